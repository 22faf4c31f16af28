namespace Kelvorin.Game;

/// <summary>A level's three goals, and which of them the player has met.</summary>
public sealed class UICupProgess : Component
{
    static readonly float[] Fills = [0.3f, 0.65f, 1];

    public Image imgFill = null!;
    public List<UICupNoteField> uICupNoteFields = [];

    public void OnInitData(LevelMapData levelMapData, ModeOption m, int level)
    {
        var result = Hub.User.FindProgress(m)?.listPastLevel.ElementAtOrDefault(level) ?? new();
        imgFill.FillAmount = 0;
        ShowGoal(0, Words.Upper("ui_teamsetup_txt_win"), levelMapData.WinGamePoint, result.winCodition);
        ShowGoal(1, Within(levelMapData.WinBonus1), levelMapData.WinBonus1.Point, result.winCodition1);
        ShowGoal(2, Within(levelMapData.WinBonus2), levelMapData.WinBonus2.Point, result.winCodition2);

        static string Within(WinBonus bonus) => $"{Words.Of("ui_teamsetup_txt_winin")} {Words.Of("ui_all_txt_seconds", bonus.Time)}";
    }

    void ShowGoal(int id, string goal, int cups, bool isMet)
    {
        var note = uICupNoteFields[id];
        (note.txtWinCodition.Text, note.txtPoint.Text) = (goal, $"+{cups}");
        note.txtWinCodition.Color = note.txtPoint.Color = isMet ? Palette.Gold : Color.White;
        note.noteImage.Sprite = Icons.Cup with { IsGreyed = !isMet };
        note.checkObj.SetActive(isMet);
        if (isMet)
            imgFill.FillAmount = Fills[id];
    }
}

public sealed class UICupNoteField
{
    public Label txtPoint = null!, txtWinCodition = null!;
    public Image noteImage = null!;
    public Widget checkObj = null!;
}
