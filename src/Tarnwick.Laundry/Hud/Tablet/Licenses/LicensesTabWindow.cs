/*
 * Connects the licence rows to the tablet's windows. Init subscribes the refresh to the opening of
 * the page and, if there is one, of the parent window, then has LicenseRows build the rows. The
 * rows draw themselves when made, so later openings just refresh them.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Licenses;

namespace Tarnwick.Laundry.Hud.Tablet.Licenses;

/// <summary>The tablet's page of licences: a row for each, brought up to date whenever the tablet or the page opens.</summary>
public sealed class LicensesTabWindow : TabletContent
{
    private readonly LicenseRows _rows = new();

    [Inject] private readonly IReadOnlyDictionary<int, LicenseConfig> _licenseConfigs;
    [Inject] private readonly Container _container;

    public required SceneObject ItemsRoot { get; init; }
    public required Template<LicenseItemWidget> LicenseItemPrefab { get; init; }

    public IReadOnlyDictionary<int, LicenseItemWidget> Items => _rows.Items;

    public override void Init()
    {
        OnOpenStartedEvent += UpdateContent;
        WindowParent?.OnOpenStartedEvent += UpdateContent;
        CreateAllContent();
    }

    /// <summary>
    /// May be called again, since LicenseRows returns early once it has rows; the sound node passed
    /// the first time stays with them.
    /// </summary>
    public void CreateAllContent() => _rows.CreateAllContent(_container, _licenseConfigs, LicenseItemPrefab, ItemsRoot, SourceNode);

    public void UpdateContent() => _rows.UpdateContent();

    protected override void OnDestroyed()
    {
        WindowParent?.OnOpenStartedEvent -= UpdateContent;
        base.OnDestroyed();
    }

    private void UpdateContent(IWindow window) => UpdateContent();
}
