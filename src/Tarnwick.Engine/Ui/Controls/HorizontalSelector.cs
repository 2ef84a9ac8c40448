using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Engine.Ui.Controls;

public readonly record struct SelectorItem(Phrase Text, Sprite? Icon = null);

/// <summary>Leafs through items one at a time, by its methods or by the left and right keys.</summary>
public sealed class HorizontalSelector : Selectable
{
    private const float OtherPageAlpha = 0.25f;

    private readonly List<Graphic> _indicators = [];

    /// <summary>Raised with the text to show, by <see cref="SetUp"/> and before every <see cref="ValueChanged"/>.</summary>
    public event Action<Phrase>? ItemTextChanged;

    public event Action<int>? ValueChanged;

    /// <summary>Call <see cref="SetUp"/> after changing them.</summary>
    public List<SelectorItem> Items { get; } = [];

    public int Index { get; private set; }

    /// <summary>Shows the current item's icon.</summary>
    public Image? Picture { get; init; }

    /// <summary>Where to put a mark for each item, and what the mark is.</summary>
    public (SceneObject Parent, Template<Graphic> Mark)? Indicators { get; init; }

    /// <summary>Shows the items afresh, from the one given.</summary>
    public void SetUp(int index = 0)
    {
        while (Indicators is var (parent, mark) && _indicators.Count < Items.Count)
            _indicators.Add(mark.Instantiate(parent));

        Index = Math.Clamp(index, 0, Math.Max(0, Items.Count - 1));
        for (var i = 0; i < _indicators.Count; i++)
        {
            _indicators[i].Owner.SetActive(i < Items.Count && Items.Count > 1);
            _indicators[i].Alpha = i == Index ? 1f : OtherPageAlpha;
        }

        if (Items.Count == 0)
            return;

        Picture?.Sprite = Items[Index].Icon;
        Picture?.Enabled = Items[Index].Icon is not null;
        ItemTextChanged?.Invoke(Items[Index].Text);
    }

    public void Previous() => TurnTo(Index - 1);

    public void Next() => TurnTo(Index + 1);

    protected internal override bool TakeMove(Direction direction)
    {
        TurnTo(Index + (int)direction.Step.X);
        return direction.IsHorizontal;
    }

    private void TurnTo(int index)
    {
        if (index == Index || index < 0 || index >= Items.Count)
            return;

        SetUp(index);
        ValueChanged?.Invoke(index);
    }
}
