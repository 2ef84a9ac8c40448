/*
 * Builds a small tablet by hand with a staff page in its list, then looks at the tablet of the
 * running game. The first shows that the listed staff page yields neither a page nor a tab, and
 * the second that the staff page the game's tablet already holds comes last. Both need a started
 * game, whose container creates the first tablet and whose scene holds the second.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.Tablet;
using Tarnwick.Content.Screens.Tablet.Employees;
using Tarnwick.Content.Screens.Tablet.Licenses;
using Tarnwick.Content.Screens.Tablet.Rooms;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Hud.Tablet;
using Tarnwick.Laundry.Hud.Tablet.Employees;
using Tarnwick.Laundry.Hud.Tablet.Licenses;
using Tarnwick.Laundry.Hud.Tablet.Rooms;

namespace Tarnwick.Tests.Laundry.Hud.Tablet;

/// <summary>Which pages the tablet makes from its list, and where its own staff page stands among them.</summary>
public sealed class TabletShellTests : IDisposable
{
    private readonly Tarnwick.Playtest.Playing.Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AStaffPageInTheListIsSkippedAndTheTabletsOwnStaffPageFollowsTheMadeOnes()
    {
        _player.StartFrom(new());
        var container = _player.World.Scenes.Active.Container;
        // The staff template stands between two others, so the test also shows that skipping it
        // does not stop the page after it from being made.
        Template<TabletPopUp> listed = new("Tablet with a staff page listed", root =>
        {
            var (tabs, display) = (root.Box("Tabs").AsColumn(), root.Box("Display"));
            return root.Add(new TabletPopUp
            {
                BackButton = root.Button("Tablet/back"),
                ButtonPrefab = TabletScreen.TabButton,
                ParentCreateButton = tabs,
                ParentDisplay = display,
                TabletContentTemplates = [RoomsPage.Template, EmployeesPage.Template, LicensesPage.Template],
            });
        });
        var tablet = container.Instantiate(listed);
        // The pages and tabs checked below are counted after Init, which has to follow
        // instantiation because it works on the references set in the template.
        tablet.Init();

        Assert.Collection(tablet.Pages, page => Assert.IsType<ExpansionTabView>(page), page => Assert.IsType<LicensesTabWindow>(page));
        Assert.Equal(2, tablet.ParentCreateButton.Children.Count);
        // Inactive children are searched too, so a staff page that was made but hidden would also
        // fail here.
        Assert.Null(tablet.ParentDisplay.GetInChildren<EmployeeTabletWindow>(includeInactive: true));

        // The game's tablet has the staff page in its own template, with a tab after all the made ones.
        var game = _player.See<TabletPopUp>();
        var staff = Assert.IsType<EmployeeTabletWindow>(game.Pages[^1]);
        Assert.Same(staff.ButtonTab!.Owner, game.ParentCreateButton.Children[^1]);
        Assert.Equal(game.Pages.Count, game.ParentCreateButton.Children.Count);
        // Leaving out the last page, no other may be a staff page, which rules out a second one
        // made from the list.
        Assert.DoesNotContain(game.Pages.SkipLast(1), page => page is EmployeeTabletWindow);
    }
}
