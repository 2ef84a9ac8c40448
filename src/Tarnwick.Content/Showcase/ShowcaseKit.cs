/*
 * Puts together a scene in which a corner button opens a dialog full of sample widgets. Build adds
 * the service bindings, the menu sound and a canvas, whose installer gets both windows as
 * templates. The corner window hands its button the injected viewport's Show<Popup>, so the dialog
 * is asked for by type and neither template refers to the other. The widgets carry sample values,
 * and the dialog's close button serves as the popup's back button.
 */
using Tarnwick.Content.Phrases;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Navigation;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Framework.Windows.Transitions;

namespace Tarnwick.Content.Showcase;

/// <summary>A button that opens a dialog with every widget of the kit.</summary>
internal static class ShowcaseKit
{
    /// <summary>
    /// The window gets its button through the constructor, because the button is made here, while
    /// the viewport reaches it by injection.
    /// </summary>
    private static readonly Template<Opener> Corner = new("Corner", root =>
    {
        root.Add(new Navigatable());
        var button = root.IconButton(Icon.Sliders, ButtonStyle.Main).Pinned(Alignment.BottomRight, Gap.Large, Gap.Large);
        return root.Add(new Opener(button));
    });

    private static readonly Template<Popup> Widgets = new("Widgets", root =>
    {
        root.Backdrop();
        var dialog = root.Dialog("loc_laundry income", 1080f, 660f, Icon.Store);
        var tabs = dialog.Body.TabBar();
        tabs.Choice("loc_purchases", Icon.Cart).IsOn = true;
        tabs.Choice("loc_balance", Icon.Wallet);
        tabs.Tab("loc_bill payment", Icon.Invoice);

        // Both halves are wide, so they share the row. The grid passes on its Items, so that the
        // cards land in the scrolled content and not in the frame around it.
        var halves = dialog.Body.Row(Gap.Large).Tall();
        AddSettings(halves.Column().Wide().Tall());
        AddOffers(halves.ScrollGrid(new(200f, 200f)).Wide().Items);

        var buttons = dialog.Body.Row(Gap.Medium);
        buttons.DangerButton("loc_overdue", Icon.Trash);
        // Stands between the dangerous button and the others to keep them apart.
        buttons.Spacer().Tall(0f);
        buttons.MainButton("loc_durability").SetInteractive(false);
        buttons.Button("loc_day");
        buttons.MainButton("loc_balance", Icon.Check);
        // The fade is added before the popup, which needs a reference to it.
        var fade = root.Add(new FadeWindowTransition { Duration = 0.2f });
        return root.Add(new Popup { BackButton = dialog.Close, WindowTransition = fade });
    });

    public static void Build(SceneObject root)
    {
        root.AddChild("Services").Add(new Services());
        SceneSound.AddForMenu(root);
        var canvas = root.ScreenCanvas("Kit", sortOrder: 10);
        // The navigation installer is a component of the canvas itself, added and handed over in
        // the same expression.
        canvas.Add(new ViewportInstaller { Windows = [Corner, Widgets], SubInstallers = [canvas.Add(new UINavSubInstaller())] });
    }

    private static void AddSettings(SceneObject column)
    {
        column.LabelledRow("loc_operating_time", Icon.Clock).Slider().Value = 0.6f;
        // The choices come from the list of languages, so a language added there shows up here
        // too.
        column.LabelledRow("loc_day", Icon.Globe).Dropdown().Items = [.. Languages.All.Select(language => language.NativeName)];
        column.LabelledRow("loc_total profit", Icon.Chart).Selector("loc_day", "loc_balance", "loc_purchases");
        column.LabelledRow("loc_total income", Icon.Pen).TextField("loc_price_for_client");
        column.LabelledRow("loc_satisfied clients", Icon.FaceSmile).Switch(isOn: true);
        column.LabelledRow("loc_dissatisfied clients", Icon.FaceFrown).Switch();

        var panel = column.Panel(Surface.Dark, Gap.Small).Padded(Gap.Medium);
        var row = panel.Row(12f);
        row.KeyCap("Tab");
        row.Body("loc_score received").Wide();
        row.Switch(isOn: true);
        row.IconButton(Icon.Plus);
        panel.ProgressBar().Value = 0.4f;
    }

    private static void AddOffers(SceneObject grid)
    {
        foreach (var icon in (Icon[])[Icon.Shirt, Icon.Bottle, Icon.Couch, Icon.Coffee, Icon.Socks, Icon.Broom])
        {
            var card = grid.Card();
            var top = card.Row(12f);
            top.Icon(icon, 40f, Theme.Accent);
            // The heading and the price are given as plain strings through Saying, unlike the loc_
            // strings around them.
            top.Heading().Saying(icon.ToString());
            card.Caption("loc_durability");
            card.ProgressBar().Value = 0.8f;
            card.Spacer();
            card.Button(default, Icon.Coins, ButtonStyle.Money).Label.Saying("120");
        }
    }

    private sealed class Opener(ButtonBehavior button) : Window, IPermanentWindow
    {
        [Inject]
        private readonly IViewportHandler _viewport;

        /// <summary>
        /// Passes the method itself, so nothing is shown until the button calls it. The delegate
        /// binds to the viewport at this moment, so the injection must have happened before Init
        /// runs.
        /// </summary>
        public override void Init() => button.Init(_viewport.Show<Popup>);
    }

    private sealed class Services : Installer, ISoundListener
    {
        public override void InstallBindings()
        {
            Container.Bind(new VolumeHandler());
            // The installer implements the listener interface itself, so it is its own binding.
            Container.Bind<ISoundListener>(this);
            // The first language is added only while the book has no current one, which keeps a
            // language that is already set. The pattern also fails on null, and then nothing is
            // added.
            if (Container.Resolve<PhraseBook>() is { Current: null } book)
                book.Add(Languages.All[0]);
        }
    }
}
