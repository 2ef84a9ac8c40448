/*
 * Indexes the configured outlines by state once, at construction, where a duplicate state throws.
 * Apart from None, asking for a state without an entry throws too.
 */
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Game.Configs;

namespace Tarnwick.Laundry.Player.Outlines;

public sealed class OutlinesStorage(IConfigStore configStore) : IOutlinesStorage, IContainerConstructable
{
    private readonly Dictionary<DeviceState, OutlineData> _outlines =
        (configStore.Get<OutlinesConfig>()?.OutlinesData ?? []).ToDictionary(data => data.DeviceState);

    public OutlineData? Get(DeviceState state) => state == DeviceState.None ? null : _outlines[state];
}
