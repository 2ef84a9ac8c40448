using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Tools;

namespace Tarnwick.Laundry.Equipment.Boxes.Carrying;

/// <summary>The player's arms around a box. It holds one box at most.</summary>
public sealed class BoxTransferTool : ToolAnimator
{
    private ITransferable? _current;

    /// <summary>Where the box's pivot is held.</summary>
    public required SceneObject TransferPoint { get; init; }

    public ITransferable? Current => _current;

    public void GrabTransferable(ITransferable obj)
    {
        _current = obj;
        var box = obj.Owner;
        box.StopTweens();
        box.SetParent(TransferPoint);
        box.LocalRotation = Quaternion.Identity;
        box.LocalPosition = -obj.Pivot.LocalPosition;
        SignalsHub.DispatchAsync(new BoxGrabbedSignal(obj.Type));
    }

    public void Drop()
    {
        if (Release() is not { } box)
            return;
        box.Drop();
        SignalsHub.DispatchAsync(new BoxDroppedSignal(box.Type));
    }

    public void Place() => Release()?.SetPlacing();

    /// <summary>As <see cref="Place"/>, for the given box only.</summary>
    public void SetPlaceable(ITransferable transferable)
    {
        if (transferable == _current)
            Place();
    }

    /// <summary>Puts a box that is still in hand back where it was picked up, when its mode is left in another way.</summary>
    public void PutBack()
    {
        if (Release() is BoxView box)
            box.PutBack();
    }

    private ITransferable? Release()
    {
        if (_current is not { } box)
            return null;
        _current = null;

        // Held near a wall, the box is drawn smaller and nearer the eyes; it leaves the hands at its own size.
        box.Owner.SetParent(null);
        box.Owner.LocalScale = Vector3.One;
        return box;
    }
}
