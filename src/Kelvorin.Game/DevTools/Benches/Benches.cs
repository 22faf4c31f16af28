/*
 * Registers two scene builders with the world, each returning a root object with its controller,
 * stage and controls. A builder creates the controller first, because the widget calls hand their
 * buttons to it through out parameters and lists. The effect bench leaves the click handlers to
 * Text_VfxController and TestUnit, while the animation bench wires its spawn button here and
 * leaves the clip buttons to TestAnim.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

/// <summary>The two scenes in which a developer looks at figures and effects without playing a battle.</summary>
public static class Benches
{
    public const string EffectScene = "effects", AnimationScene = "animations";

    /// <summary>
    /// MostSkills limits how many passive and active skills a unit may have together: TestUnit
    /// takes one button for each, after the two attack buttons.
    /// </summary>
    const int MostSkills = 3, ClipColumns = 7;

    public static void Define(World world)
    {
        world.DefineScene(EffectScene, EffectBench);
        world.DefineScene(AnimationScene, AnimationBench);
    }

    static SceneObject EffectBench()
    {
        var offered = Enum.GetValues<UnitNameEnum>().Where(RecordFaults.IsUnit).ToList();
        var bench = new Text_VfxController { uname = offered };
        // The order is a contract with TestUnit: index 0 is the normal attack, 1 the critical one,
        // and 2 to 4 the skills, whose labels it rewrites.
        string[] actions = ["Normal", "Crit", .. Enumerable.Repeat("Skill", MostSkills)];
        return new SceneObject(EffectScene)
            .With(new GameData(), out bench.gameData)
            .With(new VFXManager(), out bench.vFXManager)
            .With(bench)
            .With(
                Stage(eye: new(5, 5.5f, -6), pitch: 32),
                Canvas.Create("Controls").With(
                    Row(gap: 20, DropDown(out bench.dropdown), DevKit.Command("Spawn", out bench.btn, Tone.Main)).At(Anchor.Top, 0, -70),
                    Row(gap: 16, actions.Select(action => Listed(action, bench.listButtonAction).Sized(360, 84))).At(Anchor.Bottom, 0, 80)));
    }

    static SceneObject AnimationBench()
    {
        var bench = new TestAnim();
        var clips = Grid((DevKit.Width, DevKit.Height), ClipColumns, gap: 10, bench.clipName.Select(clip => Listed(clip, bench.listButton)));
        var top = Row(gap: 20, DropDown(out var picker), DevKit.Command("Spawn", out var spawn, Tone.Main));
        // A figure must have every listed clip to be offered. The picker's options keep this
        // order, so its value indexes the list directly.
        var figures = Figures.All.Where(figure => bench.clipName.All(name => figure.Clips.Any(clip => clip.Name == name))).ToList();
        picker.SetOptions(figures.Select(figure => figure.Name));
        spawn.Clicked += () =>
        {
            var figure = figures[picker.Value];
            bench.MoDelPrefab = new(figure.Name, () => new SceneObject(figure.Name).With(new ModelView(figure) { Team = Palette.Player }));
            bench.SpawmModel();
        };
        return new SceneObject(AnimationScene).With(bench).With(
            Stage(eye: new(-2.42f, 3.4f, -4), pitch: 30),
            Canvas.Create("Controls").With(top.At(Anchor.Top, 0, -70), clips.At(Anchor.Bottom, 0, 140)));
    }

    /// <summary>
    /// A button's position in the list becomes the index that its click passes on, so build order
    /// matters.
    /// </summary>
    static Widget Listed(string text, List<Button> buttons)
    {
        var command = DevKit.Command(text, out var button);
        buttons.Add(button);
        return command;
    }

    static SceneObject Stage(Vector3 eye, float pitch)
    {
        var field = Battlefields.All[0];
        return new SceneObject("Stage")
            .With(new SceneObject("Camera").With(new Camera { Background = field.Background }).Placed(eye).Turned(pitch, 0, 0))
            .With(field.Pieces.Select(piece => new SceneObject(piece.Figure.Name)
                .With(new ModelView(piece.Figure)).Placed(piece.Position).Turned(0, piece.Yaw, 0).Scaled(piece.Scale)));
    }
}
