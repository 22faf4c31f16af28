/*
 * Opens the two developer scenes, for effects and for animations, in a headless game and works
 * them as a user would. The effect test spawns each unit of the bench's list, taps its action
 * buttons and judges each tap by the names that the Played event delivers and by the game log. The
 * animation test taps one button per clip name and reads back the clip that the model is playing.
 */
using Kelvorin.Art;

namespace Kelvorin.Game.Tests;

public class BenchTests
{
    [Fact]
    public void EveryUnitPlaysItsAttacksAndSkillsWithNoEffectMissing()
    {
        var game = new HeadlessGame(new() { Launch = new() { Scene = Benches.EffectScene } });
        var bench = game.Active<Text_VfxController>().Single();
        List<string> played = [];
        bench.vFXManager.Played += played.Add;
        var known = Effects.General.Concat(Effects.UnitNames.SelectMany(Effects.ForUnit)).Select(effect => effect.Name).ToList();

        foreach (var unit in bench.gameData.ListUnitdata)
        {
            game.Spawn(unit.UnitName.Describe());
            var actions = bench.listButtonAction.FindAll(game.CanTap);
            // A Famer has only its skill buttons, while other units have two more. One passive and
            // two active skills thus make 3 buttons for a Famer and 5 for another unit.
            Assert.Equal((unit.uniType == UnitTypeEnum.Famer ? 0 : 2) + unit.passiveSkill.Count + unit.activeSkill.Count, actions.Count);
            foreach (var action in actions)
            {
                // Cleared before each tap so that the checks below judge this action alone.
                played.Clear();
                game.Log.Clear();
                game.Tap(action);
                game.Wait(1.7f);

                string what = $"{unit.UnitName}: {string.Join(" | ", game.Log)}";
                Assert.True(played.Count > 0 || what.Contains("Have No VFX"), what);
                Assert.Empty(played.Except(known, StringComparer.OrdinalIgnoreCase));
                Assert.False(what.Contains("error vfx", StringComparison.OrdinalIgnoreCase) || what.Contains("not found"), what);
            }
        }

        Assert.Empty(game.Events);
        Assert.False(game.Store.Has(SaveStore.UserKey));
    }

    [Fact]
    public void TheAnimationBenchPlaysAllNineteenClips()
    {
        var game = new HeadlessGame(new() { Launch = new() { Scene = Benches.AnimationScene } });
        var bench = game.Active<TestAnim>().Single();
        // Tapped before a unit is spawned, so the bench has nothing to animate and must log that.
        game.Tap(game.Captioned(nameof(AnimationEnum.clipRun)));
        Assert.Contains(game.Log, line => line.Contains("Missing Model"));

        game.Spawn(nameof(UnitNameEnum.Spearman));

        Assert.Equal(19, bench.clipName.Count);
        foreach (string clip in bench.clipName)
        {
            game.Tap(game.Captioned(clip));
            Assert.Equal(clip, bench.OldObj!.Require<ModelView>().Clips.Current!.Name);
        }
    }
}
