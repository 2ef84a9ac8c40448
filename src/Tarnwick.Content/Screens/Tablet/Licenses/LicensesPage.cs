using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Hud.Tablet.Licenses;

namespace Tarnwick.Content.Screens.Tablet.Licenses;

/// <summary>The licences, one card each: the seal, what it lets the laundry buy and sell, its price and the way to buy it.</summary>
public static class LicensesPage
{
    private const float UnlockSize = 40f;

    /// <summary>The picture of one machine or good that a licence unlocks.</summary>
    private static Template<Image> Unlock { get; } = new("Unlock", root => root.Sized(UnlockSize, UnlockSize).Shape(Color.White));

    public static Template<LicenseItemWidget> Row { get; } = new("Licence row", root =>
    {
        var card = root.AsCard(Gap.Medium).Row(Gap.Medium).Tall();
        // Tall enough for the title, the level it needs and the strip of unlocks, one above the other.
        root.Sized(height: 136f);
        var seal = card.Box("Seal").Sized(80f, 80f);

        var about = card.Column(Gap.Hair).Wide();
        var title = about.Heading("Tablet/licence").OnOneLine();
        var needs = about.Caption("Tablet/fromLevel").OnOneLine();
        var unlocks = about.Row(Gap.Hair).Sized(height: UnlockSize + Gap.Hair * 2f);
        unlocks.Padded(new(Gap.Small, Gap.Hair)).Shape(Palette.Mint.Lighter(0.6f), Theme.ControlRadius);

        // The price with its caption, both gone once the licence is owned; the title stays.
        var cost = card.Column(0f).Sized(width: 96f);
        var priceCaption = cost.Caption("Tablet/price").OnOneLine().Aligned(Alignment.Right);
        var price = cost.Heading().Tinted(Palette.Teal).OnOneLine().Aligned(Alignment.Right);
        var actions = card.Box("Actions").Sized(width: 150f, height: Theme.ButtonHeight);
        var buy = actions.Overlay("Buy").Button("Tablet/buyOne", Icon.Certificate, ButtonStyle.Money);
        var owned = State(actions, "Owned", "Tablet/owned", Icon.CheckCircle, Palette.Leaf);
        var locked = State(actions, "Locked", "Tablet/locked", Icon.Lock, Theme.Unavailable);

        return root.Add(new LicenseItemWidget
        {
            TitleLocalize = title.Localised,
            NeedsLeveLocalize = needs.Localised,
            IconWaypoint = seal,
            PriceText = price,
            TitleText = priceCaption,
            BuyButton = buy,
            BoughtStateButton = owned,
            DisabledButton = locked,
            UnlocksRoot = unlocks,
            UnlockPrefab = Unlock,
        });
    });

    public static Template Template { get; } = new("Licences page", root =>
    {
        var body = TabletScreen.PageBody(root, "Tablet/licences", Icon.Certificate, "Tablet/licencesAbout");
        var list = body.ScrollList(Gap.Small).Tall();
        root.Add(new LicensesTabWindow
        {
            Sprite = Icon.Certificate,
            NameTerm = "Tablet/licences",
            ItemsRoot = list.Items,
            LicenseItemPrefab = Row,
        });
    });

    /// <summary>A state in place of the button: a pill that says it and does nothing.</summary>
    private static SceneObject State(SceneObject actions, string name, Phrase text, Icon icon, Color color)
    {
        var pill = actions.Overlay(name).AsRow(Gap.Small, Alignment.Center);
        pill.Shape(color.WithAlpha(0.18f), Theme.ControlRadius);
        pill.Icon(icon, TextSize.Body, color);
        pill.Body(text).Bold().Tinted(color.Darker(0.3f)).OnOneLine();
        return pill;
    }
}
