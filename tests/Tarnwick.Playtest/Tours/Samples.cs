/*
 * Builds stand-alone objects for screens to display: a catalogue entry with a portrait drawn from
 * a model, and a machine that holds money and has a status. Nothing here is placed in a scene.
 * Product and Machine are independent of each other.
 */
using Tarnwick.Content.Models.Machines;
using Tarnwick.Engine.Graphics.Portraits;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Playtest.Tours;

/// <summary>Things for the screens to show that need not stand anywhere in the world.</summary>
public static class Samples
{
    public static ItemConfig Product(Color enamel, int price = 450, bool isDryer = false)
    {
        // The template and the portrait are both given as functions, so calling Product describes
        // the model without drawing it at this point.
        var model = new Template("Sample", root => new FrontLoaderModel(new(enamel) { IsDryer = isDryer }).AddTo(root));
        return new()
        {
            Type = isDryer ? ItemType.DRYER : ItemType.WASHING_MACHINE,
            ItemView = new(isDryer ? "Kinds/dryer" : "Kinds/washer", new(() => ModelPortrait.Of(model, facing: Vector3.Back))),
            Product = new(price),
        };
    }

    /// <summary>
    /// The device inside is a dryer whatever the screen is about, with durability out of 100 and
    /// the starting coins set by the caller.
    /// </summary>
    public sealed class Machine(int coins, float durability = 100f) : IMoneyCollectable, IStatusable
    {
        public event Action<IMoneyCollectable>? OnAmountChangedEvent;

        public event Action? OnStatusChangedEvent
        {
            // Listeners are attached to the device itself, so a change of its state reaches them
            // without this class raising anything.
            add => DeviceInfo.OnStateChanged += value;
            remove => DeviceInfo.OnStateChanged -= value;
        }

        public Device DeviceInfo { get; } = new Dryer(0, Guid.Empty, new(durability, 100f), duration: 1f);

        public Transaction Amount { get; private set; } = Transaction.Coins(coins);

        public bool HasMoney => Amount.GetCost() > 0;

        public Transaction TryTakeMoney(Transaction transaction)
        {
            // The amount is lowered before the event, so listeners read what is left: taking 5
            // coins from 12 shows them 7. The requested transaction is returned as it came.
            Amount -= transaction;
            OnAmountChangedEvent?.Invoke(this);
            return transaction;
        }

        public void Stop()
        {
        }

        public void PlayMoneyAnimation(SceneObject target)
        {
        }

        public void StopMoneyAnimation()
        {
        }
    }
}
