namespace Tarnwick.Laundry.Npc.Looks;

/// <summary>The bounds within which a minimum and maximum pair may be edited. The game never reads it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class RangeSliderAttribute(float min, float max) : Attribute
{
    public float Min { get; } = min;
    public float Max { get; } = max;
}
