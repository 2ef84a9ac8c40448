using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Sign;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Furnishings;

/// <summary>
/// The little card on the counter that tells customers whether the register takes them: "OPEN" on one face and "CLOSED" on
/// the other, flipped on its post to show the right one to the queue.
/// </summary>
public static class RegisterSign
{
    private const string Card = "Card";
    private const float Seconds = 0.45f;

    private static readonly Vector2 Size = new(0.2f, 0.1f);

    private static readonly Mesh Stand = new MeshBuilder()
        .Box(new(0f, 0.006f, 0f), new(0.11f, 0.012f, 0.06f), Navy, bevel: 0.004f)
        .Cylinder(new(0f, 0.012f, 0f), new(0f, 0.11f, 0f), 0.006f, Steel)
        .Build();

    private static readonly Mesh Faces = new MeshBuilder()
        .Extrude(new(0f, 0f, -0.004f), Modelling.RoundedRect(Size, 0.02f), 0.008f, Cream, bevel: 0.002f)
        .Push(new(0f, 0f, -0.009f))
        .Extrude(Vector3.Zero, Modelling.RoundedRect(Size - new Vector2(0.016f), 0.014f), 0.002f, Leaf.Darker(0.2f))
        .Write("OPEN", new(0f, 0f, -0.002f), 0.05f, Color.White)
        .Pop()
        .Push(new(0f, 0f, 0.009f), new(0f, 180f, 0f))
        .Extrude(Vector3.Zero, Modelling.RoundedRect(Size - new Vector2(0.016f), 0.014f), 0.002f, Coral.Darker(0.15f))
        .Write("CLOSED", new(0f, 0f, -0.002f), 0.036f, Color.White)
        .Pop()
        .Build();

    private static readonly Clip Closed = Clip.Pose("Closed").Turn(Card, _ => new(0f, 180f, 0f));
    private static readonly Clip Opening = Flip("Opening", from: 180f, to: 0f);
    private static readonly Clip Closing = Flip("Closing", from: 0f, to: 180f);

    private static readonly StateGraph Graph = new(new StateLayer()
        .State(Closed).State(Opening).State(Closing)
        .Go(Closed.Name, Opening.Name, 0f, When.Triggered(SignView.OpenTrigger))
        .Go(Closing.Name, Opening.Name, 0f, When.Triggered(SignView.OpenTrigger))
        .Go(Opening.Name, Closing.Name, 0f, When.Triggered(SignView.CloseTrigger)));

    /// <summary>Stands the sign on the counter; the returned view shows the register's state once it is given it.</summary>
    public static SignView Build(SceneObject register)
    {
        var sign = register.AddChild("Open sign", RegisterModel.SignSpot);
        sign.AddModel("Sign stand", Stand);
        sign.AddChild(Card, new(0f, 0.165f, 0f)).AddModel("Sign faces", Faces);
        return sign.Add(new SignView { Animator = sign.Add(new Animator(Graph)) });
    }

    private static Clip Flip(string name, float from, float to) => Clip.Once(name, Seconds)
        .Turn(Card, t => new(0f, Scalar.Lerp(from, to, Scalar.SmoothStep(0f, 1f, t)), 0f));
}
