namespace Tarnwick.Engine.Frames;

/// <summary>The steps of one frame, in the order in which they run.</summary>
public enum FramePhase
{
    /// <summary>Devices are read and actions fire.</summary>
    Input,

    /// <summary>Pointer and navigation events reach the interface.</summary>
    Pointer,

    /// <summary>The three fixed phases run once for every 0.02 s of scaled time: none, once or several times a frame.</summary>
    FixedStep,
    Physics,
    FixedRoutines,

    /// <summary>Component updates, then container ticks.</summary>
    Update,
    Tweens,
    Routines,
    Navigation,
    Animation,

    /// <summary>Component late updates, then container late ticks.</summary>
    LateUpdate,
    AfterLateRoutines,

    /// <summary>Objects whose destruction was put off go now, before anything is drawn.</summary>
    Destruction,
    Cameras,
    Layout,
    Audio,
}
