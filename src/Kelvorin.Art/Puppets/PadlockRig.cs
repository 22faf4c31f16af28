/*
 * Builds a chained padlock into a rig that a puppet shares with its other pieces, and supplies the
 * motions for it. The chains, the padlock's joint and the flash hang from one bone, so a single
 * alpha hides or fades them together. Dangle and Break are used as clip motions, and Hide is laid
 * over the motions of an unlocked puppet.
 */
using static Kelvorin.Art.Beat;

namespace Kelvorin.Art;

/// <summary>A padlock on crossed chains, laid over whatever the puppet already holds.</summary>
sealed class PadlockRig
{
    /// <summary>The progress of <see cref="Break"/> at which the shackle springs.</summary>
    const float Snap = 0.4f;

    /// <summary>
    /// The order matters: Break sends the first chain to negative x and the second to positive x.
    /// </summary>
    static readonly Sprite[] ChainSprites = [Layer("falling-chain"), Layer("rising-chain")];
    static readonly Sprite ShackleSprite = Layer("shackle");
    static readonly Sprite CaseSprite = Layer("case");

    readonly float width;
    readonly int whole;
    readonly int[] chains;
    readonly int padlock;
    readonly int shackle;
    readonly int flash;

    public PadlockRig(PuppetRig rig, Vector2 centre, float width)
    {
        this.width = width;
        var area = Rect.Around(centre, new(width));
        whole = rig.Joint(centre);
        chains = [.. ChainSprites.Select(chain => rig.Piece(chain, whole, centre, area))];
        padlock = rig.Joint(centre + new Vector2(0, 0.2f * width), whole);
        shackle = rig.Piece(ShackleSprite, padlock, centre + new Vector2(0.1f * width, 0), area);
        rig.Piece(CaseSprite, padlock, centre, area);
        flash = rig.Glow(whole, centre, width * 1.4f, Palette.Cream);
    }

    public void Hide(Pose pose) => pose[whole].Alpha = 0;

    public void Dangle(Pose pose, float t)
    {
        pose[padlock].Turn.Z = 7 * Shake(t, 0, 0.5f, 2);
        // The flash shows at rest, so it has to be put out here.
        pose[flash].Alpha = 0;
    }

    public void Break(Pose pose, float t)
    {
        float fall = Ramp(t, Snap + 0.1f, 1);
        float sprung = Pop(t, Snap, Snap + 0.15f);
        pose[whole].Alpha = 1 - Ramp(t, 0.75f, 1);
        pose[padlock].Scale = new(1 + 0.25f * Ramp(t, 0, Snap));
        pose[padlock].Turn.Z = 14 * Shake(t, 0, Snap, 3) - 35 * fall;
        // The padlock hops before it drops: it is width / 16 up at fall 0.25, level again at 0.5
        // and half a width down at 1.
        pose[padlock].Move.Y = width * fall * (0.5f - fall);
        pose[shackle].Move.Y = 0.06f * width * sprung;
        pose[shackle].Turn.Z = -25 * sprung;
        pose[flash].Alpha = Bump(t, Snap - 0.1f, 0.8f);
        for (int i = 0; i < chains.Length; i++)
        {
            float side = 2 * i - 1;
            // Fall enters the height twice and the sideways move once, so the chains part evenly
            // but drop ever faster.
            pose[chains[i]].Move = new Vector3(0.2f * side, -0.4f * fall, 0) * width * fall;
            pose[chains[i]].Turn.Z = -30 * side * fall;
        }
    }

    static Sprite Layer(string layer) => Layers.Of("Chests/Padlock", layer);
}
