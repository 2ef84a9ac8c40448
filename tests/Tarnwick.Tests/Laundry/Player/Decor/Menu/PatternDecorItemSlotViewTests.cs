/*
 * Checks a decor menu slot that is given a pattern beside one that is given null. Slot builds both
 * from bare scene objects, and Init must run before the toggle is turned on, as it hands over the
 * pattern and the callback.
 */
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Player.Decor;
using Tarnwick.Laundry.Player.Decor.Menu;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Player.Decor.Menu;

public sealed class PatternDecorItemSlotViewTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ASlotShowsItsPatternAndChoosesItOnceWhenTurnedOnAndASlotWithoutOneSaysSoAndShowsNothing()
    {
        var chosen = new List<DecorPatternConfig>();
        var coat = new SurfaceMaterialConfig { Type = MaterialType.WALLS, Material = new(), Price = Transaction.Coins(45) }.Validate();
        var pattern = new DecorPatternConfig { Name = "Decor/emulsion", SurfaceMaterialConfigs = [coat] };
        var (slot, empty) = (Slot("Slot"), Slot("Empty slot"));

        slot.Init(pattern, chosen.Add);
        empty.Init(null, chosen.Add);
        slot.Toggle.IsOn = true;
        empty.Toggle.IsOn = true;

        // The error starts with the object's name, which is why the two slots are named
        // differently.
        Assert.Equal(["Empty slot: DecorPatternConfig is NULL!"], _stage.Log.TakeErrors());
        // Both toggles were turned on, but the empty slot must not call back with null.
        Assert.Equal([pattern], chosen);
        Assert.Equal(("45$", ""), (slot.PriceText.Text, empty.PriceText.Text));
        Assert.Null(empty.Pattern);
    }

    private PatternDecorItemSlotView Slot(string name)
    {
        var root = _stage.Root.AddChild(name);
        // The parts are assigned before the view is added, so it is complete when it joins the
        // scene.
        return root.Add(new PatternDecorItemSlotView
        {
            Icon = root.AddChild("Icon").Add(new Image()),
            PriceText = root.AddChild("Price").Add(new Label()),
            SelectionOutline = root.AddChild("Chosen"),
            Toggle = root.Add(new Toggle()),
        });
    }
}
