/*
 * Init ties the handler to one bin's removal event, and each throw then plays the sound at this
 * component's own position, through the node that Construct fetched. Until Construct has run, a
 * throw stays silent.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Equipment.Cafe.Orders;

/// <summary>The sound of a good dropping into the cafe's bin, from where the bin stands.</summary>
public sealed class TrashBinSoundHandler : Component
{
    private ISoundNode? _soundNode;
    private TrashBin? _trashBin;

    public SoundEnum TrashRemoveSound { get; init; } = SoundEnum.INTERNET_SHOP_PURCHASE_FAILED;

    [Inject]
    public void Construct(Source<SoundEnum> source) => _soundNode = source.GetSoundNode(this);

    public void Init(TrashBin trashBin)
    {
        // Letting go of the former bin first keeps a repeated Init with the same bin from playing
        // the sound twice per throw.
        Unsubscribe();
        _trashBin = trashBin;
        trashBin.OnStartAnimationRemoving += OnRemoving;
    }

    protected override void OnDestroyed() => Unsubscribe();

    private void OnRemoving() => _soundNode?.PlayLocal(Owner.Position, TrashRemoveSound);

    private void Unsubscribe()
    {
        if (_trashBin is { IsDestroyed: false } bin)
            bin.OnStartAnimationRemoving -= OnRemoving;
        _trashBin = null;
    }
}
