/*
 * Lays a random tip over the game for a set number of real seconds and answers true when they have
 * run out. Show fills the card and opens it through Sheet, then OnFrame counts the time down and
 * closes it. ShowBanner works on the banner alone and starts no count-down.
 */
namespace Kelvorin.Game;

/// <summary>A game tip with a count-down. It closes by itself when the time is up.</summary>
public sealed class AdCard : Sheet
{
    /// <summary>The toy beside each tip; tip n is the term "service_tip_n".</summary>
    public static readonly IReadOnlyList<UnitNameEnum> Presenters =
    [
        UnitNameEnum.Villager, UnitNameEnum.Spearman, UnitNameEnum.Bowman, UnitNameEnum.TinSoldier,
        UnitNameEnum.Hugeguy, UnitNameEnum.QueenBee, UnitNameEnum.ShortSwordman, UnitNameEnum.LivingSeed,
    ];

    public FigureView Presenter = null!;
    public Label Tip = null!, Countdown = null!, BannerTip = null!;
    public Image Progress = null!;
    public Widget RewardNote = null!, Banner = null!;

    float length, left;

    public bool IsPaused { get; set; }

    public void Show(float seconds, bool rewards, Action<bool> closed)
    {
        int tip = Dice.Decoration.Next(Presenters.Count);
        Tip.ShowTerm($"service_tip_{tip}");
        Presenter.Figure = Figures.Unit(Presenters[tip].ToString());
        Presenter.Clips.Play(nameof(AnimationEnum.clipIdle));
        RewardNote.SetActive(rewards);
        length = left = seconds;
        Open(closed);
        ShowTime();
    }

    public void ShowBanner(bool shown)
    {
        BannerTip.ShowTerm($"service_tip_{Dice.Decoration.Next(Presenters.Count)}");
        Banner.SetActive(shown);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsPaused)
            left -= Clock.RealDelta;
        ShowTime();
        // Close does nothing in a sheet's first 0.3 s, so after a shorter count-down it is tried
        // again each frame until it takes.
        if (left <= 0)
            Close(accepted: true);
    }

    /// <summary>
    /// With length 5 and left 3.2 the label reads 4 and the bar is 0.36 full; below zero the label
    /// stays at 0.
    /// </summary>
    void ShowTime() => (Countdown.Text, Progress.FillAmount) = ($"{MathF.Ceiling(MathF.Max(0, left))}", 1 - left / length);
}
