using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Models.Machines;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Placement.Stacking;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>Moving the machines of a laundry about: a free spot, a refused one, a turn, a stack and a cancel.</summary>
public static class BuildingTour
{
    private static readonly Vector3 FirstWasher = new(-2.2f, 0f, 6.4f);
    private static readonly Vector3 SecondWasher = new(-1.2f, 0f, 6.4f);
    private static readonly Vector3 Dryer = new(2f, 0f, 6.4f);
    private static readonly Vector3 Standing = new(0.6f, 0f, 4.2f);

    public static void Play(Player player)
    {
        Enter(player);
        player.See<TeleportHandler>().TeleportImmediate(Standing, Quaternion.Identity, player.See<IPlayer>());
        player.Wait(0.5f);

        player.LookAt(Dryer + Vector3.Up * 0.5f);
        player.Wait(0.3f);
        player.Photograph("looking at the dryer");

        player.HoldInteract(0.8f);
        player.WaitUntil("the dryer is in hand", () => player.CanPress(Shortcut.Cancel), withinSeconds: 1f);
        player.LookAt(new(0.4f, 0f, 6f));
        player.Wait(0.4f);
        player.Photograph("carrying it to a free spot");

        player.Scroll(1f);
        player.Scroll(1f);
        player.Wait(0.4f);
        player.Photograph("turned a quarter");

        player.LookAt(Standing + new Vector3(0f, 0f, 0.45f));
        player.Wait(0.4f);
        player.Photograph("refused at the feet");
        player.Interact();
        Assert("the dryer is still in hand after a refused place", player.CanPress(Shortcut.Cancel));

        player.LookAt(SecondWasher + new Vector3(0f, 0.9f, -0.2f));
        player.Wait(0.4f);
        player.Photograph("over a washer");
        player.Interact();
        player.Wait(0.6f);
        player.LookAt(SecondWasher + Vector3.Up * 1.2f);
        player.Wait(0.3f);
        player.Photograph("stacked on the washer");

        player.WalkTo(new(-1f, 0f, 4.4f));
        player.LookAt(FirstWasher + Vector3.Up * 0.5f);
        player.HoldInteract(0.8f);
        player.WaitUntil("the washer is in hand", () => player.CanPress(Shortcut.Cancel), withinSeconds: 1f);
        player.LookAt(new(0.2f, 0f, 5.4f));
        player.Wait(0.4f);
        player.Photograph("carrying a washer");
        player.Press(Shortcut.Cancel);
        player.LookAt(FirstWasher + new Vector3(0.5f, 0.6f, 0f));
        player.Wait(0.4f);
        Assert("the washer is back in its place", !player.CanPress(Shortcut.Cancel));
        player.Photograph("washer sent back");
    }

    private static void Assert(string what, bool isTrue)
    {
        if (!isTrue)
            throw new PlaytestException($"Not so: {what}.");
    }

    /// <summary>A new game in the laundry with a small catalogue, two washers and a dryer standing at the back wall.</summary>
    private static void Enter(Player player)
    {
        player.WaitUntil("the main menu is open", () => player.World.Scenes.Active.Name == SceneNames.MainMenu);
        Machines machines = new();
        SceneDefinition scene = new("furnished gameplay", root => Build(root, machines));
        player.World.Scenes.Register(scene);

        var store = player.See<IPlayerDataHandler>();
        store.Delete(store.GetSession().SessionId);
        store.TryLoadSession(Guid.NewGuid());
        player.See<ILoadingHandler>().LoadScene(scene.Name);
        player.WaitForLoading();
    }

    private static void Build(SceneObject root, Machines machines)
    {
        GameplayScene.Definition.Build(root);
        var own = root.GetAllInChildren<GameplayInstaller>(includeInactive: true)[0];
        var replacement = root.AddChild("Tour goods");
        replacement.SiblingIndex = own.Owner.SiblingIndex;
        replacement.Add(new GameplayInstaller { Configuration = own.Configuration with { ItemDatabase = machines.Database } });
        own.Detach();

        Furnishing starters = new(
        [
            Stand(root, machines.Washer, FirstWasher),
            Stand(root, machines.Washer, SecondWasher),
            Stand(root, machines.Dryer, Dryer),
        ]);
        var modes = root.GetAllInChildren<GameModeInstaller>(includeInactive: true)[0];
        modes.Detach();
        modes.Owner.Add(new InlineInstaller(container => container.Rebind<IInitialItemStorage>(starters)));
        modes.Owner.Add(new GameModeInstaller
        {
            TransportingLayer = modes.TransportingLayer,
            AvailableOutline = modes.AvailableOutline,
            NonAvailableOutline = modes.NonAvailableOutline,
        });
    }

    private static PreLoadedItem Stand(SceneObject root, ItemConfig kind, Vector3 position)
    {
        var item = kind.DataConfig!.Prefab.Instantiate(root);
        item.SetPose(position, Quaternion.Identity);
        return new(item.Require<Item>(), kind);
    }

    private sealed record Furnishing(IReadOnlyList<PreLoadedItem> PreLoadedItems) : IInitialItemStorage;

    private sealed class Machines
    {
        public Machines() => Database = new([Washer, Dryer]);

        public ItemConfig Washer { get; } = SampleItems.Washer(Movable(WasherDesigns.Breeze));
        public ItemConfig Dryer { get; } = SampleItems.Dryer(Movable(DryerDesigns.Cosy));
        public ItemConfigDatabase Database { get; }

        private static Template Movable(FrontLoaderDesign design)
        {
            FrontLoaderModel model = new(design);
            Placeable placing = new(model.Size, SurfaceType.Device)
            {
                Clearance = 0.5f,
                Stacks = PlaceableOnTopType.Default,
            };
            return new(design.IsDryer ? "Dryer" : "Washer", root =>
            {
                root.MakeUsable(new TransferableInteractable(placing.AddTo(root, parent => model.AddTo(parent))));
                root.Add(new Furniture());
            });
        }
    }
}
