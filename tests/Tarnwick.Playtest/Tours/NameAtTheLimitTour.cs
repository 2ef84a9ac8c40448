using Tarnwick.Content.Phrases;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Player.Naming;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The naming popup with a long name typed over the old one after Ctrl+A: the characters the sign has no letters for and
/// those past its fourteen stay out, with the popup's word; then the full name at the largest size and spacing, whole on the
/// board above the popup.
/// </summary>
public static class NameAtTheLimitTour
{
    /// <param name="language">As the settings list it: "English", or a name such as "German (Deutsch)".</param>
    public static void Play(Player player, string language = "English")
    {
        if (language != "English")
        {
            player.Click("Settings/title");
            player.Click("Language");
            player.Click(language);
            player.Click("Close");
            player.Reads = Reading.In(Languages.All.Single(each => language.StartsWith(each.EnglishName, StringComparison.Ordinal)).Code);
        }

        player.StartNewGameAndReadTheFirstPage();
        player.See<LaundryNameHandler>().Open();
        player.Wait(1f);
        var popup = player.See<PopUpLaundryName>();
        player.Click("Text field");
        player.Devices.Set(Key.LeftCtrl, true);
        player.Press(Key.A);
        player.Devices.Set(Key.LeftCtrl, false);
        player.Wait(0.3f);
        player.Photograph("old name selected");

        player.Type("Bubbles &");
        player.Wait(0.3f);
        Expect(popup.RefusalNote.Label.Text is { Length: > 0 }, "The \"&\" stayed out without a word.");
        player.Photograph("a character refused");

        player.Type(" Co Wäscherei");
        Expect(popup.NameInput.Text == "Bubbles  Co Ws", $"The name field took \"{popup.NameInput.Text}\".");
        player.Press(Key.Enter);
        foreach (var slider in (Slider[])[popup.SliderSize, popup.SliderWidth])
            player.Drag(slider.Rect.ScreenRect.Center, slider.Rect.ScreenRect.Center + new Vector2(400f, 0f));
        player.Wait(0.5f);
        player.Photograph("name at the limit at the largest size");
    }

    private static void Expect(bool condition, string otherwise)
    {
        if (!condition)
            throw new PlaytestException(otherwise);
    }
}
