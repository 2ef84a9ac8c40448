using Tarnwick.Engine.Audio;

namespace Tarnwick.Tests.Engine.Audio;

/// <summary>A clip whose every sample is 1, so that whatever comes out of a mixer is the gain it applied.</summary>
internal sealed class SteadyClip(float seconds) : SoundClip(seconds)
{
    public bool IsBeingMade { get; set; }

    public override bool IsReady => !IsBeingMade;

    public override void Prepare() => IsBeingMade = false;

    public override IClipReader Open() => new Reader(FrameCount);

    private sealed class Reader(int framesLeft) : IClipReader
    {
        public int Read(Span<Vector2> frames)
        {
            var count = Math.Min(frames.Length, framesLeft);
            frames[..count].Fill(Vector2.One);
            framesLeft -= count;
            return count;
        }
    }
}
