using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Equipment.Cafe.Counter;

/// <summary>
/// The coffee machine on the counter: a bar fills while a coffee is made, a cup stands under the spout while the machine is
/// busy, and the player takes finished coffees from it, oldest first. Reaching for an idle, empty machine opens its popup.
/// </summary>
public sealed class CoffeeMachineView : InteractableView, IGrapable, IRedodable<ItemConfig>
{
    private CoffeeMachineHandler? _coffeeMachineHandler;
    private CoffeeMachine? _coffeeMachine;
    private float _timeStartTimerCooking;
    private float _timeEndTimerCooking;

    public required RecipeCoffee[] FoodRecipes { get; init; }
    public required Slider CookingBar { get; init; }

    /// <summary>Shown while a coffee is being made.</summary>
    public required SceneObject ColorBarSlider { get; init; }

    /// <summary>The cup under the spout, shown while the machine is busy.</summary>
    public required SceneObject CookedCupSlot { get; init; }

    /// <summary>What the player aims at; off while a coffee is being made.</summary>
    public required BoxCollider InteractCollider { get; init; }

    /// <summary>A coffee is being made or waits to be taken. Setting it changes nothing.</summary>
    public bool IsBusy
    {
        get => _coffeeMachine is { } machine && (machine.QueueCooked > 0 || machine.QueueCooking > 0);
        set { }
    }

    public bool HasItem => _coffeeMachine?.QueueCooked > 0;

    public void Init(CoffeeMachineHandler coffeeMachineHandler)
    {
        Unsubscribe();
        _coffeeMachineHandler = coffeeMachineHandler;
        coffeeMachineHandler.SendCoffeeMachinePosition(Owner);
        _coffeeMachine = coffeeMachineHandler.CoffeeMachine;
        _coffeeMachine.SetRecipes(FoodRecipes);
        _coffeeMachine.OnStartCoocking += StartCooking;
        _coffeeMachine.OnEndCoocking += CreateCup;
        CookedCupSlot.SetActive(false);
    }

    public bool TryGrap(out int itemId, out bool isRemove)
    {
        isRemove = false;
        if (_coffeeMachine is not { } machine || machine.TakeFood() is not { } coffee)
        {
            if (_coffeeMachine is { QueueCooking: 0 })
                _coffeeMachineHandler?.Open();

            itemId = -1;
            CookedCupSlot.SetActive(IsBusy);
            return false;
        }

        CookedCupSlot.SetActive(IsBusy);
        itemId = coffee.Id;
        return true;
    }

    /// <summary>A coffee that the player stopped carrying is finished again and waits to be taken; anything else is ignored.</summary>
    public void Redo(ItemConfig value)
    {
        if (value.DataConfig is not RecipeCoffee recipe || _coffeeMachine is null)
            return;

        Log.Info("Redo");
        _coffeeMachine.OnCoffeeReady(recipe);
        CookedCupSlot.SetActive(true);
    }

    protected override void OnUpdate()
    {
        var (start, end) = (_timeStartTimerCooking, _timeEndTimerCooking);
        if (start == end)
        {
            CookingBar.Value = 0f;
            return;
        }

        var share = (Time.Elapsed - start) / (end - start);
        CookingBar.Value = share < 0f ? 0f : MathF.Min(share, 1f);
    }

    protected override void OnDestroyed() => Unsubscribe();

    // With several coffees on the way, the bar follows the one started last.
    private void StartCooking(RecipeCoffee recipe)
    {
        ColorBarSlider.SetActive(true);
        CookingBar.Value = 0f;
        _timeStartTimerCooking = Time.Elapsed;
        _timeEndTimerCooking = Time.Elapsed + recipe.TimeCooking;
        InteractCollider.Enabled = false;
        CookedCupSlot.SetActive(true);
    }

    private void CreateCup(RecipeCoffee recipe)
    {
        ColorBarSlider.SetActive(false);
        InteractCollider.Enabled = true;
    }

    private void Unsubscribe()
    {
        if (_coffeeMachine is null)
            return;

        _coffeeMachine.OnStartCoocking -= StartCooking;
        _coffeeMachine.OnEndCoocking -= CreateCup;
    }
}
