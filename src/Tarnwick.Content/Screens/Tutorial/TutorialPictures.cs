/*
 * Paints the tutorial pictures in code. Paint wraps a drawing in a Sprite: it makes a Painter,
 * runs the drawing on it and returns the finished picture. Drawings lay fills and model portraits
 * over one another, so the order of calls is the stacking order, with backgrounds and shadows
 * first. Portrait yields a function that renders a model, which WithMouse and WithKey combine with
 * a control; the other helpers draw keys, mice, screens, pins and letters. Positions count from
 * the picture's centre, and a shape is a function of a point that is negative inside.
 */
using Tarnwick.Content.Models.Boxes;
using Tarnwick.Content.Models.Consumables;
using Tarnwick.Content.Models.Furnishings;
using Tarnwick.Content.Models.Litter;
using Tarnwick.Content.Models.Machines;
using Tarnwick.Content.Models.Tools;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Portraits;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using static Tarnwick.Content.Screens.Tutorial.Painter;

namespace Tarnwick.Content.Screens.Tutorial;

/// <summary>
/// The pictures of the tutorial pages: the game's own models with the control that works them, and small drawings of the
/// screen that point at what to look for.
/// </summary>
internal static class TutorialPictures
{
    /// <summary>
    /// The size handed to each Painter. Shapes are placed in units around the centre, not in
    /// pixels.
    /// </summary>
    private const int Pixels = 256;

    private static readonly Color Ink = Palette.Navy;
    private static readonly Color Lit = Palette.Coral;
    private static readonly Color Key = Theme.Paper;
    private static readonly Color KeyEdge = Palette.Steel.Darker(0.25f);

    // The ways an arrow points on a picture, whose y grows upward.
    private static readonly Vector2 Up = new(0f, 1f), Down = new(0f, -1f), Right = new(1f, 0f), Left = new(-1f, 0f);

    /// <summary>W, A, S and D as the page names them first, each with the way it walks, and the mouse that looks.</summary>
    public static Sprite Walking { get; } = Paint(painter =>
    {
        foreach (var (at, way, letter) in (ReadOnlySpan<(Vector2, Vector2, char)>)[(new(0f, 0.3f), Up, 'W'),
                     (new(-0.46f, -0.2f), Left, 'A'), (new(0f, -0.2f), Down, 'S'), (new(0.46f, -0.2f), Right, 'D')])
        {
            // The offsets are shrunk a little and moved left to leave room for the mouse. D, for
            // example, lands at (0.137, -0.15), and neighbouring caps of width 0.4 stand 0.437
            // apart.
            var cap = new Vector2(-0.3f, 0.04f) + at * 0.95f;
            var face = cap + new Vector2(0f, 0.02f);
            KeyCap(painter, cap, 0.2f);
            painter.Fill(Ink, Letter(letter, face, 0.085f));
            // The tip lies 0.17 from the middle of the letter and the head is 0.05 long, so it
            // starts at 0.12, outside the letter's reach of 0.085.
            painter.Fill(Lit, Arrowhead(face + way * 0.17f, way, 0.05f, 0.09f));
        }

        Mouse(painter, new(0.74f, 0.04f), 0.3f, side: 0f);
    });

    public static Sprite Grabbing { get; } = WithMouse(Portrait("Carton", root => root.AddModel("Carton", Carton), 176), hold: true);

    public static Sprite Shelving { get; } = Paint(painter =>
    {
        painter.Paste(Portrait("Shelving", root => root.AddModel("Shelving", ShelvingModel.Small.Mesh), 190), new(-0.18f, 0.05f));
        painter.Paste(Portrait("Pack", root => root.AddModel("Pack", ConsumableModels.Bleach.Mesh), 84), new(0.55f, 0.35f));
        painter.Fill(Palette.Teal, Arrowhead(new(0.22f, 0.2f), new(-1f, -0.4f), 0.18f, 0.2f));
        Mouse(painter, new(0.62f, -0.5f), 0.24f, side: -1f);
    });

