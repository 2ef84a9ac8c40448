/*
 * Checks when the main menu warns of a saved game that cannot be read, when it stays silent, and
 * whether the warning fits on the screen. SavedLaundry plays one real game and keeps its files,
 * and each test copies them to a disk of its own, damages them as it needs and only then creates
 * the Player, since the launch reads the folder. OpenTheMenu then waits for a menu that can be
 * used. Damaged files are recognised by the suffix they are kept under.
 */
using System.Threading;
using Tarnwick.Content.Phrases;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Settings;
using Tarnwick.Engine.Storage;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Screens.MainMenu;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>What the menu says when the launch finds a saved laundry of which nothing reads, and that it says nothing else.</summary>
public sealed class UnreadSaveNoticeTests(UnreadSaveNoticeTests.SavedLaundry saved) : IClassFixture<UnreadSaveNoticeTests.SavedLaundry>
{
    private const string Store = KeyValueStore.DefaultFileName;
    /// <summary>
    /// The suffix of the first copy kept of a file; a second one would end in 2, which IsKept also
    /// matches.
    /// </summary>
    private const string Copy = ".damaged-1";

    private static readonly string Title = SavingTour.English("Saving/unreadSave");

    /// <summary>A folder that the menu must not warn of: how it is made, whether it continues, and which files it keeps aside.</summary>
    private static Dictionary<string, (Action<MemoryFiles, SavedLaundry> Prepare, bool Continues, string[] Kept)> Ordinary { get; } = new()
    {
        ["a fresh folder"] = ((_, _) => { }, false, []),
        ["a save that continues"] = ((disk, saved) => saved.CopyTo(disk), true, []),
        ["a save mended from the copy of the latest"] = ((disk, saved) =>
        {
            saved.CopyTo(disk);
            // Keeping the first half of the text, 500 characters out of 1000, leaves JSON that
            // breaks off, while the latest copy stays whole to mend it from.
            disk[Store] = disk[Store][..(disk[Store].Length / 2)];
        }, true, [Store]),
        ["a save taken from the copy of the one before"] = ((disk, saved) =>
        {
            // With both the latest copy and the store unreadable, only the copy of the save before
            // is left to continue from.
            saved.CopyTo(disk);
            (disk[DataFolder.LatestCopyName], disk[Store]) = ("{", "{");
        }, true, [DataFolder.LatestCopyName, Store]),
        ["damaged settings in a folder that held no game"] = ((disk, _) => disk[SettingsStore.FileName] = "{\"masterVolume\":", false, [SettingsStore.FileName]),
    };

    /// <summary>
    /// Only the names are handed to xUnit; the test looks up the delegate and the expected results
    /// by name.
    /// </summary>
    public static TheoryData<string> OrdinaryCases => [.. Ordinary.Keys];

    public static TheoryData<string, int, int> LanguagesAndWindows
    {
        get
        {
            TheoryData<string, int, int> cases = [];
            foreach (var language in Languages.All)
            {
                // The label has to match the one clicked in the settings, such as "German
                // (Deutsch)", or just "English" where both names are the same.
                var name = language.NativeName == language.EnglishName ? language.EnglishName : $"{language.EnglishName} ({language.NativeName})";
                cases.Add(name, 1280, 720);
                cases.Add(name, 1024, 600);
            }

            return cases;
        }
    }

    /// <param name="onASlowDisk">
    /// The files are written on a thread of their own, as on the desktop, and slowly: the menu opens before the copies are made.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhenNothingReadsTheMenuNamesTheKeptFilesAndANewGameStillStarts(bool onASlowDisk)
    {
        HeadlessMachine machine = new() { SavesAside = onASlowDisk };
        saved.CopyTo(machine.Files);
        UnreadSaveTour.DamageEverything(machine.Files);
        // The texts are taken after the damage and before the launch, so they are what the game
        // will find.
        var damaged = machine.Files.Names.ToDictionary(name => name, name => machine.Files[name]);
        var frame = Environment.CurrentManagedThreadId;
        // Only threads other than the test's own are slowed. Slowly returns false, so operations
        // take longer but none fails.
        if (onASlowDisk)
            machine.Files.FailWhen = (_, _) => Environment.CurrentManagedThreadId != frame && Slowly();
        machine.Log.IsExpected = line => line.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal);
        using Player player = new(machine);
        OpenTheMenu(player);

        // Each damaged file is kept as it was found, and the notice names the first few of them and counts the rest.
        player.WaitUntil("every damaged file is kept", () => damaged.Keys.All(name => machine.Files.Names.Contains(name + Copy)), withinSeconds: 60f);
        // Each copy must equal the damaged text, and the equal counts below rule out extra copies,
        // such as a second one of the same file.
        Assert.All(damaged, file => Assert.Equal(file.Value, machine.Files[file.Key + Copy]));
        var kept = machine.Files.Names.Where(IsKept).ToList();
        Assert.Equal(damaged.Count, kept.Count);
        player.WaitToSee(Title);
        // A file counts as named when a text in sight is exactly its name. With five copies and
        // three of them named, the notice must also say "and 2 more"; with all five named, no
        // remainder is asked for.
        List<string> Named() => [.. player.TextsInSight.Where(kept.Contains)];
        bool IsCounted(List<string> named) => named.Count == kept.Count || player.Sees($"and {kept.Count - named.Count} more");
        // The notice may still be changing as copies are made, so the test waits for a matching
        // count before it reads the names again.
        player.WaitUntil("the notice counts every copy", () => IsCounted(Named()));
        var named = Named();
        Assert.InRange(named.Count, 1, kept.Count);
        Assert.Equal(named.Count, named.Distinct().Count());
        Assert.True(player.CanClick("Menu/newGame") && !player.CanClick("Menu/continue"));

