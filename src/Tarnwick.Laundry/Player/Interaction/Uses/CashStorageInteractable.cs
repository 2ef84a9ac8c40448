using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Status;

namespace Tarnwick.Laundry.Player.Interaction.Uses;

/// <summary>A machine's coins, which the HUD shows while the player looks at it. A broken machine keeps them.</summary>
public sealed class CashStorageInteractable : Interactable
{
    [Inject] private readonly IDisplayTextLabelHandler _displayTextLabelHandler;

    private IMoneyCollectable Coins => Resolver.Require<IMoneyCollectable>();

    public override bool CanInteract() => Coins.HasMoney && Resolver.Require<IRepairable>().DurabilityPercent > 0f;

    public override void OnSelectionStarted() => _displayTextLabelHandler.ShowInfo(Coins);

    public override void OnSelectionEnded() => _displayTextLabelHandler.HideInfo(Coins);
}
