using Newtonsoft.Json;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>The delivery boxes that lie about. The menu saves the session too, and there it must keep what it loaded.</summary>
public sealed class BoxesData : BaseData, IMovingData
{
    private IBoxesService? _boxesService;
    private List<BoxItemData> _loaded = [];

    public List<BoxItemData> Boxes { get; set; } = [];

    /// <summary>Loaded boxes that the game could not rebuild, written back as they were.</summary>
    [JsonIgnore]
    public List<BoxItemData> Unrestored { get; } = [];

    /// <summary>From now on a write takes the live boxes.</summary>
    public void Attach(IBoxesService boxesService) => (_boxesService, _loaded) = (boxesService, [.. Boxes]);

    /// <summary>The loaded boxes keep their order, those that could not be rebuilt among them; new ones follow.</summary>
    public override void PrepareData()
    {
        if (_boxesService is null)
            return;

        var live = _boxesService.GetViews();
        List<BoxItemData> boxes = new(live.Count + Unrestored.Count);
        foreach (var loaded in _loaded)
        {
            if (Unrestored.Contains(loaded))
                boxes.Add(loaded);
            else if (live.FindIndex(box => box.Guid == loaded.Guid) is var index and >= 0)
                boxes.Add(Take(live, index));
        }

        Boxes = [.. boxes, .. live];
    }

    private static BoxItemData Take(List<BoxItemData> boxes, int index)
    {
        var box = boxes[index];
        boxes.RemoveAt(index);
        return box;
    }
}
