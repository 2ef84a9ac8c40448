namespace Tarnwick.Laundry.Orders.Generation;

public interface IWashingMachinesCountGenerator
{
    /// <summary>How many machines a customer in the queue reserves.</summary>
    int GenerateMachinesCount();
}
