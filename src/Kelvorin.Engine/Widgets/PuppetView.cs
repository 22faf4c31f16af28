/*
 * Samples the current pose, solves it into one matrix for each bone, and adds a canvas draw for
 * each part that has not faded out. Parts go in by their order in the puppet, each as a sprite or,
 * if it has a term, as translated text. OnAnimate moves the clips on that the pose is sampled
 * from.
 */
namespace Kelvorin.Engine;

/// <summary>A puppet, scaled to lie inside its widget. It moves in real time, so it plays on behind a paused game.</summary>
public sealed class PuppetView(Puppet puppet) : Graphic
{
    public ClipPlayer Clips { get; } = new(puppet.Clips);

    protected override void OnAnimate() => Clips.Advance(Clock.RealDelta);

    protected internal override void Paint(Frame frame, in CanvasDraw draw)
    {
        var pose = Clips.Sample();
        Span<Matrix4x4> bones = stackalloc Matrix4x4[puppet.Bones.Count];
        pose.Solve(puppet.Bones, bones);
        var fit = draw.Size / puppet.Size;
        // The smaller ratio keeps the proportions: a puppet of 100 by 200 in a widget of 100 by
        // 100 is drawn at half size.
        var toCanvas = Matrix3x2.CreateScale(MathF.Min(fit.X, fit.Y)) * draw.Transform;

        for (int i = 0; i < puppet.Parts.Count; i++)
        {
            var part = puppet.Parts[i];
            var color = part.Color * draw.Color;
            // Climbs from the part's bone through its parents until the index is negative, so that
            // fading a bone also fades all that hangs from it.
            for (int bone = part.Bone; bone >= 0; bone = puppet.Bones[bone].Parent)
                color = color.Faded(Math.Clamp(pose[bone].Alpha, 0, 1));
            if (color.A <= 0)
                continue;

            // The transform applies from left to right: to the part's centre, then by its bone,
            // then onto the canvas.
            frame.Canvas.Add(draw with
            {
                Kind = part.Term is null ? CanvasDrawKind.Sprite : CanvasDrawKind.Text,
                Transform = Matrix3x2.CreateTranslation(part.Area.Centre) * Widget.Flatten(bones[part.Bone]) * toCanvas,
                Size = part.Area.Size,
                Color = color,
                Sprite = part.Sprite,
                Fit = SpriteFit.Stretch,
                IsAdditive = part.IsAdditive,
                Text = part.Term is null ? null : World.Current.Localisation.Translate(part.Term),
                Style = part.Style,
            });
        }
    }
}
