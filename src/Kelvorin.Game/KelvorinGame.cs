namespace Kelvorin.Game;

/// <summary>How a run of the game is set up, beyond its world.</summary>
public sealed record Launch
{
    /// <summary>Where settings.json, the analytics log and the default cloud folder lie.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Used in place of settings.json.</summary>
    public ServiceSettings? Settings { get; init; }

    public string Scene { get; init; } = Scenes.Splash;

    /// <summary>A developer's build sends no analytics, and opens the developer panel once it has had a remote configuration.</summary>
    public bool IsEditor { get; init; }
}

public static class KelvorinGame
{
    public static void Start(World world, Launch? launch = null)
    {
        launch ??= new();
        world.MakeCurrent();
        Platform.Install(launch);
        world.DefineScene(Scenes.Splash, () => new SceneObject(Scenes.Splash).With(SplashSceneLayout.Build()).With(Managers()));
        world.DefineScene(Scenes.Play, PlayScene.Build);
        Benches.Define(world);
        world.LoadScene(launch.Scene);
    }

    // They start behind the splash, so that the remote configuration is normally in before the main menu asks for it.
    static SceneObject[] Managers()
    {
        _ = CloudServicesManager.Instance;
        _ = AdsManager.Instance;
        return
        [
            new SceneObject(nameof(IAP)).With(new IAP()),
            new SceneObject(nameof(UIGameConflict)).With(new UIGameConflict()),
            new SceneObject(nameof(SaveGameOnline)).With(new SaveGameOnline()),
        ];
    }
}
