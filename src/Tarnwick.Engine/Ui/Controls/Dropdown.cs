using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Engine.Ui.Controls;

/// <summary>Shows one of several texts, and on a click a list of them all to choose from.</summary>
public sealed class Dropdown : Selectable, IClickTarget, IEngagedControl
{
    private const float Gap = 6f;
    private const float TallestList = 272f;

    private readonly List<Toggle> _rows = [];
    private Selectable? _revealed;
    private int _index;

    /// <summary>Raised when the player chooses another item.</summary>
    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }

    /// <summary>An inactive child with a <see cref="Canvas"/> of its own, which lifts it over all else, unclipped.</summary>
    public required UiRect Sheet { get; init; }

    /// <summary>In the sheet; its content receives the rows.</summary>
    public required ScrollView List { get; init; }

    /// <summary>One row of the list, with a label somewhere in it.</summary>
    public required Template<Toggle> Row { get; init; }

    public IReadOnlyList<string> Items
    {
        get;
        set
        {
            field = [.. value];
            Show(_index);
        }
    } = [];

    /// <summary>Setting it raises no event. An index that no item has becomes 0.</summary>
    public int SelectedIndex
    {
        get => _index;
        set => Show(value);
    }

    public bool IsOpen => Sheet.Owner.IsActiveSelf;

    SceneObject IEngagedControl.Area => Sheet.Owner;

    bool IEngagedControl.IsExclusive => true;

    void IClickTarget.OnClicked(PointerEvent pointer)
    {
        if (pointer.IsPrimary && IsUsable && !IsOpen && Items.Count > 0)
            Open();
    }

    void IEngagedControl.Dismiss()
    {
        Sheet.Owner.SetActive(false);
        Focus.Select(Focus.CanSelect(this) ? this : null);
    }

    protected internal override void OnUpdate()
    {
        if (!IsOpen || Focus.Selected == _revealed)
            return;

        _revealed = Focus.Selected;
        if (Focus.IsShown && _revealed is not null)
            List.Offset = List.OffsetShowing(_revealed.Rect);
    }

    private void Show(int index)
    {
        _index = index >= 0 && index < Items.Count ? index : 0;
        Caption.Text = Items.Count > 0 ? Items[_index] : "";
    }

    private void Open()
    {
        Focus.Engage(this);
        FillRows();
        Sheet.Owner.SetActive(true);
        PlaceSheet();

        var current = _rows[SelectedIndex];
        List.Offset = List.OffsetShowing(current.Rect, (List.Viewport.Size - current.Rect.Size) / 2f);
        current.Select();
    }

    private void FillRows()
    {
        while (_rows.Count < Items.Count)
        {
            var (index, row) = (_rows.Count, World.Current.Scenes.Active.Container.Instantiate(Row, List.Content.Owner));
            row.ValueChanged += _ => Choose(index);
            _rows.Add(row);
        }

        for (var i = 0; i < _rows.Count; i++)
        {
            _rows[i].Owner.SetActive(i < Items.Count);
            _rows[i].SetSilently(i == SelectedIndex);
            _rows[i].Owner.GetInChildren<Label>()?.Text = i < Items.Count ? Items[i] : "";
        }
    }

    /// <summary>Hangs the sheet below the control, or stands it on top where there is more room.</summary>
    private void PlaceSheet()
    {
        var ui = World.Current.Ui;
        Sheet.LayOutNow();
        var height = MathF.Min(TallestList, Sheet.Size.Y - List.Viewport.Size.Y + List.Content.Size.Y);
        var (below, above) = (Rect.ScreenRect.Min.Y, ui.ScreenSize.Y - Rect.ScreenRect.Max.Y);
        var edge = below < (height + 2f * Gap) * ui.ScaleFactor && above > below ? 1f : 0f;

        (Sheet.AnchorMin, Sheet.AnchorMax, Sheet.Pivot) = (new(0f, edge), new(1f, edge), new(0.5f, 1f - edge));
        (Sheet.SizeDelta, Sheet.AnchoredPosition) = (new(0f, height), new(0f, float.Lerp(-Gap, Gap, edge)));
        Sheet.LayOutNow();
    }

    private void Choose(int index)
    {
        Focus.TryDismiss();
        if (index == SelectedIndex)
            return;

        SelectedIndex = index;
        ValueChanged?.Invoke(index);
    }
}
