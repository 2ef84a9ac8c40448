/*
 * Takes its values only at creation; the name and variants start empty, so just the picture and
 * the price can be left null.
 */
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Player.Decor;

/// <summary>A pattern described as plain data.</summary>
public sealed class MaterialData
{
    public Guid ID { get; init; }
    public string Name { get; init; } = string.Empty;
    public MaterialType Type { get; init; }
    public Sprite? PreviewImage { get; init; }
    public IReadOnlyList<SurfaceMaterialConfig> Variants { get; init; } = [];
    public Transaction? Price { get; init; }
}
