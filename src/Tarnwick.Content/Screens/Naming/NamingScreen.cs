/*
 * Builds the window where the player names the laundry and styles its sign. The upper row has the
 * name field and the sliders for size and spacing; the lower one has the logo picker, the colour
 * swatches and the confirm button. The builder only lays out controls and hands them to
 * PopUpLaundryName, along with the palette and the Cell template for the swatches. Sounds come
 * last, when the buttons exist.
 */
using Tarnwick.Content.Models.Lettering;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Player.Naming;

namespace Tarnwick.Content.Screens.Naming;

/// <summary>A low panel along the bottom, which leaves the view of the sign above it clear.</summary>
public static class NamingScreen
{
    /// <summary>
    /// 1280 less 24 on either side, the same margin as the one below the panel.
    /// </summary>
    private const float PanelWidth = 1232f;
    private const float Swatch = 40f;
    private const float LogoSize = 64f;

    // As tall as the logo's well, so that the captions above the two stand in one line.
    private static Template<ColorCell> Cell { get; } = new("Colour", root =>
    {
        // The cell is 52 wide for a swatch of 40, which leaves 6 on either side. The ring for the
        // chosen colour reaches 4 beyond the swatch and so stays inside the cell.
        root.Sized(Swatch + 12f, LogoSize);
        var button = root.BlankButton("Swatch").Sized(Swatch, Swatch).Pinned(Alignment.Center);
        button.Owner.Require<Image>().Radius = Image.Round;
        // White, so that it takes on a colour cleanly when the cell is given one. The inset of 4
        // leaves a rim of the button showing around it.
        var paint = button.Owner.Overlay("Paint", 4f).Shape(Color.White, Image.Round);
        // A clear fill with a border, so that only a ring is drawn and the paint shows through it.
        var outline = button.Owner.Overlay("Chosen", -4f).Shape(Color.Clear, Image.Round);
        (outline.BorderWidth, outline.BorderColor) = (3f, Palette.Butter);
        return root.Add(new ColorCell { SelectionOutline = outline.Owner, ColorImage = paint, Button = button });
    });

    public static Template<PopUpLaundryName> Template { get; } = new("Naming", root =>
    {
        var panel = root.FullScreen().Panel(Surface.Dark, Gap.Medium).Sized(width: PanelWidth);
        panel.Pinned(Alignment.Bottom, y: Gap.Large);

        var head = panel.Row(Gap.Medium, Alignment.Center);
        head.Icon(Icon.Pen, 24f, Palette.Butter);
        head.Heading("Naming/title").OnOneLine().Wide();

        var top = panel.Row(Gap.Large, Alignment.Center);
        var nameColumn = top.Column(Gap.Small).Wide();
        nameColumn.Caption("Naming/name").OnOneLine();
        // The field's limit comes from SignKit, so the length of a name is set in one place for
        // the sign and this window.
        var field = nameColumn.TextField("Naming/placeholder", SignKit.NameLength).Wide();

        // Under the field: why a character was turned away, while it matters, and how many letters the sign still takes.
        var note = nameColumn.Row(Gap.Medium, Alignment.Center);
        var refusal = note.Caption().OnOneLine().Tinted(Palette.Coral.Lighter(0.35f)).Wide();
        // Texts without a phrase are all called "Text" in the tree; the names set here tell these
        // two labels apart.
        refusal.Owner.Name = "Refusal";
        var count = note.Caption().OnOneLine();
        count.Owner.Name = "Letter count";

        // The slider columns have a fixed width, so the name column, which is wide, takes up what
        // is left of the row.
        var sizeColumn = top.Column(Gap.Small).Sized(width: 200f);
        sizeColumn.Caption("Naming/size").OnOneLine();
        var size = sizeColumn.Slider().Wide();
        size.Owner.Name = "Size";

        var spacingColumn = top.Column(Gap.Small).Sized(width: 200f);
        spacingColumn.Caption("Naming/spacing").OnOneLine();
        var spacing = spacingColumn.Slider().Wide();
        spacing.Owner.Name = "Spacing";

        var bottom = panel.Row(Gap.Large, Alignment.Center);
        var logoColumn = bottom.Column(Gap.Small);
        logoColumn.Caption("Naming/logo").OnOneLine();
        var logoRow = logoColumn.Row(Gap.Small, Alignment.Center);
        var previous = logoRow.IconButton(Icon.ChevronLeft);
        var well = logoRow.Box("Logo").Sized(LogoSize, LogoSize).AsRow(0f, Alignment.Center);
        well.Shape(Surface.Dark.Raised, Theme.ControlRadius);
        // A first picture, so that the well is not blank before the window sets one. At 64 - 8 =
        // 56 it keeps 4 clear on each side.
        var logo = well.Icon(SignKit.Logos.Content[(int)LogoEnum.POWDER].Sprite, LogoSize - Gap.Small);
        var next = logoRow.IconButton(Icon.ChevronRight);

        var colourColumn = bottom.Column(Gap.Small).Wide();
        colourColumn.Caption("Naming/colour").OnOneLine();
        // No gap, since each cell brings its own margin: 6 + 6 puts 12 between neighbouring
        // swatches.
        var swatches = colourColumn.Row(0f);

        var confirm = bottom.MainButton("Naming/confirm", Icon.Check);

        // Last in the tree, so that the focus starts on the name.
        var close = panel.IconButton(Icon.Close).Sized(36f, 36f).Pinned(Alignment.TopRight, Gap.Medium, Gap.Medium);

        // The names do not match throughout: the spacing slider goes in as SliderWidth.
        // RefusalNote takes a PhraseLabel, as its text is a phrase to translate, while LetterCount
        // takes the bare label.
        var window = root.Add(new PopUpLaundryName
        {
            NameInput = field,
            RefusalNote = refusal.Localised,
            LetterCount = count,
            SliderSize = size,
            SliderWidth = spacing,
            ColorPaletteConfig = SignKit.Colors,
            ColorCellPrefab = Cell,
            ColorCellParent = swatches,
            NextLogoButton = next,
            PreviousLogoButton = previous,
            LogoSprite = logo,
            ConfirmButton = confirm,
            CloseButton = close,
            WindowTransition = root.Fading(),
        });
        root.Sounding(SoundEnum.TABLET_BUTTON_ENTER, SoundEnum.TABLET_BUTTON_PRESS);
        return window;
    });
}
