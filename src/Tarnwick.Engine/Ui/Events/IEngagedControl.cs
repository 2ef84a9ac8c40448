using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Ui.Events;

/// <summary>A control in the middle of its use, which the back key leaves: an open list, a text being typed.</summary>
internal interface IEngagedControl
{
    /// <summary>The selection stays inside this object, and a press outside it dismisses the control.</summary>
    SceneObject Area { get; }

    /// <summary>Whether everything outside the area is deaf to the pointer meanwhile.</summary>
    bool IsExclusive { get; }

    void Dismiss();
}
