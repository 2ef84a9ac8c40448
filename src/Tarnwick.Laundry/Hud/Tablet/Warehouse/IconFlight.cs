using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Tablet.Warehouse;

/// <summary>
/// A burst of small copies of an icon that arc, one after another, from a start marker to a target, in real time. Its object
/// is a layer over the whole screen.
/// </summary>
public sealed class IconFlight : Component
{
    private readonly List<Flyer> _flyers = [];
    private readonly Stack<Image> _spare = [];

    public required SceneObject StartPoint { get; init; }
    public int Count { get; init; } = 6;
    public float Interval { get; init; } = 0.07f;
    public float Lifetime { get; init; } = 0.65f;
    public float Size { get; init; } = 44f;

    /// <summary>Where the icons fly to; without one they stay where they are born.</summary>
    public SceneObject? Target { get; set; }

    public Sprite? Sprite { get; set; }

    public bool IsPlaying => _flyers.Count > 0;

    /// <summary>Raised for each icon that reaches the target.</summary>
    public event Action? ParticleFinished;

    /// <summary>Raised when the last icon of every burst under way has arrived.</summary>
    public event Action? LastParticleFinished;

    public void Play()
    {
        var from = UiRect.Of(StartPoint).ScreenRect.Center;
        var start = Time.UnscaledElapsed;
        for (var i = 0; i < Count; i++)
        {
            var image = _spare.TryPop(out var spare) ? spare : NewImage();
            image.Sprite = Sprite;
            image.Owner.SetActive(false);
            var sideways = (i % 2 == 0 ? 1f : -1f) * (40f + 18f * i);
            _flyers.Add(new(image, from, start + i * Interval, sideways));
        }
    }

    protected override void OnLateUpdate()
    {
        if (_flyers.Count == 0)
            return;

        var layer = UiRect.Of(Owner);
        var to = Target is { IsActive: true } target ? UiRect.Of(target).ScreenRect.Center : (Vector2?)null;
        for (var i = _flyers.Count - 1; i >= 0; i--)
        {
            var flyer = _flyers[i];
            var progress = (Time.UnscaledElapsed - flyer.StartTime) / Lifetime;
            if (progress < 0f)
                continue;

            if (progress >= 1f)
            {
                Land(i);
                continue;
            }

            var end = to ?? flyer.From;
            var eased = 1f - (1f - progress) * (1f - progress);
            var middle = (flyer.From + end) / 2f + new Vector2(flyer.Sideways, 120f);
            var a = Vector2.Lerp(flyer.From, middle, eased);
            var b = Vector2.Lerp(middle, end, eased);
            var point = Vector2.Lerp(a, b, eased);
            flyer.Image.Owner.SetActive(true);
            flyer.Image.Rect.AnchoredPosition = layer.ScreenToLocal(point) - layer.LocalRect.Min;
            flyer.Image.Owner.LocalScale = new(Scalar.Lerp(1f, 0.55f, progress));
        }
    }

    private void Land(int index)
    {
        var image = _flyers[index].Image;
        _flyers.RemoveAt(index);
        image.Owner.SetActive(false);
        _spare.Push(image);
        ParticleFinished?.Invoke();
        if (_flyers.Count == 0)
            LastParticleFinished?.Invoke();
    }

    private Image NewImage()
    {
        var node = Owner.AddChild("Flying icon");
        node.Add(UiRect.Pinned(Vector2.Zero, new(Size)));
        var rect = node.Get<UiRect>()!;
        rect.Pivot = new(0.5f);
        return node.Add(new Image { Color = Color.White, CatchesPointer = false });
    }

    private readonly record struct Flyer(Image Image, Vector2 From, float StartTime, float Sideways);
}
