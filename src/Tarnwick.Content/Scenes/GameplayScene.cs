/*
 * Assembles the gameplay scene under one root. Build first raises the building and the street,
 * which the rules then decorate, and adds the services shared with the menu. Next come the
 * gameplay installers, then the canvases with their windows, and last the entry point. The order
 * matters, because installers run in the order they are added and some rules search the scene for
 * what earlier steps put there.
 */
using Tarnwick.Content.Actors.Customers;
using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Premises;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Content.Scenes.Gameplay;
using Tarnwick.Content.Screens.Cafe;
using Tarnwick.Content.Screens.Checkout;
using Tarnwick.Content.Screens.Hud;
using Tarnwick.Content.Screens.Hud.Controls;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.Naming;
using Tarnwick.Content.Screens.Play;
using Tarnwick.Content.Screens.Shared;
using Tarnwick.Content.Screens.Shop;
using Tarnwick.Content.Screens.Tablet;
using Tarnwick.Content.Screens.Tablet.Warehouse;
using Tarnwick.Content.Screens.Tools;
using Tarnwick.Content.Screens.Tutorial;
using Tarnwick.Content.Screens.Waypoints;
using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment;
using Tarnwick.Laundry.Equipment.Shops;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.Navigation;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Configs;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Hud.Bubbles;
using Tarnwick.Laundry.Hud.Notices;
using Tarnwick.Laundry.Hud.Tablet.Cart;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Tips;
using Tarnwick.Laundry.Player.Body.Composition;
using Tarnwick.Laundry.Player.Input;
using Tarnwick.Laundry.Player.Input.Prompts;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.OlderModes.Outlines;
using Tarnwick.Laundry.Player.OlderModes.Raycasting;

namespace Tarnwick.Content.Scenes;

/// <summary>The laundry and its street.</summary>
public static class GameplayScene
{
    /// <summary>
    /// Build is private, so this pair of scene name and builder is the way in from outside.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.Gameplay, Build);

    private static void Build(SceneObject root)
    {
        // The scenery comes first because its parts are arguments to the steps below: the building
        // for daylight, premises and naming, the street for traffic, deliveries and premises.
        var building = LaundryBuilding.Build(root);
        var street = StreetScenery.Build(root);
        Daytime.Attach(root, building);
        TrafficRules.Attach(root, street);

        // These services bring installers of their own for the save, the data, the camera and the
        // settings. They are added before the gameplay installers and so run before them.
        SceneServices.Add(root, MarkedServices.Gameplay);
        SceneSound.AddForGameplay(root);
        root.AddChild("Saving").Add(new SaveWhenApplicationClosed());

        // All the gameplay installers sit on this one object, so their order in the code is their
        // order of running. Put a new one after those whose work it relies on.
        var installers = root.AddChild("Gameplay installers");
        installers.Add(new ConfigsInstaller(Configs.All));
        installers.Add(new GameplayInstaller { Configuration = GameplayTuning.Configuration });
        installers.Add(new WalletInstaller { SellMultiplier = Progression.SellMultiplier });
        installers.Add(new LicensesDiInstaller(Licenses.All));
        installers.Add(new DayCirculInstaller { Config = Daytime.Config });
        installers.Add(new PauseInstaller());
        // The controls and the hold ring are built under the root while this initialiser is
        // evaluated, so they exist before the installer that refers to them is added.
        installers.Add(new InputInstaller
        {
            InputController = PlayerControls.Build(root),
            InteractionHoldView = HoldRing.Build(root),
        });
        installers.Add(new InputGUIInstaller { InputConfig = KeyTable.Config });
        installers.Add(new EquipmentInstaller
        {
            UnlockableContent = Progression.Unlocks,
            WashingTypeContent = WashingProgrammes.All,
        });
        // The Attach methods used as arguments here do two jobs: they fit out the scene they are
        // given and return the installer to add. Leaving one out loses both.
        installers.Add(DeliveryRules.Attach(street));
        installers.Add(new OrderInstaller { OrderConfig = Progression.OrderExperience });
        installers.Add(new PlayerInstaller());
        installers.Add(PremisesRules.Attach(root, building, street));
        installers.Add(NamingRules.Attach(root, building));
        installers.Add(new TipsInstaller { Config = Progression.Tips });
        installers.Add(new NPCSpawnerInstaller { NpcPrefabConfig = Customer.Config });
        installers.Add(new NPCInstaller { AmountConfig = Progression.CustomersPerDay });
        installers.Add(new GameCurcleInstaller());
        installers.Add(new RaycastInstaller());
        installers.Add(new OutlineInstaller());
        // The mask holds the clearance layer alone. The two outlines come from Configs, whose full
        // list went to ConfigsInstaller above.
        installers.Add(new GameModeInstaller
        {
            TransportingLayer = LayerMask.Of(Layers.Clearances),
            AvailableOutline = Configs.OlderAvailable,
            NonAvailableOutline = Configs.OlderNonAvailable,
            RollerNoMoney = new(Style.Palette.Coral),
        });
        installers.Add(new BillingServiceInstaller
        {
            UtilityPrices = Upkeep.Prices,
            CreditOfferConfigs = Bank.Offers,
            InvoiceConfig = Upkeep.Bills,
        });
        installers.Add(new NoticeInstaller { NoticeConfigs = ToastScreen.OrderNotices });
        installers.Add(new ClientBubblesInstaller { Bubbles = ClientBubbles.All });
        installers.Add(new TabletInstaller { Content = TabletScreen.CartGoods });
        installers.Add(new ShopsInstaller());
        // Has to stay below the steps that put the laundry setup, a stocked rack, the trash can,
        // the delivery zone and the car under the root. It looks for them at once and throws if
        // one is missing.
        installers.Add(TutorialRules.Attach(root));

        root.ScreenCanvas("Client bubbles").Add(new ClientBubblesRoot());
        var windows = root.ScreenCanvas("Windows");
        // Later templates in the list lie over earlier ones, so the place of a new window decides
        // what it can cover. The two sub-installers are added to the canvas while the initialiser
        // is evaluated, and so come before the ViewportInstaller that lists them.
        windows.Add(new ViewportInstaller
        {
            Windows =
            [
                WaypointsScreen.Template,
                HudScreen.Template,
                ToastScreen.Template,
                NoticeScreens.Banner,
                EndOfDayScreen.Template,
                PauseScreen.Template,
                PauseScreen.ConfirmExit,
                SettingsScreen.Template,
                GameOverScreen.Template,
                LetterScreen.Template,
                FadeScreen.Template,
                NewLevelScreen.Template,
                CheckoutScreen.Template,
                NamingScreen.Template,
                TabletScreen.Template,
                WarehouseFlightScreen.Template,
                WarehouseScreen.SaleWindow,
                ProductScreen.Template,
                CafeScreen.Template,

                // A notice answers what the player has just done, often in the tablet, so it reads over every window.
                NoticeScreens.Line,
                TutorialScreen.Template,
                ToolSelectorScreen.Template,
            ],
            SubInstallers = [windows.Add(new ViewportWrapperInstaller()), windows.Add(new UINavSubInstaller())],
        });

        // Comes last, when the installers and windows are all in the scene.
        root.AddChild("Entry point").Add(new GameplayEntrypoint());
    }
}
