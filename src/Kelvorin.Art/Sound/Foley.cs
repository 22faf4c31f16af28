/*
 * Builds the game's sound effects as code instead of recorded audio. Clips lists one recipe for
 * each constant in Sfx, and Sounds.Effects exposes that array, so an entry's place in the list
 * decides which effect an index plays, while its nameof only labels it. Each recipe adds up
 * Signals from the instruments, from Signal itself and from the helpers at the end of the class.
 * Clip wraps a recipe in a delegate that renders it to a Tape, masters it with its peak and echo,
 * and trims the quiet end. Building the list therefore stays cheap, and synthesis waits until a
 * clip's delegate is run.
 */
using static Kelvorin.Art.Instruments;
using static Kelvorin.Art.Signal;

namespace Kelvorin.Art;

/// <summary>The recipes of the sound effects. What sixty fighters repeat is short, dry and soft; rewards are loud and ring on.</summary>
static class Foley
{
    /// <summary>
    /// The three echo shares go to Tape.Master through Clip. This smallest one suits interface
    /// clicks and weapon strokes that come in quick succession, where a longer tail would smear one
    /// sound into the next.
    /// </summary>
    const float Dry = 0.02f;
    const float Near = 0.07f;
    /// <summary>
    /// The largest share, slightly above the 0.13 that Score gives to music; bursts, magic and most
    /// fanfares use it.
    /// </summary>
    const float Wide = 0.15f;

    /// <summary>A tail below this level is cut off, so that it does not hold a voice.</summary>
    const float Inaudible = 0.0005f;

