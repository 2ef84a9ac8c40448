/*
 * Applies outline requests to the Outline component given at creation. ToggleDraw needs that
 * component and throws without it, while UpdateDrawParameters quietly does nothing.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Outlines;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Outlines;

/// <summary>Draws its object's outline as the older layer asks.</summary>
public sealed class OutlineDrawer : Component, IOutlinable, IRaycastEnterHandler, IRaycastExitHandler
{
    public Outline? Outline { get; init; }

    public void ToggleDraw(bool isDrawing, OutlineConfig? config) => Apply(outline =>
    {
        outline.Enabled = isDrawing;
        // A null config gives transparent black of zero width, as when OutlineHandler switches the
        // line off.
        outline.Color = config?.Color ?? new Color(0f, 0f, 0f, 0f);
        outline.Width = config?.Width ?? 0f;
    });

    public void UpdateDrawParameters(bool enabled, OutlineData? data)
    {
        if (Outline is not { } outline)
            return;

        // Missing data turns the outline off even when enabled is true, so ApplyTo is reached only
        // with data.
        outline.Enabled = enabled && data is not null;
        if (outline.Enabled)
            data!.ApplyTo(outline);
    }

    public void OnRaycastEnter()
    {
    }

    public void OnRaycastExit()
    {
    }

    private void Apply(Action<Outline> change)
    {
        ArgumentNullException.ThrowIfNull(Outline);
        change(Outline);
    }
}
