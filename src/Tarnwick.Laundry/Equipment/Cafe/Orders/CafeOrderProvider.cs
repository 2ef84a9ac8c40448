using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Cafe.Orders;

/// <summary>Marks the cafe's order card in the scene; the card itself is its <see cref="CafeOrderPreview"/>.</summary>
public sealed class CafeOrderProvider : Component;
