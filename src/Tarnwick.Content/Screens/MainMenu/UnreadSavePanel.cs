/*
 * Builds the panel that tells the player a save could not be read: a heading, an explanation and a
 * list of names with a closing line for the rest. The name labels start empty and go to the
 * UnreadSaveNotice component together with the panel, to be filled at run time. MainMenuScreen
 * calls this while it builds the menu.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Screens.MainMenu;

namespace Tarnwick.Content.Screens.MainMenu;

/// <summary>The menu's word that the saved laundry could not be read, on the right, beside the menu and clear of its buttons.</summary>
internal static class UnreadSavePanel
{
    /// <summary>
    /// On a canvas 1280 wide, the panel starts at 1280 - 48 - 448 = 784, while the menu ends at 48
    /// + 392 = 440.
    /// </summary>
    private const float Width = 448f;
    /// <summary>
    /// Rows that can show a name. It also fixes the length of Names, so code that fills them must
    /// stay within it.
    /// </summary>
    private const int NamedRows = 4;

    extension(SceneObject screen)
    {
        public UnreadSaveNotice UnreadSaveNotice()
        {
            var panel = screen.Panel(Surface.Dark).Padded(Gap.Large).Sized(width: Width).Pinned(Alignment.Right, 48f);
            panel.Name = "Unread save";
            (panel.Require<Image>().BorderWidth, panel.Require<Image>().BorderColor) = (2f, Palette.Coral.WithAlpha(0.7f));
            // The same limit as the menu's own panel, so the two fade together when a window
            // opens.
            panel.Add(new StepsAside(UiGroup.Of(panel), windows: 0));

            var heading = panel.Row(Gap.Medium);
            heading.Token(Icon.Warning, 40f, Palette.Coral);
            heading.Heading("Saving/unreadSave").Tinted(Palette.Coral.Lighter(0.35f)).Wide();
            panel.Body("Saving/unreadSaveAbout");

            var list = panel.Column(Gap.Small).Padded(new(Gap.Medium, 12f));
            list.Shape(panel.Surface.Raised, Theme.ControlRadius);
            List<Label> names = [];
            for (var i = 0; i < NamedRows; i++)
            {
                var row = list.Row(Gap.Small);
                row.Icon(Icon.Save, 14f, Palette.Coral.Lighter(0.2f));
                var name = row.Caption().Tinted(Palette.Cream).OnOneLine().Wide();
                // Names are shown as written, without reading markup in them.
                name.IsRich = false;
                names.Add(name);
            }

            var more = list.Row(Gap.Small);
            more.Icon(Icon.Plus, 14f, more.Surface.FaintInk);
            // Passed on as its PhraseLabel, not as a plain label, so that the line keeps following
            // the language.
            var count = more.Caption("Saving/unreadSaveMore").OnOneLine().Wide();

            // On the screen, which stays active while the panel comes and goes.
            return screen.Add(new UnreadSaveNotice { Panel = panel, Names = names, More = count.Localised });
        }
    }
}
