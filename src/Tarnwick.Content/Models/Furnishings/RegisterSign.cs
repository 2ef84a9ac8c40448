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
/// The little card on the counter that tells whether the register takes customers. It reads the same from both sides of the
/// counter, to the queue and to whoever serves: "OPEN" on both faces, or "CLOSED" on both. It flips on its post to change,
/// and the words change while it stands edge on, where nobody sees them.
/// </summary>
public static class RegisterSign
{
    private const string Card = "Card";
    private const string OpenWords = "Open words";
    private const string ClosedWords = "Closed words";
    private const float Seconds = 0.45f;

    private static readonly Vector2 Size = new(0.2f, 0.1f);

    // Put away inside the card: small enough to be seen nowhere, but not so small as to lose its shading.
    private static readonly Vector3 Away = new(0.001f);

    private static readonly Mesh Stand = new MeshBuilder()
        .Box(new(0f, 0.006f, 0f), new(0.11f, 0.012f, 0.06f), Navy, bevel: 0.004f)
        .Cylinder(new(0f, 0.012f, 0f), new(0f, 0.11f, 0f), 0.006f, Steel)
        .Build();

    private static readonly Mesh Body = new MeshBuilder()
        .Extrude(new(0f, 0f, -0.004f), Modelling.RoundedRect(Size, 0.02f), 0.008f, Cream, bevel: 0.002f)
        .Build();

    private static readonly Mesh OpenFaces = Faces("OPEN", Leaf.Darker(0.2f), 0.05f);
    private static readonly Mesh ClosedFaces = Faces("CLOSED", Coral.Darker(0.15f), 0.036f);

    private static readonly Clip Closed = Clip.Pose(SignView.ClosedState)
        .Turn(Card, _ => new(0f, 180f, 0f)).Scale(OpenWords, _ => Away).Scale(ClosedWords, _ => Vector3.One);

    private static readonly Clip Open = Clip.Pose(SignView.OpenState)
        .Turn(Card, _ => Vector3.Zero).Scale(OpenWords, _ => Vector3.One).Scale(ClosedWords, _ => Away);

    private static readonly Clip Opening = Flip("Opening", from: 180f, to: 0f, shown: OpenWords, hidden: ClosedWords);
    private static readonly Clip Closing = Flip("Closing", from: 0f, to: 180f, shown: ClosedWords, hidden: OpenWords);

    private static readonly StateGraph Graph = new(new StateLayer()
        .State(Closed).State(Open).State(Opening).State(Closing)
        .Go(Closed.Name, Opening.Name, 0f, When.Triggered(SignView.OpenTrigger))
        .Go(Open.Name, Closing.Name, 0f, When.Triggered(SignView.CloseTrigger))
        .Go(Closing.Name, Opening.Name, 0f, When.Triggered(SignView.OpenTrigger))
        .Go(Opening.Name, Closing.Name, 0f, When.Triggered(SignView.CloseTrigger)));

    /// <summary>Stands the sign on the counter; the returned view shows the register's state once it is given it.</summary>
    public static SignView Build(SceneObject register)
    {
        var sign = register.AddChild("Open sign", RegisterModel.SignSpot);
        sign.AddModel("Sign stand", Stand);
        var card = sign.AddChild(Card, new(0f, 0.165f, 0f));
        card.AddModel("Sign body", Body);
        card.AddChild(OpenWords).AddModel("Open faces", OpenFaces);
        card.AddChild(ClosedWords).AddModel("Closed faces", ClosedFaces);
        return sign.Add(new SignView { Animator = sign.Add(new Animator(Graph)) });
    }

    // The same word on both faces, each facing out.
    private static Mesh Faces(string word, Color plate, float height) => new MeshBuilder()
        .Push(new(0f, 0f, -0.009f))
        .Extrude(Vector3.Zero, Modelling.RoundedRect(Size - new Vector2(0.016f), 0.014f), 0.002f, plate)
        .Write(word, new(0f, 0f, -0.002f), height, Color.White)
        .Pop()
        .Push(new(0f, 0f, 0.009f), new(0f, 180f, 0f))
        .Extrude(Vector3.Zero, Modelling.RoundedRect(Size - new Vector2(0.016f), 0.014f), 0.002f, plate)
        .Write(word, new(0f, 0f, -0.002f), height, Color.White)
        .Pop()
        .Build();

    private static Clip Flip(string name, float from, float to, string shown, string hidden) => Clip.Once(name, Seconds)
        .Turn(Card, t => new(0f, Scalar.Lerp(from, to, Scalar.SmoothStep(0f, 1f, t)), 0f))
        .Scale(shown, t => t < 0.5f ? Away : Vector3.One)
        .Scale(hidden, t => t < 0.5f ? Vector3.One : Away);
}
