/*
 * Builds the letter window, a paper sheet pinned to the left over a faint dimming. The sheet is a
 * column, so its parts appear in the order they are added: border, greeting with stamp, text,
 * signature, border, button. AddAirmailBorder and AddStamp only add decoration, and the
 * PopUpLetter receives just the button and the transition.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Player.Home;

namespace Tarnwick.Content.Screens.Play;

/// <summary>A sheet of airmail paper at the left, which leaves the view of the laundry clear.</summary>
public static class LetterScreen
{
    /// <summary>
    /// An odd count lets the border begin and end in coral: seven coral stripes with six teal ones
    /// between.
    /// </summary>
    private const int Stripes = 13;

    public static Template<PopUpLetter> Template { get; } = new("Letter", root =>
    {
        root.FullScreen().Overlay("Backdrop").Solid(Theme.Dimming.WithAlpha(0.18f));
        var sheet = root.Panel(Surface.Light with { Fill = Theme.Paper }).Padded(Gap.Wide).Sized(width: 520f);
        sheet.Pinned(Alignment.Left, x: 120f);

        AddAirmailBorder(sheet);
        var head = sheet.Row(Gap.Medium);
        head.Heading("Letter/greeting").Wide();
        AddStamp(head);
        sheet.Body("Letter/text").LineHeight = 1.4f;

        var signature = sheet.Row(Gap.Small, Alignment.Right);
        signature.Body("Letter/signature").Bold().Tinted(Theme.Accent).OnOneLine();
        signature.Icon(Icon.Heart, TextSize.Body, Palette.Coral);
        // The button is added later, in the initialiser below, so it stands under this lower
        // border.
        AddAirmailBorder(sheet);

        return root.Add(new PopUpLetter
        {
            ButtonEnterName = sheet.MainButton("Letter/enterName", Icon.Pen),
            WindowTransition = root.Fading(),
        });
    });

    private static void AddAirmailBorder(SceneObject sheet)
    {
        // The stripes carry no width of their own and share the sheet's width, so the border
        // follows when the sheet's width changes.
        var border = sheet.Row(12f);
        for (var i = 0; i < Stripes; i++)
            border.Box("Stripe").Sized(height: 6f).Wide().Shape(i % 2 == 0 ? Palette.Coral : Palette.Teal, 3f);
    }

    private static void AddStamp(SceneObject head)
    {
        var stamp = head.Box("Stamp").Sized(60f, 72f).AsRow(0f, Alignment.Center);
        var face = stamp.Shape(Palette.Mint, 4f);
        (face.BorderWidth, face.BorderColor, face.Shadow) = (5f, Color.White, Theme.Resting);
        stamp.Icon(Icon.Shirt, 28f, Palette.Teal);
        // Tilts the whole stamp, icon included, by five degrees.
        stamp.LocalRotation = Quaternion.FromEuler(0f, 0f, -5f);
    }
}
