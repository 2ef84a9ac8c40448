/*
 * Keeps no copy of the name but reads and writes the LaundryName record, storing a new name before
 * the event so that listeners read the new one.
 */
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Laundry.Game.Sessions;

public sealed class NameWrapper(IReadonlyAggregator dataAggregator)
{
    private readonly LaundryName _record = dataAggregator.GetData<LaundryName>();

    public event Action<NameWrapper>? OnNameChengedEvent;

    public string Name => _record.Name;

    public void SetNewName(string name)
    {
        _record.Name = name;
        Update();
    }

    public void Update() => OnNameChengedEvent?.Invoke(this);
}