    /// <summary>
    /// Within this class the bare name QuestList means this picture, not the static class that
    /// builds the real list.
    /// </summary>
    public static Sprite QuestList { get; } = Paint(painter =>
    {
        Screen(painter);
        // A slab takes its centre and half its size, so this plate spans x from -0.84 to -0.16.
        // The pointer's tip at -0.06 stops 0.1 short of its right edge.
        painter.Fill(Palette.Navy.WithAlpha(0.92f), Slab(new(-0.5f, 0.3f), new(0.34f, 0.28f), 0.08f));
        painter.Fill(Palette.Butter, Circle(new(-0.72f, 0.46f), 0.05f));
        painter.Fill(Palette.Butter, Line(new(-0.6f, 0.46f), new(-0.26f, 0.46f), 0.07f));
        painter.Fill(Palette.Cream, Line(new(-0.74f, 0.3f), new(-0.26f, 0.3f), 0.05f));
        painter.Fill(Palette.Cream, Line(new(-0.74f, 0.16f), new(-0.4f, 0.16f), 0.05f));
        Pointer(painter, new(-0.06f, 0.3f), new(-1f, 0f));
    });

    public static Sprite Markers { get; } = Paint(painter =>
    {
        Screen(painter);
        Pin(painter, new(-0.22f, 0.05f), 0.17f);
        // The pin's tip is at y = 0.05 - 2 * 0.17 = -0.29, inside this label, which is painted
        // later and so covers it.
        painter.Fill(Palette.Navy.WithAlpha(0.9f), Slab(new(-0.22f, -0.3f), new(0.17f, 0.07f), 0.07f));
        painter.Fill(Palette.Cream, Line(new(-0.3f, -0.3f), new(-0.14f, -0.3f), 0.04f));
        painter.Fill(Palette.Butter, Arrowhead(new(0.8f, -0.05f), Right, 0.2f, 0.22f));
        // The fainter arrow ends at x = 0.6, just where the brighter one of length 0.2 begins, so
        // the two read as one movement to the right.
        painter.Fill(Palette.Butter.WithAlpha(0.5f), Arrowhead(new(0.6f, -0.05f), Right, 0.14f, 0.16f));
    });

    public static Sprite Compass { get; } = Paint(painter =>
    {
        Screen(painter);
        painter.Fill(Palette.Navy.WithAlpha(0.9f), Slab(new(0f, 0.44f), new(0.56f, 0.09f), 0.09f));
        // Nine ticks from x = -0.48 to 0.48 fit the strip's half width of 0.56. Even ones are
        // taller and stronger; the test against 0 also holds for negative i, where an odd i gives
        // a remainder of -1.
        for (var i = -4; i <= 4; i++)
            painter.Fill(Palette.Cream.WithAlpha(i % 2 == 0 ? 0.9f : 0.5f), Line(new(i * 0.12f, 0.4f), new(i * 0.12f, i % 2 == 0 ? 0.5f : 0.46f), 0.025f));
        // Sits on the tick for i = 2, at x = 0.24.
        Pin(painter, new(0.24f, 0.47f), 0.07f);
        // The same arrowhead, darker and shifted down and to the right, painted first so that only
        // its edge shows as a shadow.
        painter.Fill(Palette.Teal.Darker(0.2f), Moved(Arrowhead(new(0.2f, -0.02f), new(1f, 0.6f), 0.36f, 0.3f), new(0.015f, -0.03f)));
        painter.Fill(Palette.Teal, Arrowhead(new(0.2f, -0.02f), new(1f, 0.6f), 0.36f, 0.3f));
        // The shaft ends inside the arrowhead, which leaves no gap between them.
        painter.Fill(Palette.Teal, Line(new(-0.25f, -0.3f), new(0.02f, -0.13f), 0.12f));
    });

