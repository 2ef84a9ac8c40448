using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Boxes.Creation;

/// <summary>The template of each kind of box.</summary>
public sealed class BoxesPrefabProvider
{
    public BoxPreset[] Type { get; init; } = [];

    /// <summary>The first template of a kind.</summary>
    /// <exception cref="InvalidOperationException">No template of that kind, or one without a view.</exception>
    public BoxPreset Of(BoxType kind)
    {
        foreach (var preset in Type)
        {
            if (preset.Type == kind)
                return preset.View is null ? throw new InvalidOperationException($"The {kind} template has no view.") : preset;
        }

        throw new InvalidOperationException($"There is no template for a {kind}.");
    }

    /// <param name="Type">The kind of box that the template makes.</param>
    /// <param name="View">A template whose root carries a <see cref="BoxView"/>.</param>
    public sealed record BoxPreset(BoxType Type, Template? View);
}
