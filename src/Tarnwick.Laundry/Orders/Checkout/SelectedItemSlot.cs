using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Orders.Checkout;

/// <summary>A slot of the panel of chosen machines. Clicking a filled slot gives its machine back.</summary>
public sealed class SelectedItemSlot : Component
{
    private Action<SelectedItemSlot, IMachineViewDTO>? _onClick;

    public required Image Icon { get; init; }
    public required SceneObject SelectedRight { get; init; }
    public required SceneObject SelectedWrong { get; init; }
    public required ButtonBehavior Button { get; init; }

    public IMachineViewDTO? ViewDTO { get; private set; }

    public ISoundNode? SoundNode { get; private set; }

    /// <summary>Empties the picture; a slot whose machine was just given back also loses its marks.</summary>
    public void Init(Sprite? sprite)
    {
        Icon.Owner.SetActive(sprite is not null);
        Icon.Sprite = sprite;
        if (sprite is null && ViewDTO is not null)
            DisableStates();
    }

    public void Init(
        IMachineViewDTO? view, Action<SelectedItemSlot, IMachineViewDTO>? onAdded, Action<SelectedItemSlot, IMachineViewDTO>? onClick,
        ISoundNode? soundNode)
    {
        SoundNode = soundNode;
        var wasEmpty = ViewDTO is null;
        ViewDTO = view;
        _onClick = onClick;
        Button.Init(OnClick);
        Button.SetInteractive(view is not null);
        if (onAdded is not null && view is not null && wasEmpty)
            onAdded(this, view);
    }

    /// <summary>Shows the chosen machine's picture.</summary>
    public void Preview()
    {
        if (ViewDTO is { } view)
            Init(view.Config.ItemView.Icon);
    }

    public void OnClick()
    {
        if (ViewDTO is { } view)
            _onClick?.Invoke(this, view);
    }

    public void SetState(bool isRightSelection)
    {
        SelectedRight.SetActive(isRightSelection);
        SelectedWrong.SetActive(!isRightSelection);
    }

    public void DisableStates()
    {
        SelectedRight.SetActive(false);
        SelectedWrong.SetActive(false);
    }
}