    public static Sprite AskingAgain { get; } = Paint(painter =>
    {
        Screen(painter);
        painter.Fill(Palette.Navy.WithAlpha(0.92f), Slab(new(-0.52f, 0.34f), new(0.3f, 0.24f), 0.08f));
        painter.Fill(Palette.Butter, Line(new(-0.68f, 0.46f), new(-0.34f, 0.46f), 0.07f));
        painter.Fill(Palette.Cream, Line(new(-0.7f, 0.3f), new(-0.32f, 0.3f), 0.05f));
        // The round button stands just right of the plate, as on the real screen: the plate ends
        // at x = -0.22 and the button begins at -0.17.
        painter.Fill(Palette.Navy, Circle(new(-0.04f, 0.44f), 0.13f));
        painter.Fill(Palette.Butter, Ring(new(-0.04f, 0.44f), 0.075f, 0.04f));
        painter.Fill(Palette.Butter, Circle(new(-0.04f, 0.44f), 0.025f));
        Pointer(painter, new(0.14f, 0.3f), new(-1f, 0.8f));
        KeyCap(painter, new(0.56f, -0.4f), 0.22f);
        // An H from three strokes, built here because Letter knows only W, A, S and D and would
        // draw a D for it.
        painter.Fill(Ink, Union(Line(new(0.49f, -0.3f), new(0.49f, -0.5f), 0.06f), Line(new(0.63f, -0.3f), new(0.63f, -0.5f), 0.06f),
            Line(new(0.49f, -0.4f), new(0.63f, -0.4f), 0.06f)));
    });

    /// <summary>
    /// Both models go under one root and are rendered as a single portrait; their offsets keep them
    /// from standing in the same spot.
    /// </summary>
    public static Sprite Litter { get; } = WithMouse(Portrait("Litter", root =>
    {
        root.AddModel("Paper", LitterModels.CrumpledPaper, new(-0.05f, 0f, 0f));
        root.AddModel("Can", LitterModels.Can, new(0.06f, 0f, 0.04f), yaw: 30f);
    }, 190), hold: true);

    public static Sprite DeliveryBox { get; } = WithMouse(Portrait("Device box", root => root.AddModel("Box", ClosedBox), 176), hold: false);

    public static Sprite Placing { get; } = Paint(painter =>
    {
        painter.Paste(Portrait("Washer", root => Washer.Place(root), 180), new(-0.16f, 0.06f));
        // The ring and the arrowhead together show turning: the tip is about 0.82 from the ring's
        // centre, close to its radius of 0.8, and points nearly along the ring. The lit wheel
        // below is the control for it.
        painter.Fill(Palette.Teal, Ring(new(-0.16f, 0.02f), 0.8f, 0.05f));
        painter.Fill(Palette.Teal, Arrowhead(new(0.56f, 0.42f), new(-0.6f, 0.8f), 0.18f, 0.2f));
        Mouse(painter, new(0.66f, -0.48f), 0.26f, side: 0f, wheel: true);
    });

    public static Sprite MovingMachines { get; } = WithMouse(Portrait("Washer", root => Washer.Place(root), 176), hold: true);

    public static Sprite Seats { get; } = Paint(painter =>
        painter.Paste(Portrait("Bench", root => root.AddModel("Bench", SeatModel.Bench.Mesh), 220), new(0f, 0.05f)));

    public static Sprite Register { get; } = WithMouse(Portrait("Register", root => RegisterModel.Counter.Place(root), 200), hold: false);

    public static Sprite Checkout { get; } = Paint(painter =>
    {
        // The card's shadow: the same slab moved by (0.03, -0.05), which has to come before the
        // card.
        painter.Fill(Palette.Navy.Darker(0.3f).WithAlpha(0.25f), Slab(new(0.03f, -0.05f), new(0.62f, 0.7f), 0.12f));
        painter.Fill(Key, Slab(Vector2.Zero, new(0.62f, 0.7f), 0.12f));
        foreach (var (row, color) in (ReadOnlySpan<(float, Color)>)[(0.42f, Palette.Mint), (0.14f, Palette.Butter), (-0.14f, Palette.Mint)])
        {
            painter.Fill(color, Slab(new(-0.3f, row), new(0.16f, 0.1f), 0.04f));
            painter.Fill(Palette.Steel, Line(new(-0.04f, row), new(0.44f, row), 0.06f));
        }

        painter.Fill(Palette.Teal, Slab(new(0.22f, -0.48f), new(0.28f, 0.12f), 0.1f));
        // Two strokes that meet at (0.18, -0.56) make the tick; the two crossing strokes on the
        // red button make the cross.
        painter.Fill(Color.White, Line(new(0.1f, -0.48f), new(0.18f, -0.56f), 0.06f));
        painter.Fill(Color.White, Line(new(0.18f, -0.56f), new(0.34f, -0.4f), 0.06f));
        painter.Fill(Theme.Danger, Slab(new(-0.36f, -0.48f), new(0.16f, 0.12f), 0.1f));
        painter.Fill(Color.White, Line(new(-0.42f, -0.42f), new(-0.3f, -0.54f), 0.05f));
        painter.Fill(Color.White, Line(new(-0.42f, -0.54f), new(-0.3f, -0.42f), 0.05f));
    });

