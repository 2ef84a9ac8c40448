using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Player.Decor;

/// <summary>One paint or covering that can be bought for a kind of surface.</summary>
public sealed class SurfaceMaterialConfig
{
    public Guid ID { get; private set; }

    public required MaterialType Type { get; init; }

    public required Material Material { get; init; }

    public Sprite? PreviewImage { get; init; }

    public required Transaction Price { get; init; }

    /// <summary>The identifier as text, so that it can be typed over.</summary>
    public string ViewGuid { get; private set; } = string.Empty;

    /// <summary>An empty identifier gets a new one; an empty text gets the identifier's.</summary>
    public SurfaceMaterialConfig Validate()
    {
        if (ID == Guid.Empty)
            (ID, ViewGuid) = (Guid.NewGuid(), string.Empty);
        if (string.IsNullOrEmpty(ViewGuid))
            ViewGuid = ID.ToString();
        return this;
    }

    /// <summary>Takes a valid identifier typed as text as the new one; anything else leaves both as they were.</summary>
    public void SetGuid(string text)
    {
        if (Guid.TryParse(text, out var id))
            (ID, ViewGuid) = (id, id.ToString());
    }

    public SurfaceMaterialConfig WithId(Guid id)
    {
        (ID, ViewGuid) = (id, id.ToString());
        return this;
    }
}
