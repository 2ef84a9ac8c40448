/*
 * Describes the tutorial pop-up as a template: a modal root with one centred panel, whose rows
 * stack in the order they are created. The template only lays out and connects the parts;
 * TutorialPopUp receives the buttons, the text's localiser, the page selector and the panel's
 * opening transition. HorizontalSelector holds the picture and the row for the page marks.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Navigation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Hud.Tutorial.Popup;

namespace Tarnwick.Content.Screens.Tutorial;

/// <summary>A card in the middle of the screen: the page's picture between two arrows, its dots, its text and "Got it".</summary>
public static class TutorialScreen
{
    private const float PanelWidth = 624f;
    private const float PictureSize = 216f;
    private const float ArrowSize = 48f;

    public static Template<TutorialPopUp> Template { get; } = new("Tutorial", root =>
    {
        var panel = root.Modal().Panel(Surface.Light, Gap.Medium).Padded(Gap.Wide).Sized(width: PanelWidth).Pinned(Alignment.Center);
        var title = panel.Row(12f, Alignment.Center);
        title.Token(Icon.Lightbulb, 40f, Palette.Butter);
        title.Heading("Tutorial/title").OnOneLine();

        var stage = panel.Row(Gap.Large, Alignment.Center);
        // The row places its children in the order they are made, so the left arrow, the picture
        // and the right arrow must be created in this sequence.
        var left = PageButton(stage, Icon.ChevronLeft);
        var frame = stage.Box("Picture").AsRow(0f, Alignment.Center).Sized(PictureSize + Gap.Wide * 2f, PictureSize + Gap.Medium);
        var backing = frame.Shape(Color.Lerp(Palette.Mint, Palette.Cream, 0.55f), Theme.PanelRadius);
        backing.BottomTint = Color.White.Darker(0.08f);
        // Starts without an image; the selector below receives it as its Picture.
        var picture = frame.Icon(null, PictureSize);
        var right = PageButton(stage, Icon.ChevronRight);

        // The height matches the page marks of 10 by 10.
        var dots = panel.Row(Gap.Small, Alignment.Center).Sized(height: 10f);
        // A fixed height keeps the card the same size whether a page's text is short or long, and
        // the smaller minimum font size leaves longer texts room to shrink.
        var description = panel.Body().Aligned(Alignment.Top).Sized(height: 96f);
        description.MinFontSize = 14f;

        var close = panel.Row(alignment: Alignment.Center).MainButton("Tutorial/gotIt", Icon.Check).Sized(width: 240f);
        var selector = frame.Add(new HorizontalSelector
        {
            Picture = picture,
            Indicators = (dots, Fields.PageMark(Surface.Light, new(10f, 10f))),
            Reach = Reach.PointerOnly,
        });

        // Focus begins on the close button; the arrows and the selector can be reached by the
        // pointer only.
        root.Add(new Navigatable { First = close.Button });
        root.Sounding(SoundEnum.PAUSE_BUTTON_ENTER, SoundEnum.PAUSE_BUTTON_PRESS);
        return root.Add(new TutorialPopUp
        {
            DescriptionLocalize = description.Localised,
            ButtonLeft = left,
            ButtonRigth = right,
            ButtonClose = close,
            HorizontalSelector = selector,
            DebugcContent = TutorialKits.Movement,
            WindowTransition = root.Popping(panel),
        });
    });

    // The arrow keys turn the pages, so the focus stays on "Got it".
    private static ButtonBehavior PageButton(SceneObject stage, Icon icon)
    {
        // The slot reserves a square of ArrowSize in the row, and the button is made inside it.
        var slot = stage.Box(icon.ToString()).Sized(ArrowSize, ArrowSize);
        var button = slot.IconButton(icon, ButtonStyle.Secondary);
        button.Owner.Require<Image>().Radius = Image.Round;
        button.Button.Reach = Reach.PointerOnly;
        return button;
    }
}
