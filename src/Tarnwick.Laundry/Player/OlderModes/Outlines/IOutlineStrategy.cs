using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Outlines;

/// <summary>Whether, and how, to outline what the older look-at pump sees.</summary>
public interface IOutlineStrategy
{
    bool IsEnable(IRaycastable raycastable);

    void Select(IRaycastable raycastable);
}
