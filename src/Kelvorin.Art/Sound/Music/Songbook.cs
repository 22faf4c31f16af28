/*
 * Holds the musicians that the four pieces share, each an instrument with its level, its place
 * between left and right and its range. Those named Behind are quieter, stand further to the side
 * and set a lowest note for their chords. A change to one is heard wherever a piece uses it.
 */
namespace Kelvorin.Art;

/// <summary>The four pieces, written in <see cref="Notation"/>, and the band that plays them.</summary>
static partial class Songbook
{
    /// <summary>
    /// Each sign fills a bar, and the count of bars restarts with each passage, so the stroke marks
    /// the opening of an eight-bar passage.
    /// </summary>
    const string OnceInEightBars = "x | . | . | . | . | . | . | .";

    static readonly Musician Whistle = new(Instruments.Whistle, 0.6f, Pan: 0.1f);
    /// <summary>
    /// The shift is added after the signs are read, so a written D5 sounds as D4.
    /// </summary>
    static readonly Musician Trumpet = new(Instruments.TinTrumpet, 0.6f, Pan: -0.1f, Shift: -12);
    static readonly Musician Piano = new(Instruments.ToyPiano, 0.75f, Pan: -0.15f);
    static readonly Musician Box = new(Instruments.MusicBox, 0.7f, Pan: 0.15f);
    static readonly Musician Marimba = new(Instruments.Marimba, 0.85f, Pan: -0.1f);
    static readonly Musician BoxBehind = new(Instruments.MusicBox, 0.2f, Pan: 0.6f, Lowest: "G4");
    static readonly Musician PianoBehind = new(Instruments.ToyPiano, 0.2f, Pan: 0.5f, Lowest: "A3");
    static readonly Musician MarimbaBehind = new(Instruments.Marimba, 0.26f, Pan: -0.55f, Lowest: "G3");
    static readonly Musician Bass = new(Instruments.Bass, 0.6f, Lowest: "A1");
    static readonly Musician BigDrum = new(Instruments.BigDrum, 0.5f);
    static readonly Musician TinDrum = new(Instruments.TinDrum, 0.42f, Pan: 0.25f);
    static readonly Musician Rattle = new(Instruments.Rattle, 0.17f, Pan: -0.6f);
    /// <summary>
    /// A stroke plays the lowest note, so C6 tunes the block to about 1047 Hz.
    /// </summary>
    static readonly Musician Block = new(Instruments.WoodBlock, 0.24f, Pan: 0.6f, Lowest: "C6");
    static readonly Musician Cymbal = new(Instruments.Cymbal, 0.3f, Pan: -0.35f);
}
