using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Framework.Saves.Json;

namespace Tarnwick.Laundry.Framework.Saves.Checks;

/// <summary>
/// Compares what each save wrote of the session with the whole session written at once, and logs an error where they differ:
/// a record that changed without a save being asked for it. For the tests, which can afford a whole save at every save.
/// </summary>
public static class SaveCheck
{
    public static bool IsOn { get; set; }

    public static void Of(SessionText text)
    {
        var whole = TypedJsonSerializer.Serialize(text.Session.AsJObject());
        if (text.IsLastWritten(whole))
            return;

        var (kept, now) = (TypedJsonSerializer.Deserialize<JObject>(text.ToString()), TypedJsonSerializer.Deserialize<JObject>(whole));
        var stale = now.Properties().Where(member => !JToken.DeepEquals(member.Value, kept[member.Name]));
        var differences = string.Join(", ", stale.Select(member => Difference(member.Name, kept[member.Name], member.Value)));
        Log.Error($"The saved session is not the game's: {differences} changed with no save asked for it.");
    }

    // Where a member's saved value and its value now part, with a little of what comes after in each.
    private static string Difference(string name, JToken? saved, JToken now)
    {
        var (left, right) = (saved?.ToString(Formatting.None) ?? "", now.ToString(Formatting.None));
        var at = 0;
        while (at < left.Length && at < right.Length && left[at] == right[at])
            at++;
        return $"{name} (saved \"{Excerpt(left, at)}\", now \"{Excerpt(right, at)}\")";
    }

    private static string Excerpt(string text, int at) => text[Math.Max(0, at - 40)..Math.Min(text.Length, at + 60)];
}
