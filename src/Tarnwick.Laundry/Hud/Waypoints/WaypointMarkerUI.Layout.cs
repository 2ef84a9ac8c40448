using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Hud.Waypoints;

// One frame of the screen marker's layout. Positions are in the overlay's units from the bottom left of the screen.
public sealed partial class WaypointMarkerUI
{
    private static readonly Vector3 Into = new(0f, 0f, -1f);

    /// <summary>
    /// Where a marker of this size stands for a target projected to a point, and whether the target counts as off the screen.
    /// Behind the camera the point is mirrored and pinned to the top or the bottom margin. Margins are left, right, top, bottom.
    /// </summary>
    public static (Vector2 Position, bool OutOfScreen) Place(
        Vector2 projected, float dotProduct, Vector2 screen, Vector2 size, Vector4 margins)
    {
        var (width, height) = (screen.X, screen.Y);
        var bounds = Bounds(screen, size, margins);
        var (minX, minY, maxX, maxY) = (bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y);

        var (x, y) = (projected.X, projected.Y);
        if (dotProduct < 0f)
        {
            x = projected.X > width ? minX : width - projected.X;
            y = projected.Y < (int)height / 2 ? maxY : minY;
        }

        // The right-hand test takes the left margin and the top test the right one.
        var outOfScreen = x < 0f || x > width - margins.X || y < 0f || y > height - margins.Y || dotProduct < 0f;
        return (new(HoldIn(x, minX, maxX), HoldIn(y, minY, maxY)), outOfScreen);
    }

    /// <summary>Where the centre of a marker of this size may stand inside the margins.</summary>
    public static Rect Bounds(Vector2 screen, Vector2 size, Vector4 margins) => new(
        new(margins.X + size.X / 2f, margins.W + size.Y / 2f),
        new(screen.X - (margins.Y + size.X / 2f), screen.Y - (margins.Z + size.Y / 2f)));

    /// <summary>
    /// Moves an edge arrow whose drawing, <paramref name="footprint"/> around its centre, would cover one of the panels, the
    /// least way that clears them all and stays inside <paramref name="bounds"/>. An arrow pinned to a side slides along it;
    /// one in a corner may go either way. Where no way clears them, it stays.
    /// </summary>
    public static Vector2 KeepClear(Vector2 position, Rect bounds, Rect footprint, IReadOnlyList<Rect> panels)
    {
        var onSide = position.X <= bounds.Min.X || position.X >= bounds.Max.X;
        var onTopOrBottom = position.Y <= bounds.Min.Y || position.Y >= bounds.Max.Y;
        var (slidesX, slidesY) = onSide == onTopOrBottom ? (true, true) : (onTopOrBottom, onSide);
        for (var pass = 0; pass < panels.Count && Covered(position, footprint, panels) is { } panel; pass++)
        {
            var best = position;
            var shortest = float.MaxValue;
            if (slidesY)
            {
                Try(new(position.X, panel.Min.Y - footprint.Max.Y));
                Try(new(position.X, panel.Max.Y - footprint.Min.Y));
            }

            if (slidesX)
            {
                Try(new(panel.Min.X - footprint.Max.X, position.Y));
                Try(new(panel.Max.X - footprint.Min.X, position.Y));
            }

            if (best == position)
                return position;
            position = best;

            void Try(Vector2 candidate)
            {
                var distance = Vector2.Distance(candidate, position);
                if (distance < shortest && IsInside(candidate, bounds) && Covered(candidate, footprint, panels) is null)
                    (best, shortest) = (candidate, distance);
            }
        }

        return position;
    }

    private static Rect? Covered(Vector2 position, Rect footprint, IReadOnlyList<Rect> panels)
    {
        var drawn = new Rect(position + footprint.Min, position + footprint.Max);
        for (var i = 0; i < panels.Count; i++)
        {
            if (!drawn.Intersection(panels[i]).IsEmpty)
                return panels[i];
        }

        return null;
    }

    private static bool IsInside(Vector2 point, Rect bounds) =>
        point.X >= bounds.Min.X && point.X <= bounds.Max.X && point.Y >= bounds.Min.Y && point.Y <= bounds.Max.Y;

    /// <summary>
    /// The edge arrow's turn about the screen's normal: its up side faces from where it stands to the target's projected point,
    /// the other way for a target behind (whose point is mirrored), then turned further by <paramref name="extra"/> degrees.
    /// </summary>
    public static Quaternion EdgeTurn(Vector2 from, Vector3 projected, bool isBehind, float extra)
    {
        var look = Quaternion.Facing(new(projected.X - from.X, projected.Y - from.Y, projected.Z), Into);
        if (isBehind)
            look *= Quaternion.Around(Vector3.Forward, 180f);
        return AboutNormal(look) * Quaternion.Around(Vector3.Forward, extra);
    }

    /// <summary>What is left of a rotation when only its part about the screen's normal is kept.</summary>
    internal static Quaternion AboutNormal(Quaternion rotation) =>
        Quaternion.Normalize(rotation with { X = 0f, Y = 0f });

    // Where the margins leave no room, the low edge wins.
    private static float HoldIn(float value, float min, float max) => MathF.Max(min, MathF.Min(value, max));

