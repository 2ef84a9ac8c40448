namespace Tarnwick.Laundry.Npc.Behaviours;

/// <summary>An employee kind with no tuning beyond its tree and its looks.</summary>
public sealed class EmployeeBehaviourConfig : NPCBehaviourConfig;
