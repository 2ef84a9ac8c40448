namespace Tarnwick.Engine.Audio.Synthesis;

/// <summary>The sound of something struck or plucked, as the pure tones it rings with.</summary>
/// <param name="Attack">Seconds to full strength.</param>
/// <param name="Release">Seconds to fall silent once it is let go.</param>
public sealed record Timbre(float Attack, float Release, IReadOnlyList<Overtone> Overtones);

/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Decay">Seconds until it has died away to a thousandth.</param>
public readonly record struct Overtone(float Ratio, float Level, float Decay);