    public static Sprite CoinCollector { get; } = WithKey(
        Portrait("Coin collector", root => root.AddModel("Body", CoinCollectorModel.Body, yaw: 150f), 190), digit: 2);

    public static Sprite Coins { get; } = Paint(painter =>
    {
        painter.Paste(Portrait("Washer", root => Washer.Place(root), 176), new(-0.2f, 0.02f));
        foreach (var (at, size) in (ReadOnlySpan<(Vector2, float)>)[(new(0.46f, 0.38f), 0.1f), (new(0.62f, 0.12f), 0.12f), (new(0.4f, -0.1f), 0.09f)])
        {
            // Each coin is three layers: a darker disc slightly below for its edge, the face, and
            // an inner ring at 0.62 of the radius, so 0.062 for a coin of 0.1.
            painter.Fill(Palette.Butter.Darker(0.3f), Circle(at + new Vector2(0.01f, -0.02f), size));
            painter.Fill(Palette.Butter, Circle(at, size));
            painter.Fill(Palette.Butter.Darker(0.15f), Ring(at, size * 0.62f, 0.025f));
        }

        Mouse(painter, new(0.62f, -0.5f), 0.24f, side: -1f);
    });

    public static Sprite Licence { get; } = Paint(painter =>
    {
        Tablet(painter);
        painter.Fill(Palette.Butter.Darker(0.25f), Circle(new(0.02f, 0.06f), 0.3f));
        painter.Fill(Palette.Butter, Circle(new(0f, 0.08f), 0.3f));
        painter.Fill(Palette.Butter.Lighter(0.5f), Circle(new(0f, 0.08f), 0.2f));
        // The ribbons start at y = -0.18, above the medal's lower edge at -0.22, so they join it
        // without a gap. The digit comes last, on top of the light centre.
        painter.Fill(Palette.Coral, Union(Line(new(-0.1f, -0.18f), new(-0.18f, -0.44f), 0.1f), Line(new(0.1f, -0.18f), new(0.18f, -0.44f), 0.1f)));
        Digit(painter, 2, new(0f, 0.08f), 0.13f, Ink);
    });

    public static Sprite Shopping { get; } = Paint(painter =>
    {
        painter.Paste(Portrait("Breeze", root => MachineModels.Washers["Breeze"].Place(root), 170), new(-0.28f, 0.08f));
        painter.Paste(Portrait("Bleach", root => root.AddModel("Bleach", ConsumableModels.Bleach.Mesh), 120), new(0.5f, 0.12f));
        // A round plus button: arms of 0.1 from the centre in a disc of radius 0.2.
        painter.Fill(Palette.Teal, Circle(new(0.5f, -0.55f), 0.2f));
        painter.Fill(Color.White, Line(new(0.5f, -0.45f), new(0.5f, -0.65f), 0.06f));
        painter.Fill(Color.White, Line(new(0.4f, -0.55f), new(0.6f, -0.55f), 0.06f));
    });

    public static Sprite Delivery { get; } = Paint(painter =>
    {
        painter.Paste(Portrait("Box", root => root.AddModel("Box", ClosedBox), 150), new(-0.3f, -0.1f));
        painter.Paste(Portrait("Carton", root => root.AddModel("Carton", Carton), 120), new(0.36f, -0.22f));
        Pin(painter, new(0f, 0.52f), 0.16f);
    });

    public static Sprite Wrench { get; } = WithKey(
        Portrait("Wrench", root => root.AddModel("Spanner", WrenchModel.Spanner, yaw: 70f), 190), digit: 1);

