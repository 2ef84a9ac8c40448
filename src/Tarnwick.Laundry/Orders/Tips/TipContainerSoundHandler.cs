using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;

namespace Tarnwick.Laundry.Orders.Tips;

/// <summary>The clink of a tip dropped in the jar, and the rattle of the jar being emptied.</summary>
public sealed class TipContainerSoundHandler(TipContainerView jar) : ComponentSoundHandler
{
    protected override void OnEnabled()
    {
        jar.OnAddCashEvent += OnAdded;
        jar.OnRemoveCashEvent += OnRemoved;
    }

    protected override void OnDisabled()
    {
        jar.OnAddCashEvent -= OnAdded;
        jar.OnRemoveCashEvent -= OnRemoved;
    }

    private void OnAdded() => Play(jar.Owner.Position, SoundEnum.TIPS_ADD_CASH);

    private void OnRemoved() => Play(jar.Owner.Position, SoundEnum.TIPS_REMOVE_CASH);
}
