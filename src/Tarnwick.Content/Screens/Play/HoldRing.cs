/*
 * Builds the hold indicator as two concentric rings on a canvas of its own: a dark track and,
 * inside it, the progress ring. Both come from Ring, and Build hands them to an
 * InteractionHoldView.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Content.Screens.Play;

/// <summary>The ring round the crosshair that fills while the interact button is held.</summary>
public static class HoldRing
{
    private const float Diameter = 52f;
    private const float Band = 6f;
    private const float Rim = 2f;

    public static InteractionHoldView Build(SceneObject parent)
    {
        var canvas = parent.ScreenCanvas("Hold", sortOrder: -1);
        // The track is 56 across with a band of 10, so 2 units of it show on either side of the
        // 6-unit progress band.
        var track = canvas.Ring("Track", Diameter + 2f * Rim, Band + 2f * Rim, Palette.Navy.WithAlpha(0.6f)).Owner;
        var loader = track.Ring("Progress", Diameter, Band, Palette.Mint);
        loader.Fill = FillDirection.Clockwise;
        // The progress ring is the track's child, so hiding the track hides both.
        track.SetActive(false);
        return canvas.Add(new InteractionHoldView { View = track, LoaderImage = loader });
    }

    /// <summary>
    /// The fill is clear and only the border is coloured, which leaves the middle of the ring open.
    /// </summary>
    internal static Image Ring(this SceneObject parent, string name, float diameter, float band, Color color)
    {
        var ring = parent.Speck(name, new(diameter)).Shape(Color.Clear, Image.Round);
        (ring.BorderWidth, ring.BorderColor) = (band, color);
        return ring;
    }
}
