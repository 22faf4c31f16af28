/*
 * Shows a level's three goals and the player's saved progress on them as three notes along one
 * fill bar. OnInitData puts the bar and each note back to the unmet look, then calls CheckToFill,
 * which reads the saved result and marks the met goals through SetFillToNote. Marks are added here
 * and not taken back, so the reset has to come first. Goals, notes and fills are matched by
 * position: the win, then the two time bonuses.
 */
namespace Kelvorin.Game;

/// <summary>A level's three goals, and which of them the player has met.</summary>
public sealed class UICupProgess : Component
{
    /// <summary>
    /// Bar amount for each goal index. UICupProgessLayout places the notes at the same shares, so
    /// change both together or the bar will stop short of a note or run past it.
    /// </summary>
    static readonly float[] Fills = [0.3f, 0.65f, 1];

    public Image imgFill = null!;
    public List<UICupNoteField> uICupNoteFields = [];
    public Sprite spPass = Icons.Cup, spNotPass = Icons.Cup with { IsGreyed = true };
    public Color passColor = Palette.Gold, notPassColor = Color.White;

    public int level { get; private set; }
    public ModeOption mode { get; private set; }
    public LevelMapData levelMapData { get; private set; } = new();

    public void OnInitData(LevelMapData levelMapData, ModeOption m, int level)
    {
        (this.levelMapData, mode, this.level) = (levelMapData, m, level);
        imgFill.FillAmount = 0;
        foreach (var (id, note) in uICupNoteFields.Index())
        {
            note.checkObj.SetActive(false);
            note.txtPoint.Color = note.txtWinCodition.Color = notPassColor;
            note.noteImage.Sprite = spNotPass;
            note.txtWinCodition.Text = id == 0 ? Words.Upper("ui_teamsetup_txt_win") : Within(id == 1 ? levelMapData.WinBonus1 : levelMapData.WinBonus2);
            note.txtPoint.Text = $"+{(id switch { 0 => levelMapData.WinGamePoint, 1 => levelMapData.WinBonus1.Point, _ => levelMapData.WinBonus2.Point })}";
        }
        CheckToFill();

        // The limit is written the same in every language: the number as it stands and an "s".
        static string Within(WinBonus bonus) =>
            $"{Words.Of("ui_teamsetup_txt_winin")} {bonus.Time.ToString(System.Globalization.CultureInfo.InvariantCulture)}s";
    }

    public void CheckToFill()
    {
        if (Hub.User.FindProgress(mode) is not { } progress)
            return;
        // Results are indexed by level, so level 3 needs at least four entries; with three, the
        // method returns and the goals keep their unmet look.
        if (progress.listPastLevel.Count <= level)
        {
            Log.print($"first time Play At Level {progress.listPastLevel.Count}", true, Color.Yellow);
            return;
        }
        var result = progress.listPastLevel[level];
        // The highest met goal decides the bar, since each one overwrites the amount: with goals 0
        // and 2 met it ends at 1, although note 1 stays unmet.
        foreach (var (id, isMet) in new[] { result.winCodition, result.winCodition1, result.winCodition2 }.Index())
        {
            if (!isMet)
                continue;
            SetFillToNote(id);
            imgFill.FillAmount = Fills[id];
        }
    }

    public void SetFillToNote(int id)
    {
        var note = uICupNoteFields[id];
        note.txtPoint.Color = note.txtWinCodition.Color = passColor;
        note.checkObj.SetActive(true);
        note.noteImage.Sprite = spPass;
    }
}

public sealed class UICupNoteField
{
    public Label txtPoint = null!, txtWinCodition = null!;
    public Image noteImage = null!;
    public Widget checkObj = null!;
}
