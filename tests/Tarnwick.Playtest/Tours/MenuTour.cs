/*
 * Walks through the menus in one language and photographs each stop. The order matters: the empty
 * list of saves is shown before a game is started, and leaving that game by the pause menu
 * provides the save for the later pictures. That save is then loaded to show the game over screen.
 */
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Framework.Screens.Fading;
using Tarnwick.Laundry.Framework.Screens.GameOver;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>Every screen around the game itself, in any language.</summary>
public static class MenuTour
{
    private const float Settling = 0.5f;

    public static void Play(Player player, string language)
    {
        ShowSettings(player, language);
        Stop(player, "main menu");
        Stop(player, "no saves", after: "Menu/saves");
        Stop(player, "loading", after: "Menu/newGame");
        player.WaitForLoading();
        player.ReadTheFirstPage();
        Stop(player, "street");

        player.See<FadeHandler>().PlayFade(null);
        // Catches the fade partway; the longer wait below lets it pass before the pause menu is
        // opened.
        player.Wait(0.3f);
        player.Photograph("fade");
        player.Wait(1f);

        player.Press(Key.Escape);
        Stop(player, "pause");
        Stop(player, "confirm exit", after: "Pause/mainMenu");
        player.Click("Pause/leaveYes");
        player.WaitForLoading();
        Stop(player, "main menu with a save");
        Stop(player, "saves", after: "Menu/saves");
        Stop(player, "confirm delete", after: "Saves/delete");
        // Deletion is called off because the save is played next.
        player.Click("Common/cancel");

        // Nothing in play opens this one.
        player.Click("Saves/play");
        player.WaitForLoading();

        player.See<EndGamePopUp>().Show();
        player.Wait(1f);
        Stop(player, "game over");
    }

    private static void ShowSettings(Player player, string language)
    {
        player.Click("Settings/title");
        Stop(player, "languages", after: "Language");
        player.Click(language);
        Stop(player, "game settings");
        Stop(player, "sound settings", after: "Settings/sound");
        Stop(player, "graphics settings", after: "Settings/graphics");
        player.Click("Close");
    }

    /// <summary>
    /// Here "after" names a control to click first; with null, the screen is photographed as it
    /// stands.
    /// </summary>
    private static void Stop(Player player, string sight, string? after = null)
    {
        if (after is not null)
            player.Click(after);
        player.Wait(Settling);
        player.Photograph(sight);
    }
}
