/*
 * Builds the goal bar, pairing each of three empty note fields with its share of the width so that
 * Goal can fill them with widgets.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UICupProgessLayout
{
    const float Width = 760;

    public static Widget Build()
    {
        var goals = new UICupProgess { uICupNoteFields = [new(), new(), new()] };
        return Bar(Palette.Gold, out goals.imgFill).Sized(Width, 34).With(goals).With(goals.uICupNoteFields.Zip([0.3f, 0.65f, 1], Goal));
    }

    /// <summary>
    /// The share is measured from the bar's left end: 0.3 gives 0.3 * 760 - 10 = 218.
    /// </summary>
    static Widget Goal(UICupNoteField note, float share) => Icon(null, 80).At(Anchor.Left, share * Width - 10, 0).Keep(out note.noteImage).With(
        Number("", 32).Sized(120, 40).At(0, 58).Keep(out note.txtPoint),
        Number("", 28).Sized(250, 40).At(0, -60).Keep(out note.txtWinCodition),
        Icon(Icons.Success, 44).At(34, -18).As(out note.checkObj));
}
