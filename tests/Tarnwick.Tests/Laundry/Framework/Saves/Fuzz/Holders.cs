using System.Text;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Storage;

namespace Tarnwick.Tests.Laundry.Framework.Saves.Fuzz;

/// <summary>
/// Which game files a damaged disk no longer holds whole in their place, and whether the copy of the latest save, or of the
/// save before, holds every one of them whole: where the game must go on from.
/// </summary>
/// <param name="Broken">The game files whose text in their place does not read whole, or that a stranger stands in for.</param>
internal sealed record Holders(IReadOnlyList<string> Broken, bool LatestStandsIn, bool PreviousStandsIn)
{
    /// <summary>Only the save before can stand in: it must be taken whole, and told.</summary>
    public bool NeedsPrevious => Broken.Count > 0 && !LatestStandsIn && PreviousStandsIn;

    /// <summary>Neither copy of a save can be gone on from, so the files are all that the game knows.</summary>
    public bool HasNoCopy => !LatestStandsIn && !PreviousStandsIn;

    /// <summary>The files that nothing on the disk holds whole: they are lost, and the game goes on from what is left.</summary>
    public IReadOnlyList<string> Lost => Broken.Count > 0 && HasNoCopy ? Broken : [];

    public static Holders Of(Mutation mutation, OpenedDisk damaged, IReadOnlySet<string> nested)
    {
        List<string> broken = [.. BusyLaundry.GameFiles.Where(file => mutation.Planted.ContainsKey(file) || IsIn(damaged, file))];
        return new(broken, StandsIn(DataFolder.LatestCopyName), StandsIn(DataFolder.PreviousCopyName));

        bool StandsIn(string copy)
        {
            // A copy whose text would lose entries to the session's reader holds nothing whole of it.
            if (mutation.Planted.ContainsKey(copy) || mutation.DamagedCopy == copy || !mutation.Disk.TryGetValue(copy, out var content) || FilesOf(content) is not { } files)
                return false;
            var opened = OpenedDisk.Of(files, nested);
            return broken.All(file => files.ContainsKey(file) && !IsIn(opened, file));
        }
    }

    private static bool IsIn(OpenedDisk opened, string file) =>
        opened.Broken.Any(path => path == file || path.StartsWith(file + "/", StringComparison.Ordinal));

    // The files of a copy that reads as one: a JSON object of texts.
    private static Dictionary<string, byte[]>? FilesOf(byte[] copy)
    {
        try
        {
            var moment = JObject.Parse(Encoding.UTF8.GetString(copy));
            return moment.Properties().All(file => file.Value.Type == JTokenType.String)
                ? moment.Properties().ToDictionary(file => file.Name, file => Encoding.UTF8.GetBytes((string)file.Value!))
                : null;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }
}
