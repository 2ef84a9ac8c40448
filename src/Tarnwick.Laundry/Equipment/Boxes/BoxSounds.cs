using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Equipment.Boxes;

/// <param name="PickUp">Taken in hand.</param>
/// <param name="PutDown">Set down on the ground or on another box.</param>
/// <param name="Unpack">Opened, as its item comes out.</param>
public sealed record BoxSounds(SoundEnum? PickUp = null, SoundEnum? PutDown = null, SoundEnum? Unpack = null);
