using Tarnwick.Engine.Hosting;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Player.Input.Desktop;

/// <summary>Keys, mouse and gamepad serve both the world and the screens over it. This says whose turn it is.</summary>
public sealed class PlayerAttention(Lifetime lifetime, ILoadingHandler loading, IPauseHandler pause, IViewportHandler viewport)
{
    public bool IsOnWorld => lifetime.HasFocus && !loading.IsLoading && !pause.IsPaused && viewport.ActiveWindowAmount == 0;
}
