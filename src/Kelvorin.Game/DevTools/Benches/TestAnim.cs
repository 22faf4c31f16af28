/*
 * Rebuilds a single model from the template set by the scene, and restarts clips on it by index.
 * Buttons and clip names are parallel lists, so button k plays name k. A click does nothing to a
 * model until SpawmModel has built one.
 */
namespace Kelvorin.Game;

/// <summary>The animation bench: one model, and a button for each of its clips.</summary>
public sealed class TestAnim : Component
{
    const float EffectSeconds = 5;

    static readonly Vector3 Stand = new(-2.42f, -1.85f, 4.1f), EffectOffset = new(1.1f, 1, 0);

    public Template? MoDelPrefab, Vfx;
    public readonly List<Button> listButton = [];
    /// <summary>
    /// Enum.GetNames orders by value, so Skip(1) drops the member that comes first in that order.
    /// </summary>
    public readonly List<string> clipName = [.. Enum.GetNames<AnimationEnum>().Skip(1)];

    public SceneObject? OldObj { get; private set; }

    public void SpawmModel()
    {
        if (!HasModel())
            return;
        // The old model goes first, so repeated spawning does not pile models up on the stand.
        OldObj?.Destroy();
        OldObj = MoDelPrefab!.BuildUnder(World.Current.SceneRoot).Placed(Stand).Turned(0, 90, 0);
    }

    public void OnClick(int k)
    {
        if (!HasModel() || OldObj is null)
            return;
        OldObj.Require<ModelView>().Clips.Restart(clipName[k]);
        if (Vfx is null)
            Log.print($"{clipName[k]} missing vfx Prefab", true);
        else
            this.StartDelay(EffectSeconds, Vfx.BuildUnder(World.Current.SceneRoot).Placed(OldObj.Position + EffectOffset).Destroy);
    }

    public void SetNameClip()
    {
        Log.print(clipName.Count);
        foreach (var (button, name) in listButton.Zip(clipName))
            button.Object.GetInChildren<Label>()!.Text = name;
    }

    protected override void OnFirstFrame()
    {
        // The buttons must be in the list by the first frame, as later ones would get no handler
        // here.
        foreach (var (k, button) in listButton.Index())
            button.Clicked += () => OnClick(k);
    }

    bool HasModel()
    {
        if (MoDelPrefab is null)
            Log.print("Missing Model", true);
        return MoDelPrefab is not null;
    }
}
