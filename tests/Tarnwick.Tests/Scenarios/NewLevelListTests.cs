/*
 * Raises the level three times and checks what the new level popup lists after each rise. The
 * scene's container is first given sample unlocks and a sample licence, and only then creates the
 * popup, which therefore works with them. The list is read from the labels under the popup's
 * content, in their order.
 */
using Tarnwick.Content.Screens.Play;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Scenarios;

public sealed class NewLevelListTests
{
    [Fact]
    public void EachLevelListsItsOwnLicenceAndThenItsOwnItems()
    {
        using var player = new Player();
        player.StartFrom(new() { Level = 2 });
        var (scene, rank) = (player.World.Scenes.Active, player.See<RankWrapper>());

        // A second popup, over a list of unlocks and licences that does not change with the game's balance.
        var (washer, dryer) = (SampleItems.Product(Palette.Mint), SampleItems.Product(Palette.Coral, isDryer: true));
        FoodUnlockable[] content = [new(1, washer), new(3, dryer), new(4, washer), new(4, dryer)];
        var unlocks = new ContentUnlockService(rank, new(content));
        var seal = new Template("Seal", root => root.Add(new Label { Text = "seal" }));
        scene.Container.Rebind<IContentUnlockService>(unlocks);
        scene.Container.Rebind<IReadOnlyDictionary<int, LicenseConfig>>(new Dictionary<int, LicenseConfig>
        {
            [7] = new() { Level = 7, NeedsLaundryLevel = 4, IconPrefab = seal, Price = 0 },
        });
        // Created after the dictionary is rebound, so that the service is built over the sample
        // licence.
        scene.Container.Rebind<ILicensesService>(scene.Container.Create<LicensesService>());
        var popup = scene.Container.Instantiate(NewLevelScreen.Template, scene.Root);
        popup.Init();
        unlocks.UnlockContent(rank.GetCurrentRank());

        // The calls lead from level 2 to 3, 4 and 5, so their order matters. Nothing is listed at
        // 3; at 4 come the licence that needs level 4 and the item numbered 3; at 5 the two items
        // numbered 4. The item numbers thus run one behind the level reached.
        Assert.Empty(ListOfNextLevel());
        Assert.Equal(["seal", "Licence 7", "Dryer"], ListOfNextLevel());
        Assert.Equal(["Washing machine", "Dryer"], ListOfNextLevel());

        List<string> ListOfNextLevel()
        {
            // Adds exactly the experience still missing, so that one call makes one rise.
            rank.AddExperience(rank.GetExperienceToNextRank());
            return popup.PointCreateContent.GetAllInChildren<Label>(includeInactive: true).ConvertAll(label => label.Text);
        }
    }
}
