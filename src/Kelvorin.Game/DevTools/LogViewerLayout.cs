/*
 * Builds the log viewer's widgets, filling the component's fields through out parameters. The
 * component is attached last, since its OnCreated uses those buttons. Viewer and sheet both start
 * switched off: the viewer has to be switched on before it keeps any lines, and its Log button
 * then opens the sheet.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class LogViewerLayout
{
    public static Widget Build()
    {
        var viewer = new LogViewer { BuildLine = Line };
        return Screen("LogViewer",
            DevKit.Command("Log", out viewer.OpenButton, Tone.Quiet).Sized(110, 72).In(Anchor.Right, 4, 250),
            Screen("Sheet",
                Veil(0.94f),
                ScrollColumn(out viewer.Lines, gap: 0).Fill(new(30, 120, 30, 30)),
                Number("Log", 52).Sized(300, 80).In(Anchor.TopLeft, 44, 20).Aligned(TextAlign.Left),
                DevKit.Command("Clear", out viewer.ClearButton).In(Anchor.TopRight, 150, 24),
                IconButton(Icons.Close, Tone.Danger, out viewer.CloseButton, 84).In(Anchor.TopRight, 40, 16)).Inactive().As(out viewer.Sheet))
        .With(viewer).Inactive();
    }

    static Widget Line(string text) => Number(text, 26).Sized(1820, 34).Restyled(_ => new(26, FontWeight.SemiBold) { Align = TextAlign.Left });
}
