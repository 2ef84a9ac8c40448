/*
 * Makes a new draw at each evaluation, and holds when it does not exceed the probability.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Conditions;

[QuenbarNode("Conditional/", "Condition")]
public class Chance(float chance = 0.5f) : ConditionalTask
{
    protected float Probability { get; set; } = chance;

    public override bool Condition() => Dice.Shared.Value <= Probability;
}
