/*
 * Puts turning hands in front of a clock dial that is merged into the wall's mesh and cannot move
 * by itself. Build finds the dial in the plan, stands a root at the foot of its wall, turned to
 * match, and gives both hands the dial's own offset.
 */
using Tarnwick.Content.Models;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Premises.Rooms;

/// <summary>The moving parts of a wall clock, whose dial is part of the wall.</summary>
public sealed record ClockHands(SceneObject Root, SceneObject Hour, SceneObject Minute)
{
    /// <summary>
    /// Both depths lie between the dial's hour marks at -0.025 and its hub at -0.036, so the hands
    /// pass over one and under the other.
    /// </summary>
    private static readonly Mesh HourHand = Hand(length: 0.125f, width: 0.03f, depth: -0.029f);
    private static readonly Mesh MinuteHand = Hand(length: 0.19f, width: 0.02f, depth: -0.032f);

    /// <summary>They stand at five o'clock until something turns them.</summary>
    internal static ClockHands Build(SceneObject interior, RoomPlan plan)
    {
        // Throws unless the plan hangs exactly one Fittings.Clock.
        var dial = plan.Hangings.Single(each => each.Model == Fittings.Clock);
        var space = plan.FloorArea.Raised(SitePlan.Ground, SitePlan.Ceiling);
        var root = interior.AddChild("Clock", space.Center.Flat + dial.Wall * space.Extents);
        root.LocalRotation = Quaternion.Facing(dial.Wall);

        var hour = root.AddModel("Hour hand", HourHand, dial.Position, castsShadows: false);
        // Five hours of 30 degrees, negative for clockwise.
        hour.LocalRotation = Quaternion.FromEuler(0f, 0f, -150f);
        return new(root, hour, root.AddModel("Minute hand", MinuteHand, dial.Position, castsShadows: false));
    }

    /// <summary>
    /// Runs from 0.03 below the pivot up to length, so that turning the object swings the tip.
    /// </summary>
    private static Mesh Hand(float length, float width, float depth) =>
        new MeshBuilder().Patch(new(0f, length / 2f - 0.015f, depth), new(width, length + 0.03f), Navy).Build();
}