    /// <summary>In the order of <see cref="Sfx"/>, each with its peak level and its share of echo.</summary>
    public static AudioClip[] Clips() =>
    [
        Clip(nameof(Sfx.Click), 0.5f, Dry, () => WoodBlock(1050) + 0.6f * Glide(520, 880, 0.05f).Struck()),
        Clip(nameof(Sfx.Refused), 0.4f, Dry, () => Run(TinTrumpet, 0.16f, "Eb3 A2")),
        Clip(nameof(Sfx.ScreenBack), 0.35f, Dry, () => Run(Marimba, 0.07f, "G5 C5") + 0.3f * Hiss(2400, 800, 0.14f).Swelling()),
        Clip(nameof(Sfx.ScreenOpens), 0.35f, Dry, () => Run(Marimba, 0.055f, "C5 G5 C6") + 0.3f * Hiss(800, 3000, 0.16f).Swelling()),
        Clip(nameof(Sfx.ArrowBlocked), 0.42f, Near, () => Tin(2100, 0.16f) + 0.4f * Glide(3000, 1500, 0.22f).Struck().After(0.02f)),
        Clip(nameof(Sfx.Bow), 0.42f, Dry, () =>
            Glide(260, 205, 0.2f, buzz: 2).Struck() + 0.6f * Hiss(3200, 1500, 0.2f, focus: 3).Swelling(0.3f)),
        Clip(nameof(Sfx.Crossbow), 0.42f, Dry, () =>
            WoodBlock(1700) + Glide(170, 140, 0.17f, buzz: 4, wobble: (42, 0.15f)).Struck().After(0.025f)),
        Clip(nameof(Sfx.CannonFires), 0.7f, Near, () =>
            Boom(190, 0.35f) + 0.7f * Glide(350, 1100, 0.05f).Struck()
            + 0.15f * Glide(1900, 1000, 0.5f).Swelling(0.3f).After(0.1f)),
        Clip(nameof(Sfx.ShellBursts), 0.7f, Wide, () => Boom(130, 0.7f) + 0.3f * Clatter(900, 7).After(0.14f)),
        Clip(nameof(Sfx.ShellCracks), 0.7f, Wide, () =>
            Boom(170, 0.5f) + 0.6f * Hiss(4200, 900, 0.09f).Struck().Repeated(4, 0.07f, 0.6f)),
        Clip(nameof(Sfx.Gun), 0.5f, Near, () => Glide(950, 220, 0.07f).Struck() + Hiss(2800, 1200, 0.09f, focus: 0.7f).Struck()),
        Clip(nameof(Sfx.Topple), 0.4f, Near, () => Clatter(620, 6)),
        Clip(nameof(Sfx.VortexCast), 0.4f, Wide, () => Glide(280, 1500, 0.6f, buzz: 1, wobble: (13, 0.08f)).Swelling(0.75f)),
        Clip(nameof(Sfx.Cleave), 0.5f, Near, () =>
            Hiss(450, 2600, 0.24f, focus: 2.5f).Swelling(0.75f) + (Thud(210) + 0.5f * Tin(780, 0.3f)).After(0.19f)),
        Clip(nameof(Sfx.VortexArea), 0.45f, Wide, () =>
            Hiss(1800, 350, 0.9f, focus: 5).Swelling(0.2f) + 0.4f * Run(MusicBox, 0.07f, "E7 C7 Ab6 E6 C6 Ab5")),
        Clip(nameof(Sfx.ShortWeapon), 0.5f, Dry, () => WoodBlock(760) + 0.6f * Tin(1650, 0.1f) + 0.5f * Hiss(3500, 2000, 0.03f).Struck()),
        Clip(nameof(Sfx.LongWeapon), 0.42f, Dry, () =>
            0.4f * Hiss(900, 2000, 0.06f).Swelling(0.8f) + (WoodBlock(410) + 0.7f * Thud(240)).After(0.04f)),
        Clip(nameof(Sfx.SolidDefense), 0.45f, Wide, () => Tin(262, 0.9f) + 0.6f * Tin(392, 0.7f).After(0.09f) + 0.6f * Thud(160)),
        Clip(nameof(Sfx.Magic), 0.35f, Wide, () =>
            Glide(1700, 620, 0.26f, wobble: (30, 0.12f)).Struck() + 0.3f * Ring(2637, (1, 1, 0.3f), (1.5f, 0.6f, 0.2f))),
        Clip(nameof(Sfx.BlowBlocked), 0.42f, Near, () => Tin(690, 0.32f) + 0.5f * Glide(300, 460, 0.2f, wobble: (22, 0.1f)).Struck()),
        Clip(nameof(Sfx.UnitJoins), 0.36f, Near, () => Glide(300, 900, 0.09f).Swelling(0.6f) + 0.7f * Marimba(784).After(0.08f)),
        Clip(nameof(Sfx.ChestOpens), 0.55f, Wide, () =>
            0.4f * Glide(70, 150, 0.24f, buzz: 9).Swelling(0.7f)
            + (Thud(260) + 0.5f * Run(MusicBox, 0.045f, "G5 B5 D6 G6 A6 B6 D7")).After(0.22f)),
        Clip(nameof(Sfx.Heal), 0.35f, Wide, () => Run(Whistle, 0.09f, "E6 G#6 B6") + 0.4f * MusicBox(2637).After(0.24f)),
        Clip(nameof(Sfx.Stun), 0.35f, Near, () =>
            WoodBlock(520) + 0.4f * Glide(1900, 2700, 0.09f).Swelling().Repeated(4, 0.12f, 0.7f).After(0.06f)),
        Clip(nameof(Sfx.WindUp), 0.35f, Dry, () => Tin(1400, 0.025f).Repeated(6, 0.035f).Repeated(2, 0.3f)),
        Clip(nameof(Sfx.Squeak), 0.35f, Dry, () =>
            Glide(1100, 1700, 0.1f, buzz: 1.5f).Swelling() + Glide(1600, 950, 0.15f, buzz: 1.5f).Swelling().After(0.11f)),
        Clip(nameof(Sfx.BattleOver), 0.65f, Wide, () =>
            Run(TinTrumpet, 0.13f, "G4 G4 G4 C5 - G4 C5 - - - -") + 0.5f * Run(TinDrum, 0.065f, "C4 C4 C4 C4 C4 C4 C4")
            + (0.6f * TinTrumpet(392, 0.65f) + 0.6f * Bass(131, 0.7f) + 0.4f * Cymbal()).After(0.78f)),
        Clip(nameof(Sfx.Star), 0.5f, Wide, () => 0.6f * Thud(320) + ToyPiano(1047) + 0.7f * MusicBox(2093).After(0.04f)),
        Clip(nameof(Sfx.ChestLands), 0.55f, Near, () =>
            (Thud(170) + 0.7f * WoodBlock(300)).Repeated(2, 0.15f, 0.45f) + 0.25f * Jingle().After(0.04f)),
        Clip(nameof(Sfx.Coins), 0.42f, Near, () => Jingle() + 0.7f * Run(MusicBox, 0.06f, "A6 C#7 A7").After(0.1f)),
        Clip(nameof(Sfx.LevelUp), 0.6f, Wide, () =>
            Run(ToyPiano, 0.085f, "C5 E5 G5 C6 . A5 C6 E6") + 0.7f * Run(Whistle, 0.085f, "G6 - - - - -").After(0.68f)
            + 0.5f * Run(MusicBox, 0.02f, "C6 E6 C7").After(0.68f)),
        Clip(nameof(Sfx.CardUpgraded), 0.5f, Wide, () =>
            0.5f * Glide(420, 1500, 0.24f, buzz: 0.4f).Swelling(0.8f)
            + (0.5f * Tin(1175, 0.3f) + Run(MusicBox, 0.06f, "D6 F#6 A6")).After(0.22f)),
    ];

