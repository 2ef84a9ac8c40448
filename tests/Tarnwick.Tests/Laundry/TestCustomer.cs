using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Tests.Laundry;

/// <summary>Someone without a body, who can own an order and hold a device.</summary>
internal sealed class TestCustomer : IOrderOwner
{
    public SceneObject Transform => throw new NotSupportedException();
}
