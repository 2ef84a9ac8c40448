/*
 * Checks a durability filter against two fake working places: a bare one, and a machine built on
 * it that also reports a durability.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Tests.Laundry.Npc.Employees;

public sealed class DeviceDurabilityFilterTests
{
    /// <summary>
    /// The bound is inclusive: with a share of 0.5, a durability of 0.5 passes and 0.51 does not.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.51f, false)]
    [InlineData(0f, true)]
    [InlineData(1f, false)]
    public void AMachineWornDownToTheShareOrBelowPasses(float durability, bool passes) =>
        Assert.Equal(passes, new DeviceDurabilityFilter(0.5f).Validate(new Machine(durability)));

    /// <summary>
    /// A share of 1 would admit even a full durability, so the refusal has to come from Counter not
    /// being IRepairable.
    /// </summary>
    [Fact]
    public void APlaceThatCannotBeRepairedNeverPasses() => Assert.False(new DeviceDurabilityFilter(1f).Validate(new Counter()));

    private class Counter : IWorkingPlace
    {
        /// <summary>
        /// Both points throw, so a filter that read them would fail the test.
        /// </summary>
        public SceneObject EmployeePoint => throw new NotSupportedException();
        public SceneObject LookAtPoint => throw new NotSupportedException();
        public bool HasEmployee => false;
        public bool CanBeUsed => true;

        public void Reserve(IEmployee? employee, bool isReserve)
        {
        }
    }

    private sealed class Machine(float durability) : Counter, IRepairable
    {
        public event Action? OnRepaired;

        public bool IsMaxDurability => durability >= 1f;
        public float DurabilityPercent => durability;

        public void TryRepair(float value, Action? onSuccess = null) => OnRepaired?.Invoke();
    }
}
