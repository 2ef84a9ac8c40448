using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Cafe.Orders;

/// <summary>
/// The cafe's bin. A good thrown in flies from the rim down to its point, shrinking to nothing, and the thrower is told at
/// once, while it still flies. Copies are kept per kind and hidden after their flight for the next throw.
/// </summary>
public sealed class TrashBin : Component, IPurifier
{
    private readonly Dictionary<int, List<SceneObject>> _cachedItems = [];

    public event Action? OnStartAnimationRemoving;

    /// <summary>Where a thrown good ends its flight.</summary>
    public required SceneObject Point { get; init; }

    public float DurationRemoveAnim { get; init; } = 0.5f;

    /// <summary>Plays the bin's sound; it is handed the bin when the bin starts.</summary>
    public required TrashBinSoundHandler SoundHandler { get; init; }

    public void Clear(ItemConfig config, Action onClearCallback)
    {
        var template = config.DataConfig?.Prefab
            ?? throw new ArgumentException($"{config.Type} has no object to throw away.", nameof(config));
        var copy = FreeCopyOf(config.Id, template);
        copy.LocalPosition = Vector3.Zero;
        copy.LocalScale = Vector3.One;
        copy.SetActive(true);
        copy.TweenPosition(Point.Position, DurationRemoveAnim);
        copy.TweenScale(0f, DurationRemoveAnim).Then(() => copy.SetActive(false));
        OnStartAnimationRemoving?.Invoke();
        onClearCallback();
    }

    protected override void OnStart() => SoundHandler.Init(this);

    private SceneObject FreeCopyOf(int itemId, Template template)
    {
        if (!_cachedItems.TryGetValue(itemId, out var copies))
            _cachedItems[itemId] = copies = [];

        foreach (var copy in copies)
        {
            if (!copy.IsActiveSelf)
                return copy;
        }

        var made = template.Instantiate(Owner);
        copies.Add(made);
        return made;
    }
}
