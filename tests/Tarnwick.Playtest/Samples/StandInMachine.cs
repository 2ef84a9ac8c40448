/*
 * Gives the cash and repair tools something to act on: the coins sit in one Transaction, while
 * wear and repair are handed to the Dryer held in DeviceInfo. Place is the way in: it instantiates
 * the template, moves the body, swaps in a dryer with its own id and durability, and then fills in
 * the coins. Later changes of the coins go through SetCoins, which stores the amount before
 * raising OnAmountChangedEvent, so listeners already read the new value.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines.Selectables;

namespace Tarnwick.Playtest.Samples;

/// <summary>
/// A machine that stands in the laundry only for the tool modes: it holds coins and wears, and can be looked at, emptied and
/// repaired, but nobody washes in it.
/// </summary>
public sealed class StandInMachine : Component, IMoneyCollectable, IRepairable, IStatusable
{
    private Transaction _amount = Transaction.Coins(0);

    public event Action<IMoneyCollectable>? OnAmountChangedEvent;

    public event Action? OnRepaired
    {
        // A handler is attached to the dryer that DeviceInfo holds at that moment and does not
        // move along when Place assigns another, so subscribe once Place has returned.
        add => DeviceInfo.OnRepaired += value;
        remove => DeviceInfo.OnRepaired -= value;
    }

    public event Action? OnStatusChangedEvent
    {
        add => DeviceInfo.OnStateChanged += value;
        remove => DeviceInfo.OnStateChanged -= value;
    }

    public Device DeviceInfo { get; private set; } = new Dryer(0, Guid.Empty, new(100f), duration: 1f);

    public Transaction Amount => _amount;
    public bool HasMoney => _amount.GetCost() > 0;
    public bool IsMaxDurability => DeviceInfo.IsMaxDurability;
    public float DurabilityPercent => DeviceInfo.DurabilityPercent;

    /// <summary>Where its coins are flying to, while they are.</summary>
    public SceneObject? CoinsFlyTo { get; private set; }

    /// <summary>Puts it in the scene, built round <paramref name="look"/>, with that many coins in it and that much durability out of 100.</summary>
    public static StandInMachine Place(Container container, Action<SceneObject> look, Vector3 position, int coins, float durability = 100f)
    {
        var machine = container.Instantiate(Template(look));
        machine.Owner.Position = position;
        machine.DeviceInfo = new Dryer(0, Guid.NewGuid(), new(durability, 100f), duration: 1f);
        machine.SetCoins(coins);
        return machine;
    }

    public void SetCoins(int coins)
    {
        _amount = Transaction.Coins(coins);
        OnAmountChangedEvent?.Invoke(this);
    }

    public Transaction? TryTakeMoney(Transaction transaction)
    {
        // The take is capped by what is held: asked for 80 with 50 inside, it takes 50, leaves 0
        // and returns 50. With nothing inside, or nothing asked for, it returns null and raises no
        // event.
        var taken = Math.Min(transaction.GetCost(), _amount.GetCost());
        if (taken <= 0)
            return null;
        SetCoins(_amount.GetCost() - taken);
        return Transaction.Coins(taken);
    }

    public void Stop() => StopMoneyAnimation();

    /// <summary>
    /// Only the target is remembered and the amount stays as it is; CoinsFlyTo is then set until
    /// StopMoneyAnimation or Stop clears it.
    /// </summary>
    public void PlayMoneyAnimation(SceneObject target) => CoinsFlyTo = target;

    public void StopMoneyAnimation() => CoinsFlyTo = null;

    public void TryRepair(float value, Action? onSuccess = null) => DeviceInfo.TryRepair(value, onSuccess);

    private static Template<StandInMachine> Template(Action<SceneObject> look) => new("Stand-in machine", root =>
    {
        root.Layer = Layers.Items;
        root.Add(new BoxCollider { Size = new(0.7f, 0.95f, 0.7f), Center = new(0f, 0.475f, 0f) });
        look(root);
        var machine = root.Add(new StandInMachine());
        // Each interactable has an outline of the same mode beside it, so keep the two lists in
        // step when a mode is added or removed.
        root.MakeUsable(
            [
                new CashStorageInteractable { GameMode = GameMode.CashCleaner },
                new RepairInteractable { GameMode = GameMode.Repair },
            ],
            [
                new CashCleanerOutlineSelectable { Mode = GameMode.CashCleaner },
                new RepairOutlineSelectable { Mode = GameMode.Repair },
            ]);
        return machine;
    });
}
