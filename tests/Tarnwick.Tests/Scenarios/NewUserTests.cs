/*
 * Follows a new user from the first launch to a deleted save, once by mouse, once by keyboard and
 * once by gamepad. The steps are the same for all three; the local functions Use, TurnDown, GoBack
 * and Press turn them into the input of the chosen device. Two relaunches in between show what
 * lasts: first the language, volume and save, then the absence of the save.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

public sealed class NewUserTests
{
    public enum Hands
    {
        Mouse,
        Keyboard,
        Gamepad,
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Gamepad)]
    public void FromFirstLaunchToADeletedSave(Hands hands)
    {
        using var player = new Player();
        Assert.False(player.Sees("Continue"));

        Use("Settings", "Language", "German (Deutsch)", "Ton");
        TurnDown("Musik");
        // Kept to be compared after the relaunch. The range is wide because one click on the
        // slider and four presses need not end at the same volume.
        var music = MusicVolume();
        Assert.InRange(music, 0.1f, 0.6f);
        GoBack();

        Use("Neues Spiel");
        player.WaitForLoading();
        player.ReadTheFirstPage();
        Assert.Equal(SceneNames.Gameplay, player.World.Scenes.Active.Name);

        Press(Key.Escape, GamepadButton.Start);
        Use("Einstellungen");
        GoBack();
        // Closing the settings leads back to the pause menu, not into play, so time has to stand
        // still yet.
        Assert.Equal(0f, Time.Scale);

        Use("Hauptmenü", "Speichern und gehen");
        player.WaitForLoading();
        Use("Beenden");
        Assert.True(player.World.Lifetime.IsQuitRequested);

        player.Relaunch();
        player.WaitToSee("Fortsetzen");
        Assert.True(player.Sees("Tag 1"));
        Assert.Equal(music, MusicVolume());

        // The first deletion is cancelled and must leave the save listed with its money; only the
        // second is confirmed.
        Use("Spielstände", "Löschen", "Abbrechen");
        Assert.True(player.Sees("500$"));
        Use("Löschen", "Ja, löschen");
        GoBack();
        Assert.True(player.CanClick("Neues Spiel"));

        player.Relaunch();
        player.WaitToSee("Neues Spiel");
        Assert.False(player.Sees("Fortsetzen"));

        void Use(params string[] controls)
        {
            foreach (var control in controls)
            {
                // Controls are used strictly in the order given, since each may open the screen
                // that holds the next.
                if (hands == Hands.Mouse)
                    player.Click(control);
                else
                    player.Choose(control, byGamepad: hands == Hands.Gamepad);
            }
        }

        void TurnDown(string slider)
        {
            if (hands == Hands.Mouse)
            {
                player.Click(slider);
                return;
            }

            // The arrows act on the control in focus, so the slider has to get the focus before
            // the presses.
            player.FocusOn(slider, byGamepad: hands == Hands.Gamepad);
            for (var presses = 0; presses < 4; presses++)
                Press(Key.LeftArrow, GamepadButton.DpadLeft);
        }

        void GoBack()
        {
            if (hands == Hands.Mouse)
                player.Click("Close");
            else
                Press(Key.Escape, GamepadButton.East);
        }

        void Press(Key key, GamepadButton button)
        {
            if (hands == Hands.Gamepad)
                player.Press(button);
            else
                player.Press(key);
            // Gives the screen time to react, so that a following press or check meets the new
            // state.
            player.Wait(0.3f);
        }

        float MusicVolume() => player.See<VolumeHandler>().GetVolume(VolumeType.MUSIC);
    }
}
