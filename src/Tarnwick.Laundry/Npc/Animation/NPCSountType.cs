namespace Tarnwick.Laundry.Npc.Animation;

/// <summary>The three things an NPC says. (The name keeps the spelling that saved trees use.)</summary>
public enum NPCSountType
{
    Hello = 1,
    Happy = 2,
    Unhappy = 3,
}
