namespace Tarnwick.Engine.Frames;

/// <summary>The machine's time.</summary>
public interface IClock
{
    /// <summary>Seconds since some fixed moment; never goes back.</summary>
    double Seconds { get; }

    DateTimeOffset Now { get; }
}
