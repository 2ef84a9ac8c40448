using System.Collections;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Outlines;

/// <summary>Collects the selectables of its own object, which must be the one that a ray reports.</summary>
public sealed class SelectableStore : Component, ISelectableStore
{
    private List<ISelectable> _selectables;

    public IEnumerator<ISelectable> GetEnumerator() => _selectables.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void OnCreated() => _selectables = Owner.GetAll<ISelectable>();
}
