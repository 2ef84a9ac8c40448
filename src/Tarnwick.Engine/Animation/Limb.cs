namespace Tarnwick.Engine.Animation;

/// <summary>An arm or a leg, by the names of its three joints, each a child of the one before.</summary>
/// <param name="Bend">Where the elbow or knee points, in the model's space.</param>
public sealed record Limb(LimbGoal Goal, string Upper, string Lower, string End, Vector3 Bend);
