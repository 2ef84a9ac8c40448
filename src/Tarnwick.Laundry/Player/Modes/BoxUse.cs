namespace Tarnwick.Laundry.Player.Modes;

/// <summary>What a press of the action button does, with a box in hand, on what the player looks at.</summary>
public enum BoxUse
{
    /// <summary>A press does nothing there.</summary>
    None,

    /// <summary>The box's next unit goes onto the shelf.</summary>
    StockShelf,

    /// <summary>The box goes into the bin, or the bin says why it will not take it yet.</summary>
    ThrowAway,

    /// <summary>The box is opened and its item taken out to be placed.</summary>
    Unpack,
}
