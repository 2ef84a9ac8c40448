using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Laundry.Game.Premises.Doors;

/// <summary>
/// The shop bell in the doorway. Whoever walks through it, a customer or one of the staff, rings it on the way in; the way out
/// through the same doorway is quiet. Each day starts with nobody counted as inside.
/// </summary>
public sealed class CheckerNPC : ComponentSoundHandler, ITriggerListener
{
    private readonly List<Component> _detecteds = [];
    private IDayCirculEventHandler? _dayHandler;

    public SoundEnum EnterSound { get; init; } = SoundEnum.CLIENTS_ENTERS;

    [Inject]
    public void Construct(IDayCirculEventHandler dayCirculEventHandler)
    {
        _dayHandler = dayCirculEventHandler;
        _dayHandler.OnDayStartEvent += OnDayStart;
    }

    public void OnTriggerEnter(Collider other)
    {
        Component? body = other.Owner.GetInParents<NPC>();
        body ??= other.Owner.GetInParents<NPCClient>();
        if (body is null)
            return;

        if (_detecteds.Remove(body))
            return;

        _detecteds.Add(body);
        Play(EnterSound);
    }

    public void PlaySountNotification() => Play(EnterSound);

    protected override void OnDestroyed()
    {
        if (_dayHandler is not null)
            _dayHandler.OnDayStartEvent -= OnDayStart;
    }

    private void OnDayStart() => _detecteds.Clear();
}
