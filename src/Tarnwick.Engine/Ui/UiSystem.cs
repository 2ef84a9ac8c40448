using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Hosting;

namespace Tarnwick.Engine.Ui;

/// <summary>Keeps the enabled canvases, lays them out at the end of each frame, and finds what is under the pointer.</summary>
public sealed class UiSystem
{
    private readonly IDisplay _display;
    private readonly List<Canvas> _screenCanvases = [];
    private readonly List<Canvas> _worldCanvases = [];

    internal UiSystem(FrameLoop frames, IDisplay display)
    {
        _display = display;
        frames.Add(FramePhase.Layout, LayOutNow);
    }

    /// <summary>The window's size in pixels; never zero, even while it is minimised.</summary>
    public Vector2 ScreenSize => Vector2.Max(_display.Resolution.Size, Vector2.One);

    /// <summary>Screen pixels per unit of a screen canvas.</summary>
    public float ScaleFactor => MathF.Min(ScreenSize.X / Canvas.ReferenceSize.X, ScreenSize.Y / Canvas.ReferenceSize.Y);

    /// <summary>The pictures that text can show with <c>&lt;sprite name="..."&gt;</c>, besides each <see cref="Icon"/>.</summary>
    public Dictionary<string, Sprite> TextSprites { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>From the bottom to the top.</summary>
    public IReadOnlyList<Canvas> ScreenCanvases
    {
        get
        {
            // An insertion sort keeps equals in order, and costs nothing while the order holds.
            var canvases = _screenCanvases;
            for (var i = 1; i < canvases.Count; i++)
            {
                for (var j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
                    (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
            }

            return canvases;
        }
    }

    public IReadOnlyList<Canvas> WorldCanvases => _worldCanvases;

    /// <summary>The topmost screen canvas that hides all below it and the world, or null when the world shows.</summary>
    public Canvas? Cover => CoverIndex() is >= 0 and var index ? _screenCanvases[index] : null;

    /// <summary>
    /// How opaque the most opaque of the screen canvases that cover the screen is: 0 while none shows, 1 once one hides the world.
    /// </summary>
    public float CoverOpacity
    {
        get
        {
            var opacity = 0f;
            foreach (var canvas in _screenCanvases)
            {
                if (canvas.CoversScreen)
                    opacity = Math.Max(opacity, Math.Clamp(UiGroup.AlphaOf(canvas.Owner), 0f, 1f));
            }

            return opacity;
        }
    }

    /// <summary>Lays out every canvas without waiting for the end of the frame.</summary>
    public void LayOutNow()
    {
        foreach (var canvas in _screenCanvases)
            canvas.LayOut(this);
        foreach (var canvas in _worldCanvases)
            canvas.LayOut(this);
    }

    /// <summary>Replaces <paramref name="hits"/> by the graphics that catch the pointer at a point, topmost first.</summary>
    public void HitTest(Vector2 screenPoint, List<Graphic> hits)
    {
        hits.Clear();
        using var shown = BorrowedList<ShownGraphic>.Take();
        var canvases = ScreenCanvases;
        for (var i = 0; i < canvases.Count; i++)
            ShownGraphic.Collect(canvases[i], Matrix4x4.Identity, shown.Items);

        for (var i = shown.Items.Count - 1; i >= 0; i--)
        {
            var (graphic, _, blocksPointer, clip) = shown.Items[i];
            if (blocksPointer && graphic.CatchesPointer && clip.Contains(screenPoint)
                && graphic.Rect.ContainsScreenPoint(screenPoint))
            {
                hits.Add(graphic);
            }
        }
    }

    internal Sprite? FindTextSprite(string name) =>
        TextSprites.GetValueOrDefault(name) ?? (Enum.TryParse(name, ignoreCase: true, out Icon icon) ? new Sprite(icon) : null);

    /// <summary>Where <see cref="Cover"/> is in <see cref="ScreenCanvases"/>, or -1.</summary>
    internal int CoverIndex()
    {
        var canvases = ScreenCanvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].CoversScreen && UiGroup.AlphaOf(canvases[i].Owner) >= 1f)
                return i;
        }

        return -1;
    }

    internal void Add(Canvas canvas) => ListFor(canvas).Add(canvas);

    internal void Remove(Canvas canvas) => ListFor(canvas).Remove(canvas);

    private List<Canvas> ListFor(Canvas canvas) => canvas.Space == CanvasSpace.Screen ? _screenCanvases : _worldCanvases;
}
