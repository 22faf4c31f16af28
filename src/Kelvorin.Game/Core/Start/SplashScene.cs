/*
 * Waits out Delay, then loads the Play scene in the background, copying its progress to the bar
 * and label once a frame until it is done.
 */
namespace Kelvorin.Game;

/// <summary>Shows the version and a loading bar while "Play" loads.</summary>
public sealed class SplashScene : Component
{
    const float Delay = 1;

    public Slider ProgessLoad = null!;
    public Label percent = null!, txtVersion = null!;

    protected override void OnFirstFrame()
    {
        StartRoutine(LoadPlay());
        txtVersion.Text = $"Ver {World.Current.Device.Version}";
    }

    IEnumerator<Wait> LoadPlay()
    {
        yield return Wait.Seconds(Delay);
        var load = World.Current.LoadSceneInBackground(Scenes.Play);
        while (!load.IsDone)
        {
            // Progress equal to SceneLoad.Loaded fills the bar; half of it shows 50 %.
            ProgessLoad.Value = Math.Clamp(load.Progress / SceneLoad.Loaded, 0, 1);
            percent.Text = $"{(int)(ProgessLoad.Value * 100)} %";
            yield return Wait.NextFrame;
        }
    }
}
