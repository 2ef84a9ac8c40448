using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Ui;

/// <summary>Fades, disables or lets the pointer through an object and all below it. The three are independent.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1f;

    /// <summary>Whether the controls in the group respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the group to whatever is behind it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The object's group; one that has none is given one.</summary>
    public static UiGroup Of(SceneObject owner) => owner.Get<UiGroup>() ?? owner.Add(new UiGroup());

    /// <summary>False when any group at or above the object is not <see cref="Interactable"/>.</summary>
    public static bool AllowsInteraction(SceneObject? target) => target is null
        || (target.Get<UiGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(target.Parent));

    /// <summary>Whether the groups at and above the object leave it both visible and interactable.</summary>
    public static bool IsInReach(SceneObject target) => AllowsInteraction(target) && AlphaOf(target) > 0f;

    /// <summary>The alphas of all groups at and above the object, multiplied.</summary>
    public static float AlphaOf(SceneObject? target) =>
        target is null ? 1f : AlphaOf(target.Parent) * (target.Get<UiGroup>() is { Enabled: true } group ? group.Alpha : 1f);
}
