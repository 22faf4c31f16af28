/*
 * Writes the two pieces that Sounds lists under Tune.MainMenu and Tune.OtherMenus. Each method
 * pairs chord strings with melodies of the same number of bars and returns a Score, which Perform
 * later turns into samples. Accompaniment that several passages share sits in one array and is
 * spread into them, so an edit there is heard in each of those passages. Melodies are fixed
 * pitches, while signs such as 1, 5 and "*" follow the chords, so a change of harmony has to be
 * checked against the tune.
 */
namespace Kelvorin.Art;

static partial class Songbook
{
    /// <summary>The game's theme: a swinging stroll in C major.</summary>
    public static Score PlayroomParade()
    {
        const string outChords = "C | C | F | C | Am | D7 | G | G7";
        // The last three notes, D5 E5 F5, climb to the G5 that opens the next passage. The other
        // two melodies also end with a run into what follows, so reordering the passages would
        // break these joins.
        const string setOut = """
            G5 - E5 G5 C6 - G5 -   | A5 G5 E5 C5 E5 - . .     | F5 - A5 C6 D6 - C6 A5   | G5 - E5 - G5 - . .      |
            A5 - C6 A5 E5 - A5 -   | F#5 - A5 F#5 D5 - E5 F#5 | G5 - B5 - D6 - B5 A5    | G5 - . . . D5 E5 F5
            """;
        // Over C7, "*" swaps the root for the seventh. From its lowest note G3, the MarimbaBehind
        // plays C4, E4 and G3 over C, but Bb3, E4 and G3 over C7.
        const string homeChords = "C | C7 | F | Fm | C | G7 | C | C7";
        const string home = """
            G5 - E5 G5 C6 - G5 -   | Bb5 A5 G5 E5 G5 - . .    | F5 - A5 C6 F6 - E6 D6   | C6 - Ab5 - C6 - D6 -    |
            E6 - C6 G5 E5 - G5 C6  | D6 - B5 G5 F5 - A5 B5    | C6 - G5 E5 C6 - . .     | . . . . . C5 E5 G5
            """;
        // The last two bars change chord halfway. A line needs at least two signs in such a bar to
        // reach the second chord, as "* *" does: its first sign is read over Em and its second
        // over A7.
        const string bridgeChords = "F | G | Em | Am | Dm | G | Em A7 | Dm G7";
        const string bridge = """
            A5 - - - C6 - A5 -     | B5 - - - D6 - B5 -       | G5 - B5 - E6 - D6 -     | C6 - - B5 A5 - . .      |
            F5 - A5 - D6 - C6 -    | B5 - - A5 G5 - A5 B5     | G5 - E5 - C#6 - A5 -    | D6 - A5 F5 G5 D5 E5 F5
            """;
        (Musician, string)[] strolling =
        [
            (Bass, "1 - . . 5 - . . | 1 - . 1 5 - 3 -"), (MarimbaBehind, ". . * . . . * . | . . * . . * . *"),
            (BigDrum, "x o"), (Rattle, "x . x o x . x o"),
        ];

        // With eight signs to a bar, the odd ones fall halfway through a beat, where the full
        // swing of 0.12 applies: at this tempo they come about 0.06 seconds late. The bridge lists
        // its own lines instead of the strolling ones, so its bass, marimba and drums change
        // together.
        return new(Tempo: 122, BeatsPerBar: 4, Swing: 0.12f,
            new(outChords, [(Piano, setOut), (Block, ". x . x"), .. strolling]),
            new(homeChords, [(Whistle, home), (BoxBehind, home), (TinDrum, ". o . o | . . o . . o x ."), .. strolling]),
            new(bridgeChords, (Box, bridge), (MarimbaBehind, "1 5 8 5 3 5 8 5"), (PianoBehind, "* *"), (Bass, "1 - - 1 1 - 5 -"),
                (BigDrum, "o o"), (Rattle, "o x o x"), (Cymbal, OnceInEightBars)));
    }

    /// <summary>A music-box waltz in F major, quiet enough to read by.</summary>
    public static Score WorkshopWaltz()
    {
        const string windChords = "F | Am | Bb | F | Gm | F | G7 | C7";
        // Six signs to a bar of three beats make each one half a beat.
        const string wind = """
            C6 - A5 - C6 F6     | E6 - - - C6 -       | D6 - Bb5 - D6 F6    | C6 - - - A5 -   |
            Bb5 - G5 A5 Bb5 D6  | C6 - A5 - F5 -      | G5 A5 B5 - D6 -     | C6 - - - . .
            """;
        // The fourth bar turns Bb to minor, which lowers its third from D to Db; the melody's Db6
        // depends on that chord.
        const string unwindChords = "F | Am | Bb | Bbm | F | C7 | F | F";
        const string unwind = """
            C6 - A5 - C6 F6     | E6 - - - A6 -       | G6 - F6 - D6 -      | Db6 - - - F6 -  |
            C6 - A5 C6 F6 -     | E6 - C6 Bb5 G5 -    | F5 - A5 - C6 -      | F6 - - - . .
            """;
        // The passage moves to D minor, and its closing C7 leads back to F major when the piece
        // loops.
        const string dreamChords = "Dm | Am | Bb | F | Gm | A7 | Dm | C7";
        const string dream = """
            A5 - - F5 D5 F5     | E5 - A5 - - -       | Bb5 - - F5 D5 F5    | A5 - C6 - - -   |
            D6 - - Bb5 G5 Bb5   | C#6 - A5 - E5 G5    | F5 - A5 - D6 -      | C6 - Bb5 - G5 -
            """;
        (Musician, string)[] turning = [(Bass, "1 - ."), (MarimbaBehind, ". * *"), (Rattle, ". x o | . . x o x .")];

        // The dream is played twice, first by the marimba and then by a softened copy of the
        // whistle over a rippling music box. The four passages make 32 bars of three beats, about
        // 42 seconds.
        return new(Tempo: 138, BeatsPerBar: 3, Swing: 0,
            new(windChords, [(Box, wind), .. turning]),
            new(unwindChords, [(Box, unwind), (PianoBehind, "1 5 8 5 3 5"), (Block, ". o o"), .. turning]),
            new(dreamChords, [(Marimba, dream), (BigDrum, "o"), (Block, ". . x"), .. turning]),
            new(dreamChords, [(Whistle with { Gain = 0.45f }, dream), (BoxBehind, "1 3 5 8 5 3"), (BigDrum, "o"), .. turning]));
    }
}
