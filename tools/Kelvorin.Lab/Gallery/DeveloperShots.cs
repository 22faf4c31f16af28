/*
 * Shoots the developer's tools: the command panel and log inside a game launched as the editor,
 * and the effect and animation benches, which are launched as scenes of their own. Commands are
 * given by their captions, so a changed caption breaks the shot that uses it.
 */
namespace Kelvorin.Lab;

static class DeveloperShots
{
    [Shots]
    static void PanelAndLog(Gallery gallery)
    {
        var game = HeadlessGame.Veteran(setup: gallery.Setup with { Launch = new() { IsEditor = true } }).StartLevel(2);
        game.Command("More food");
        gallery.Shoot(game, nameof(KVTool));
        game.Command("Choose level");
        gallery.Shoot(game, $"{nameof(KVTool)}-Level");
        game.Tap(game.Panel.tg);
        game.Command("Unlock all", settle: 2);
        game.StartLevel(2).Command("Test level", settle: 5);
        game.Command(UnitNameEnum.QueenBee.Describe());
        game.Tap(game.Panel.tg);
        gallery.Shoot(game, $"{nameof(KVTool)}-TestLevel");
        game.Tap(game.Captioned("Log"));
        gallery.Shoot(game, nameof(LogViewer));
    }

    [Shots]
    static void EffectBench(Gallery gallery)
    {
        var game = new HeadlessGame(gallery.Setup with { Launch = new() { Scene = Benches.EffectScene } });
        game.Spawn(UnitNameEnum.Mage.Describe());
        // Takes the last but one of the buttons that can be tapped now, so at least two must be;
        // Single throws unless exactly one controller is active.
        game.Tap(game.Active<Text_VfxController>().Single().listButtonAction.FindAll(game.CanTap)[^2]);
        gallery.Shoot(game, nameof(EffectBench), settle: 0.4f);
    }

    [Shots]
    static void AnimationBench(Gallery gallery)
    {
        var game = new HeadlessGame(gallery.Setup with { Launch = new() { Scene = Benches.AnimationScene } });
        game.Spawn(nameof(UnitNameEnum.Spearman));
        game.Tap(game.Captioned(nameof(AnimationEnum.clipAttack1)));
        gallery.Shoot(game, nameof(AnimationBench), settle: 0.3f);
    }
}
