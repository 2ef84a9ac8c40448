/*
 * Lays the common base of a scene under the given root: the camera, the prefab pool, the
 * attribution reconnector and the first installers. The caller's list of marked services goes to
 * two installers, one near the start and one at the end, with the save, data, camera and settings
 * between them. A scene calls Add before it adds installers of its own, so that those run later.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Framework.Analytics;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Player.Cameras;

namespace Tarnwick.Content.Scenes;

/// <summary>
/// What both scenes begin with: a camera, the saved game and the settings. Installers run in the order they are added.
/// </summary>
internal static class SceneServices
{
    public static MainCamera Add(SceneObject root, IReadOnlyList<Type> markedServices)
    {
        var eye = root.AddChild("Main camera");
        // The virtual camera sits on an object of its own, apart from the real one.
        var viewpoint = root.AddChild("Viewpoint").Add(new VirtualCamera());
        var camera = eye.Add(new MainCamera { Camera = eye.Add(new Camera()), VirtualCamera = viewpoint });
        root.AddChild("Pool").Add(new PrefabPool());
        root.AddChild("Attribution").Add(new AttributionReconnector());

        var installers = root.AddChild("Installers");
        installers.Add(new SceneInstaller());
        installers.Add(new EarlyContainerConstructableInstaller(markedServices));
        // The blackboard starts with one finance node, which holds the starting money in soft
        // coins.
        installers.Add(new SaveInstaller
        {
            DataBlackboard = new([new FinanceNode(new(MoneyType.SOFT_MONEY_COIN, Progression.StartingMoney))]),
        });
        installers.Add(new DataInstaller { RankConfig = Progression.Ranks });
        installers.Add(new MainCameraInstaller(camera));
        installers.Add(new SettingsInstaller());
        installers.Add(new ContainerConstructableInstaller(markedServices));
        return camera;
    }
}
