/*
 * Holds two windows: the pause menu and the question asked before leaving for the main menu. Each
 * builder lays out its buttons and hands them to its presenter, PauseWindow or PopUpConfirmExit,
 * which holds the behaviour. The two templates share no state here, and neither opens the other.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Screens.Pause;
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Content.Screens.Play;

public static class PauseScreen
{
    public static Template<PauseWindow> Template { get; } = new("Pause", root =>
    {
        var panel = root.Modal().Panel(Surface.Dark).Padded(Gap.Wide).Sized(width: 392f).Pinned(Alignment.Center);
        panel.Add(new StepsAside(UiGroup.Of(panel), windows: 1));
        var title = panel.Row(Gap.Medium, Alignment.Center);
        title.Icon(Icon.Pause, 28f, Palette.Butter);
        title.Title("Pause/title").OnOneLine();
        panel.Space(0f);

        // Each button is added to the panel as its property is evaluated, so reordering these
        // properties reorders the menu.
        var window = new PauseWindow
        {
            ContinueButton = panel.MainButton("Menu/continue", Icon.Play),
            SettingsButton = panel.Button("Settings/title", Icon.Gear),
            StoreLinkButton = panel.Button("Menu/storePage", Icon.Store),
            ChatLinkButton = panel.Button("Menu/chat", Icon.Comment),
            ExitToMainMenuButton = panel.Button("Pause/mainMenu", Icon.House),
            ExitButton = panel.Button("Pause/quit", Icon.Power),
            WindowTransition = root.Fading(),
        };

        // Only the enter sound is set for the menu as a whole. The question below has a press
        // sound as well.
        root.Sounding(SoundEnum.PAUSE_BUTTON_ENTER, click: null);
        return root.Add(window);
    });

    public static Template<PopUpConfirmExit> ConfirmExit { get; } = new("Confirm exit", root =>
    {
        // Question builds the whole dialog and returns its two buttons, the confirming one first.
        // Swapping the names would make the cancel button leave the game.
        var (yes, no) = root.Question(Icon.House, "Pause/leaveTitle", "Pause/leaveText", "Pause/leaveYes", ButtonStyle.Main);
        root.Sounding(SoundEnum.PAUSE_BUTTON_ENTER, SoundEnum.PAUSE_BUTTON_PRESS);
        return root.Add(new PopUpConfirmExit { ButtonOK = yes, ButtonCancel = no, WindowTransition = root.Fading() });
    });
}
