/*
 * Builds the loading screen: a porthole of water with the title in the middle and a tip at the
 * bottom. The builder passes the water image, the tip's text and the set of tips to a
 * LoadingScreenPresenter, and sets neither a water level nor a tip itself.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Screens.Loading;

namespace Tarnwick.Content.Screens.Shared;

/// <summary>A machine fills with water while the scene loads.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// The saving notice uses 1100 to stay visible above this screen, so keep this value below that
    /// one.
    /// </summary>
    private const int OverEverything = 1000;

    public static TipSet Tips { get; } = new(
        ["Tips/stock", "Tips/programme", "Tips/repair", "Tips/litter", "Tips/coins", "Tips/staff", "Tips/rooms", "Tips/saving"]);

    public static Template<LoadingScreenPresenter> Template { get; } = new("Loading screen", root =>
    {
        root.FullScreen().On(Surface.Dark).Add(new Canvas { SortOrder = OverEverything, CoversScreen = true });
        root.Box("Background").Solid(Color.Lerp(Palette.Navy, Palette.Teal, 0.25f)).BottomTint = Color.White.Darker(0.4f);

        var middle = root.Column(Gap.Large).Aligned(Alignment.Center).Pinned(Alignment.Center, y: 56f);
        var water = middle.Porthole(200f);
        middle.Title("Loading/title").OnOneLine();

        // The chain ends in Row, so tip is the row inside the panel and not the panel that was
        // sized and pinned.
        var tip = root.Panel(Surface.Dark).Sized(width: 720f).Pinned(Alignment.Bottom, y: 56f).Row(Gap.Large);
        tip.Icon(Icon.Lightbulb, 32f, Palette.Butter);
        // Left without a phrase; the presenter gets its localised text and the tips to choose
        // from.
        var advice = tip.Body().Wide();

        return root.Add(new LoadingScreenPresenter
        {
            LoadingImage = water,
            AdviceLocalizationText = advice.Localised,
            TipSet = Tips,
            WindowTransition = root.Fading(),
        });
    });
}
