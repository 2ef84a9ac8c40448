using Tarnwick.Content.Models.Lettering;
using Tarnwick.Content.Scenery.Premises;
using Tarnwick.Content.Scenery.Premises.Front;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Naming;

namespace Tarnwick.Content.Scenes.Gameplay;

/// <summary>Puts the player's own name on the fascia, and a camera across the road that frames it while it is edited.</summary>
internal static class NamingRules
{
    // Equal priorities go to the camera that changed last, so this one must rest below the player's.
    private const int RestingPriority = -1;

    // From the kerb opposite at about head height, aimed below the sign, so that it stands clear above the popup.
    private static readonly Vector3 FromTheSign = new(0f, -1.75f, -10f);
    private static readonly Vector3 AimBelowTheSign = new(0f, -1.5f, 0f);

    public static LaundryNameInstaller Attach(SceneObject root, BuildingParts building)
    {
        var sign = building.NamePoint.Position;
        var shot = root.AddChild("Signboard shot", sign + FromTheSign);
        shot.LookAt(sign + AimBelowTheSign);
        return new()
        {
            Set3DLetters = SignKit.Letters,
            LogoConfig = SignKit.Logos,
            SignboardVMCamera = shot.Add(new VirtualCamera { FieldOfView = 50f, Priority = RestingPriority }),
            BuiltInName = building.Name,
            SignRoom = Fascia.NameRoom,
        };
    }
}
