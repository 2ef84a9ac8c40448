/*
 * Renders sorted notes into stereo frames on demand, up to a fixed frame count that cuts off
 * whatever still rings. Read strikes the notes that are due, then has Render sum the ringing ones
 * and add the hall's echo. Position, ringing notes and echo carry over between reads, so each pass
 * needs its own instance.
 */
using Tarnwick.Engine.Audio.Synthesis;

namespace Tarnwick.Engine.Audio.Music;

/// <summary>One playing of a tune's notes, in a hall.</summary>
internal sealed class Performance(TimedNote[] notes, int frameCount) : IClipReader
{
    private const int BlockFrames = 128;
    private const float HallSeconds = 1.8f;

    private readonly List<(RingingNote Note, Vector3 Gain)> _ringing = [];
    private readonly Reverb _hall = new(HallSeconds);
    private readonly float[] _samples = new float[BlockFrames];

    // Left, right, and what is sent to the hall.
    private readonly Vector3[] _mix = new Vector3[BlockFrames];
    private int _nextNote;
    private int _position;

    public int Read(Span<Vector2> frames)
    {
        var count = Math.Min(frames.Length, frameCount - _position);
        for (var rest = frames[..count]; !rest.IsEmpty;)
        {
            for (; _nextNote < notes.Length && notes[_nextNote].Frame <= _position; _nextNote++)
                Strike(notes[_nextNote]);

            // Stops a stretch at the next note, so that it starts on its exact frame: at position
            // 1000 with a note at 1050, 50 frames are rendered first. Due notes are already
            // struck, so this is above 0 and the loop advances.
            var untilNextNote = _nextNote < notes.Length ? notes[_nextNote].Frame - _position : BlockFrames;
            var length = Math.Min(Math.Min(rest.Length, BlockFrames), untilNextNote);
            Render(rest[..length]);
            rest = rest[length..];
            _position += length;
        }

        return count;
    }

    private void Strike(TimedNote note)
    {
        var instrument = note.Instrument;
        // The squares of left and right add up to 2 at any pan, so moving an instrument sideways
        // keeps its power.
        var gain = new Vector3(MathF.Sqrt(1f - instrument.Pan), MathF.Sqrt(1f + instrument.Pan), instrument.Echo);
        _ringing.Add((new(instrument.Timbre, note.Hertz, note.Level, note.Hold), gain));
    }

    private void Render(Span<Vector2> frames)
    {
        var mix = _mix;
        Array.Clear(mix);
        foreach (var (note, gain) in _ringing)
        {
            var (samples, count) = (_samples, Math.Min(frames.Length, note.FramesLeft));
            note.Read(samples.AsSpan(0, count));
            for (var i = 0; i < count; i++)
                mix[i] += gain * samples[i];
        }

        _ringing.RemoveAll(static each => each.Note.FramesLeft == 0);
        // The hall is fed even when nothing rings, so its echo dies away through rests.
        for (var i = 0; i < frames.Length; i++)
            frames[i] = new Vector2(mix[i].X, mix[i].Y) + _hall.Next(mix[i].Z);
    }
}
