namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>An optional id is saved as text, which is the word "null" when there is none.</summary>
public static class OptionalGuid
{
    private const string None = "null";

    public static string ToText(Guid? id) => id?.ToString() ?? None;

    public static Guid? Parse(string text) => text == None ? null : Guid.Parse(text);
}
