/*
 * Builds the saves dialog, the card for one save slot and the question asked before a save is
 * deleted. Template passes Slot to SavePopup as its prefab, with the dialog's body as the
 * container for the cards. Each card holds two layouts, one for a saved laundry and one for an
 * empty slot, and SaveSlot is handed both.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.Shared;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Screens.MainMenu;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;

namespace Tarnwick.Content.Screens.MainMenu;

public static class SavesScreen
{
    private static readonly Template<SaveSlot> Slot = new("Save slot", root =>
    {
        var filled = root.AsCard().Padded(Gap.Large).Column(Gap.Large);
        var summary = filled.Row(Gap.Large);
        summary.Porthole(80f).FillAmount = Logo.WaterLevel;
        var facts = summary.Column().Wide();
        var title = facts.Row(Gap.Medium);
        var name = title.Heading().OnOneLine().Wide();
        // The laundry's name is typed by the player, so anything in it that looks like markup is
        // to be shown as written.
        name.IsRich = false;
        var figures = facts.Row(Gap.Large);
        var actions = filled.Row(Gap.Medium);

        // A sibling of the filled layout in the same card, so the two take up room together unless
        // one is hidden.
        var empty = root.Column(Gap.Medium).Aligned(Alignment.Center);
        empty.Icon(Icon.Basket, 56f, empty.Surface.Groove);
        empty.Body("Saves/empty").Centred();

        // Initialisers run from top to bottom, and several of these lines build what they assign.
        // Day, level and money therefore appear in that order, and SoundTriggers has to stay last,
        // or it would miss the triggers of buttons made after it.
        return root.Add(new SaveSlot
        {
            ExistSave = filled,
            LaundryName = name,
            LastLoadText = title.Caption().OnOneLine(),
            DayText = Figure(figures, Icon.Calendar, "Hud/day"),
            LevelText = Figure(figures, Icon.Star, "Saves/level"),
            MoneyText = Figure(figures, Icon.Coins),
            PlayButton = actions.MainButton("Saves/play", Icon.Play).Wide(2f),
            DeleteButton = actions.DangerButton("Saves/delete", Icon.Trash).Wide(),
            EmptySave = empty,
            CreateButton = empty.MainButton("Menu/newGame", Icon.Plus),
            SoundTriggers = root.GetAllInChildren<PointEnterSoundTrigger>(),
        });
    });

    public static Template<SavePopup> Template { get; } = new("Saves", root =>
    {
        var dialog = root.Modal().Dialog("Menu/saves", 640f, icon: Icon.Save);
        // A limit of 1 lets the dialog stay while a single window is active; it fades when a
        // second one opens over it.
        root.Add(new StepsAside(UiGroup.Of(dialog.Frame), windows: 1));
        return root.Add(new SavePopup
        {
            SaveSlotPrefab = Slot,
            Container = dialog.Body,
            BackButton = dialog.Close,
            WindowTransition = root.Fading(),
        });
    });

    public static Template<ConfirmDeletSavesPopUp> ConfirmDelete { get; } = new("Confirm delete", root =>
    {
        var (yes, no) =
            root.Question(Icon.Warning, "Saves/deleteTitle", "Saves/deleteText", "Saves/deleteYes", ButtonStyle.Danger);
        // Has to follow Question, which makes the two buttons that this call gives their sounds.
        root.Sounding(SoundEnum.MAINMENU_BUTTON_ENTER, SoundEnum.MAINMENU_BUTTON_PRESS);
        return root.Add(new ConfirmDeletSavesPopUp { ButtonYes = yes, ButtonNo = no, WindowTransition = root.Fading() });
    });

    /// <summary>
    /// Adds an icon and a one-line text to the row of figures. Without a phrase, as for the money,
    /// the label starts with no text of its own and is for the game to write.
    /// </summary>
    private static Label Figure(SceneObject figures, Icon icon, Phrase phrase = default)
    {
        var figure = figures.Row();
        figure.Icon(icon, 18f, figure.Surface.Highlight);
        return figure.Body(phrase).OnOneLine();
    }
}
