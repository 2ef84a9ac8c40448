/*
 * Flattens a tune into one array of notes, each with a start frame, pitch, level and hold. Arrange
 * walks the sections in order and counts bars as it goes; for each line, Steps pairs the symbols
 * with the chords under them and Perform turns each step into notes. Timing and level vary by
 * draws from one generator with a fixed seed, so the order in which lines and steps are visited
 * shapes the result.
 */
using Tarnwick.Engine.Audio.Synthesis;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Audio.Music;

/// <summary>Reads a <see cref="Tune"/> into timed notes, with the small unevenness of a player's hands.</summary>
internal sealed class Arranger(Tune tune)
{
    private const float Looseness = 0.008f;
    private const float ChordRoll = 0.012f;
    private const float OffBeatLevel = 0.82f;

    private readonly Dice _dice = new(1);

    public TimedNote[] Arrange()
    {
        List<TimedNote> notes = [];
        var firstBar = 0;
        foreach (var section in tune.Sections)
        {
            var chords = Bars(section.Chords);
            foreach (var line in section.Lines)
                notes.AddRange(Steps(line, chords).SelectMany(step => Perform(line.Instrument, step, firstBar)));
            firstBar += chords.Length;
        }

        // Notes were gathered line by line, but a Performance walks the array with a single index,
        // so it must be in order of frame.
        return [.. notes.OrderBy(note => note.Frame)];
    }

    /// <summary>
    /// An empty bar still counts as an entry, which matches Section.BarCount and so keeps a tune's
    /// length in step with its notes.
    /// </summary>
    private static string[][] Bars(string text) =>
        [.. text.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))];

    private List<Step> Steps(Line line, string[][] chords)
    {
        var bars = Bars(line.Steps);
        if (chords.Length % bars.Length != 0)
            throw new FormatException($"A line of {bars.Length} bars does not fit a section of {chords.Length}: {line.Steps}");

        List<Step> steps = [];
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var symbols = bars[bar % bars.Length];
            if (symbols.Length > 1 && symbols.Length % tune.BeatsPerBar != 0)
                throw new FormatException($"\"{string.Join(' ', symbols)}\" does not fill a bar of {tune.BeatsPerBar} beats.");

            var beats = tune.BeatsPerBar / (float)symbols.Length;
            foreach (var (index, symbol) in symbols.Index())
            {
                // Integer division shares out the chords: with 8 steps over 2 chords, step 3 gives
                // 3 * 2 / 8 = 0, and step 4 gives 1, the second chord.
                var chord = Chord.Parse(chords[bar][index * chords[bar].Length / symbols.Length]);
                if (symbol == "-")
                    steps[^1] = steps[^1] with { Beats = steps[^1].Beats + beats };
                else
                    steps.Add(new(symbol, chord, bar * tune.BeatsPerBar + index * beats, beats));
            }
        }

        return steps;
    }

    private IEnumerable<TimedNote> Perform(Instrument instrument, Step step, int firstBar)
    {
        var register = Notes.Key(instrument.Register);
        var keys = step.Symbol switch
        {
            "." => [],
            "x" => step.Chord.Voicing(register),
            _ when int.TryParse(step.Symbol, out var degree) => [step.Chord.Tone(degree, register)],
            _ => [Notes.Key(step.Symbol)],
        };

        var beat = firstBar * tune.BeatsPerBar + step.Beat;
        var start = tune.SecondsAt(beat) + _dice.Range(0f, Looseness);
        // Measured from the shifted start, so a note struck late is still let go where its step
        // ends.
        var hold = tune.SecondsAt(beat + step.Beats) - start;
        var level = instrument.Level * (beat % 1f == 0f ? 1f : OffBeatLevel) * _dice.Range(0.85f, 1f);
        return keys.Select((key, index) =>
            new TimedNote(instrument, SoundClip.FramesIn(start + index * ChordRoll), Notes.Hertz(key), level, hold));
    }

    private readonly record struct Step(string Symbol, Chord Chord, float Beat, float Beats);
}

internal readonly record struct TimedNote(Instrument Instrument, int Frame, float Hertz, float Level, float Hold);
