using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Player.Input.Desktop;

namespace Tarnwick.Laundry.Player.Input.Touch;

/// <summary>
/// Shows the on-screen stick to a player who uses their fingers. Unseen, it still takes a finger, so the first touch counts.
/// </summary>
public sealed class TouchControls : Component
{
    [Inject] private readonly UserInput _input;
    [Inject] private readonly PlayerAttention _attention;

    private GameplayAPI _settings;

    public required UiGroup Group { get; init; }

    public required GameOnScreenStick Stick { get; init; }

    public required DragInput Look { get; init; }

    [Inject]
    public void Construct(ISettingsAPI settings) => _settings = settings.Call<GameplayAPI>();

    protected override void OnUpdate()
    {
        var isOnWorld = _attention.IsOnWorld;
        Group.Alpha = isOnWorld && _input.LastUsed == DeviceKind.Touchscreen ? 1f : 0f;
        Group.BlocksPointer = isOnWorld;
        Look.Sensitivity = _settings.LookScale;

        // A window that opens under a finger ends its walk and its turn.
        Stick.SetLocked(!isOnWorld);
        if (!isOnWorld)
            Look.ResetState();
    }
}
