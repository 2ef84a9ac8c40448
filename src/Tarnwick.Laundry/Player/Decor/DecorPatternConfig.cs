using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Player.Decor;

/// <summary>A named pattern with its variants; its kind and picture are always those of the first variant.</summary>
public sealed class DecorPatternConfig
{
    private readonly IReadOnlyList<SurfaceMaterialConfig> _surfaceMaterialConfigs = [];

    public required string Name { get; init; }

    public IReadOnlyList<SurfaceMaterialConfig> SurfaceMaterialConfigs
    {
        get => _surfaceMaterialConfigs;
        init
        {
            _surfaceMaterialConfigs = value;
            Refresh();
        }
    }

    public MaterialType Type { get; private set; }

    public Sprite? PreviewImage { get; private set; }

    /// <summary>Takes the kind and picture from the first variant again; no variant leaves it of no kind.</summary>
    public void Refresh()
    {
        if (_surfaceMaterialConfigs.Count == 0)
        {
            Type = MaterialType.NONE;
            return;
        }

        (Type, PreviewImage) = (_surfaceMaterialConfigs[0].Type, _surfaceMaterialConfigs[0].PreviewImage);
    }
}
