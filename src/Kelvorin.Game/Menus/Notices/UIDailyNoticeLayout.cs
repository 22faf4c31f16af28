/*
 * Builds the unlock notice with three picture tiles in one row, for one UIDailyNotice. All three
 * are made here; UIDailyNotice.SetVisible then shows either the online reward or the daily reward
 * and quest together.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UIDailyNoticeLayout
{
    public static Widget Build()
    {
        var notice = new UIDailyNotice();
        return Popup("DailyNotice", (1040, 760), out notice.content,
            Title("ui_dailynotice_txt_title", color: Palette.Confirm),
            Body("ui_dailynotice_txt_des", 36).Sized(880, 100).At(0, 236),
            Row(gap: 40,
                Feature(Icons.Calendar, "ui_dailynotice_txt_dailyreward").As(out notice.objDailyReward),
                Feature(Icons.Quests, "ui_dailynotice_txt_dailyquest").As(out notice.objDailyQuest),
                Feature(Chests.Closed(1), "ui_dailynotice_txt_onlinereward").As(out notice.objOnlineReward)).At(0, 6),
            Button("ui_all_txt_ok", Tone.Main, out notice.btnOk).At(Anchor.Bottom, 0, 120))
        .With(notice);
    }

    /// <summary>
    /// Icon and rays are raised above the middle of the plate to leave its foot to the heading.
    /// </summary>
    static Widget Feature(Sprite picture, string term) => Plate(Palette.SkyBlue).Sized(400, 350).With(
        Rays(330).At(0, 36),
        Icon(picture, 200).At(0, 44),
        Heading(term, 36).AlongBottom(64, new(20, 28)));
}
