using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Player.OlderModes.Switching;

namespace Tarnwick.Laundry.Player.OlderModes.Building;

/// <summary>The thud, turn and lift of equipment moved in the older building mode.</summary>
public sealed class BuildingModeSoundHandler(ISoundNode sourceNode, IGameModeSwitcher gameModeSwitcher)
{
    public SoundEnum PlaseSound { get; init; } = SoundEnum.DEVICE_PLACE;

    public SoundEnum RotateSound { get; init; } = SoundEnum.DEVICE_ROTATION;

    public SoundEnum RemoveSound { get; init; } = SoundEnum.DEVICE_REMOVE;

    /// <summary>Listens to the switcher's building mode, when it has one of the older kind.</summary>
    public void Init()
    {
        if (gameModeSwitcher.GetGameMode(GameModeType.BUILDING) is not BuildingMode buildingMode)
            return;

        buildingMode.OnPlaceObject += _ => sourceNode.Play(PlaseSound);
        buildingMode.OnObjectRemoveEvent += _ => sourceNode.Play(RemoveSound);
        buildingMode.OnRotate += () => sourceNode.Play(RotateSound);
    }
}
