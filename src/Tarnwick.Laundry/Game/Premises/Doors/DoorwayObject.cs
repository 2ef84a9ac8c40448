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
        if (Vector3.Dot((position - Owner.Position).Normalized, Owner.Forward) > 0f)
            OpenDoorsOutside();
        else
            OpenDoorsInside();
    }

    public void OpenDoorsInside()
    {
        LeftDoor.PlayAnimOpenInside();
        RigthDoor.PlayAnimOpenInside();
        _isOpened = true;
    }

    public void OpenDoorsOutside()
    {
        LeftDoor.PlayAnimOpenOutside();
        RigthDoor.PlayAnimOpenOutside();
        _isOpened = true;
    }

    public void CloseDoors()
    {
        LeftDoor.PlayAnimClose();
        RigthDoor.PlayAnimClose();
        _isOpened = false;
    }

    protected override void OnStart()
    {
        LeftDoor.OnInteraction += ToogleDoors;
        RigthDoor.OnInteraction += ToogleDoors;
    }
}
