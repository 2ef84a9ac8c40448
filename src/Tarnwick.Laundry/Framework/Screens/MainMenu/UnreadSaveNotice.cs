using System.Globalization;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Storage;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Framework.Screens.MainMenu;

/// <summary>
/// Tells, on a menu that has no game to continue although the folder held one, that the saved laundry could not be read,
/// and which copies of its damaged files are kept in the folder: the first few by name, and how many more.
/// </summary>
/// <remarks>
/// A save mended from a copy is continued, and a folder that held no saved game lost none: neither is told. The copies are
/// made on the saving thread, and the folder learns of them in the frames that follow, so the list follows it.
/// </remarks>
public sealed class UnreadSaveNotice : Component
{
    // What only a saved game leaves in the folder: its store, and the moments of it that the folder keeps. A copy of one of
    // them is named NAME.damaged-1, -2 and so on.
    private static readonly string[] OfASavedGame =
    [
        $"{KeyValueStore.DefaultFileName}.damaged-", $"{DataFolder.JournalName}.damaged-",
        $"{DataFolder.LatestCopyName}.damaged-", $"{DataFolder.PreviousCopyName}.damaged-",
    ];

    [Inject] private readonly DataFolder _folder;

    private bool _hasNoGame;
    private int _seen = -1;

    /// <summary>What is shown or hidden as a whole.</summary>
    public required SceneObject Panel { get; init; }

    /// <summary>One label for each of the first few copies, the only text of a row that shows and hides with it.</summary>
    public required IReadOnlyList<Label> Names { get; init; }

    /// <summary>Takes the place of the last name when there are more copies than names, and says how many are not named.</summary>
    public required PhraseLabel More { get; init; }

    /// <summary>Tells the notice whether the menu offers a game to continue. Until it is told, it stays hidden.</summary>
    public void Open(bool hasGame)
    {
        (_hasNoGame, _seen) = (!hasGame, -1);
        Follow();
    }

    protected override void OnCreated() => Panel.SetActive(false);

    protected override void OnUpdate() => Follow();

    private void Follow()
    {
        var kept = _folder.KeptAside;
        if (kept.Count == _seen)
            return;

        _seen = kept.Count;
        var isShown = _hasNoGame && HoldsASavedGame(kept);
        Panel.SetActive(isShown);
        if (isShown)
            Fill(kept);
    }

    private void Fill(IReadOnlyList<string> kept)
    {
        var named = kept.Count <= Names.Count ? kept.Count : Names.Count - 1;
        for (var i = 0; i < Names.Count; i++)
        {
            Row(Names[i]).SetActive(i < named);
            Names[i].Text = i < named ? kept[i] : "";
        }

        Row(More.Label).SetActive(named < kept.Count);
        if (named < kept.Count)
            More.SetVariable("count", (kept.Count - named).ToString(CultureInfo.InvariantCulture));
    }

    private static bool HoldsASavedGame(IReadOnlyList<string> kept)
    {
        foreach (var copy in kept)
        {
            foreach (var prefix in OfASavedGame)
            {
                if (copy.StartsWith(prefix, StringComparison.Ordinal))
                    return true;
            }
        }

        return false;
    }

    private static SceneObject Row(Label label) => label.Owner.Parent ?? label.Owner;
}
