/*
 * Reports the colour picked in the menu through the two callbacks given to Init, the picture to
 * one and the material to the other. A toggle turned on by the player and a call to Select both
 * end in Choose, which does nothing until SetConfig has supplied a material.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Framework.Sound.Cues;

namespace Tarnwick.Laundry.Player.Decor.Menu;

/// <summary>One colour of a pattern in the menu of materials.</summary>
public sealed class DecorVariantView : Component
{
    private Action<Sprite?>? _onSelectPreview;
    private Action<SurfaceMaterialConfig>? _onSelectMaterial;

    public required Image Icon { get; init; }
    public required Toggle Toggle { get; init; }
    public PointEnterSoundTrigger? SoundTrigger { get; init; }

    public SurfaceMaterialConfig? Config { get; private set; }

    public void Init(Action<Sprite?> onSelectPreview, Action<SurfaceMaterialConfig> onSelectMaterial)
    {
        (_onSelectPreview, _onSelectMaterial) = (onSelectPreview, onSelectMaterial);
        // Each call adds another listener to the toggle, so Init belongs once to a view; turning
        // the toggle off is ignored.
        Toggle.ValueChanged += isOn =>
        {
            if (isOn)
                Choose();
        };
    }

    public void SetConfig(SurfaceMaterialConfig config)
    {
        Config = config;
        Icon.Sprite = config.PreviewImage;
    }

    /// <summary>Turns this one on and chooses it, even when it was on already.</summary>
    public void Select()
    {
        Toggle.SetSilently(true);
        Choose();
    }

    private void Choose()
    {
        if (Config is not { } config)
            return;

        _onSelectPreview?.Invoke(config.PreviewImage);
        _onSelectMaterial?.Invoke(config);
    }
}
