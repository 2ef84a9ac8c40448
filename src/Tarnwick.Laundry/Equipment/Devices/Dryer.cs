/*
 * A device with the shared cycle, wear and reservation, nothing more.
 */
using Tarnwick.Laundry.Foundations.Values;

namespace Tarnwick.Laundry.Equipment.Devices;

public sealed class Dryer(int id, Guid guid, FloatProperty durability, float duration) : Device(id, guid, durability, duration);
