namespace Tarnwick.Laundry.Game.Days.Clock;

/// <summary>True from the hour at which customers stop coming until the next morning.</summary>
public sealed class DayEndProperty
{
    public bool Value { get; private set; }

    public void SetValue(bool value) => Value = value;
}
