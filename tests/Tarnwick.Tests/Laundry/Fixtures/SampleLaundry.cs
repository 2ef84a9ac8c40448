using Tarnwick.Content.Scenes;
using Tarnwick.Engine.Navigation;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Laundry.Orders.Generation;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Fixtures;

/// <summary>The game's own scene, with <see cref="SampleGoods"/> for its catalogue.</summary>
internal sealed class SampleLaundry(Playtest.Playing.Player player, SampleGoods goods)
{
    /// <summary>Builds what a new laundry is furnished with, under the scene's root.</summary>
    public Func<SceneObject, PreLoadedItem[]> Starters { get; init; } = _ => [];

    /// <summary>The catalogue in place of the sample goods' own, for goods that those lack.</summary>
    public ItemConfigDatabase? Database { get; init; }

    /// <summary>What customers ask for in place of the game's own tables.</summary>
    public IReadOnlyList<OrderGenerationConfig>? OrderTables { get; init; }

    public IItemHandler Items => player.See<IItemHandler>();
    public SceneObject Root => player.World.Scenes.Active.Root;

    /// <summary>Restarts the game, and loads whatever it has saved.</summary>
    public void Enter(Action<List<ItemDataWrapper>>? editSave = null)
    {
        BeginToEnter(editSave);
        player.WaitForLoading();
    }

    /// <summary>Restarts the game, and loads what it has saved once the edit has changed it.</summary>
    public void EnterWith(Action<IReadonlyAggregator> editRecords)
    {
        BeginToEnter(null, editRecords);
        player.WaitForLoading();
    }

    public void BeginToEnter(Action<List<ItemDataWrapper>>? editSave = null, Action<IReadonlyAggregator>? editRecords = null)
    {
        player.Relaunch();
        SceneDefinition scene = new("sample gameplay", Build);
        player.World.Scenes.Register(scene);
        editSave?.Invoke(player.See<IReadonlyAggregator>().GetData<ItemData>().Items);
        editRecords?.Invoke(player.See<IReadonlyAggregator>());
        player.See<IPlayerDataHandler>().TryLoadSession(Guid.Empty);
        player.See<ILoadingHandler>().LoadScene(scene.Name);
    }

    /// <summary>The corners of the way from just inside the door to a spot, or to as near it as people can get.</summary>
    public List<Vector2> PathTo(Vector3 spot)
    {
        List<Vector2> corners = [];
        Root.GetInChildren<PathGrid>()!.FindPath(new(0f, 0f, 1.5f), spot, corners);
        return corners;
    }

    private void Build(SceneObject root)
    {
        GameplayScene.Definition.Build(root);
        var own = root.GetAllInChildren<GameplayInstaller>(includeInactive: true)[0];
        var replacement = root.AddChild("Sample goods");
        replacement.SiblingIndex = own.Owner.SiblingIndex;
        replacement.Add(new GameplayInstaller
        {
            Configuration = own.Configuration with
            {
                ItemDatabase = Database ?? goods.Database,
                OrderGenerationConfigs = OrderTables ?? own.Configuration.OrderGenerationConfigs,
            },
        });
        own.Detach();

        // What the game's own catalogue puts in a new laundry has no place among the sample goods.
        foreach (var standing in root.GetAllInChildren<LaundrySetup>(includeInactive: true)[0].PreLoadedItems)
            standing.Item.Owner.DestroyNow();

        // The tutorial leads a player through the game's own goods, and its pages would hold the game.
        root.GetAllInChildren<QuestInstaller>(includeInactive: true)[0].Detach();

        Furnishing furnishing = new(Starters(root));
        var modes = root.GetAllInChildren<GameModeInstaller>(includeInactive: true)[0];
        modes.Detach();
        modes.Owner.Add(new InlineInstaller(container => container.Rebind<IInitialItemStorage>(furnishing)));
        modes.Owner.Add(new GameModeInstaller
        {
            TransportingLayer = modes.TransportingLayer,
            AvailableOutline = modes.AvailableOutline,
            NonAvailableOutline = modes.NonAvailableOutline,
            RollerNoMoney = modes.RollerNoMoney,
        });
    }

    private sealed record Furnishing(IReadOnlyList<PreLoadedItem> PreLoadedItems) : IInitialItemStorage;
}
