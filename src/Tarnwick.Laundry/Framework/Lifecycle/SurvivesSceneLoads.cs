/*
 * Keeps its owner across scene loads; a subclass that overrides OnStart must call the base method.
 */
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Framework.Lifecycle;

public class SurvivesSceneLoads : Component
{
    protected override void OnStart() => Owner.KeepAcrossScenes();
}
