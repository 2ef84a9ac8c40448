/*
 * Holds two templates for passing messages, neither of which blocks the pointer, so play goes on
 * beneath them. Line takes its text from outside and is shown and held by a WindowAnimator. Banner
 * has fixed wording and no animator: its popup is given only the group whose alpha makes it
 * visible.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Windows.Transitions;
using Tarnwick.Laundry.Hud.Notices;

namespace Tarnwick.Content.Screens.Hud;

public static class NoticeScreens
{
    private const float ReadingSeconds = 2.6f;

    /// <summary>Above the building buttons. Its callers' colours must read on navy.</summary>
    public static Template<NotificationPopUp> Line { get; } = new("One-line notice", root =>
    {
        var plate = root.FullScreen().Box("Line").AsPlate(Image.Round).AsRow(12f).Padded(new(Gap.Small, 0f, Gap.Large, 0f));
        // The main building button is 88 high and starts Gap.Large up, so the notice has to stay
        // above that sum.
        plate.Sized(height: HudScreen.BarHeight).Pinned(Alignment.Bottom, y: 152f);
        plate.Token(Icon.Exclamation, 32f, Palette.Butter);

        return root.Add(new NotificationPopUp
        {
            Localize = plate.Body().Bold().OnOneLine().Localised,
            CanBlockRaycast = false,
            WindowTransition = root.Add(new WindowAnimator(
                root.Fading(),
                plate.Add(new ScaleWindowTransition { Duration = 0.25f }),
                root.Add(new LingerWindowTransition(ReadingSeconds)))),
        });
    });

    /// <summary>A band across the screen, high enough to leave the crosshair free.</summary>
    public static Template<NotificationScreenPopUp> Banner { get; } = new("Full-screen notice", root =>
    {
        // It starts fully clear, so nothing shows until the group's alpha is raised.
        var group = UiGroup.Of(root.FullScreen());
        (group.Alpha, group.BlocksPointer) = (0f, false);

        var band = root.Box("Band").On(Surface.Dark).AsRow(Gap.Large, Alignment.Center);
        // The anchors below run from side to side at 0.72 of the height, so the band is Gap.Medium
        // wider than its parent and 104 high at any screen size.
        var face = band.Shape(Palette.Navy.WithAlpha(0.88f));
        (face.BorderWidth, face.BorderColor) = (3f, Palette.Butter);
        (face.Rect.AnchorMin, face.Rect.AnchorMax, face.Rect.SizeDelta) = (new(0f, 0.72f), new(1f, 0.72f), new(Gap.Medium, 104f));

        band.Token(Icon.Clipboard, 64f, Palette.Butter);
        band.Title("Hud/newTask").Tinted(Color.White).OnOneLine();
        return root.Add(new NotificationScreenPopUp { CanvasGroup = group });
    });
}
