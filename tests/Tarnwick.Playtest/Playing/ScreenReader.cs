using Tarnwick.Engine;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Playtest.Playing;

/// <summary>What a player can make out on the screen.</summary>
internal sealed class ScreenReader(World world)
{
    public IEnumerable<string> Texts => Shown<Label>().Where(IsInView).Select(label => label.PlainText).Where(text => text != "");

    /// <summary>The texts that do not fit their place, or hold a character that the fonts lack.</summary>
    public IEnumerable<string> SpoiltTexts =>
        Shown<Label>()
            .Where(label => IsInView(label) && (label.Overflows || label.HasMissingGlyph))
            .Select(label => $"{label.PlainText} (in {label.Owner.GetInParents<Selectable>()?.Owner.Name ?? label.Owner.Parent?.Name})");

    /// <summary>
    /// The usable, uncovered control that carries the text, else has that name, else stands in one row with the text. Of
    /// several, the one that shares the smallest part of the screen with the text <paramref name="near"/>.
    /// </summary>
    public UiRect? FindControl(string label, string? near)
    {
        var landmarks = Shown<Label>().Where(each => each.PlainText == near).Select(each => each.Owner).ToList();
        if (near is not null && landmarks.Count == 0)
            return null;

        return Shown<Component>()
            .Where(each => each is Selectable or IClickTarget)
            .Select(each => each.Owner)
            .Where(control => Likeness(control, label) > 0 && IsUsable(control) && IsUncovered(UiRect.Of(control)))
            .OrderByDescending(control => control.GetInParents<Canvas>()?.SortOrder)
            .ThenByDescending(control => Likeness(control, label))
            .ThenBy(control => landmarks.Count == 0 ? 0 : landmarks.Min(landmark => StepsUpTo(landmark, control)))
            .Select(UiRect.Of)
            .FirstOrDefault();
    }

    /// <summary>The list that has to be scrolled before the middle of the control shows.</summary>
    public static ScrollView? ListHiding(UiRect control) =>
        control.Owner.GetInParents<ScrollView>() is { } list
        && control.Owner.IsWithin(list.Content.Owner)
        && !list.Viewport.ScreenRect.Contains(control.ScreenRect.Center) ? list : null;

    private static bool IsUsable(SceneObject control) =>
        control.Get<Selectable>()?.IsUsable ?? UiGroup.AllowsInteraction(control);

    private static int Likeness(SceneObject control, string label) =>
        control.GetAllInChildren<Label>().Exists(each => each.PlainText == label && ControlOf(each.Owner) == control) ? 3
        : control.Name == label ? 2
        : control.Parent?.Children.Any(sibling => sibling.Get<Label>()?.PlainText == label) == true ? 1
        : 0;

    private static SceneObject? ControlOf(SceneObject? node) =>
        node is null || node.Components.Any(each => each is Selectable or IClickTarget) ? node : ControlOf(node.Parent);

    private static int StepsUpTo(SceneObject landmark, SceneObject from) =>
        from.Parent is null || landmark.IsWithin(from) ? 0 : 1 + StepsUpTo(landmark, from.Parent);

    private IEnumerable<T> Shown<T>()
        where T : Component => world.Ui.ScreenCanvases
        .SelectMany(canvas => canvas.Owner.GetAllInChildren<T>())
        .Distinct()
        .Where(each => each.IsActiveAndEnabled && UiGroup.AlphaOf(each.Owner) > 0f);

    private bool IsInView(Label label)
    {
        var area = label.Rect.ScreenRect.Intersection(new Rect(Vector2.Zero, world.Ui.ScreenSize));
        for (var node = label.Owner; node is not null && node.Get<Canvas>() is null; node = node.Parent)
        {
            if (node.Get<UiClip>() is not null)
                area = area.Intersection(UiRect.Of(node).ScreenRect);
        }

        return label.Alpha > 0f && !area.IsEmpty;
    }

    private bool IsUncovered(UiRect control)
    {
        var target = ListHiding(control)?.Viewport ?? control;
        List<Graphic> hits = [];
        world.Ui.HitTest(target.ScreenRect.Center, hits);
        return hits is [var top, ..] && top.Owner.IsWithin(target.Owner);
    }
}
