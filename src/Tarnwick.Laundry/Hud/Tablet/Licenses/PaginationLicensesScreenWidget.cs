/*
 * Adapts the licence rows to the calls of a segmented window. Initialize builds the rows and must
 * come first; Activate and UpdateView then refresh them, and Deactivate hides the page but keeps
 * its rows for the next time.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Hud.Tablet.Pagination;

namespace Tarnwick.Laundry.Hud.Tablet.Licenses;

/// <summary>The licences as one page of a segmented tablet window, with a sound node of its own.</summary>
public sealed class PaginationLicensesScreenWidget : PaginationPageBase
{
    private readonly LicenseRows _rows = new();

    [Inject] private readonly IReadOnlyDictionary<int, LicenseConfig> _licenseConfigs;
    [Inject] private readonly Container _container;
    [Inject] private readonly Source<SoundEnum> _source;
    private ISoundNode? _sourceNode;

    public required SceneObject ItemsRoot { get; init; }
    public required Template<LicenseItemWidget> LicenseItemPrefab { get; init; }

    /// <summary>Shown while the page is the chosen one.</summary>
    public required SceneObject ScreenRoot { get; init; }

    public IReadOnlyDictionary<int, LicenseItemWidget> Items => _rows.Items;

    public override void Initialize()
    {
        // Fetched before the rows are made, because a row takes its sound node at creation.
        _sourceNode = _source.GetSoundNode(this);
        _rows.CreateAllContent(_container, _licenseConfigs, LicenseItemPrefab, ItemsRoot, _sourceNode);
    }

    public override void Activate()
    {
        // Refreshed before the root is shown, so the page does not appear with old prices or
        // buttons.
        _rows.UpdateContent();
        ScreenRoot.SetActive(true);
    }

    public override void Deactivate() => ScreenRoot.SetActive(false);

    public override void UpdateView() => _rows.UpdateContent();
}
