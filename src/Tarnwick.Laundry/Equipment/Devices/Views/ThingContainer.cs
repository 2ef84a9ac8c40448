using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Devices.Views;

/// <summary>The laundry inside a machine or a basket: one of several looks, drawn afresh each time.</summary>
public class ThingContainer : Component
{
    public required IReadOnlyList<SceneObject> Variants { get; init; }

    /// <summary>Shows one look, chosen at random, and hides the rest.</summary>
    public virtual void Init()
    {
        var shown = Variants.Count == 0 ? -1 : Random.Shared.Next(Variants.Count);
        for (var i = 0; i < Variants.Count; i++)
            Variants[i].SetActive(i == shown);
    }

    public void HideAll()
    {
        foreach (var variant in Variants)
            variant.SetActive(false);
    }
}