        // Said once, before the player starts again: the new game is theirs to continue, and to delete.
        player.StartNewGameAndReadTheFirstPage();
        player.Press(Key.Escape);
        player.LeaveToMenu();
        Assert.True(player.CanClick("Menu/continue"));
        player.Click("Menu/saves");
        // Deleting the new game leaves a menu with nothing to continue once more, which is where
        // the notice could wrongly return.
        player.Click("Saves/delete");
        player.Click("Saves/deleteYes");
        player.Click("Close");
        player.Wait(1f);
        Assert.True(player.CanClick("Menu/newGame"));
        Assert.False(player.Sees(Title));
    }

    [Theory]
    [MemberData(nameof(OrdinaryCases))]
    public void AFolderThatLostNoGameGetsNoWord(string folder)
    {
        var (prepare, continues, keptOf) = Ordinary[folder];
        HeadlessMachine machine = new() { SavesAside = true };
        // The folder is prepared before the Player exists, because the launch reads it.
        prepare(machine.Files, saved);
        machine.Log.IsExpected = line => line.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal) || line.Contains(" is kept as ", StringComparison.Ordinal);
        using Player player = new(machine);
        OpenTheMenu(player);

        // Once the frame knows of every copy on the disk, there is nothing left that could bring the notice.
        bool IsKnown(IEnumerable<string> copies) => copies.Order().SequenceEqual(player.World.Files.KeptAside.Order());
        // Just after the launch both lists can be empty and so equal. Asking for the expected
        // copies as well keeps the wait from ending before they are made.
        player.WaitUntil("the folder knows of every copy it kept", () => IsKnown(machine.Files.Names.Where(IsKept)) && keptOf.All(name => machine.Files.Names.Contains(name + Copy)));
        // This works both ways: a folder expected to keep nothing has no copies, and one expected
        // to keep some has at least one.
        Assert.Equal(keptOf.Length == 0, !machine.Files.Names.Any(IsKept));
        player.Wait(1f);
        Assert.Equal(continues, player.CanClick("Menu/continue"));
        Assert.False(player.Sees(Title), string.Join(" | ", player.TextsInSight));
    }

    [Theory]
    [MemberData(nameof(LanguagesAndWindows))]
    public void TheNoticeFitsBesideTheMenuInEveryLanguage(string language, int width, int height)
    {
        using Player player = new(new() { Display = new() { Resolution = new(width, height) } });
        UnreadSaveTour.Play(player, language);

        var root = player.World.Scenes.Active.Root;
        var notice = UiRect.Of(root.GetInChildren<UnreadSaveNotice>()!.Panel).ScreenRect;
        var menu = UiRect.Of(root.GetInChildren<WindowMainMenu>()!.NewGameButton.Owner.Parent!).ScreenRect;
        var screen = new Rect(Vector2.Zero, player.World.Ui.ScreenSize);
        // Cutting the notice to the screen must leave it unchanged, which holds only if no part of
        // it sticks out.
        Assert.Equal(notice, notice.Intersection(screen));
        Assert.True(notice.Intersection(menu).IsEmpty, $"The notice {notice} covers the menu {menu}.");
    }

    private static bool Slowly()
    {
        Thread.Sleep(TimeSpan.FromMilliseconds(50));
        return false;
    }

    /// <summary>
    /// Matches a copy of any number, so unexpected further copies are counted too.
    /// </summary>
    private static bool IsKept(string name) => name.Contains(".damaged-", StringComparison.Ordinal);

    /// <summary>
    /// The scene must be the menu and loading must be over before the buttons are tried. Either
    /// button will do, as some folders continue and others only offer a new game.
    /// </summary>
    private static void OpenTheMenu(Player player)
    {
        player.WaitUntil("the main menu is open", () => player.World.Scenes.Active.Name == SceneNames.MainMenu);
        player.WaitUntil("nothing is loading", () => !player.See<ILoadingHandler>().IsLoading);
        player.WaitUntil("the menu offers a game", () => player.CanClick("Menu/continue") || player.CanClick("Menu/newGame"));
    }

    /// <summary>The files of a laundry played for a while on its fifth day, with the copies of its last two saves.</summary>
    public sealed class SavedLaundry
    {
        /// <summary>
        /// xUnit makes one fixture for the whole class, so the game is played once. The tests only
        /// copy from this dictionary, so what one does to its disk cannot reach another.
        /// </summary>
        private readonly Dictionary<string, string> _files;

        public SavedLaundry()
        {
            using Player player = new();
            player.StartFrom(new() { Day = 5, Money = 1234 });
            player.Wait(1f);
            // Closing comes before reading the files, so they hold what the game writes on its way
            // out.
            player.Close();
            _files = player.Machine.Files.Names.ToDictionary(name => name, name => player.Machine.Files[name]);
        }

        public void CopyTo(MemoryFiles disk)
        {
            foreach (var (name, text) in _files)
                disk[name] = text;
        }
    }
}
