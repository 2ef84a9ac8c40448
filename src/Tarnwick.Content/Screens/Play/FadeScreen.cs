/*
 * Defines the night-coloured fade and the full-screen cover it is drawn on. Blink is both the
 * Fader's default and the base from which the end-of-day window derives its slower fade.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Screens.Fading;

namespace Tarnwick.Content.Screens.Play;

public static class FadeScreen
{
    /// <summary>
    /// Must stay above Blink, whose initialiser reads it.
    /// </summary>
    private static readonly Color Night = Palette.Navy.Darker(0.7f);

    public static FaderConfig Blink { get; } = new(TimeIn: 0.5f, TimeOut: 0.6f, ColorIn: Night, ColorOut: Night.WithAlpha(0f));

    public static Template<Fader> Template { get; } = new("Fader", root =>
    {
        var cover = root.FullScreen().Box("Cover").Shape(Blink.ColorOut);
        // The cover starts inactive and in the transparent ColorOut.
        cover.Owner.SetActive(false);
        return root.Add(new Fader { BlackOutImage = cover, DefaultConfig = Blink });
    });
}
