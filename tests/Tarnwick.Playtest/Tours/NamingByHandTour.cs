using Tarnwick.Content.Models.Lettering;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Player.Naming;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The laundry's name typed on the window's own keyboard in quick bursts, each of which reaches the game in one frame, with
/// Backspaces among the letters; then one letter too many, which the full field refuses with a shake and a word; then the
/// whole name selected with Ctrl+A and typed over, edited at the caret, and a character the sign has no letter for refused.
/// </summary>
public static class NamingByHandTour
{
    public static void Play(Player player)
    {
        player.StartNewGameAndReadTheFirstPage();
        player.See<LaundryNameHandler>().Open();
        player.Wait(1f);
        var field = player.See<PopUpLaundryName>().NameInput;
        player.Click("Text field");
        player.Press(Key.End);
        for (var i = 0; i < SignKit.NameLength; i++)
            player.Press(Key.Backspace);

        player.TypeAtOnce("abc");
        player.TypeAtOnce("\b\b");
        Expect(field.Text == "a", $"Two Backspaces at once left \"{field.Text}\" of \"abc\".");

        // The window keeps no more than 16 keys of one frame, which no hand outruns; each burst stays within them.
        player.TypeAtOnce("\bTarn Subx\b\bds");
        player.TypeAtOnce(" Wx\bash");
        Expect(field.Text == "Tarn Suds Wash", $"The bursts spelt \"{field.Text}\".");

        var look = field.Owner.Require<FullFieldLook>();
        player.TypeAtOnce("y");
        player.Wait(0.1f);
        Expect(field.Text == "Tarn Suds Wash" && look.IsShaking, "A full name field took a letter without a sign.");
        player.Photograph("full name refused");
        player.WaitUntil("the refusal has died away", () => !look.IsShaking, FullFieldLook.Seconds + 0.5f);
        var note = player.See<PopUpLaundryName>().RefusalNote.Label;
        Expect(note.Text is { Length: > 0 }, "A full name field took no letter, but said nothing.");

        player.Devices.Set(Key.LeftCtrl, true);
        player.Press(Key.A);
        player.Devices.Set(Key.LeftCtrl, false);
        Expect(field.Selection.GetOffsetAndLength(field.Text.Length).Length == field.Text.Length, "Ctrl+A selected not all.");
        player.TypeAtOnce("Suds");
        player.Press(Key.Home);
        player.TypeAtOnce("Big");
        player.Press(Key.RightArrow);
        player.Press(Key.Delete);
        player.Press(Key.End);
        Expect(field.Text == "BigSds", $"Editing at the caret gave \"{field.Text}\".");
        player.Type("&");
        player.Wait(0.1f);
        Expect(field.Text == "BigSds" && note.Text is { Length: > 0 }, "An \"&\" went in, or stayed out without a word.");
        player.Photograph("a character refused by hand");
    }

    private static void Expect(bool condition, string otherwise)
    {
        if (!condition)
            throw new PlaytestException(otherwise);
    }
}
