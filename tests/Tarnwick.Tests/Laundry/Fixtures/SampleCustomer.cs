using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Tests.Laundry.Fixtures;

/// <summary>A customer who is nothing but an identity.</summary>
internal sealed class SampleCustomer : IOrderOwner, IWaiter
{
    public SceneObject Transform => throw new NotSupportedException();
}
