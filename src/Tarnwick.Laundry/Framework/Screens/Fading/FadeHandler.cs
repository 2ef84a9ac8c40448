using Tarnwick.Engine.Frames;

namespace Tarnwick.Laundry.Framework.Screens.Fading;

/// <summary>Lets services that exist before the windows do ask the <see cref="Fader"/> for a fade.</summary>
public sealed class FadeHandler
{
    public event Action<Func<Routine>?, FaderConfig?>? OnStartFade;

    public void PlayFade(Func<Routine>? action, FaderConfig? config = null) => OnStartFade?.Invoke(action, config);
}
