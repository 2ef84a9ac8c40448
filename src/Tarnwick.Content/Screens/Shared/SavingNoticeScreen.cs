using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Storage;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Saves.Notices;

namespace Tarnwick.Content.Screens.Shared;

/// <summary>
/// A banner at the top: in play below the HUD's top row, between the quests and the toasts; over a menu or a window at the
/// edge, above their panels. It is over every screen, the loading screen too, and lets the pointer through.
/// </summary>
public static class SavingNoticeScreen
{
    private const int OverEverything = 1100;
    private const float Width = 528f;

    public static IReadOnlyDictionary<SaveTrouble, Phrase> Reasons { get; } = new Dictionary<SaveTrouble, Phrase>
    {
        [SaveTrouble.DiskFull] = "Saving/diskFull",
        [SaveTrouble.CannotWrite] = "Saving/cannotWrite",
        [SaveTrouble.CannotRead] = "Saving/cannotRead",
        [SaveTrouble.Failing] = "Saving/failing",
        [SaveTrouble.NotAnswering] = "Saving/notAnswering",
    };

    public static Template<SavingNotice> Template { get; } = new("Saving notice", root =>
    {
        root.FullScreen().Add(new Canvas { SortOrder = OverEverything });
        UiGroup.Of(root).BlocksPointer = false;

        var (trouble, reason) = Banner(root, "Trouble", Icon.Save, Palette.Coral, "Saving/cannotSave");
        return root.Add(new SavingNotice
        {
            Trouble = trouble,
            TroubleReason = reason,
            Reasons = Reasons,
            WorksAgain = Banner(root, "Works again", Icon.Check, Palette.Mint, "Saving/worksAgain", "Saving/worksAgainAbout").Banner,
            RestoredEarlier = Banner(root, "Restored earlier", Icon.Undo, Palette.Butter, "Saving/restoredEarlier",
                "Saving/restoredEarlierAbout").Banner,
            KeptCopy = Banner(root, "Kept copy", Icon.IntoTray, Palette.Mint, "Saving/keptCopy", "Saving/keptCopyAbout").Banner,
            InPlay = 144f,
            OverWindows = Gap.Hair,
        });
    });

    /// <summary>A plate with a coloured token, a bold line and a line of detail, whose phrase the notice may change.</summary>
    private static (NoticeBanner Banner, PhraseLabel About) Banner(
        SceneObject screen, string name, Icon icon, Color colour, Phrase title, Phrase about = default)
    {
        var plate = screen.Box(name).AsPlate().AsRow(12f).Padded(new(12f, Gap.Small, Gap.Medium, Gap.Small));
        plate.Sized(width: Width).Pinned(Alignment.Top);
        (plate.Require<Image>().BorderWidth, plate.Require<Image>().BorderColor) = (2f, colour.WithAlpha(0.7f));
        plate.Token(icon, 40f, colour);

        var texts = plate.Column(0f).Wide();
        texts.Body(title).Bold().Tinted(colour.Lighter(0.35f));
        var detail = texts.Caption(about).Tinted(Palette.Cream);
        var banner = plate.Add(new NoticeBanner());
        return (banner, detail.Localised);
    }
}
