using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Components;
using Tarnwick.Laundry.Player.Placement.Stacking;

namespace Tarnwick.Laundry.Equipment.Devices.Views;

/// <summary>
/// Keeps a machine's label, on the object it sits on, where it can be read: over the machine, turned to the player; on its
/// front while another machine stands on it, whose body would hide a label over it; and out of sight while the machine is
/// carried or being placed, when it tells nothing about the laundry.
/// </summary>
public sealed class DeviceLabelPlace : Component
{
    public required Item Item { get; init; }

    /// <summary>What the machine carries when another stands on it; none for a machine that nothing can stand on.</summary>
    public IPlaceableOnTop? Stack { get; init; }

    public required BillboardText Billboard { get; init; }

    /// <summary>Where the label stands over the machine, in the machine's space.</summary>
    public required Vector3 Above { get; init; }

    /// <summary>Where the label lies on the machine's front, facing out of it, in the machine's space.</summary>
    public required Vector3 OnFront { get; init; }

    public bool IsOnFront { get; private set; }

    public bool IsHidden { get; private set; }

    private UiGroup Group => field ??= UiGroup.Of(Owner);

    protected override void OnStart() => Follow(force: true);

    protected override void OnLateUpdate() => Follow(force: false);

    private void Follow(bool force)
    {
        var isHidden = Item.IsTransfering;
        if (force || isHidden != IsHidden)
        {
            IsHidden = isHidden;
            Group.Alpha = isHidden ? 0f : 1f;
        }

        var isOnFront = Stack?.HasChild == true;
        if (!force && isOnFront == IsOnFront)
            return;

        IsOnFront = isOnFront;
        Billboard.Enabled = !isOnFront;
        Owner.LocalPosition = isOnFront ? OnFront : Above;
        if (isOnFront)
            Owner.LocalRotation = Quaternion.Identity;
    }
}
