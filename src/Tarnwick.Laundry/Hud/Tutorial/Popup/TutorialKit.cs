namespace Tarnwick.Laundry.Hud.Tutorial.Popup;

/// <summary>The pages of one tutorial, in the order in which they are leafed through.</summary>
public sealed class TutorialKit
{
    public required IReadOnlyList<TutorialHint> Content { get; init; }
}
