using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Cameras;

namespace Tarnwick.Laundry.Player.Naming;

/// <summary>
/// Binds the laundry's name handler and the 3D word at the sign's point. It follows the player and environment installers,
/// and the windows' installer loads the saved name into it.
/// </summary>
public sealed class LaundryNameInstaller : Installer
{
    public required Kit3DAlphabet Set3DLetters { get; init; }
    public required LogoConfig LogoConfig { get; init; }

    /// <summary>Frames the sign from the street. Its priority rests below the player's camera.</summary>
    public required VirtualCamera SignboardVMCamera { get; init; }

    /// <summary>The name that the building comes with, which gives way to the player's own.</summary>
    public SceneObject? BuiltInName { get; init; }

    /// <summary>How wide the board behind the name is, which the word and its logo are kept within.</summary>
    public float SignRoom { get; init; } = float.PositiveInfinity;

    public override void InstallBindings()
    {
        LaundryNameHandler handler = new(LogoConfig);
        Creator3DWord word = new(
            Set3DLetters, upperChars: true, Container.Resolve<LaundrySetup>().PointLaundryName, handler, LogoConfig,
            Container.Resolve<MainCamera>(), SignboardVMCamera)
        {
            Room = SignRoom,
        };
        BuiltInName?.DestroyNow();
        HidePlayerWhileOpen(handler, Container.Resolve<IPlayer>().Owner);

        Container.Bind(word);
        Container.Bind(handler);
    }

    // The sign's camera looks from the street, where the player's own models would stand in its way.
    private static void HidePlayerWhileOpen(LaundryNameHandler handler, SceneObject player)
    {
        List<MeshView> hidden = [];
        handler.OnTogglePopup += isOpen =>
        {
            if (isOpen && hidden.Count == 0)
            {
                hidden.AddRange(player.GetAllInChildren<MeshView>().Where(view => view.Enabled));
                hidden.ForEach(view => view.Enabled = false);
            }
            else if (!isOpen)
            {
                foreach (var view in hidden.Where(view => !view.IsDestroyed))
                    view.Enabled = true;
                hidden.Clear();
            }
        };
    }
}
