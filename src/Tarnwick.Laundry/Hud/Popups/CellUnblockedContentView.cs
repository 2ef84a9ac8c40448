/*
 * Fills one pooled entry of the list of new unlocks. One SetData overload shows an item by its
 * sprite, the other a licence by an icon prefab, which comes from the pool as well. OnDespawn
 * gives that icon back, so the entry can next serve either kind.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Extensions;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Game.Licenses;

namespace Tarnwick.Laundry.Hud.Popups;

/// <summary>An item or a licence that a new level has brought.</summary>
public sealed class CellUnblockedContentView : Component, IPoolableResource
{
    [Inject] private readonly IPrefabPool _prefabPool;
    /// <summary>
    /// The icon borrowed for a licence, or null while an item is shown.
    /// </summary>
    private SceneObject? _licenseIconInstance;

    public required Image IconItem { get; init; }

    public required SceneObject StandardIcon { get; init; }

    public required SceneObject LicenseIcon { get; init; }

    public required SceneObject LicenseIconRoot { get; init; }

    public required PhraseLabel NameLocalizationLocalize { get; init; }

    /// <summary>Its <c>{0}</c> is the licence's number.</summary>
    public required Phrase LicenseLevelTerm { get; init; }

    public void SetData(ItemConfig itemConfig)
    {
        ShowAs(itemConfig.ItemView.ItemNameTerm, isLicense: false);
        IconItem.Sprite = itemConfig.ItemView.Icon;
    }

    public void SetData(LicenseConfig licenseConfig)
    {
        // The number is set before the phrase, so the placeholder already has its value when the
        // phrase is assigned.
        NameLocalizationLocalize.SetIntValue("0", licenseConfig.Level);
        ShowAs(LicenseLevelTerm, isLicense: true);
        // Only one icon is remembered, so OnDespawn has to come between two licences on the same
        // entry.
        _licenseIconInstance = _prefabPool.Spawn(licenseConfig.IconPrefab, LicenseIconRoot);
    }

    public void OnSpawn()
    {
    }

    public void OnDespawn()
    {
        if (_licenseIconInstance is not null)
            _prefabPool.Despawn(_licenseIconInstance);
        // Forgetting the icon keeps a later despawn, after the entry has shown an item, from
        // returning it to the pool twice.
        _licenseIconInstance = null;
    }

    private void ShowAs(Phrase name, bool isLicense)
    {
        NameLocalizationLocalize.Phrase = name;
        StandardIcon.SetActive(!isLicense);
        LicenseIcon.SetActive(isLicense);
    }
}
