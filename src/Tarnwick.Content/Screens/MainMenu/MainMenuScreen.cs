/*
 * Builds the main menu: a dark panel on the left with the logo and the buttons, and the notice
 * about an unread save on the right. The controls are made while WindowMainMenu's properties are
 * filled in, so the order of those lines is also the order of the buttons on screen. Sounds are
 * given out once the controls exist, and the window component goes on last.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.Shared;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Navigation;
using Tarnwick.Laundry.Framework.Screens.MainMenu;
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Content.Screens.MainMenu;

public static class MainMenuScreen
{
    private const float PlayButtonHeight = 64f;

    public static Template<WindowMainMenu> Template { get; } = new("Main menu", root =>
    {
        var panel = root.FullScreen().Panel(Surface.Dark).Padded(Gap.Wide).Sized(width: 392f).Pinned(Alignment.Left, 48f);
        // With a limit of 0, the panel fades as soon as one window is active.
        panel.Add(new StepsAside(UiGroup.Of(panel), windows: 0));
        panel.GameLogo();
        panel.Space(Gap.Hair);

        // Made ahead of the initialiser because two properties need it: the button itself, and the
        // day counter, which is built inside the button's object.
        var resume = panel.MainButton("Menu/continue", Icon.Play).Sized(height: PlayButtonHeight);
        var menu = new WindowMainMenu
        {
            ContinueButton = resume,
            DayCounter = resume.Owner.Body("Hud/day").Bold().Tinted(Palette.Butter).OnOneLine(),
            NewGameButton = panel.MainButton("Menu/newGame", Icon.Play).Sized(height: PlayButtonHeight),
            SavesButton = panel.Button("Menu/saves", Icon.Save),
            SettingsButton = panel.Button("Settings/title", Icon.Gear),
            StoreLinkButton = panel.Button("Menu/storePage", Icon.Store),
            ChatLinkButton = panel.Button("Menu/chat", Icon.Comment),
            ExitButton = panel.Button("Menu/exit", Icon.Power),
            UnreadSave = root.UnreadSaveNotice(),
        };

        // Reaches only controls that already exist, so a button added below this line would miss
        // these sounds.
        root.Sounding(SoundEnum.MAINMENU_BUTTON_ENTER, SoundEnum.MAINMENU_BUTTON_PRESS);
        root.Add(new Navigatable());
        return root.Add(menu);
    });
}
