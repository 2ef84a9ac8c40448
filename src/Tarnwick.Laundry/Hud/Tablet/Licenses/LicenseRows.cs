/*
 * Holds the licence rows on behalf of a page, under the same level keys as the configs they are
 * made from; CreateAllContent has to fill the map before UpdateContent has anything to refresh.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Licenses;

namespace Tarnwick.Laundry.Hud.Tablet.Licenses;

/// <summary>The rows of the licences on sale, one per licence, made once and brought up to date on request.</summary>
public sealed class LicenseRows
{
    private readonly Dictionary<int, LicenseItemWidget> _items = [];

    public IReadOnlyDictionary<int, LicenseItemWidget> Items => _items;

    public void CreateAllContent(
        Container container, IReadOnlyDictionary<int, LicenseConfig> licenseConfigs, Template<LicenseItemWidget> licenseItemPrefab,
        SceneObject itemsRoot, ISoundNode? sourceNode)
    {
        // Once there are rows a further call changes nothing, so rows are not doubled, but a
        // config added later gets none.
        if (_items.Count > 0)
            return;

        foreach (var (level, config) in licenseConfigs)
        {
            var item = container.Instantiate(licenseItemPrefab, itemsRoot);
            item.Init(config, sourceNode);
            _items[level] = item;
        }
    }

    public void UpdateContent()
    {
        foreach (var item in _items.Values)
            item.UpdateState();
    }
}
