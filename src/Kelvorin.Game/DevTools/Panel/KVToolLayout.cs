/*
 * Lays out the developer panel: a switch in the top left corner, a dialog with a grid of cheat
 * commands and unit buttons, and a second dialog that starts a chosen level. Build makes one
 * KVTool, and the builders write the controls they create into its fields through out parameters.
 * The buttons then act on that tool, or on its static methods, when they are clicked.
 */
using static Kelvorin.Game.Kit;
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game;

static class KVToolLayout
{
    const int Columns = 6;

    public static Widget Build()
    {
        var tool = new KVTool();
        UnitNameEnum[] cards =
        [
            Bowman, Hugeguy, UnitNameEnum.Mage, ShortSwordman, Villager, Spearman, TinSoldier, Hunter, MaceSoldier, CrossbowSoldier,
            TridentFighter, Monk, StoneGolem, Merchant, Goblin, Bunny, LivingSeed, Wildfriend, Dogu, QueenBee,
        ];
        // The 18 commands and 20 unit cards fill seven rows of six columns, the last with two.
        // Building this array also sets tgspawnOnTeam, so it must come before that switch is
        // turned on.
        Widget[] commands =
        [
            DevKit.Switch("Player", out tool.tgspawnOnTeam, out tool.txtSide),
            DevKit.Switch("Fast time", out tool.tgTimeScale, out _),
            Command("More food", KVTool.MoreFood),
            Command("Undead", KVTool.ToggleUndead),
            Command("More coins", () => KVTool.MoreCurrency(isRuby: false)),
            Command("More gems", () => KVTool.MoreCurrency(isRuby: true)),
            Command("Reset skills", KVTool.ResetActiveSkill),
            Command("Enemy attacks", () => KVTool.OrderEnemy(TeamState.Attack)),
            Command("Enemy defends", () => KVTool.OrderEnemy(TeamState.Defender)),
            Command("Enemy holds", () => KVTool.OrderEnemy(TeamState.ForceDefender)),
            Command("Win", KVTool.Win),
            Command("Lose", KVTool.Lose),
            Command("Test level", KVTool.LoadTestLevel),
            Command("Choose level", () => tool.diaglogSelectLevel.SetActive(true)),
            Command("Unlock map", () => Hub.Scene.CheatUnlock(), Tone.Danger),
            Command("Unlock all", KVTool.UnlockAll, Tone.Danger),
            Command("Skip tutorial", KVTool.SkipTutorial, Tone.Danger),
            Command("Clear data", KVTool.ClearData, Tone.Danger),
            .. cards.Select(unit => Command(unit.Describe(), () => tool.Spawn(unit), Tone.Confirm)),
        ];
        tool.tgspawnOnTeam.IsOn = true;
        // As sets diaglogSelectLevel only here, which works because the "Choose level" lambda
        // reads the field on a click. The grid is given no height since its GridLayout fits its
        // content. The tool is added last, once its fields are filled.
        return Screen("DeveloperPanel",
            DevKit.Switch("Tools", out tool.tg, out _).In(Anchor.TopLeft, 28, 130),
            DarkWell(0.8f).Sized(1600, 600).At(0, 40).Inactive().As(out tool.dialogTool).With(
                Blocker(),
                Grid((DevKit.Width, DevKit.Height), Columns, gap: 8, commands).Sized(Columns * (DevKit.Width + 8), 0)),
            Panel(Column(gap: 20,
                DropDown(out tool.dropdown, 460, 240),
                Caption(null).Keep(out tool.maxCountLevel),
                TextBox(out tool.inputField, characterLimit: 3, digitsOnly: true),
                Command("Play level", tool.PlaylevelAtIndex, Tone.Main))).Sized(620, 500).Inactive().As(out tool.diaglogSelectLevel))
        .With(tool).With(new DrawOrder(DrawOrders.Notice));
    }

    /// <summary>
    /// Subscribes directly instead of through Bind, so no menu event is logged here.
    /// </summary>
    static Widget Command(string text, Action action, Tone tone = Tone.Neutral)
    {
        var widget = DevKit.Command(text, out var button, tone);
        button.Clicked += action;
        return widget;
    }
}
