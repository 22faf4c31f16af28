/*
 * Makes the notes that the music and many effects are built from. Struck instruments add up fading
 * partials with Ring, blown ones hold a Glide for the length of the note, and most drums shape
 * noise or a falling tone. Musicians hold these methods as Instrument delegates, so each keeps
 * both parameters even where it ignores one. The defaults let Foley leave out what has no effect.
 */
using static Kelvorin.Art.Signal;

namespace Kelvorin.Art;

/// <summary>Plays one note. Struck instruments ring on, however short the note; drums have one pitch.</summary>
delegate Signal Instrument(float hz, float seconds);

/// <summary>The toy box's band.</summary>
static class Instruments
{
    /// <summary>Two teeth of the comb, a hair out of tune, make the shimmer.</summary>
    public static Signal MusicBox(float hz, float _ = 0) =>
        Ring(hz, (1, 0.7f, 1.5f), (1.003f, 0.25f, 1.5f), (2, 0.12f, 0.7f), (6.27f, 0.14f, 0.16f));

    /// <summary>
    /// The second Ring stays at 310 Hz whatever the note, like the knock of a hammer.
    /// </summary>
    public static Signal ToyPiano(float hz, float _ = 0) =>
        Ring(hz, (1, 0.7f, 0.9f), (2.005f, 0.32f, 0.6f), (3.01f, 0.16f, 0.35f), (4.2f, 0.1f, 0.2f), (6.9f, 0.09f, 0.1f))
        + Ring(310, (1, 0.12f, 0.04f));

    public static Signal Marimba(float hz, float _ = 0) => Ring(hz, (1, 0.9f, 0.55f), (4, 0.28f, 0.16f), (9.9f, 0.08f, 0.04f));

    /// <summary>
    /// The fade-out is a share of the length, so short notes keep their body.
    /// </summary>
    public static Signal Whistle(float hz, float seconds) =>
        (0.6f * Glide(hz, hz, seconds, buzz: 0.3f, wobble: (5.6f, 0.006f)) + 0.05f * Hiss(hz * 2, hz * 2, seconds, focus: 6))
        .Faded(0.02f, seconds * 0.35f);

    public static Signal TinTrumpet(float hz, float seconds) =>
        (0.4f * Glide(hz, hz, seconds, buzz: 2.4f, wobble: (6, 0.004f)) + 0.3f * Glide(hz, hz, seconds, buzz: 1.2f))
        .Faded(0.015f, seconds * 0.4f);

    /// <summary>
    /// The partials would ring for up to two seconds, so the note is cut to its length and the
    /// short fade smooths the cut.
    /// </summary>
    public static Signal Bass(float hz, float seconds) =>
        Ring(hz, (1, 0.8f, 2), (2, 0.45f, 1), (3, 0.22f, 0.5f), (4, 0.1f, 0.25f)).Cut(seconds).Faded(0.004f, 0.04f);

    /// <summary>
    /// Both arguments are ignored: the drum always falls from 150 to 45 Hz.
    /// </summary>
    public static Signal BigDrum(float _, float __) => Glide(150, 45, 0.2f).Struck().Driven(1.5f);

    public static Signal TinDrum(float _, float __) =>
        Hiss(3600, 2600, 0.15f, focus: 0.7f).Struck() + Ring(290, (1, 0.4f, 0.09f), (1.59f, 0.25f, 0.07f), (4.1f, 0.1f, 0.12f));

    public static Signal Rattle(float _, float __) => Hiss(7500, 8500, 0.06f, focus: 1.5f).Swelling(0.2f);

    /// <summary>
    /// The pitch counts here, unlike in the other drums, so Foley makes small and large blocks from
    /// it.
    /// </summary>
    public static Signal WoodBlock(float hz, float _ = 0) => Ring(hz, (1, 0.8f, 0.07f), (2.57f, 0.3f, 0.035f), (4.4f, 0.15f, 0.015f));

    public static Signal Cymbal(float _ = 0, float __ = 0) => Hiss(7000, 5500, 1.2f).Struck() + 0.2f * Tin(1900, 0.9f);

    /// <summary>Thin metal: its partials fit no scale.</summary>
    public static Signal Tin(float hz, float seconds) =>
        Ring(hz, (1, 0.5f, seconds), (1.51f, 0.35f, seconds * 0.8f), (2.32f, 0.3f, seconds * 0.6f), (3.77f, 0.2f, seconds * 0.35f));
}