    public static Sprite BrokenMachine { get; } = Paint(painter =>
    {
        // The puffs come before the washer, so the machine covers them where they overlap and they
        // seem to rise from behind it.
        foreach (var (at, size) in (ReadOnlySpan<(Vector2, float)>)[(new(0.1f, 0.62f), 0.14f), (new(0.3f, 0.72f), 0.1f), (new(-0.08f, 0.74f), 0.09f)])
            painter.Fill(Palette.Steel.WithAlpha(0.85f), Circle(at, size));
        painter.Paste(Portrait("Washer", root => Washer.Place(root), 180), new(-0.08f, -0.08f));
        painter.Fill(Palette.Butter.Darker(0.3f), Arrowhead(new(0.62f, 0.34f), Up, 0.5f, 0.56f));
        // An arrowhead pointing up serves as the warning triangle. From its tip at y = 0.36 it
        // runs down 0.5 to -0.14, which leaves room for the exclamation mark and its dot at -0.07.
        painter.Fill(Palette.Butter, Arrowhead(new(0.6f, 0.36f), Up, 0.5f, 0.56f));
        painter.Fill(Ink, Line(new(0.6f, 0.18f), new(0.6f, -0.0f), 0.06f));
        painter.Fill(Ink, Circle(new(0.6f, -0.07f), 0.035f));
    });

    /// <summary>
    /// Looks the model up at each use and keeps nothing, so "Pocket" must remain a key of Washers.
    /// </summary>
    private static FrontLoaderModel Washer => MachineModels.Washers["Pocket"];

    /// <summary>
    /// Built at the first use and then kept, so the pictures that show an open carton share one
    /// mesh. ClosedBox works the same way.
    /// </summary>
    private static Engine.Graphics.Meshes.Mesh Carton => field ??= Cardboard.OpenCarton(new(0.6f, 0.34f, 0.44f));

    private static Engine.Graphics.Meshes.Mesh ClosedBox => field ??= Cardboard.ClosedCarton(new(0.7f, 0.7f, 0.7f));

    /// <summary>
    /// The Sprite receives a function rather than a finished picture, and each run of it starts
    /// with a new Painter, so drawings share no canvas.
    /// </summary>
    private static Sprite Paint(Action<Painter> paint) => new(() =>
    {
        var painter = new Painter(Pixels);
        paint(painter);
        return painter.Picture;
    });

    /// <summary>
    /// Returns a function, so the model is rendered only when a drawing calls it, not when the
    /// picture is declared.
    /// </summary>
    private static Func<Picture> Portrait(string name, Action<SceneObject> addModel, int size) =>
        () => ModelPortrait.Of(new Template(name, root => addModel(root)), size, facing: Vector3.Back);

    /// <summary>
    /// The model sits up and to the left to leave the lower right corner to the mouse, whose left
    /// button is lit. A ring around the mouse marks a button to be held rather than clicked.
    /// </summary>
    private static Sprite WithMouse(Func<Picture> portrait, bool hold) => Paint(painter =>
    {
        painter.Paste(portrait(), new(-0.12f, 0.08f));
        Mouse(painter, new(0.62f, -0.48f), 0.26f, side: -1f);
        if (hold)
            painter.Fill(Palette.Teal, Ring(new(0.62f, -0.48f), 0.34f, 0.05f));
    });

    private static Sprite WithKey(Func<Picture> portrait, int digit) => Paint(painter =>
    {
        painter.Paste(portrait(), new(-0.1f, 0.1f));
        KeyCap(painter, new(0.6f, -0.52f), 0.22f);
        // Drawn 0.03 above the cap's centre, since the face looks raised above its darker side.
        Digit(painter, digit, new(0.6f, -0.49f), 0.11f, Ink);
    });

    /// <summary>
    /// Lets a drawing pass the result of Portrait straight to Paste; it runs the function and hands
    /// the picture to the Painter's own Paste.
    /// </summary>
    private static void Paste(this Painter painter, Func<Picture> portrait, Vector2 center) => painter.Paste(portrait(), center);

