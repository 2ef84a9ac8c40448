using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Laundry.Npc.Employees;

/// <summary>
/// The hired staff. Only the number of each kind is saved, so every load gives each employee a new id. A body is spawned for
/// each at a hire and at the start of every day; a fired employee's body walks out by its own tree.
/// </summary>
public sealed class EmployeeHandler : ISpawnEventSender
{
    /// <summary>Between two bodies of the morning, so that they do not come through the door as one.</summary>
    public const float SpawnInterval = 0.5f;

    private readonly OrderedDictionary<Guid, EmployeeModel> _employees = [];
    private readonly IEmployeePointProducer[] _producers;

    public EmployeeHandler(IEmployeePointProducer[] producers, IReadonlyAggregator aggregator)
    {
        var record = aggregator.TryGetData<EmployeeData>(out var data)
            ? data
            : throw new ArgumentException("The session holds no record of the employees.", nameof(aggregator));
        foreach (var (type, count) in record.Employees)
        {
            for (var i = 0; i < count; i++)
                Add(new EmployeeModel(Guid.NewGuid(), type));
        }

        _producers = producers;
        record.Init(this);
    }

    public event Func<BehaviourType, NPC?>? OnRequestSpawnEvent;

    /// <summary>In the order of hiring.</summary>
    public IReadOnlyDictionary<Guid, EmployeeModel> Employees => _employees;

    public bool IsHired(Guid guid) => _employees.ContainsKey(guid);

    /// <exception cref="InvalidOperationException">No body came for the kind; nothing is recorded.</exception>
    public void Hire(EmployeeType employeeType, Action<Guid>? onSuccessCallback)
    {
        EmployeeModel model = new(Guid.NewGuid(), employeeType);
        Spawn(model);
        Add(model);
        onSuccessCallback?.Invoke(model.Id);
    }

    /// <summary>Frees the place the employee holds at once; its body leaves by itself. An id not hired is ignored.</summary>
    public void Fire(Guid employeeId, Action? onSuccessCallback)
    {
        if (!_employees.Remove(employeeId))
            return;
        foreach (var producer in _producers)
            producer.Release(employeeId);
        onSuccessCallback?.Invoke();
        SaveRequest.For<EmployeeData>();
    }

    /// <summary>
    /// Brings in a body for everyone on the roster, one by one. It walks the roster as it stood when called, skips anyone
    /// fired meanwhile, and stops with the scene.
    /// </summary>
    public void SpawnAll() => SpawnOneByOne([.. _employees.Values]).Forget();

    private async Routine SpawnOneByOne(EmployeeModel[] roster)
    {
        foreach (var model in roster)
        {
            if (!IsHired(model.Id))
                continue;
            Spawn(model);
            await Wait.Seconds(SpawnInterval);
        }
    }

    private void Spawn(EmployeeModel model)
    {
        var npc = OnRequestSpawnEvent?.Invoke((BehaviourType)model.EmployeeType)
            ?? throw new InvalidOperationException($"No body could be made for a {model.EmployeeType}.");
        npc.Data = model;
    }

    private void Add(EmployeeModel model) => _employees.Add(model.Id, model);
}
