using Tarnwick.Content.Phrases;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Screens.AlreadyOpen;
using Tarnwick.Laundry.Framework.Sound.Cues;

namespace Tarnwick.Content.Screens.Shared;

/// <summary>The whole of a second launch's window, while another copy of the game has the laundry.</summary>
public static class AlreadyOpenScreen
{
    private const string Heading = "Launch/alreadyOpen";
    private const string Advice = "Launch/oneCopy";

    public static SceneDefinition Definition { get; } = new("Already open", Build);

    /// <summary>The same on one line, in the language of that two-letter code, or in English when the game has none.</summary>
    public static string Line(string language)
    {
        var phrases = (Languages.All.FirstOrDefault(each => each.Code == language) ?? Languages.All[0]).Phrases.Value;
        return $"{phrases[Heading]} {phrases[Advice]}";
    }

    private static void Build(SceneObject root)
    {
        var screen = root.ScreenCanvas("Already open").On(Surface.Dark);
        screen.Box("Background").Solid(Color.Lerp(Palette.Navy, Palette.Teal, 0.25f)).BottomTint = Color.White.Darker(0.4f);

        // The window is smaller than the game's, so its few words are set large.
        var panel = screen.Panel(Surface.Dark, Gap.Large).Padded(Gap.Wide + Gap.Small).Sized(width: 880f).Pinned(Alignment.Center);
        panel.GameLogo();
        var heading = panel.Row(Gap.Medium);
        heading.Icon(Icon.Info, TextSize.Title, Palette.Butter);
        heading.Title(Heading).Wide();
        panel.Body(Advice).FontSize = TextSize.Heading;
        panel.Space(0f);

        // This window has no sound of its own to play.
        var close = panel.MainButton("Common/ok").Sized(height: 64f);
        foreach (var legend in close.Owner.GetAllInChildren<Label>())
            legend.FontSize = TextSize.Heading;
        close.Owner.Get<PointEnterSoundTrigger>()?.Detach();
        screen.Add(new AlreadyOpenNotice { Close = close });
    }
}
