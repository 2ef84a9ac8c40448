using System.ComponentModel.DataAnnotations;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Player;

public sealed class PlayerData
{
    [Range(0, int.MaxValue)]
    public int ConsentVersion { get; set; }

    [Range(0, int.MaxValue)]
    public int DataVersion { get; set; }

    public bool IsTutorialFinished { get; set; }

    /// <summary>The equipment that a new laundry starts with has been placed.</summary>
    public bool GameWasInitialized { get; set; }

    public Vector3Data PlayerPosition { get; set; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3Data PlayerRotation { get; set; }
}
