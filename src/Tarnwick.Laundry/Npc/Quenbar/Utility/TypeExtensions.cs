namespace Tarnwick.Laundry.Npc.Quenbar.Utility;

/// <summary>Short names of types, for the accounts that nodes give of their settings.</summary>
public static class TypeExtensions
{
    public static readonly IReadOnlyDictionary<string, string> SimpleTypeNames = new Dictionary<string, string>
    {
        ["Boolean"] = "bool",
        ["Int32"] = "int",
        ["Single"] = "float",
        ["Double"] = "double",
        ["String"] = "string",
    };

    public static string SimplifiedName(this Type type) =>
        type.Name == "Object" ? "object" : SimpleTypeNames.GetValueOrDefault(type.Name, type.Name);

    /// <summary>The simplified name without the count of type parameters that a generic type's name carries.</summary>
    public static string NiceName(this Type type)
    {
        var name = type.SimplifiedName();
        var mark = name.IndexOf('`');
        return mark < 0 ? name : name[..mark];
    }
}
