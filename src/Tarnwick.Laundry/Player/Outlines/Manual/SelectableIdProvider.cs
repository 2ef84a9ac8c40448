/*
 * Counts up from 0: the first Get returns 0 and leaves CurrentId at 1, the next id.
 */
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Player.Outlines.Manual;

public sealed class SelectableIdProvider : ISelectableIdProvider, IContainerConstructable
{
    public int CurrentId { get; private set; }

    public int Get() => CurrentId++;
}
