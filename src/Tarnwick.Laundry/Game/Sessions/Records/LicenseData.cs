using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Sessions.Records;

public sealed class LicenseData : BaseData
{
    /// <summary>Licence levels, in order of purchase.</summary>
    public List<int> BoughtLicenses { get; set; } = [];
}
