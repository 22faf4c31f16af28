namespace Kelvorin.Art;

/// <summary>
/// Reads written music. Bars are parted by "|" and share their time evenly among their signs:
/// <c>F#5</c> a note, <c>-</c> holds it, <c>.</c> a rest, <c>1 3 5 8</c> that tone of the chord, <c>*</c> the whole chord,
/// <c>x</c> a drum stroke and <c>o</c> a soft one. Chords are written <c>Bb</c>, <c>Am</c>, <c>G7</c>. Pitches count semitones; A4 is 69.
/// </summary>
static class Notation
{
    public const string SoftStroke = "o";

    const string Hold = "-";
    const string Rest = ".";
    const int Octave = 12;
    const string Scale = "C D EF G A B";

    public static string[][] Bars(string text) =>
        [.. text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(bar => bar.Split(' '))];

    /// <summary>The signs that start a sound, each with its place and the number of steps that it lasts.</summary>
    public static IEnumerable<(string Sign, int Step, int Steps)> Sounding(string[] signs) =>
        signs.Index()
            .Where(sign => sign.Item is not (Hold or Rest))
            .Select(sign => (sign.Item, sign.Index, 1 + signs.Skip(sign.Index + 1).TakeWhile(next => next == Hold).Count()));

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69f) / Octave);

    public static int Pitch(string note) => Semitone(note) + Octave * (note[^1] - '0' + 1);

    /// <summary>What a sign means over a chord, to a musician whose accompaniment starts from the given lowest pitch.</summary>
    public static int[] Pitches(string sign, string chord, int lowest)
    {
        var root = Lift(Semitone(chord));
        var third = root + (chord.Contains('m') ? 3 : 4);
        var fifth = root + 7;
        return sign switch
        {
            "x" or SoftStroke => [lowest],
            "1" => [root],
            "3" => [third],
            "5" => [fifth],
            "8" => [root + Octave],
            "*" => [Lift(chord.EndsWith('7') ? root + 10 : root), Lift(third), Lift(fifth)],
            _ => [Pitch(sign)],
        };

        int Lift(int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
    }

    static int Semitone(string name) => Scale.IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);
}
