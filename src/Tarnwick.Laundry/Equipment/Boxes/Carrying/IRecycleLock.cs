namespace Tarnwick.Laundry.Equipment.Boxes.Carrying;

/// <summary>Keeps some boxes out of the trash can for a while.</summary>
public interface IRecycleLock
{
    /// <summary>The "Screens" phrase that tells the player why the box is kept, or null when it may be binned.</summary>
    string? Refusal(BoxView box);
}
