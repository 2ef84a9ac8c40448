using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Reservations;

namespace Tarnwick.Laundry.Equipment.Devices.Roles;

/// <summary>A machine or a rack as customers, employees and orders use it.</summary>
public interface IDeviceInteractive : INPCInteractive, IReservable
{
    /// <summary>The config id.</summary>
    int Id { get; }

    Guid Guid { get; }

    /// <summary>No cycle is running. It may still be reserved or broken.</summary>
    bool IsReady { get; }

    /// <summary>It is running or reserved.</summary>
    bool IsBusy { get; }

    /// <summary>Where its user stands.</summary>
    SceneObject InteractionPoint { get; }

    /// <summary>Where its user's hands meet it.</summary>
    SceneObject ContactPoint { get; }

    SceneObject LookAtPoint { get; }
}
