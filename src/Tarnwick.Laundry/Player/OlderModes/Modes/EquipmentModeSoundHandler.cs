/*
 * Plays one sound for each of three events of the equipment mode, hooked in the constructor and
 * released in Dispose. Handlers read the sound properties when they play, so values given in an
 * object initializer, which runs after the constructor, still count.
 */
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Player.OlderModes.Modes;

/// <summary>The sounds of carrying a cafe good: taking it, setting it down, and handing it back.</summary>
public sealed class EquipmentModeSoundHandler : IDisposable
{
    private readonly EquipmentMode _equipmentMode;
    private readonly ISoundNode _sourceNode;

    public EquipmentModeSoundHandler(EquipmentMode equipmentMode, Source<SoundEnum> source)
    {
        (_equipmentMode, _sourceNode) = (equipmentMode, source.GetSoundNode(this));
        equipmentMode.OnCancelledEvent += OnCancelled;
        equipmentMode.OnGrapedEvent += OnGraped;
        equipmentMode.OnPlaceOnTableEvent += OnPlaced;
    }

    public SoundEnum SoundCancelGrape { get; init; } = SoundEnum.CAFE_CANCEL_GRAPPING;

    public SoundEnum SoundTake { get; init; } = SoundEnum.CAFE_TAKE_ITEM;

    public SoundEnum SoundPut { get; init; } = SoundEnum.CAFE_PUT_ITEM;

    public void Dispose()
    {
        _equipmentMode.OnCancelledEvent -= OnCancelled;
        _equipmentMode.OnGrapedEvent -= OnGraped;
        _equipmentMode.OnPlaceOnTableEvent -= OnPlaced;
    }

    /// <summary>
    /// Also heard when the mode is disabled with a good in hand, since that hands the good back
    /// too.
    /// </summary>
    private void OnCancelled(ItemConfig config) => _sourceNode.Play(SoundCancelGrape);

    private void OnGraped(ItemConfig config, bool isRemove) => _sourceNode.Play(SoundTake);

    /// <summary>
    /// Raised only for a counter place; the bin raises no such event.
    /// </summary>
    private void OnPlaced() => _sourceNode.Play(SoundPut);
}