    /// <summary>
    /// The recipe is passed as a function and called only inside the clip's own delegate, so
    /// calling Clip does no synthesis. A recipe passed as a finished Signal would be built for the
    /// whole list as soon as Clips runs.
    /// </summary>
    static AudioClip Clip(string name, float peak, float echo, Func<Signal> recipe) => new(name, () =>
    {
        var signal = recipe();
        // Room.Seconds is added to the length so that the echo of the last sound has somewhere to
        // ring out; a tape only as long as the signal would end with it.
        var tape = new Tape(signal.Seconds + Room.Seconds);
        tape.Record(signal);
        // Mastering comes before the trim because Inaudible is compared with the finished levels,
        // after peak and echo have been applied. The loop flag is false here, while Score.Perform
        // passes true for music that repeats.
        var stereo = tape.Master(peak, echo, loop: false);
        // The samples of a frame lie side by side, so the index found is divided by the channel
        // count to get a whole frame. With two channels, a last audible sample at index 6 gives
        // frame 3, and the slice keeps 8 samples, so the cut cannot separate left from right. If
        // no sample is loud enough, the index is -1, the integer division gives 0 and one frame is
        // kept.
        var lastFrame = Array.FindLastIndex(stereo, sample => MathF.Abs(sample) > Inaudible) / AudioClip.Channels;
        return stereo[..((lastFrame + 1) * AudioClip.Channels)];
    });

    /// <summary>A few notes, one to a step.</summary>
    static Signal Run(Instrument instrument, float step, string notes) =>
        Notation.Sounding(notes.Split(' '))
            .Select(note => instrument(Notation.Hertz(Notation.Pitch(note.Sign)), note.Steps * step).After(note.Step * step))
            .Aggregate((run, note) => run + note);

    /// <summary>
    /// The pitch falls to a third within a fixed 0.14 seconds, so a caller chooses only the weight
    /// of the blow: Thud(210) drops from 210 to 70 Hz.
    /// </summary>
    static Signal Thud(float hz) => Glide(hz, hz / 3, 0.14f).Struck().Driven(2);

    /// <summary>
    /// A falling tone gives the body and a noise sweep the blast. Both follow hz, so Boom(190,
    /// 0.35f) takes the tone from 190 to 47.5 Hz and the noise from 1710 to 190 Hz. They are summed
    /// before Driven, so they pass through it as one sound.
    /// </summary>
    static Signal Boom(float hz, float seconds) =>
        (Glide(hz, hz / 4, seconds).Struck() + 1.2f * Hiss(hz * 9, hz, seconds, focus: 0.6f).Struck()).Driven(2);

    /// <summary>
    /// Two small tins repeat at different gaps, 0.08 and 0.07 seconds, and the second starts 0.035
    /// seconds late. Their strokes therefore fall between each other at uneven distances, like
    /// loose coins, instead of in a regular beat.
    /// </summary>
    static Signal Jingle() => Tin(2900, 0.14f).Repeated(3, 0.08f, 0.8f) + 0.7f * Tin(3500, 0.1f).Repeated(3, 0.07f, 0.8f).After(0.035f);

    /// <summary>Wooden blocks of odd sizes coming to rest, each bounce softer and sooner than the last.</summary>
    static Signal Clatter(float hz, int bounces) =>
        Enumerable.Range(0, bounces)
            .Select(i => MathF.Pow(0.82f, i) * WoodBlock(hz * (1 + i * 3 % 5 * 0.14f)).After(0.5f * (1 - MathF.Pow(0.8f, i))))
            .Aggregate((clatter, bounce) => clatter + bounce);
}
