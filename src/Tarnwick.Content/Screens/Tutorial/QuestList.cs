/*
 * Builds the HUD's quest list: Build pins a column to the top left corner and gives QuestsHUDNew
 * the Entry template, with that same column as the parent for its items. Entry describes one plate
 * with a flag, title and body, and wires these to a QuestItemWidget. The three clips take their
 * names from that widget's constants and reach it through its ClipPlayer. QuestionButtons places
 * its button from Left, Width and Top, so changing them moves it too.
 */
using Tarnwick.Content.Screens.Hud;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Hud.Tutorial.Hud;
using Tarnwick.Laundry.Hud.Waypoints;

namespace Tarnwick.Content.Screens.Tutorial;

/// <summary>
/// The quests of the moment down the left edge, under the laundry's plate and clear of the crosshair. Each is a dark plate of
/// its own, which reads on sky, tiles and dusk alike.
/// </summary>
public static class QuestList
{
    public const float Left = HudScreen.Margin;
    public const float Top = HudScreen.TopMargin + HudScreen.BarHeight + Gap.Medium;
    public const float Width = 296f;

    /// <summary>
    /// Overshoots before it settles: at a width of 296 the plate grows from about 255 to 308, then
    /// returns to 296.
    /// </summary>
    private static readonly Clip Appear = Clip.Once(QuestItemWidget.AppearAnimation, 0.45f)
        .Fade(Clip.Self, (0f, 0f), (0.5f, 1f), (1f, 1f))
        .Scale(Clip.Self, (0f, 0.86f, 0.86f, 1f), (0.6f, 1.04f, 1.04f, 1f), (1f, 1f, 1f, 1f));

    private static readonly Clip Disappear = Clip.Once(QuestItemWidget.DisappearAnimation, 0.35f)
        .Fade(Clip.Self, (0f, 1f), (1f, 0f))
        .Scale(Clip.Self, (0f, 1f, 1f, 1f), (1f, 0.92f, 0.92f, 1f));

    private static readonly Clip Hidden = Clip.Pose(QuestItemWidget.HiddenAnimation).Fade(Clip.Self, (0f, 0f));

    public static Template<QuestItemWidget> Entry { get; } = new("Quest", root =>
    {
        root.AsPlate(Theme.ControlRadius).AsColumn(Gap.Hair).Padded(new(12f, 10f, Gap.Medium, 12f)).Sized(width: Width);
        // With the pivot on the left edge, the clips' scaling leaves that edge in place and moves
        // the right one.
        UiRect.Of(root).Pivot = new(0f, 0.5f);
        root.Add(new MarkerKeepOut());
        var heading = root.Row(Gap.Small);
        heading.Icon(Icon.Flag, 16f, Palette.Butter);
        var title = heading.Body().Bold().Tinted(Palette.Butter).Wide();
        var body = root.Caption().Tinted(Palette.Cream);
        body.FontSize = 15f;
        return root.Add(new QuestItemWidget
        {
            ClipPlayer = root.Add(new ClipPlayer(Appear, Disappear, Hidden)),
            TitleText = title,
            BodyText = body,
        });
    });

    public static QuestsHUDNew Build(SceneObject screen)
    {
        var block = screen.Column(Gap.Small).Pinned(Alignment.TopLeft, Left, Top);
        block.Name = "Quests";
        return block.Add(new QuestsHUDNew { ItemTemplate = Entry, ItemsRoot = block, CanvasGroup = UiGroup.Of(block) });
    }
}
