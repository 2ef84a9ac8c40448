/*
 * Brings the scene to life in one pass when the component starts. The container has to fill the
 * injected fields before that. Content is unlocked for the current rank first, then the handlers
 * are given their player, and only then does the game loop start the day from the save.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.OlderModes.Building;
using Tarnwick.Laundry.Player.OlderModes.Switching;

namespace Tarnwick.Laundry.Game.Composition;

/// <summary>Sets the saved game going, once everything in the scene is composed.</summary>
public sealed class GameplayEntrypoint : Component
{
    [Inject] private readonly IContentUnlockService _contentUnlockService;
    [Inject] private readonly RankWrapper _rankWrapper;
    [Inject] private readonly IPlayer _player;
    [Inject] private readonly TeleportHandler _teleportHandler;
    [Inject] private readonly NameWrapper _nameWrapper;
    [Inject] private readonly GameLoop _gameLoop;
    [Inject] private readonly TrashHandler _trashHandler;
    [Inject] private readonly NPCProducer _npcProducer;
    [Inject] private readonly Source<SoundEnum> _soundSource;
    [Inject] private readonly IGameModeSwitcher _gameModeSwitcher;

    private ISoundNode? _soundNode;

    protected override void OnStart()
    {
        _contentUnlockService.UnlockContent(_rankWrapper.GetCurrentRank());
        _npcProducer.StartAll();
        _teleportHandler.SetTargetPlayer(_player);
        _trashHandler.SetCleaner(_player);
        _nameWrapper.Update();
        // Must precede the building mode sound handler, which is constructed with this node.
        _soundNode = _soundSource.GetSoundNode(this);
        // Comes after the unlocking and the player hand-over, so that whatever the day's start
        // sets off finds both done.
        _gameLoop.StartNewDay(restoreFromSave: true);
        new BuildingModeSoundHandler(_soundNode, _gameModeSwitcher).Init();
    }
}
