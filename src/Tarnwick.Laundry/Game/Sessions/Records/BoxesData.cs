using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>The delivery boxes that lie about. The menu saves the session too, and there it must keep what it loaded.</summary>
public sealed class BoxesData : BaseData
{
    public List<BoxItemData> Boxes { get; set; } = [];
}
