using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Ui;

/// <summary>Hides the parts of the object's descendants that lie outside its rectangle, from the eye and the pointer.</summary>
public sealed class UiClip : Component
{
    /// <summary>How far beyond the rectangle things still show, which leaves room for shadows and focus rings.</summary>
    public float Margin { get; set; }

    internal Rect Area => UiRect.Of(Owner).LocalRect.Grown(Margin);

    protected override void OnCreated() => UiRect.Of(Owner);
}
