/*
 * Lets a reader depend on the NPC settings alone.
 */
using Tarnwick.Laundry.Npc;

namespace Tarnwick.Laundry.Game.Composition;

public interface INPCConfig
{
    NPCConfig Config { get; }
}
