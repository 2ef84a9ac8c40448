using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Hud.Notices;

/// <summary>Lets services that exist before the windows do show the one-line notice.</summary>
public sealed class MiniNoticeWrapper
{
    public event Action<string, Color>? OnShowNotificate;

    /// <summary><paramref name="term"/> is an entry of the phrase table "Screens".</summary>
    public void ShowNotificate(string term, Color colour) => OnShowNotificate?.Invoke(term, colour);
}
