using Tarnwick.Content.Screens.Hud.Controls;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Hud.Waypoints;
using Tarnwick.Laundry.Player.Input.Desktop;

namespace Tarnwick.Content.Screens.Tutorial;

/// <summary>The round "?" beside the quest list that opens the current tutorial again.</summary>
public static class QuestionButtons
{
    public const float Size = 44f;

    /// <summary>
    /// Makes the button on a screen canvas of its own under <paramref name="parent"/>, drawn beneath the windows. The button's
    /// object starts inactive: activating it shows the button.
    /// </summary>
    public static Button QuestionButton(SceneObject parent)
    {
        var canvas = parent.ScreenCanvas("Question button", sortOrder: -1);
        var node = canvas.Box("Question").AsPlate(Image.Round).AsRow(0f, Alignment.Center).Sized(Size, Size);
        node.Pinned(Alignment.TopLeft, QuestList.Left + QuestList.Width + Gap.Small, QuestList.Top);
        var face = node.Require<Image>();
        face.CatchesPointer = true;
        node.Icon(Icon.Question, 26f, Palette.Butter);
        node.Add(new MarkerKeepOut());
        var button = node.Add(new Button { Reach = Reach.PointerOnly }).Dressed(face, Surface.Dark.Lit, swell: 4f).OnKey(Shortcut.Help);
        node.SetActive(false);
        return button;
    }
}