    /// <summary>A plain key seen from above: its face, and a darker side below it.</summary>
    private static void KeyCap(Painter painter, Vector2 center, float half)
    {
        // The side is lowered and slightly larger than the face. For a half size of 0.2 it reaches
        // 0.232 below the centre and the face 0.188, so a dark strip of 0.044 shows under the key.
        painter.Fill(KeyEdge, Slab(center - new Vector2(0f, half * 0.16f), new(half), half * 0.3f));
        painter.Fill(Key, Slab(center, new(half * 0.94f), half * 0.28f));
    }

    /// <param name="side">-1 lights the left button, 1 the right, 0 none.</param>
    private static void Mouse(Painter painter, Vector2 center, float half, float side, bool wheel = false)
    {
        var shell = Slab(center, new(half * 0.72f, half), half * 0.62f);
        var line = half * 0.12f;
        painter.Fill(Ink, shell);
        // Adding line to the shell's distance shrinks the shape, which leaves an ink outline of
        // that width: 0.036 for a half size of 0.3.
        painter.Fill(Key, point => shell(point) + line);
        if (side != 0f)
        {
            // MathF.Max keeps only what lies inside all its shapes: the shrunken shell, the chosen
            // side of the middle line and the upper half. With side -1 the second test holds where
            // x is at least line / 2 left of the centre.
            painter.Fill(Lit, point => MathF.Max(shell(point) + line,
                MathF.Max(line / 2f - side * (point.X - center.X), -(point.Y - center.Y))));
        }

        // The line between the buttons runs only through the upper half; the next fill draws the
        // line below the buttons across the full width.
        painter.Fill(Ink, point => MathF.Max(shell(point), MathF.Max(MathF.Abs(point.X - center.X) - line / 2f, -(point.Y - center.Y))));
        painter.Fill(Ink, point => MathF.Max(shell(point), MathF.Abs(point.Y - center.Y) - line / 2f));
        // Painted last, as it lies on the line between the buttons.
        if (wheel)
            painter.Fill(Lit, Slab(center + new Vector2(0f, half * 0.42f), new(half * 0.13f, half * 0.3f), half * 0.12f));
    }

    /// <summary>A plain window onto a room: sky, wall and floor, as the screen shows them.</summary>
    private static void Screen(Painter painter)
    {
        // Covers most of the picture, so a drawing must call this before it adds anything else.
        var frame = Slab(Vector2.Zero, new(0.94f, 0.72f), 0.12f);
        painter.Fill(Ink, frame);
        painter.Fill(Palette.Cream, Slab(Vector2.Zero, new(0.88f, 0.66f), 0.08f));
        // The floor is the part of the inner slab where y + 0.2 is negative, so below y = -0.2.
        // The next fill lays a thin band over that edge, from -0.22 to -0.18.
        painter.Fill(Palette.Mint, point => MathF.Max(Slab(Vector2.Zero, new(0.88f, 0.66f), 0.08f)(point), point.Y + 0.2f));
        painter.Fill(Palette.Teal.WithAlpha(0.35f), point => MathF.Max(Slab(Vector2.Zero, new(0.88f, 0.66f), 0.08f)(point),
            MathF.Abs(point.Y + 0.2f) - 0.02f));
        // The crosshair in the middle of the screen.
        painter.Fill(Ink.WithAlpha(0.7f), Circle(Vector2.Zero, 0.025f));
    }

    private static void Tablet(Painter painter)
    {
        // The slabs differ by 0.1 in half size, which leaves a dark rim of that width. The mint
        // slab is a side bar from x = -0.62 to -0.38.
        painter.Fill(Ink, Slab(Vector2.Zero, new(0.78f, 0.6f), 0.12f));
        painter.Fill(Palette.Cream, Slab(Vector2.Zero, new(0.68f, 0.5f), 0.05f));
        painter.Fill(Palette.Mint.WithAlpha(0.6f), Slab(new(-0.5f, 0f), new(0.12f, 0.44f), 0.04f));
    }

    /// <summary>A map pin: a teal drop with a light heart.</summary>
    private static void Pin(Painter painter, Vector2 head, float radius)
    {
        painter.Fill(Palette.Teal.Darker(0.25f), Circle(head + new Vector2(0.015f, -0.02f), radius));
        // The point's tip lies two radii below the head. Its base lies half a radius below and is
        // 0.8 radii wide to either side, while the circle there is 0.87 wide, so the corners stay
        // hidden; change these factors together.
        painter.Fill(Palette.Teal, Union(Circle(head, radius), Arrowhead(head - new Vector2(0f, radius * 2f), Down,
            radius * 1.5f, radius * 1.6f)));
        painter.Fill(Palette.Cream, Circle(head, radius * 0.42f));
    }

