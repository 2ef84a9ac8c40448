/*
 * Maps the names that behaviour trees use onto animator parameters through three tables: plain
 * triggers, on/off moves and scaled emotions. Init has to run first, as it sets the controller,
 * fills the tables and ties the body's speed to the Speed parameter. Each Play overload searches
 * only the table for its own argument type. The greeting and emotion entries also raise events,
 * which NPCSoundHandler turns into voice.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Devices.Animation;
using Tarnwick.Laundry.Npc.Body;
using static Tarnwick.Laundry.Equipment.Devices.Animation.AnimationCallType;

namespace Tarnwick.Laundry.Npc.Animation;

/// <summary>Turns an employee's speed and the named requests of its trees into its animator's parameters.</summary>
public sealed class NPCAnimator(Animator animator) : AnimationHandler(animator), IAnimable
{
    private readonly Dictionary<string, Action> _cachedTriggers = [];
    private readonly Dictionary<string, Action<bool>> _cachedBools = [];
    private readonly Dictionary<string, Action<float>> _cachedFloats = [];
    private NPCMovementHandler? _movementHandler;
    /// <summary>
    /// A field, unlike the other properties, because the speed handler is subscribed once and reads
    /// it at each call.
    /// </summary>
    private AnimationProperty _speed;

    public event Action? OnGrettingEmotion;
    public event Action? OnUnhappyEmotion;
    public event Action? OnHappyEmotion;
    public event Action? OnFineEmotion;

    public int GoodEmotionAmount { get; init; } = 2;
    public int BadEmotionAmount { get; init; } = 3;

    public void Init(StateGraph controller, NPCMovementHandler movementHandler)
    {
        SetController(controller);
        _speed = new("Speed", FLOAT);
        AnimationProperty firstInQueue = new("FirstInQueue", TRIGGER), ironing = new("IsIron", BOOL),
            startIroning = new("IsStartIroning", TRIGGER), sitting = new("IsSit", BOOL), sitDown = new("SitDown", TRIGGER),
            dryer = new("InteractDryer", TRIGGER), topWash = new("InteractTopWash", TRIGGER),
            downWash = new("InteractDownWash", TRIGGER), repair = new("IsRepair", BOOL), repairTrigger = new("RepairTrigger", TRIGGER),
            clear = new("IsClear", BOOL), clearTrigger = new("ClearTrigger", TRIGGER), good = new("GoodEmotion", TRIGGER),
            bad = new("BadEmotion", TRIGGER), fine = new("FineEmotion", TRIGGER), emotion = new("Emotion", FLOAT);

        // Init can run again with another controller, but the body is hooked only the first time;
        // a second subscription would set the speed twice for each event.
        if (_movementHandler is null)
        {
            _movementHandler = movementHandler;
            movementHandler.OnVelocityChangedEvent += speed => SwitchAnimation(_speed, speed);
        }

        _cachedTriggers.Clear();
        _cachedTriggers["OnFirstInQueue"] = () =>
        {
            SwitchAnimation(firstInQueue, null);
            OnGrettingEmotion?.Invoke();
        };
        _cachedTriggers["InteractDryer"] = () => SwitchAnimation(dryer, null);
        _cachedTriggers["InteractTopWash"] = () => SwitchAnimation(topWash, null);
        _cachedTriggers["InteractDownWash"] = () => SwitchAnimation(downWash, null);

        _cachedBools.Clear();
        _cachedBools["OnIron"] = Flag(ironing, startIroning);
        _cachedBools["OnSitDown"] = Flag(sitting, sitDown);
        _cachedBools["OnRepair"] = Flag(repair, repairTrigger);
        _cachedBools["OnClear"] = Flag(clear, clearTrigger);

        _cachedFloats.Clear();
        // The cast drops the fraction: with an amount of 2, a value of 0.4 gives 0.8 and so
        // variant 0, while 0.75 gives 1.5 and so variant 1. The event is read when the entry runs,
        // so listeners added after Init are still called.
        _cachedFloats["OnPlayGoodEmotion"] = value => Emote(emotion, (int)(GoodEmotionAmount * value), good, OnHappyEmotion);
        _cachedFloats["OnPlayBadEmotion"] = value => Emote(emotion, (int)(BadEmotionAmount * value), bad, OnUnhappyEmotion);
        _cachedFloats["OnPlayFineEmotion"] = _ => Emote(emotion, 0, fine, OnFineEmotion);
    }

    public void Play(string animationName) => Run(_cachedTriggers, animationName, action => action());

    public void Play(string animationName, bool value) => Run(_cachedBools, animationName, action => action(value));

    public void Play(string animationName, float value) => Run(_cachedFloats, animationName, action => action(value));

    /// <summary>
    /// Switching on sets the flag and then fires the start trigger; switching off only clears the
    /// flag. "OnSitDown" with true sets IsSit and fires SitDown, with false it just clears IsSit.
    /// </summary>
    private Action<bool> Flag(AnimationProperty flag, AnimationProperty start) => value =>
    {
        SwitchAnimation(flag, value);
        if (value)
            SwitchAnimation(start, null);
    };

    private void Emote(AnimationProperty emotion, int variant, AnimationProperty trigger, Action? raised)
    {
        // The variant goes in before the trigger, so it is already set when the trigger fires. It
        // is passed as a float to match the FLOAT parameter.
        SwitchAnimation(emotion, (float)variant);
        SwitchAnimation(trigger, null);
        raised?.Invoke();
    }

    private static void Run<T>(Dictionary<string, T> table, string name, Action<T> run)
    {
        // A name missing from the table is logged and nothing plays; before Init the tables are
        // empty, so any name ends here.
        if (table.TryGetValue(name, out var action))
            run(action);
        else
            Log.Error("Animation " + name + " does not exist");
    }
}
