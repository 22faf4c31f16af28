namespace Kelvorin.Driving;

/// <summary>The ways through the developer panel and the benches, whose controls are known by their captions.</summary>
public static class DeveloperRoutes
{
    extension(HeadlessGame game)
    {
        public KVTool Panel => game.Hud.kvTool.Require<KVTool>();

        public Button Captioned(string caption) => game.Active<Button>()
            .FindLast(button => button.Object.GetInChildren<Label>()?.Text == caption && game.CanTap(button))
            ?? throw new InvalidOperationException($"No \"{caption}\" is in reach.\nOn screen: {string.Join(" | ", game.VisibleTexts())}");

        /// <summary>Presses one of the developer panel's commands, opening the panel first if need be.</summary>
        public void Command(string caption, float settle = 0.1f)
        {
            if (!game.Panel.tg.IsOn)
                game.Tap(game.Panel.tg);
            game.Tap(game.Captioned(caption));
            game.Wait(settle);
        }

        public void Choose(DropDown list, string option)
        {
            game.Tap(list);
            var row = list.Rows.Children[list.Options.ToList().IndexOf(option)].Require<Button>();
            if (!game.CanTap(row))
                game.ScrollTo(row);
            game.Tap(row);
        }

        /// <summary>Puts a figure on either bench.</summary>
        public void Spawn(string name)
        {
            game.Choose(game.Active<DropDown>().Single(), name);
            game.Tap(game.Captioned("Spawn"));
            game.Step();
        }
    }
}
