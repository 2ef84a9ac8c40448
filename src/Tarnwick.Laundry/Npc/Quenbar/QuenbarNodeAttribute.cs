namespace Tarnwick.Laundry.Npc.Quenbar;

/// <summary>Where a node kind is offered when a tree is put together, and the icon that marks it. Nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class QuenbarNodeAttribute(string menuPath, string texturePath) : Attribute
{
    public string MenuPath { get; } = menuPath;
    public string TexturePath { get; } = texturePath;
}

/// <summary>A setting of a node that is worth showing while its tree runs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShowAtRuntimeAttribute(string? label = null) : Attribute
{
    public string? Label { get; } = label;
}
