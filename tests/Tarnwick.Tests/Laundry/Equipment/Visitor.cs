using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Tests.Laundry.Equipment;

/// <summary>A customer who is nothing but an identity.</summary>
internal sealed class Visitor : IOrderOwner, IWaiter
{
    public SceneObject Transform => throw new NotSupportedException();
}
