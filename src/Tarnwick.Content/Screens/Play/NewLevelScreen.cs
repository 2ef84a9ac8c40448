/*
 * Builds the window shown for a new level: a rosette with the level number over a panel that lists
 * the unlocked content, with celebration effects around it. Template lays out the window and
 * passes Cell along as PrefabCell, together with the grid that cells are to be created in. The
 * sizes hang together through RosetteSize and CellWidth, and the effects depend on the order in
 * which siblings are added.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Hud.Popups;

namespace Tarnwick.Content.Screens.Play;

public static class NewLevelScreen
{
    private const float RosetteSize = 136f;
    private const float PictureSize = 72f;
    /// <summary>
    /// Seven cells with a gap for each, which is one gap more than seven cells need. An eighth cell
    /// would need another 136 units, so it does not fit in the row.
    /// </summary>
    private const float WidestList = 7 * (CellWidth + Gap.Small);
    private const float CellWidth = 136f;

    private static readonly Template<CellUnblockedContentView> Cell = new("Unlocked content", root =>
    {
        root.AsCard(Gap.Hair).Padded(Gap.Small).Aligned(Alignment.Top);
        var item = root.Icon(null, PictureSize);
        var license = root.Box("Licence").Sized(PictureSize, PictureSize);
        // As wide as the cell less its padding on both sides. The height is fixed, so a long name
        // may shrink, down to a size of 11.
        var name = root.Caption().Tinted(Palette.Navy).Bold().Centred().Sized(CellWidth - 2f * Gap.Small, 36f);
        name.MinFontSize = 11f;
        return root.Add(new CellUnblockedContentView
        {
            IconItem = item,
            StandardIcon = item.Owner,
            LicenseIcon = license,
            LicenseIconRoot = license,
            NameLocalizationLocalize = name.Localised,
            LicenseLevelTerm = "Level/licence",
        });
    });

    public static Template<NewLevelPopUp> Template { get; } = new("New level", root =>
    {
        // Added before the frame, so the bubbles lie behind everything in it.
        var bubbles = Celebration.Bubbles(root.Modal().Overlay("Bubbles"));

        // The rosette stands half above the panel. Light and stars come from behind both, the confetti falls in front.
        var frame = root.Box("Frame").AsColumn().Padded(new(0f, RosetteSize / 2f, 0f, 0f)).Pinned(Alignment.Center);
        // Siblings are drawn in the order they are made, so the light and stars must be added
        // before the panel and the confetti after it. Each call to HeartOfTheRosette makes a
        // separate anchor at the same point.
        var light = Celebration.Light(HeartOfTheRosette(frame));
        var stars = Celebration.Stars(HeartOfTheRosette(frame));
        // The frame's top padding of 68 starts the panel level with the middle of the 136-unit
        // rosette. The panel's own top padding repeats those 68 so that its title clears the
        // rosette's lower half.
        var panel = frame.Panel(Surface.Dark, Gap.Large).Padded(new(Gap.Wide, RosetteSize / 2f + Gap.Medium, Gap.Wide, Gap.Wide));
        var face = panel.Require<Image>();
        (face.Radius, face.BorderWidth, face.BorderColor, panel.Item.MinWidth) = (Gap.Large, 3f, Palette.Butter, 440f);
        var confetti = Celebration.Confetti(HeartOfTheRosette(frame));
        var level = frame.Rosette(RosetteSize);
        // The rosette hands back its level label, so it is the label's parent that gets pinned to
        // the top of the frame.
        level.Owner.Parent?.Pinned(Alignment.Top);

        panel.Title("Level/title").Centred().OnOneLine();
        var news = panel.Column(12f);
        news.Body("Level/available").Tinted(Palette.Mint).Bold().Centred().OnOneLine();
        var cells = news.Box("Cells").Add(new GridLayout
        {
            CellSize = new(CellWidth, 128f),
            Spacing = new(Gap.Small),
            Alignment = Alignment.Center,
        });
        // Caps the grid's width, so that a long list grows downwards in further rows.
        cells.Owner.Item.MaxWidth = WidestList;

        var ok = panel.Row(alignment: Alignment.Center).MainButton("Level/ok", Icon.Check).Sized(width: 240f);
        root.Sounding(SoundEnum.PAUSE_BUTTON_ENTER, SoundEnum.PAUSE_BUTTON_PRESS);
        return root.Add(new NewLevelPopUp
        {
            ConfettiVfx = confetti,
            LigthVfx = light,
            SplashsVfx = bubbles,
            StarsVfx = stars,
            LevelLabel = level,
            NewItemsGroup = news,
            PointCreateContent = cells.Owner,
            PrefabCell = Cell,
            OkButton = ok,
            WindowTransition = root.Popping(frame),
        });
    });

    /// <summary>
    /// A 1 by 1 anchor, 68 units below the top of the frame, where the rosette has its middle and
    /// the panel its upper edge.
    /// </summary>
    private static SceneObject HeartOfTheRosette(SceneObject frame) =>
        frame.Box("Effect").Sized(1f, 1f).Pinned(Alignment.Top, y: RosetteSize / 2f);
}
