using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Game.Days.Clock;

namespace Tarnwick.Laundry.Framework.Saves;

/// <summary>Saves whenever play may not go on: the window is left, minimised or closed, or a scene starts to load.</summary>
public sealed class SaveWhenApplicationClosed : Component
{
    [Inject]
    private readonly IPlayerDataHandler _playerDataHandler;

    [Inject]
    private readonly ILoadingHandler _loadingHandler;

    [Inject]
    private readonly IDayCirculHandler _clock;

    [Inject]
    private readonly ILaundryDataHandler _laundryDataHandler;

    protected override void OnEnabled() => _loadingHandler.OnStartedEvent += Save;

    protected override void OnDisabled() => _loadingHandler.OnStartedEvent -= Save;

    protected override void OnQuit() => Save();

    protected override void OnSuspendedChanged(bool isSuspended)
    {
        if (!isSuspended)
            return;

        Log.Warning("SaveWhenApplicationClosed => Save on pause!");
        Save();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            return;

        Log.Warning("SaveWhenApplicationClosed => Save on unfocused!");
        Save();
    }

    // Leaving never brings a save into being, nor a deleted one back.
    private void Save()
    {
        if (_playerDataHandler.GetLastSession() is null)
            return;

        // A clock at zero has either saved that already, or has yet to be given the saved time.
        if (_clock.Timer.ElapsedTime > 0f)
            _laundryDataHandler.SetTime(MathF.Min(_clock.Timer.ElapsedTime, _clock.SecondsInDay));

        _playerDataHandler.SaveImmediately();
    }
}
