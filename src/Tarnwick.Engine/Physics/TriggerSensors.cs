/*
 * Turns overlap queries into enter, stay and exit calls. Colliders add themselves when enabled and
 * leave when disabled, and one whose object has a listener gets a sensor. The physics phase runs
 * each sensor, which compares what it overlaps now with what it overlapped the step before.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Physics;

/// <summary>Watches the colliders whose objects have an <see cref="ITriggerListener"/>; other triggers cost nothing.</summary>
internal sealed class TriggerSensors
{
    private readonly CallList<Sensor> _sensors = new();
    private readonly Dictionary<Collider, Sensor> _byCollider = [];
    private readonly PhysicsSystem _physics;

    public TriggerSensors(PhysicsSystem physics, FrameLoop loop)
    {
        _physics = physics;
        loop.Add(FramePhase.Physics, () => _sensors.ForEach(static sensor => sensor.Sense()));
    }

    public void Add(Collider collider)
    {
        if (collider.Owner.Get<ITriggerListener>() is not null)
            _sensors.Add(_byCollider[collider] = new(_physics, collider, collider.Owner.GetAll<ITriggerListener>()));
    }

    public void Remove(Collider collider)
    {
        if (_byCollider.Remove(collider, out var sensor))
            _sensors.Remove(sensor);
    }

    private sealed class Sensor(PhysicsSystem physics, Collider own, List<ITriggerListener> listeners)
    {
        private List<Collider> _inside = [];
        private List<Collider> _insideBefore = [];

        public void Sense()
        {
            (_inside, _insideBefore) = (_insideBefore, _inside);
            // After the swap this list holds only last step's leavers, already told, so it can be
            // reused without allocating.
            _inside.Clear();
            physics.Overlap(own.Volume, _inside, LayerMask.All);
            // Runs backwards so that RemoveAt does not shift entries still to be checked.
            for (var i = _inside.Count - 1; i >= 0; i--)
            {
                // Keeps pairs with a trigger on either side, and drops colliders within the
                // owner's own object, which the query also finds.
                if (!(own.IsTrigger || _inside[i].IsTrigger) || _inside[i].Owner.IsWithin(own.Owner))
                    _inside.RemoveAt(i);
            }

            foreach (var other in _inside)
            {
                // Taking out each match leaves only the departed for the exit loop. With A and B
                // before and B and C now, B stays, C enters and A exits.
                if (_insideBefore.Remove(other))
                    Tell(other, static call => call.Listener.OnTriggerStay(call.Other));
                else
                    Tell(other, static call => call.Listener.OnTriggerEnter(call.Other));
            }

            foreach (var other in _insideBefore)
                Tell(other, static call => call.Listener.OnTriggerExit(call.Other));
        }

        private void Tell(Collider other, Action<(ITriggerListener Listener, Collider Other)> hook)
        {
            foreach (var listener in listeners)
            {
                // Checked before each call, since an earlier hook may have disabled this listener.
                if (listener is Component { IsActiveAndEnabled: true })
                    Log.Guard((listener, other), hook);
            }
        }
    }
}
