/*
 * Writes the two pieces that Sounds lists under Tune.Battle and Tune.Boss. Each method puts chords
 * and melodies into strings, gathers the shared accompaniment in an array, and returns a Score
 * whose passages combine them with different musicians. Nothing is parsed until Score.Perform
 * reads the strings through Notation. The chord string sets the length of a passage, so a melody
 * needs as many bars as its chords to be heard whole and once. Signs are parted by exactly one
 * space, and each line of a melody but the last must end with a bar line.
 */
namespace Kelvorin.Art;

static partial class Songbook
{
    /// <summary>A quick march in triplets: a call to arms in D minor, answered in F major.</summary>
    public static Score TinSoldiersMarch()
    {
        // The seventh bar holds two chords, which share it evenly: of twelve signs, the first six
        // are read over Gm and the last six over A.
        const string callChords = "Dm | Dm | C | Am | Dm | Bb | Gm A | Dm";
        // Twelve signs to a bar of four beats make each sign a third of a beat, which gives the
        // triplets. A bar with another count would still fill its four beats, but at a different
        // pace.
        const string call = """
            D5 - D5 A5 - - A5 - G5 A5 - -          | D6 - C6 A5 - F5 A5 - - . . .   |
            G5 - G5 C6 - - G5 - F5 E5 - G5         | A5 - G5 E5 - C5 E5 - - . . .   |
            D5 - D5 A5 - - A5 - G5 A5 - C6         | D6 - - F6 - - D6 - C6 Bb5 - -  |
            G5 A5 Bb5 D6 - Bb5 A5 - G5 E5 - C#5    | D5 - - A5 - - D5 - - . . .
            """;
        // Only "*" sounds the seventh of a chord, and it does so in place of the root. Over A7 the
        // PianoBehind plays G4, C#4 and E4, and the root is left to the bass.
        const string answerChords = "F | C | Bb | F | Gm | Dm | Bb | A7";
        const string answer = """
            C6 - - - - A5 C6 - - F6 - -            | E6 - - - - D6 C6 - - G5 - -    |
            Bb5 - C6 D6 - - F6 - - D6 - -          | C6 - - - - - A5 - Bb5 C6 - -   |
            D6 - - - - Bb5 G5 - - D6 - -           | F6 - E6 D6 - - A5 - - F5 - -   |
            Bb5 - - D6 - - F6 - E6 D6 - -          | E6 - - C#6 - - A5 Bb5 A5 G5 F5 E5
            """;
        // Root and fifth alternate on the beats, with one more fifth as a pickup to the next bar.
        // Over Dm, from the bass's lowest note A1, they are D2 and A2.
        const string tread = "1 - . 5 - . 1 - . 5 - 5";
        // The chords fall on the last triplet before beats two and four and on those beats
        // themselves, which gives the skipping step.
        const string skip = ". . * * . . . . * * . .";
        const string ripple = "1 3 5 8 5 3 1 3 5 8 5 3";
        (Musician, string)[] marching =
        [
            (Bass, tread), (BigDrum, "x . x ."), (Cymbal, OnceInEightBars),
            (TinDrum, "o . o x . . o . o x . o | o . o x . . o o o x . . | o . o x . . o . o x . o | x . o x . o x o o x o o"),
        ];

        // Swing is 0 because the triplets are already written out; any swing would push their
        // inner notes off the thirds of the beat. The four passages make 32 bars, about 58
        // seconds. The last one leaves out the marching lines and keeps the tin drum silent for
        // six bars, so that its roll leads back into the loop.
        return new(Tempo: 132, BeatsPerBar: 4, Swing: 0,
            new(callChords, [(Piano, call), (MarimbaBehind, skip), .. marching]),
            new(answerChords, [(Whistle, answer), (MarimbaBehind, ripple), (PianoBehind, ". * . *"), .. marching]),
            new(callChords, [(Trumpet, call), (BoxBehind, call), (MarimbaBehind, skip), (Block, ". x . x"), .. marching]),
            new(answerChords, (Box, answer), (MarimbaBehind, ripple), (Bass, "1 - 5 -"), (BigDrum, "x o"),
                (Rattle, "x . o x . o x . o x o o"), (TinDrum, ". | . | . | . | . | . | o o o o | o . o x . o x o o x x x")));
    }

    /// <summary>C minor, limping three, three and two, with a flat second that looms.</summary>
    public static Score SomethingUnderTheBed()
    {
        const string prowlChords = "Cm | Cm | Db | Cm | Cm | Ab | Fm | G7";
        // Eight signs to a bar make each one half a beat. The notes are absolute pitches, so a
        // changed chord does not move them and the two strings must be edited together.
        const string prowl = """
            C5 . C5 Eb5 . C5 G5 -   | F#5 G5 Eb5 C5 G4 - . .     | Db5 . Db5 F5 . Db5 Ab5 -  | G5 F5 Eb5 D5 C5 - . .   |
            C5 . C5 Eb5 . G5 C6 -   | Eb6 - C6 Ab5 - Eb5 Ab5 G5  | F5 - Ab5 C6 - Ab5 G5 F5   | G5 Ab5 G5 F5 D5 - B4 -
            """;
        // No line over these chords uses "*", so the G and G7 bars get the same accompaniment
        // tones. Together they lead back to C minor when the piece loops.
        const string chaseChords = "Fm | Cm | Fm | Cm | Ab | Db | G | G7";
        const string chase = """
            C6 - - Ab5 - - F5 -     | G5 - - - - - Eb5 G5        | Ab5 - - C6 - - F6 -       | Eb6 - - D6 C6 - - -     |
            C6 - - Eb6 - - C6 -     | Db6 - - F6 - - Db6 -       | D6 - - B5 - - G5 -        | Ab5 G5 F#5 G5 B5 - D6 -
            """;
        // Strokes at signs 0, 3 and 6 of eight divide the bar into three, three and two, matching
        // the big drum.
        const string limp = "* . . * . . * .";
        // Sixteen signs to a bar run twice as fast as the melody above them.
        const string scurry = "1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 5";
        (Musician, string)[] stamping =
        [
            (Bass, "1 1 8 1 1 8 1 5"), (BigDrum, "x . . x . . x ."), (Cymbal, OnceInEightBars), (Rattle, "o x o x o x o x"),
            (TinDrum, ". x . x | . . x . . o x o | . x . x | . . . . x . . o x . o o x o x x"),
        ];

        // The same prowl is played twice by different players before the chase. The with
        // expressions make quieter copies and leave the shared musicians unchanged. The trumpet
        // sounds an octave below what is written, so it doubles the piano and the whistle from
        // beneath.
        return new(Tempo: 148, BeatsPerBar: 4, Swing: 0,
            new(prowlChords, [(Marimba, prowl), (PianoBehind, limp), .. stamping]),
            new(prowlChords, [(Trumpet, prowl), (Piano with { Gain = 0.4f }, prowl), (MarimbaBehind, limp), .. stamping]),
            new(chaseChords, [(Whistle, chase), (Trumpet with { Gain = 0.3f }, chase), (MarimbaBehind, scurry), .. stamping]));
    }
}
