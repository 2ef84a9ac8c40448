using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Hud.Cafe;

/// <summary>
/// The coffee machine's choice: a cell for each of its coffees, of which the player picks one the stock can make and starts it.
/// It opens when the player reaches for the idle machine, and keeps its amounts in step with the stock while it exists.
/// </summary>
public sealed class CafePopup : Window, ISingleWindow
{
    private readonly List<CoffeeCellView> _instatiatedCells = [];
    private CoffeeMachineHandler? _coffeeMachineHandler;
    private CoffeeMachine? _coffeeMachine;
    private FoodHandler? _foodHandler;
    private ISoundNode? _soundNode;

    public required ButtonBehavior CloseButton { get; init; }
    public required ButtonBehavior CookingButton { get; init; }
    public required Template<CoffeeCellView> PrefabCoffeeCell { get; init; }
    public required SceneObject ParectContent { get; init; }
    public required ToggleGroup ToggleGroup { get; init; }
    public SoundEnum OpenCloseSound { get; init; } = SoundEnum.PAUSE_OPEN_CLOSE;

    public IReadOnlyList<CoffeeCellView> Cells => _instatiatedCells;

    [Inject]
    public void Construct(CoffeeMachineHandler coffeeMachineHandler, FoodHandler foodHandler, Source<SoundEnum> source)
    {
        (_coffeeMachineHandler, _coffeeMachine, _foodHandler) = (coffeeMachineHandler, coffeeMachineHandler.CoffeeMachine, foodHandler);
        _soundNode = source.GetSoundNode(this);
        _coffeeMachineHandler.OnTooglePopup += Toogle;
        _foodHandler.OnAddFood += UpdateVisual;
        _foodHandler.OnRemoveFood += UpdateVisual;
    }

    public override void Init()
    {
        base.Init();
        CloseButton.Init(OnClickClose);
        CookingButton.Init(OnClickCooking);
        foreach (var cell in _instatiatedCells)
            cell.Selected(false);
    }

    public void Toogle(bool toogle)
    {
        if (toogle)
            Show();
        else
            Hide();
    }

    public override void Show()
    {
        CreateContent();
        base.Show();
        UpdateCookingButton();
        _soundNode?.Play(OpenCloseSound);
    }

    public override void Hide()
    {
        base.Hide();
        foreach (var cell in _instatiatedCells)
            cell.Toggle.IsOn = false;
    }

    public void OnClickClose() => Hide();

    /// <summary>Starts every chosen coffee, then closes.</summary>
    public void OnClickCooking()
    {
        foreach (var cell in _instatiatedCells)
        {
            if (cell.Toggle.IsOn && cell.RecipeCoffee is { } recipe)
                _coffeeMachine?.CookingFood(recipe);
        }

        Hide();
    }

    /// <summary>Follows the stock of a food in the cells whose coffee takes it first.</summary>
    public void UpdateVisual(FoodEnum foodEnum, int count)
    {
        if (_foodHandler is null || _coffeeMachine is null)
            return;

        foreach (var cell in _instatiatedCells)
        {
            if (cell.RecipeCoffee is not { Ingredients: [var first, ..] } recipe || first.Ingredient != foodEnum)
                continue;

            cell.UpdateCountResource(_foodHandler.Get(foodEnum)?.Amount ?? 0);
            cell.CanCooking(_coffeeMachine.CanCooking(recipe));
        }
    }

    /// <summary>
    /// One cell for each coffee that the machine offers, made again when its coffees have changed. The machine learns them from
    /// its view on the counter, so a machine that no counter has set up offers none.
    /// </summary>
    public void CreateContent()
    {
        if (_coffeeMachine is null || _foodHandler is null || _soundNode is null || IsMadeFor(_coffeeMachine.RecipeCoffees))
            return;

        foreach (var old in _instatiatedCells)
            old.Owner.Destroy();
        _instatiatedCells.Clear();

        foreach (var recipe in _coffeeMachine.RecipeCoffees)
        {
            var cell = PrefabCoffeeCell.Instantiate(ParectContent);
            cell.Init(recipe, _foodHandler, _soundNode);
            cell.Toggle.Group = ToggleGroup;
            cell.Toggle.ValueChanged += _ => UpdateCookingButton();
            cell.Selected(false);
            cell.CanCooking(_coffeeMachine.CanCooking(recipe));
            _instatiatedCells.Add(cell);
        }
    }

    protected override void OnDestroyed()
    {
        if (_coffeeMachineHandler is not null)
            _coffeeMachineHandler.OnTooglePopup -= Toogle;
        if (_foodHandler is null)
            return;

        _foodHandler.OnAddFood -= UpdateVisual;
        _foodHandler.OnRemoveFood -= UpdateVisual;
    }

    // Every choice, and every closing that clears the choice, decides whether there is something to make.
    private void UpdateCookingButton()
    {
        var chosen = false;
        foreach (var cell in _instatiatedCells)
            chosen |= cell.Toggle.IsOn;
        CookingButton.SetInteractive(chosen);
    }

    private bool IsMadeFor(IReadOnlyList<RecipeCoffee> recipes)
    {
        if (recipes.Count != _instatiatedCells.Count)
            return false;

        for (var i = 0; i < recipes.Count; i++)
        {
            if (_instatiatedCells[i].RecipeCoffee != recipes[i])
                return false;
        }

        return true;
    }
}
