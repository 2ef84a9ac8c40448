/*
 * Sets up a scene in which an eye looks at small boxes and a button acts on them, for the gaze
 * tests. Add places a thing, LookAt turns the eye, and Send or Press plays button phases into the
 * hub; each thing's outline can be read back as a DeviceState. Looking and switching modes run a
 * few frames, because their effects arrive through later frames and queued signals. The
 * constructor ends in the normal mode.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Screens.Play;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Configs;
using Tarnwick.Laundry.Player.Input;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Modes.Handlers;
using Tarnwick.Laundry.Player.Outlines;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Player.Interaction;

/// <summary>An eye at the origin in the normal mode, with the real input hub, modes and outlines behind it.</summary>
internal sealed class GazeStage : IDisposable
{
    private static readonly Type[] Services =
    [
        typeof(PlayerInteractableProvider), typeof(GameModeProvider), typeof(NormalGameModeHandler),
        typeof(DisabledGameModeHandler), typeof(SelectableProcessor), typeof(OutlinesStorage),
    ];

    private int _things;

    public GazeStage()
    {
        Stage.Open(root =>
        {
            root.Add(new Dispatcher());
            root.Add(new ConfigsInstaller(Configs.All));
            root.Add(new InputInstaller
            {
                InputController = root.Add(new InputController()),
                InteractionHoldView = HoldRing.Build(root),
            });
            root.Add(new InlineInstaller(container => Array.ForEach(Services, service => container.BindAll(service))));
            var eye = root.AddChild("Eye");
            eye.Add(new PlayerRaycastInteractionHandler
            {
                RaycastRoot = eye,
                InteractionLayers = Layers.Seen,
                LitterLayers = LayerMask.Of(Layers.Interactables),
            });
        });
        SwitchTo(GameMode.Normal);
    }

    public Stage Stage { get; } = new();

    public SceneObject Eye => Find<PlayerRaycastInteractionHandler>().Owner;

    /// <summary>
    /// Works backwards from the outline's colour and width to the state configured with that pair.
    /// Single throws if no state or more than one matches, so the pairs must stay distinct. An
    /// outline that is off reads as None.
    /// </summary>
    public static DeviceState ShownOn(SceneObject thing) => thing.Require<Outline>() is { Enabled: true } outline
        ? Configs.Outlines.OutlinesData.Single(data => data.Color == outline.Color && data.Width == outline.Width).DeviceState
        : DeviceState.None;

    /// <summary>
    /// Throws unless the scene holds exactly one component of the type.
    /// </summary>
    public T Find<T>()
        where T : Component => Stage.Root.GetAllInChildren<T>().Single();

    /// <summary>Stands a small box within reach and out of sight, clear of the earlier ones.</summary>
    public SceneObject Add(Action<SceneObject> dress)
    {
        var thing = Stage.Container.Instantiate(new Template("Thing", root =>
        {
            root.MakeSolid(Bounds.Around(Vector3.Zero, new(0.4f)), Layers.Items);
            dress(root);
        }));
        // Things stand 2 away at 40, 80, 120 degrees and so on. The ninth would land at 360,
        // straight ahead, where LookAt(null) looks, so a stage has room for eight.
        thing.Position = Quaternion.FromEuler(0f, 40f * ++_things, 0f) * Vector3.Forward * 2f;
        return thing;
    }

    public void LookAt(SceneObject? thing)
    {
        // Null means straight ahead, a direction in which the first eight things do not stand.
        Eye.LookAt(thing?.Position ?? Vector3.Forward);
        Stage.Step(2);
    }

    public void SwitchTo(GameMode mode)
    {
        // The signal is queued and not handled within this call, so frames must pass before the
        // mode can be relied on.
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(mode));
        Stage.Step(3);
    }

    public void Send(InteractionButtonType phase) => Stage.Container.Resolve<IInputController>()
        .TriggerInteractionInput(InteractionType.Generic, InteractionSubtype.None, phase);

    /// <summary>
    /// Plays a whole press in the order Down, Up, Click, with time passing only while the button is
    /// down. The default of 0.1 seconds is too short to complete a hold.
    /// </summary>
    public void Press(float seconds = 0.1f)
    {
        Send(InteractionButtonType.Down);
        Stage.Run(seconds);
        Send(InteractionButtonType.Up);
        Send(InteractionButtonType.Click);
    }

    public void Dispose() => Stage.Dispose();
}
