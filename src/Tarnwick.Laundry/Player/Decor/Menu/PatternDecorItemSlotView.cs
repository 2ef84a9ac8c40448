using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound.Cues;

namespace Tarnwick.Laundry.Player.Decor.Menu;

/// <summary>One pattern in the menu of materials: its picture, its name and the price of its first colour.</summary>
public sealed class PatternDecorItemSlotView : Component
{
    private Action<DecorPatternConfig>? _onSelect;

    public required Image Icon { get; init; }
    public required Label PriceText { get; init; }
    public PhraseLabel? NameText { get; init; }

    /// <summary>Shown while the slot is the one chosen.</summary>
    public required SceneObject SelectionOutline { get; init; }

    public required Toggle Toggle { get; init; }
    public PointEnterSoundTrigger? SoundTrigger { get; init; }

    public DecorPatternConfig? Pattern { get; private set; }

    public void Init(DecorPatternConfig? pattern, Action<DecorPatternConfig> onSelect)
    {
        if (pattern is null)
        {
            Log.Error($"{Owner.Name}: DecorPatternConfig is NULL!");
            return;
        }

        (Pattern, _onSelect) = (pattern, onSelect);
        Owner.Name = pattern.Name;
        Icon.Sprite = pattern.PreviewImage;
        PriceText.Text = pattern.SurfaceMaterialConfigs is [var first, ..] ? Figures.Money(first.Price) : "";
        NameText?.Phrase = pattern.Name;
        Toggle.Mark ??= UiGroup.Of(SelectionOutline);
        Toggle.ValueChanged += isOn =>
        {
            if (isOn)
                _onSelect?.Invoke(pattern);
        };
    }

    /// <summary>Turns this one on and chooses it, even when it was on already.</summary>
    public void Select()
    {
        if (Pattern is not { } pattern)
            return;

        Toggle.SetSilently(true);
        _onSelect?.Invoke(pattern);
    }
}
