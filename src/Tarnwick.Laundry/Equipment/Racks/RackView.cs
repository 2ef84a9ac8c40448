/*
 * Keeps the set of customers who hold a rack and ties its shelf views to the model's stock
 * records. Init must come first: it stores the model, registers the shelves with the session's
 * storage and sets their labels. Reserve then passes changes between free and held to the model
 * and to listeners, and disabling the view unregisters the shelves.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Player.Placement;

namespace Tarnwick.Laundry.Equipment.Racks;

/// <summary>A rack of consumables. Several customers can hold it at once, and it cannot be moved while any does.</summary>
public sealed class RackView : Item, IDeviceInteractive
{
    /// <summary>
    /// A set, so a customer who reserves twice counts once and a single release lets go.
    /// </summary>
    private readonly HashSet<IOrderOwner> _reservedClients = [];
    private RackModel? _model;

    [Inject]
    private readonly ILaundrySessionDataHandler _sessionDataHandler;

    [Inject]
    private readonly IItemConfigWrapper _configWrapper;

    public event Action<bool>? OnReserverdChanged;

    /// <summary>Each pairs with the model's record of the same index, so their order is part of the save.</summary>
    public required IReadOnlyList<RackShelfView> Shelves { get; init; }

    public required SceneObject InteractionPoint { get; init; }

    public required SceneObject ContactPoint { get; init; }

    public required SceneObject LookAtPoint { get; init; }

    /// <summary>Where an employee would stand, though none works at a rack.</summary>
    public SceneObject? EmployeePoint { get; init; }

    public Guid Guid => GUID;

    public bool IsReady => false;
    public bool HasEmployee => false;
    public bool CanBeUsed => false;

    public bool IsReserved => _reservedClients.Count > 0;

    public override bool IsBusy => IsReserved;

    /// <summary>
    /// Zip stops at the shorter list, so the records are paired only after the shelves are
    /// registered, and a shelf without a record gets no label update here.
    /// </summary>
    public override void Init(ItemModel model, bool isInitial)
    {
        _model = (RackModel)model;
        base.Init(model, isInitial);
        _sessionDataHandler.RegisterShelves(this, _model);
        foreach (var (shelf, data) in Shelves.Zip(_model.Shelfs))
            shelf.UpdateView(data.SpecificItemId is { } id ? FindSpecificItem(id) : null);
    }

    public void Reserve(IReservator reservator, bool isReserve)
    {
        // Only order owners can hold a rack; a request from any other reservator is ignored
        // without an error.
        if (reservator is not IOrderOwner client)
            return;

        var wasReserved = IsReserved;
        if (isReserve)
            _reservedClients.Add(client);
        else
            _reservedClients.Remove(client);
        // Only the first customer in and the last one out are announced. With A and then B
        // reserving, A raises the event and B does not; when both leave, only the second departure
        // raises it.
        if (IsReserved == wasReserved)
            return;

        _model?.Reserve(IsReserved);
        OnReserverdChanged?.Invoke(IsReserved);
        Log.Info($"{GUID}, {IsReserved}");
    }

    public void Unreserve()
    {
        _reservedClients.Clear();
        _model?.Reserve(false);
    }

    public void Reserve(IEmployee employee, bool isReserve) => throw new NotSupportedException("Nobody works at a rack.");

    public void Interact() => throw new NotSupportedException("A rack has nothing to start.");

    public void ToggleOpen(bool isOpen) => throw new NotSupportedException("A rack has no door.");

    public override void OnPlaced(IPickable obj)
    {
        base.OnPlaced(obj);
        foreach (var shelf in Shelves)
            shelf.DisableInteraction();
    }

    /// <summary>
    /// A view can be disabled before Init has given it a model, and then there is nothing to
    /// unregister.
    /// </summary>
    protected override void OnDisabled()
    {
        if (_model is not null)
            _sessionDataHandler.UnregisterShelves(this, _model);
    }

    /// <summary>
    /// An unknown id is logged and gives null, which hides the shelf's label rather than stopping
    /// the rack's Init.
    /// </summary>
    private ItemConfig? FindSpecificItem(int id)
    {
        if (!_configWrapper.Configs.TryGetValue(id, out var config))
            Log.Warning($"A shelf of rack {GUID} is dedicated to the unknown item {id}.");
        return config;
    }
}
