/*
 * Builds the game-over window: a lock, a title, a text and a column of three ways to go on. The
 * builder only lays these out and wires them to an EndGamePopUp, which holds the behaviour.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Screens.GameOver;
using Tarnwick.Laundry.Framework.Windows.Transitions;

namespace Tarnwick.Content.Screens.Play;

public static class GameOverScreen
{
    public static Template<EndGamePopUp> Template { get; } = new("Game over", root =>
    {
        var panel = root.Modal().Panel(Surface.Dark).Padded(Gap.Wide).Sized(width: 456f).Pinned(Alignment.Center);
        panel.Row(alignment: Alignment.Center).Icon(Icon.Lock, 56f, Palette.Coral);
        panel.Title("GameOver/title").Centred();
        panel.Body("GameOver/text").Centred();
        panel.Space(0f);

        var buttons = panel.Column(Gap.Medium);
        // The buttons are created as the initialiser runs, so the order of the properties is their
        // order in the column. The scale transition sits on that column alone, while the fade
        // covers the whole root.
        return root.Add(new EndGamePopUp
        {
            GroupButtons = buttons,
            NewGameButton = buttons.MainButton("GameOver/tryAgain", Icon.Rotate),
            BackDayButton = buttons.Button("GameOver/previousDay", Icon.Undo),
            MainMenuButton = buttons.Button("Pause/mainMenu", Icon.House),
            ScaleButtonTransition = buttons.Add(new ScaleWindowTransition { Duration = 0.3f }),
            WindowTransition = root.Fading(),
        });
    });
}
