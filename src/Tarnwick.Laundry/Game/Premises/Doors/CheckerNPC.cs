using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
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
/// The shop bell in the doorway. Whoever walks through it, a customer or one of the staff, rings it on the way in, once however
/// long they linger on the threshold; the way out is quiet. The side a body comes from tells which way it goes, so that someone
/// already inside when the game was loaded or the day began leaves quietly too.
/// </summary>
public sealed class CheckerNPC : ComponentSoundHandler, ITriggerListener
{
    private readonly List<Component> _detecteds = [];
    private IDayCirculEventHandler? _dayHandler;

    public SoundEnum EnterSound { get; init; } = SoundEnum.CLIENTS_ENTERS;

    /// <summary>The way into the shop, in the bell's own frame.</summary>
    public Vector3 Inward { get; init; } = Vector3.Forward;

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

        var isLeaving = Vector3.Dot(body.Owner.Position - Owner.Position, Owner.Rotation * Inward) > 0f;
        if (isLeaving)
        {
            _detecteds.Remove(body);
            return;
        }

        if (_detecteds.Contains(body))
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
