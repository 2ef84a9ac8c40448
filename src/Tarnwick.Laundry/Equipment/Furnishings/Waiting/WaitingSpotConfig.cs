/*
 * Configures waiting spots with just the settings and record that furniture has.
 */
namespace Tarnwick.Laundry.Equipment.Furnishings.Waiting;

public sealed class WaitingSpotConfig : FurnitureConfig;
