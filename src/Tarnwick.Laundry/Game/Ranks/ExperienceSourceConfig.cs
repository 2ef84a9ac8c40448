namespace Tarnwick.Laundry.Game.Ranks;

/// <summary>The experience won by a success, and lost by a failure.</summary>
public readonly record struct ExperienceSourceData(int IncreaseAmount, int DecreaseAmount);

public sealed record ExperienceSourceConfig(ExperienceSourceData Data);
