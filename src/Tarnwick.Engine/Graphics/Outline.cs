using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Graphics;

/// <summary>While enabled, draws one line around the silhouette of all the meshes at and below its object.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>In pixels of a picture 1080 high, at any distance.</summary>
    public float Width { get; set; } = 5f;

    protected override void OnEnabled() => World.Current.Graphics.Outlines.Add(this);

    protected override void OnDisabled() => World.Current.Graphics.Outlines.Remove(this);
}
