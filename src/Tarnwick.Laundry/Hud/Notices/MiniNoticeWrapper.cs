using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Hud.Notices;

/// <summary>Lets services that exist before the windows do show the one-line notice.</summary>
public sealed class MiniNoticeWrapper
{
    /// <summary>The butter of the notices that answer what the player has just done.</summary>
    public static Color AnswerColour { get; } = Color.FromRgb(0xFFD166);

    /// <summary>Answers the player with the "Screens" phrase.</summary>
    public void Answer(string term) => ShowNotificate(term, AnswerColour);

    public event Action<string, Color>? OnShowNotificate;

    /// <summary>A notice whose phrase has a value to show in its <c>{0}</c>.</summary>
    public event Action<string, Color, string>? OnShowNotificateWithValue;

    /// <summary><paramref name="term"/> is an entry of the phrase table "Screens".</summary>
    public void ShowNotificate(string term, Color colour) => OnShowNotificate?.Invoke(term, colour);

    /// <summary>As the other, with <paramref name="value"/> in the phrase's <c>{0}</c>.</summary>
    public void ShowNotificate(string term, Color colour, string value) => OnShowNotificateWithValue?.Invoke(term, colour, value);
}
