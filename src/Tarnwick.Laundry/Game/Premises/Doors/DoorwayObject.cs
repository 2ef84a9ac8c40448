using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Game.Premises.Doors;

/// <summary>Double doors that swing away from whoever opens them. The object's forward axis points indoors.</summary>
public sealed class DoorwayObject : InteractableView
{
    private ISoundNode _soundNode;
    private bool _isOpened;
    private bool _isOpenedInside;

    public required DoorAnim LeftDoor { get; init; }
    public required DoorAnim RigthDoor { get; init; }
    public SoundEnum SoundOpenCloseDoor { get; init; } = SoundEnum.DOOR_CLOSE_OPEN;

    [Inject]
    public void Construct(Source<SoundEnum> source) => _soundNode = source.GetSoundNode(this);

    public void ToogleDoors(Vector3 openerPos)
    {
        if (_isOpened)
            CloseDoors();
        else
            OpenDoors(openerPos);
        _soundNode.PlayLocal(Owner.Position, SoundOpenCloseDoor);
    }

    public void OpenDoors(Vector3 position)
    {
        if (IsIndoors(position))
            OpenDoorsOutside();
        else
            OpenDoorsInside();
    }

    /// <summary>
    /// Swings open doors that stand out toward someone at the position over to the other side, out of their way, as a push
    /// would: someone making for the doorway at a slant would otherwise meet a leaf.
    /// </summary>
    public void GiveWay(Vector3 position)
    {
        if (!_isOpened || IsIndoors(position) != _isOpenedInside)
            return;
        OpenDoors(position);
        _soundNode.PlayLocal(Owner.Position, SoundOpenCloseDoor);
    }

    public void OpenDoorsInside()
    {
        LeftDoor.PlayAnimOpenInside();
        RigthDoor.PlayAnimOpenInside();
        (_isOpened, _isOpenedInside) = (true, true);
    }

    public void OpenDoorsOutside()
    {
        LeftDoor.PlayAnimOpenOutside();
        RigthDoor.PlayAnimOpenOutside();
        (_isOpened, _isOpenedInside) = (true, false);
    }

    public void CloseDoors()
    {
        LeftDoor.PlayAnimClose();
        RigthDoor.PlayAnimClose();
        _isOpened = false;
    }

    private bool IsIndoors(Vector3 position) => Vector3.Dot((position - Owner.Position).Normalized, Owner.Forward) > 0f;

    protected override void OnStart()
    {
        LeftDoor.OnInteraction += ToogleDoors;
        RigthDoor.OnInteraction += ToogleDoors;
    }
}
