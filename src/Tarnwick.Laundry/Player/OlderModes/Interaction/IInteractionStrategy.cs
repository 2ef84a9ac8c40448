using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Interaction;

/// <summary>One thing the older interaction follower can do with what is looked at.</summary>
public interface IInteractionStrategy
{
    bool IsRequiered(IRaycastable target);

    void OnStart(IRaycastable target);

    void OnPerform(IRaycastable target);

    void OnCanceled(IRaycastable target);

    bool NeedShowHint(IRaycastable target);
}