    private void LayOut(WaypointMarkerProperties properties)
    {
        if (Farrowmark.CheckIfMissingOrNull(MainCam))
            MainCam = Farrowmark.Instance?.MainCam;
        if (Farrowmark.CheckIfMissingOrNull(MainCam))
            return;

        OnScreenImage.Owner.LocalPosition = new(properties.OnScreenPositionOffset, 0f);
        OffScreenImage.Owner.LocalPosition = new(properties.OffScreenPositionOffset, 0f);
        DistanceText.Owner.LocalPosition = new(properties.DistanceTextPositionOffset, 0f);
        TitleText.Owner.LocalPosition = new(properties.TitleTextPositionOffset, 0f);

        var area = Area;
        var projected = MarkerScreen.Project(MainCam, area, TargetPos);
        CachePosScreen = projected.XY;
        DotProduct = Vector3.Dot(TargetPos - MainCam.Owner.Position, MainCam.Owner.Forward);
        var (position, outOfScreen) = Place(
            projected.XY, DotProduct, area.LocalRect.Size, RectT.LocalRect.Size, properties.UIOffsetLeftRightTopBottom);
        OutOfScreen = outOfScreen;
        if (outOfScreen)
        {
            var margins = properties.UIOffsetLeftRightTopBottom;
            position = KeepClear(position, Bounds(area.LocalRect.Size, RectT.LocalRect.Size, margins), DrawnFootprint, PanelsOn(area));
        }

        ShowGraphics(properties);
        TurnEdgeArrow(properties, area, projected);
        MarkerScreen.PlaceAt(area, Owner, position);
        WriteTexts(properties);
    }

    // The shown panels of the HUD in the area's units, in a list kept for the purpose, so that no frame allocates.
    private List<Rect> PanelsOn(Engine.Ui.UiRect area)
    {
        _panels.Clear();
        var all = MarkerKeepOut.All;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].ShownArea is { } shown)
                _panels.Add(new(area.ScreenToLocal(shown.Min) - area.LocalRect.Min, area.ScreenToLocal(shown.Max) - area.LocalRect.Min));
        }

        return _panels;
    }

    private void ShowGraphics(WaypointMarkerProperties properties)
    {
        if (OutOfScreen)
        {
            OnScreenImage.Owner.SetActive(false);
            OffScreenParent.SetActive(properties.ShowOffScreen);
            OffScreenParent.LocalScale = new(properties.OffScreenSize, properties.OffScreenSize, 1f);
            OffScreenImage.Color = properties.OffScreenImageColor;
            if (properties.OffScreenImage is { } sprite)
                OffScreenImage.Sprite = sprite;
        }
        else
        {
            OnScreenImage.Owner.SetActive(properties.ShowOnScreen);
            OffScreenParent.SetActive(false);
            OnScreenImage.Owner.LocalRotation = Quaternion.Around(Vector3.Forward, properties.OnScreenRotation);
            OnScreenImage.Color = properties.OnScreenImageColor;
            OnScreenImage.Owner.LocalScale = new(properties.OnScreenSize, properties.OnScreenSize, 1f);
            if (properties.OnScreenImage is { } sprite)
                OnScreenImage.Sprite = sprite;
        }
    }

    // It turns from where it stood last frame, since it is placed only afterwards.
    private void TurnEdgeArrow(WaypointMarkerProperties properties, Engine.Ui.UiRect area, Vector3 projected)
    {
        var turn = Quaternion.Identity;
        if (properties is { ShowOffScreen: true, RotateToTarget: true })
            turn = EdgeTurn(MarkerScreen.PointOf(area, OffScreenParent), projected, DotProduct < 0f, properties.OffScreenRotation);
        else
            turn = Quaternion.Around(Vector3.Forward, properties.OffScreenRotation);
        OffScreenParent.LocalRotation = turn;

        if (properties.OffScreenGraphicsType != WAYPOINT_GRAPHICS_TYPE.prefab)
            return;

        var angle = OffScreenParent.LocalEuler.Z;
        OffScreenParent.LocalRotation = Quaternion.Identity;
        foreach (var part in _offScreenRotationPrefabs)
            part.ApplyRotation(angle);
    }

    private void WriteTexts(WaypointMarkerProperties properties)
    {
        if (properties.FontPreset is { } preset)
        {
            preset.ApplyTo(DistanceText);
            preset.ApplyTo(TitleText);
        }

        (DistanceText.Color, TitleText.Color) = (properties.DistanceTextColor, properties.TitleTextColor);

        var showsTitle = OutOfScreen ? properties.ShowTitleOffScreen : properties.ShowTitleOnScreen;
        TitleText.Owner.SetActive(showsTitle);
        if (showsTitle)
        {
            MarkerScreen.Show(TitleText, properties.Title);
            TitleText.FontSize = properties.TitleTextFontSize;
        }

        if (properties.HideWhenCloseDistance > 0f && Distance < properties.MaxDistance)
        {
            CanvasGroup.Alpha = (Distance - properties.HideWhenCloseDistance)
                / Math.Clamp(properties.HideFadingSmoothing, 0.1f, 10f);
        }

        var showsDistance = OutOfScreen ? properties.ShowDistanceOffScreen : properties.ShowDistanceOnScreen;
        DistanceText.Owner.SetActive(showsDistance);
        if (showsDistance)
        {
            MarkerScreen.Show(DistanceText, MarkerScreen.Distance(Distance));
            DistanceText.FontSize = properties.DistanceTextFontSize;
        }
    }
}
