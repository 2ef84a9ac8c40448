namespace Tarnwick.Engine.Audio;

/// <summary>One pass through a clip. A frame holds the left sample in X and the right in Y.</summary>
public interface IClipReader
{
    /// <summary>Writes the next frames and returns how many: fewer than asked for only at the end.</summary>
    int Read(Span<Vector2> frames);
}
