namespace Kelvorin.Engine;

/// <summary>A sprite or, without one, a rectangle of colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>A sprite with a border is sliced, unless another fit is given.</summary>
    public SpriteFit? Fit { get; set; }
    public FillMode Fill { get; set; }
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;
    public bool IsAdditive { get; init; }

    /// <summary>Promises that nothing shows through, so that whatever is behind a full-screen image need not be drawn.</summary>
    public bool IsOpaque { get; init; }

    public Tween TweenFill(float to, float duration) =>
        Tween.Of(this, duration, (image: this, to), static s => s.image.FillAmount,
            static (s, from, t) => s.image.FillAmount = float.Lerp(from, s.to, t));

    protected internal override void Paint(Frame frame, in CanvasDraw draw) => frame.Canvas.Add(draw with
    {
        Sprite = Sprite,
        Fit = Fit ?? (Sprite is null ? SpriteFit.Stretch : Sprite.Border == default ? SpriteFit.Contain : SpriteFit.Sliced),
        Fill = Fill,
        FillAmount = FillAmount,
        IsAdditive = IsAdditive,
    });
}
