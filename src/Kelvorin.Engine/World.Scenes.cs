namespace Kelvorin.Engine;

/// <summary>A scene on its way in. Its progress stops at 0.9 until the scene is switched to.</summary>
public sealed class SceneLoad
{
    public const float Loaded = 0.9f;

    internal SceneLoad(string scene, float progress) => (Scene, Progress) = (scene, progress);

    public string Scene { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
}

public sealed partial class World
{
    readonly Dictionary<string, Func<SceneObject>> scenes = [];
    SceneLoad? pendingLoad;

    /// <summary>Holds the loaded scene.</summary>
    public SceneObject SceneRoot { get; private set; }

    /// <summary>Holds what survives the loading of a scene.</summary>
    public SceneObject LastingRoot { get; }

    public string SceneName => SceneRoot.Name;

    /// <summary>How far the host is with work of its own, from 0 to 1. A background load waits for it.</summary>
    public Func<float> WarmUpProgress { get; set; } = () => 1;

    /// <summary>A scene is built apart from the world, so it is wired completely before anything in it is created.</summary>
    public void DefineScene(string name, Func<SceneObject> build) => scenes[name] = build;

    /// <summary>Switches scenes at the end of this step.</summary>
    public void LoadScene(string name) => pendingLoad = new(name, SceneLoad.Loaded);

    public SceneLoad LoadSceneInBackground(string name) => pendingLoad = new(name, 0);

    /// <summary>Every component of a kind, in both roots and whether active or not. For tests and tools: it walks the whole tree.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => SceneRoot.GetAllInChildren<T>().Concat(LastingRoot.GetAllInChildren<T>());

    void AdvanceSceneLoad()
    {
        if (pendingLoad is not { } load)
            return;
        if (load.Progress < SceneLoad.Loaded)
        {
            load.Progress = SceneLoad.Loaded * WarmUpProgress();
            return;
        }

        pendingLoad = null;
        SceneRoot.Destroy();
        SceneRoot = SceneObject.CreateRoot(load.Scene);
        SceneRoot.Adopt(scenes[load.Scene]());
        (load.Progress, load.IsDone) = (1, true);
    }
}