    /// <summary>A hand that points at something, drawn as a bold arrow.</summary>
    private static void Pointer(Painter painter, Vector2 tip, Vector2 direction)
    {
        painter.Fill(Palette.Coral, Arrowhead(tip, direction, 0.22f, 0.26f));
        // Normalising makes the distances hold for directions of other lengths, such as (-1, 0.8).
        // The shaft starts 0.18 behind the tip, inside the head of length 0.22, and ends 0.5
        // behind it.
        painter.Fill(Palette.Coral, Line(tip - Vector2.Normalize(direction) * 0.18f, tip - Vector2.Normalize(direction) * 0.5f, 0.1f));
    }

    /// <summary>W, A, S or D in strokes, as printed on a key, half as wide as high and centred on the point.</summary>
    private static Shape Letter(char letter, Vector2 center, float half)
    {
        // The strokes' points reach half above and below the centre and 0.8 of that to either
        // side: 0.085 and 0.068 on the walking keys. At maps coordinates from -1 to 1 onto this
        // box.
        var (w, h, stroke) = (half * 0.8f, half, half * 0.34f);
        Vector2 At(float x, float y) => center + new Vector2(x * w, y * h);
        // Joins each point to the next, so five points give four lines. A closed outline has to
        // repeat its first point at the end, as D does.
        Shape Strokes(params Vector2[] points) =>
            Union([.. points.Zip(points.Skip(1), (from, to) => Line(from, to, stroke))]);
        // The last arm draws D for any letter other than W, A and S.
        return letter switch
        {
            'W' => Strokes(At(-1f, 1f), At(-0.5f, -1f), At(0f, 0.2f), At(0.5f, -1f), At(1f, 1f)),
            'A' => Union(Strokes(At(-1f, -1f), At(0f, 1f), At(1f, -1f)), Line(At(-0.5f, -0.25f), At(0.5f, -0.25f), stroke)),
            'S' => Strokes(At(0.9f, 0.7f), At(0.4f, 1f), At(-0.5f, 1f), At(-0.95f, 0.55f), At(-0.5f, 0.05f), At(0.5f, -0.05f),
                At(0.95f, -0.55f), At(0.5f, -1f), At(-0.4f, -1f), At(-0.9f, -0.7f)),
            _ => Strokes(At(-0.9f, 1f), At(0.2f, 1f), At(0.9f, 0.45f), At(0.9f, -0.45f), At(0.2f, -1f), At(-0.9f, -1f), At(-0.9f, 1f)),
        };
    }

    /// <summary>The digits 1 and 2 in strokes, as printed on a key.</summary>
    private static void Digit(Painter painter, int digit, Vector2 center, float height, Color color)
    {
        // The height counts from the centre, so 0.11 gives a digit 0.22 high before the stroke's
        // width is added.
        var (w, h, stroke) = (height * 0.55f, height, height * 0.28f);
        // Any digit other than 1 is drawn as a 2.
        Shape shape = digit == 1
            ? Union(Line(center + new Vector2(0.1f * w, h), center + new Vector2(0.1f * w, -h), stroke),
                Line(center + new Vector2(0.1f * w, h), center + new Vector2(-0.5f * w, 0.5f * h), stroke))
            : Union(Line(center + new Vector2(-w, 0.55f * h), center + new Vector2(-0.4f * w, h), stroke),
                Line(center + new Vector2(-0.4f * w, h), center + new Vector2(0.5f * w, h), stroke),
                Line(center + new Vector2(0.5f * w, h), center + new Vector2(w, 0.5f * h), stroke),
                Line(center + new Vector2(w, 0.5f * h), center + new Vector2(-w, -h), stroke),
                Line(center + new Vector2(-w, -h), center + new Vector2(w, -h), stroke));
        painter.Fill(color, shape);
    }
}
