/*
 * Draws two signs that stand in the scene, and a screen canvas with a themed panel and a clock
 * line, all from fixed sample values. Part makes a child with a rectangle and returns it, and Row
 * and Filling build on Part for the layouts. The panel has a fixed width and takes its height from
 * its content, stacking the heading, the card and the progress row in the order in which Build
 * adds them.
 */
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;

namespace Tarnwick.Content.Showcase;

/// <summary>Shows what the interface can draw: a themed panel, text over the scene, and signs in it.</summary>
public static class ShowcasePanel
{
    /// <summary>
    /// The panel uses this shadow whole; the clock line borrows only its colour, with a smaller
    /// offset and blur to suit thin letters.
    /// </summary>
    private static readonly Shadow Lift = new(Color.Black.WithAlpha(0.35f), new(0f, -4f), Blur: 12f);

    public static void Build(SceneObject root)
    {
        AddSign(root.AddChild("Notice", new(1.4f, 1.75f, 1.98f)), "Self service · Стирка 24/7", CanvasSpace.World);
        AddSign(root.AddChild("Status", new(-0.2f, 1.1f, 0.9f)), "<sprite name=\"Check\"> Ready", CanvasSpace.WorldFacingCamera);

        var screen = root.AddChild("Screen");
        screen.Add(new Canvas());

        // Anchored at the top left, 24 units in from both edges. The height of 0 does not last,
        // since ContentFit below sets it from the column's content.
        var panel = Part(screen, UiRect.Pinned(new(0f, 1f), new(368f, 0f), new(24f, -24f)));
        panel.Add(new Image { Color = Palette.Navy, BottomTint = Color.White.Darker(0.2f), Radius = 16f, Shadow = Lift });
        panel.Add(new ColumnLayout { Padding = 16f, Spacing = 12f });
        panel.Add(new ContentFit { Height = true });
        AddHeading(panel);
        AddCard(panel);
        AddProgress(panel);

        // Anchored at the top right; the single -24 applies to both axes and so gives the same
        // margin as the panel's.
        Part(screen, UiRect.Pinned(Vector2.One, new(320f, 40f), new(-24f))).Add(new Label
        {
            Text = "<sprite name=\"Sun\"> Day 3  09:45",
            FontSize = 24f,
            IsBold = true,
            Alignment = Alignment.Right,
            OutlineWidth = 1.5f,
            OutlineColor = Palette.Navy,
            Shadow = new(Lift.Color, new(0f, -2f), Blur: 3f),
        });
    }

    private static void AddSign(SceneObject place, string text, CanvasSpace space)
    {
        var sign = Part(place, new());
        // The sign is laid out in interface units and then shrunk into the scene: text of size 24
        // becomes 24 × 0.004 = 0.096 scene units tall, and the border of 3 becomes 0.012.
        sign.LocalScale = new(0.004f);
        sign.Add(new Canvas { Space = space });
        sign.Add(new Image { Color = Palette.Cream, Radius = Image.Round, BorderWidth = 3f, BorderColor = Palette.Teal });
        sign.Add(new RowLayout { Padding = new(20f, 8f) });
        // The rectangle is given no size, so the sign grows with its text plus the row's padding.
        sign.Add(new ContentFit { Width = true, Height = true });
        Part(sign).Add(new Label { Text = text, FontSize = 24f, IsBold = true, Color = Palette.Navy });
    }

    private static void AddHeading(SceneObject panel)
    {
        var row = Row(panel);
        Part(row, new() { Size = new(28f) }).Add(new Image { Sprite = Icon.Shirt, Color = Palette.Mint });
        // The title takes the width that the icon and the coins leave over, which pushes the coins
        // to the right edge.
        Filling(row).Add(new Label { Text = TarnwickGame.Title, FontSize = 22f, IsBold = true, Color = Palette.Cream });
        Part(row).Add(new Label { Text = "<sprite name=\"Coins\"> 1,250", IsBold = true, Color = Palette.Butter });
    }

    private static void AddCard(SceneObject panel)
    {
        var card = Part(panel);
        card.Add(new Image { Color = Palette.Cream, Radius = 12f });
        card.Add(new ColumnLayout { Padding = new(16f, 12f), Spacing = 8f });
        // These try out bold and coloured markup, Cyrillic, and accented Latin letters. The colour
        // tag is made from the palette, so it follows a change of theme.
        string[] paragraphs =
        [
            $"<b>Wash, dry and fold.</b> Every <color=#{Palette.Teal.ToRgbHex()}>happy customer</color> tells a friend.",
            "<b>Прачечная открыта!</b> Съешь ещё этих мягких французских булок.",
            "Größe, déjà lavé, ¿mañana?, coração, più",
        ];
        foreach (var text in paragraphs)
            Part(card).Add(new Label { Text = text, Wraps = true, FontSize = 15f, Color = Palette.Navy });
        // Has an ellipsis where the paragraphs wrap, so the text must stay longer than the card's
        // line for the cut to show.
        Part(card).Add(new Label
        {
            Text = "Small print that is far too long for its line is cut short politely",
            FontSize = 12f,
            HasEllipsis = true,
            Color = Palette.Asphalt,
        });

        var icons = Part(card);
        // The card's inner width is 368 less two paddings of 16 on each side, or 304. Seven icons
        // need 7 × 24 + 6 × 16 = 264, so they fit on one line.
        icons.Add(new GridLayout { CellSize = new(24f), Spacing = new(16f), Alignment = Alignment.Center });
        foreach (var icon in (Icon[])[Icon.Soap, Icon.Socks, Icon.Cart, Icon.Truck, Icon.Wrench, Icon.FaceSmile, Icon.Gear])
            Part(icons).Add(new Image { Sprite = icon, Color = Palette.Teal });
    }

    private static void AddProgress(SceneObject panel)
    {
        var row = Row(panel);
        // The middle is clear and only the border is coloured, so the clockwise fill leaves an
        // open ring, 0.7 of a full turn or 252 degrees.
        Part(row, new() { Size = new(32f) }).Add(new Image
        {
            Color = Color.Clear,
            Radius = Image.Round,
            BorderWidth = 6f,
            BorderColor = Palette.Coral,
            Fill = FillDirection.Clockwise,
            FillAmount = 0.7f,
        });
        var track = Filling(row, height: 12f);
        track.Add(new Image { Color = Palette.Cream.WithAlpha(0.15f), Radius = Image.Round });
        // Lies stretched over the faint track and shows 0.6 of its length. The label beside it is
        // a fixed text, so the two must be changed together.
        Part(track, UiRect.Stretched()).Add(new Image { Color = Palette.Mint, Radius = Image.Round, FillAmount = 0.6f });
        Part(row).Add(new Label { Text = "60%", FontSize = 14f, Color = Palette.Cream });
    }

    private static SceneObject Row(SceneObject parent) =>
        Part(parent).Add(new RowLayout { Spacing = 12f, Alignment = Alignment.Left }).Owner;

    /// <summary>
    /// A null height leaves the height to the layout; the progress track passes 12 because it has
    /// no content to take one from.
    /// </summary>
    private static SceneObject Filling(SceneObject row, float? height = null) =>
        Part(row).Add(new LayoutItem { FlexibleWidth = 1f, Height = height }).Owner;

    /// <summary>
    /// Without a rectangle the part gets a new default one, for a layout to place. Returning the
    /// owner lets callers go on adding components to the child.
    /// </summary>
    private static SceneObject Part(SceneObject parent, UiRect? rect = null) => parent.AddChild("Part").Add(rect ?? new()).Owner;
}
