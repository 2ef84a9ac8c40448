using Newtonsoft.Json;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>The delivery boxes that lie about. The menu saves the session too, and there it must keep what it loaded.</summary>
public sealed class BoxesData : BaseData
{
    private IBoxesService? _boxesService;

    public List<BoxItemData> Boxes { get; set; } = [];

    /// <summary>Loaded boxes that the game could not rebuild, written back as they were.</summary>
    [JsonIgnore]
    public List<BoxItemData> Unrestored { get; } = [];

    /// <summary>From now on a write takes the live boxes.</summary>
    public void Attach(IBoxesService boxesService) => _boxesService = boxesService;

    public override void PrepareData()
    {
        if (_boxesService is not null)
            Boxes = [.. _boxesService.GetViews(), .. Unrestored];
    }
}
