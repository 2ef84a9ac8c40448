/*
 * Shows one place in the panel, empty or holding a machine. One Init sets the picture and the
 * other sets the machine and its callbacks; when a machine is given back, the picture goes first,
 * because it tells a return from a plain empty slot by the machine still held. Filling an empty
 * slot calls onAdded, whose handler can start Preview to grow the picture. A click hands the slot
 * and its machine to onClick and changes nothing here.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Orders.Checkout;

/// <summary>A slot of the panel of chosen machines. Clicking a filled slot gives its machine back.</summary>
public sealed class SelectedItemSlot : Component
{
    private const float IconSeconds = 0.25f;

    private Action<SelectedItemSlot, IMachineViewDTO>? _onClick;

    public required Image Icon { get; init; }
    public required SceneObject SelectedRight { get; init; }
    public required SceneObject SelectedWrong { get; init; }
    public required ButtonBehavior Button { get; init; }

    public IMachineViewDTO? ViewDTO { get; private set; }

    public ISoundNode? SoundNode { get; private set; }

    /// <summary>Shows a picture, or none; the picture of a machine that was just given back shrinks away.</summary>
    public void Init(Sprite? sprite)
    {
        if (sprite is null && ViewDTO is not null)
        {
            // A growing picture may still be under way, so it is stopped and set to full size
            // before the shrinking starts.
            Icon.Owner.StopTweens();
            Icon.Owner.LocalScale = Vector3.One;
            Icon.Owner.TweenScale(0f, IconSeconds).InRealTime();
            DisableStates();
            return;
        }

        // Reached with a picture to show, or with none in a slot that was already empty, where the
        // icon is hidden at once.
        Icon.Owner.SetActive(sprite is not null);
        Icon.Sprite = sprite;
    }

    public void Init(
        IMachineViewDTO? view, Action<SelectedItemSlot, IMachineViewDTO>? onAdded, Action<SelectedItemSlot, IMachineViewDTO>? onClick,
        ISoundNode? soundNode)
    {
        SoundNode = soundNode;
        // Has to be read before ViewDTO is overwritten below.
        var wasEmpty = ViewDTO is null;
        ViewDTO = view;
        _onClick = onClick;
        Button.Init(OnClick);
        Button.SetInteractive(view is not null);
        // Only the step from empty to filled is announced; otherwise each refresh of the panel
        // would play the arrival again for machines already there. ViewDTO is set by now, which
        // Preview needs.
        if (onAdded is not null && view is not null && wasEmpty)
            onAdded(this, view);
    }

    /// <summary>Grows the chosen machine's picture out of nothing.</summary>
    public void Preview()
    {
        if (ViewDTO is not { } view)
            return;

        Icon.Owner.StopTweens();
        // An earlier return may have left the icon at any size, so growth starts from zero before
        // the picture is put in.
        Icon.Owner.LocalScale = Vector3.Zero;
        Init(view.Config.ItemView.Icon);
        Icon.Owner.TweenScale(1f, IconSeconds).InRealTime();
    }

    public void OnClick()
    {
        if (ViewDTO is { } view)
            _onClick?.Invoke(this, view);
    }

    /// <summary>
    /// Turns on exactly one of the two marks; DisableStates is the way to show neither.
    /// </summary>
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
