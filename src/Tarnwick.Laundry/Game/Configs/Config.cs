namespace Tarnwick.Laundry.Game.Configs;

/// <summary>A piece of tuning that the <see cref="IConfigStore"/> keeps, one of each class.</summary>
public abstract record Config;
