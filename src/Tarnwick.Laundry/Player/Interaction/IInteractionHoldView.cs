namespace Tarnwick.Laundry.Player.Interaction;

/// <summary>The ring that fills while the interact button is held.</summary>
public interface IInteractionHoldView
{
    void StartTimer(float time);
    void Cancel();
}
