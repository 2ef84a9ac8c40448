/*
 * Builds the plate at the top left and returns, as one record, the parts whose content changes in
 * play. The name stands over a row with the bar and two captions, and the level sits in a rosette
 * at the left end.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Hud.Waypoints;

namespace Tarnwick.Content.Screens.Hud;

/// <summary>The laundry's name, its level and the way to the next one.</summary>
public sealed record LaundryPlate(SceneObject Plate, Label Name, Label Level, Slider Bar, Label Experience, Label Max)
{
    public const float Width = 272f;

    public static LaundryPlate Build(SceneObject screen)
    {
        // The 62 on the left makes room for the rosette: 60 wide and shifted 6 outwards, it ends
        // at 54, which leaves 8 before the text.
        var plate = screen.Box("Laundry").AsPlate(Image.Round).AsColumn(0f).Padded(new(62f, 3f, 20f, 0f));
        plate.Sized(Width, HudScreen.BarHeight).Pinned(Alignment.TopLeft, HudScreen.Margin, HudScreen.TopMargin);
        plate.Add(new MarkerKeepOut());

        // The player wrote the name, so it holds no tags.
        var name = plate.Body().Bold().OnOneLine().Sized(height: 24f);
        name.IsRich = false;

        // With the top padding the rows take 3 + 24 + 18 = 45 of the bar's 48.
        var progress = plate.Row().Sized(height: 18f);
        var bar = progress.ProgressBar(Palette.Mint, height: 8f).Wide();
        var (experience, max) = (progress.Caption().OnOneLine(), progress.Caption("Hud/maxLevel").Bold().OnOneLine());

        var level = plate.Rosette(60f);
        level.Owner.Parent?.Pinned(Alignment.Left, x: -6f);
        return new(plate, name, level, bar, experience, max.Tinted(Palette.Butter));
    }
}
