/*
 * Shows the amount held by one money holder at a time and keeps it current through that holder's
 * change event. Preview moves the subscription from the old holder to the new one.
 */
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Status;
using Tarnwick.Laundry.Framework.Localisation;

namespace Tarnwick.Laundry.Hud.Status;

/// <summary>The coins in the machine that the player is looking at.</summary>
public sealed class DisplayTextLabel : StatusPane
{
    private IMoneyCollectable? _collectable;

    public required Label RigthTxt { get; init; }

    public void Init(IDisplayTextLabelHandler statusHandler)
    {
        statusHandler.OnStartPreviewEvent += Preview;
        statusHandler.OnStopPreviewEvent += OnStopPreview;
    }

    /// <summary>Without a money holder, the label goes away.</summary>
    public void Preview(IMoneyCollectable? collectable)
    {
        // Let go of the former holder first, or its later changes would overwrite the new amount,
        // and previewing the same holder twice would subscribe twice.
        _collectable?.OnAmountChangedEvent -= UpdateValue;
        _collectable = collectable;
        if (collectable is null)
        {
            Conceal();
            return;
        }

        Reveal();
        collectable.OnAmountChangedEvent += UpdateValue;
        // The event reports only changes, so the present amount is written by hand.
        UpdateValue(collectable);
    }

    /// <summary>
    /// Whichever holder the event names, the one on show is dropped.
    /// </summary>
    private void OnStopPreview(IMoneyCollectable? collectable) => Preview(null);

    private void UpdateValue(IMoneyCollectable collectable) => RigthTxt.Text = Figures.Money(collectable.Amount);
}
