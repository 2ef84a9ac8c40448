/*
 * Instantiates the debug panel from a template built in the test and checks that its fields and
 * the live snapping settings agree in both directions. The settings object comes from the running
 * player, so text typed into a field can be compared with the value the game uses.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Player.Placement.Snapping;

namespace Tarnwick.Tests.Laundry.Player.Placement;

public sealed class DebugInputSettingsWidgetTests
{
    [Fact]
    public void ThePanelShowsAndSetsTheLiveValuesAndRefusesWhatIsNoNumber()
    {
        using Playtest.Playing.Player player = new();
        player.StartFrom(new());
        var snapping = player.See<IObjectsSnappingSettings>();
        Template template = new("Debug", root => Build(root.ScreenCanvas("Panel")));
        var panel = player.World.Scenes.Active.Container.Instantiate(template).GetInChildren<DebugInputSettingsWidget>()!;
        // Nothing has been typed yet, so these texts must come from the live settings.
        Assert.Equal(("0.3", "0.15"), (panel.SnappingThreshold.Text, panel.SnappingDistance.Text));

        panel.SnappingOffset.Text = "0.2";
        // This doesn't parse as a number, so field and setting must both stay at 0.2.
        panel.SnappingOffset.Text = "0.2x";
        panel.EnableSnapping.IsOn = false;

        Assert.Equal(("0.2", 0.2f, false), (panel.SnappingOffset.Text, snapping.SnappingOffset, snapping.IsSnappingEnabled));
    }

    private static void Build(SceneObject panel) => panel.Add(new DebugInputSettingsWidget
    {
        VerticalInputView = panel.TextField(),
        HorizontalInputView = panel.TextField(),
        DampingInputView = panel.TextField(),
        AimingCurveView = panel.Dropdown(),
        SnappingThreshold = panel.TextField(),
        SnappingDistance = panel.TextField(),
        SnappingOffset = panel.TextField(),
        EnableSnapping = panel.Box("Snapping").Add(new Toggle()),
    });
}
