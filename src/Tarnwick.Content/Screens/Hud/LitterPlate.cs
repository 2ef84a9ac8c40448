using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Hud.Waypoints;

namespace Tarnwick.Content.Screens.Hud;

/// <summary>A broom and the word for it, while litter covers half of what the floor can hold. It starts hidden.</summary>
public static class LitterPlate
{
    public const float Height = 36f;

    public static SceneObject Build(SceneObject column)
    {
        var plate = column.Box("Litter warning").AsPlate(Image.Round).AsRow(Gap.Small).Padded(new(Gap.Small, 0f, Gap.Medium, 0f));
        plate.Sized(height: Height).Token(Icon.Broom, 24f, Palette.Coral);
        plate.Add(new MarkerKeepOut());
        plate.Body("Hud/litter").Bold().Tinted(Palette.Coral.Lighter(0.25f)).OnOneLine();
        plate.SetActive(false);
        return plate;
    }
}
