using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Hud.Waypoints;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

/// <summary>Where the HUD draws its parts, measured from what is drawn, not from what the layout meant.</summary>
internal static class HudSight
{
    extension(Player player)
    {
        /// <summary>Each shown panel of the HUD with everything it draws, its key caps included.</summary>
        public IReadOnlyList<(string Name, Rect Area)> HudPanels =>
            [.. MarkerKeepOut.All.Where(panel => panel.ShownArea is not null).Select(panel => (Describe(panel.Owner), Drawn(panel.Owner)!.Value))];
    }

    /// <summary>The screen area that an object and its shown descendants draw on, clipped where a clip cuts them; none if nothing.</summary>
    public static Rect? Drawn(SceneObject root)
    {
        Rect? area = null;
        Walk(root, null);
        return area;

        void Walk(SceneObject node, Rect? clip)
        {
            if (!node.IsActive || UiGroup.AlphaOf(node) <= 0f)
                return;

            var own = node.Get<UiRect>()?.ScreenRect;
            if (node.Get<UiClip>() is not null && own is { } clipping)
                clip = clip is { } outer ? outer.Intersection(clipping) : clipping;
            if (own is { } rect && node.Get<Graphic>() is { Enabled: true })
            {
                var shown = clip is { } cut ? rect.Intersection(cut) : rect;
                if (!shown.IsEmpty)
                    area = area is { } sum ? new(Vector2.Min(sum.Min, shown.Min), Vector2.Max(sum.Max, shown.Max)) : shown;
            }

            foreach (var child in node.Children)
                Walk(child, clip);
        }
    }

    public static string Describe(SceneObject node) => node.Parent is { } parent ? $"{parent.Name}/{node.Name}" : node.Name;
}
