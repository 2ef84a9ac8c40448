namespace Tarnwick.Laundry.Hud.Buttons;

/// <summary>Everything that the three action buttons can show.</summary>
public sealed record ActionFaces
{
    public required ButtonFace Interact { get; init; }

    /// <summary>On the button that puts a tool away.</summary>
    public required ButtonFace BareHands { get; init; }

    /// <summary>On the button that takes the wrench in hand.</summary>
    public required ButtonFace Wrench { get; init; }

    /// <summary>On the button that works with it.</summary>
    public required ButtonFace Repair { get; init; }

    public required ButtonFace CashCleaner { get; init; }

    public required ButtonFace Collect { get; init; }

    public required ButtonFace PlaceBox { get; init; }

    public required ButtonFace Unpack { get; init; }

    public required ButtonFace Take { get; init; }

    public required ButtonFace Put { get; init; }

    /// <summary>On the action button while a box in hand is aimed at a bin.</summary>
    public required ButtonFace ThrowAway { get; init; }
}
