using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Npc.Behaviours;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Npc.Looks;
using Tarnwick.Laundry.Npc.Quenbar;

namespace Tarnwick.Laundry.Npc.Creation;

/// <summary>
/// Takes a body from the employee pool, gives it a fresh clone of its kind's tree with the keys every NPC's nodes read, dresses
/// it and starts it; and keeps count of the bodies it has out, so that a reset puts them all back.
/// </summary>
public abstract class CreationStrategy : ICreationStrategy
{
    /// <summary>Between two bodies of a pack.</summary>
    public const float PackInterval = 3f;

    private readonly EnvironmentSetup _environmentSetup;
    private readonly NPCSpawner _spawner;
    private readonly HashSet<NPC> _activeNPCs = [];

    /// <exception cref="ArgumentException">The config gives nothing for the kind.</exception>
    protected CreationStrategy(
        BehaviourType behaviourType,
        IRandomizer randomizer,
        EnvironmentSetup environmentSetup,
        OutfitStorage storage,
        NPCSpawner spawner,
        INPCConfig config)
    {
        BehaviourType = behaviourType;
        (Randomizer, _environmentSetup, Storage, _spawner) = (randomizer, environmentSetup, storage, spawner);
        NpcConfig = config.Config;
        BehaviourConfig = NpcConfig.GetBehaviourConfig(behaviourType);
    }

    public bool IsEnable { get; private set; }

    public BehaviourType BehaviourType { get; }

    /// <summary>The bodies spawned and not yet given back.</summary>
    public IReadOnlyCollection<NPC> ActiveNPCs => _activeNPCs;

    protected IRandomizer Randomizer { get; }
    protected NPCBehaviourConfig BehaviourConfig { get; }
    protected OutfitStorage Storage { get; }
    protected NPCConfig NpcConfig { get; }
    protected EnvironmentSetup EnvironmentSetup => _environmentSetup;

    /// <summary>The scene that the strategy works in has gone.</summary>
    protected bool IsDestroyed => _environmentSetup.IsDestroyed;

    public virtual NPC Spawn() => Spawn(GetSpawnPoint());

    public virtual NPC Spawn(SceneObject spawnPoint)
    {
        ArgumentNullException.ThrowIfNull(spawnPoint);
        var npc = _spawner.Spawn(spawnPoint.Position);
        var tree = GetBehaviour(npc, spawnPoint);
        var property = Randomizer.SelectRandomElement(BehaviourConfig.SkinProperties);
        npc.Init(new NPC.InitialData(BehaviourType, tree, property, Storage, Randomizer));
        npc.Owner.Position = spawnPoint.Position;
        _activeNPCs.Add(npc);
        return npc;
    }

    public virtual void ToggleEnable(bool isEnabled) => IsEnable = isEnabled;

    public virtual void SpawnPackAtPoint(int quantity, SceneObject point) => SpawnPack(quantity, point).Forget();

    public virtual void Reset()
    {
        foreach (var npc in _activeNPCs.ToArray())
        {
            OnReset(npc);
            ReturnToPool(npc);
        }
    }

    /// <summary>A fresh clone of the kind's tree, its blackboard filled for this body.</summary>
    public BehaviourTree GetBehaviour(NPC npc, SceneObject spawnPoint)
    {
        ArgumentNullException.ThrowIfNull(npc);
        var tree = BehaviourTree.Clone(BehaviourConfig.BehaviourTree);
        var blackboard = tree.Blackboard;
        blackboard.Set(NPCKeys.Movementable, npc.Movementable);
        blackboard.Set(NPCKeys.Animable, npc.Animable);
        blackboard.Set(NPCKeys.Waiter, npc);
        blackboard.Set(NPCKeys.NPCEquipment, npc.Equipment);
        blackboard.Set(NPCKeys.SpawnPoint, spawnPoint);
        blackboard.Set(NPCKeys.ReturnToPool, (Action)(() => ReturnToPool(npc)));
        Expand(tree, npc, spawnPoint);
        return tree;
    }

    /// <summary>A body that the pool did not hand out is only forgotten.</summary>
    public void ReturnToPool(NPC npc)
    {
        _activeNPCs.Remove(npc);
        _spawner.Release(npc);
    }

    protected abstract SceneObject GetSpawnPoint();

    /// <summary>Writes the keys of the concrete kind.</summary>
    protected abstract void Expand(BehaviourTree tree, NPC npc, SceneObject spawnPoint);

    protected virtual void OnReset(NPC npc)
    {
    }

    private async Routine SpawnPack(int quantity, SceneObject point)
    {
        for (var i = 0; i < quantity && !IsDestroyed; i++)
        {
            Spawn(point);
            await Wait.Seconds(PackInterval);
        }
    }
}
