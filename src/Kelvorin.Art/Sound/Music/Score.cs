namespace Kelvorin.Art;

/// <summary>A seat in the band. Chords and strokes start from the lowest note; a shift moves everything by semitones.</summary>
sealed record Musician(Instrument Instrument, float Gain, float Pan = 0, string Lowest = "C4", int Shift = 0);

/// <summary>A run of chords and what everyone plays over it. A line shorter than the run repeats.</summary>
sealed record Passage(string Chords, params (Musician Who, string Plays)[] Lines);

/// <summary>A piece that loops. Swing is the share of a beat by which the off-beat comes late.</summary>
sealed record Score(float Tempo, int BeatsPerBar, float Swing, params Passage[] Passages)
{
    const float Peak = 0.45f;
    const float Echo = 0.13f;
    const float OffBeatLevel = 0.8f;
    const float SoftStrokeLevel = 0.5f;

    double Beat => 60.0 / Tempo;

    public float[] Perform()
    {
        var tape = new Tape(Passages.Sum(passage => Notation.Bars(passage.Chords).Length) * BeatsPerBar * Beat);
        Note[] notes = [.. Notes()];

        // A note is made once and kept only until its last time comes, so that what is held at once stays a few megabytes.
        var timesLeft = notes.CountBy(Key).ToDictionary();
        var played = new Dictionary<(Instrument, int, float), Signal>();
        foreach (var note in notes)
        {
            var key = Key(note);
            var (who, _, seconds) = key;
            if (!played.TryGetValue(key, out var sound))
                played[key] = sound = who(Notation.Hertz(note.Pitch), seconds);
            if (--timesLeft[key] == 0)
                played.Remove(key);

            var inBeat = note.Beat % 1;
            var late = Swing * (1 - Math.Abs(2 * inBeat - 1));
            var gain = note.Who.Gain * note.Level * (inBeat == 0 ? 1 : OffBeatLevel);
            tape.Record(sound, (note.Beat + late) * Beat, gain, note.Who.Pan);
        }

        return tape.Master(Peak, Echo, loop: true);
    }

    (Instrument, int, float) Key(Note note) => (note.Who.Instrument, note.Pitch, (float)(note.Beats * Beat));

    IEnumerable<Note> Notes() =>
        Passages
            .SelectMany(passage => Notation.Bars(passage.Chords).Select((chords, bar) => (passage.Lines, chords, bar)))
            .SelectMany((at, barOfPiece) => at.Lines.SelectMany(line => NotesOfBar(line.Who, line.Plays, at.chords, at.bar, barOfPiece)));

    IEnumerable<Note> NotesOfBar(Musician who, string line, string[] chords, int barOfPassage, int barOfPiece)
    {
        var bars = Notation.Bars(line);
        var signs = bars[barOfPassage % bars.Length];
        foreach (var (sign, step, steps) in Notation.Sounding(signs))
        {
            var level = sign == Notation.SoftStroke ? SoftStrokeLevel : 1;
            foreach (var pitch in Notation.Pitches(sign, chords[step * chords.Length / signs.Length], Notation.Pitch(who.Lowest)))
                yield return new Note(who, pitch + who.Shift, barOfPiece * BeatsPerBar + Beats(step), Beats(steps), level);
        }

        double Beats(int count) => (double)(count * BeatsPerBar) / signs.Length;
    }

    readonly record struct Note(Musician Who, int Pitch, double Beat, double Beats, float Level);
}
