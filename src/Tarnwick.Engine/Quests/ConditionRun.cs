/*
 * Tracks how far a node's condition has come by listening on the quest message bus. A condition's
 * Start makes the matching run, and Listen registers it on the bus, which then calls OnMessage. A
 * message that counts is reported to the owner through ProgressChanged; the one that completes the
 * condition first takes the run off the bus, then reports progress, then Met. AllOfRun combines
 * other runs by giving each an inner owner that passes its reports up. Write, TryRead and CopyFrom
 * carry progress but not the listening, so Listen has to follow a restore.
 */
namespace Tarnwick.Engine.Quests;

/// <summary>Hears what the running condition of a node, or of a part of one, does.</summary>
internal interface IConditionOwner
{
    QuestMessageBus Messages { get; }

    void ProgressChanged();

    void Met();
}

/// <summary>The progress of one condition in one running quest, and its listening while its node is Active.</summary>
internal abstract class ConditionRun(IConditionOwner owner)
{
    protected IConditionOwner Owner { get; } = owner;

    public abstract int Progress { get; }
    public abstract int Needed { get; }
    public bool IsMet => Progress >= Needed;

    /// <summary>Starts listening, unless already met.</summary>
    public abstract void Listen();

    public abstract void StopListening();

    public abstract void Write(StateWriter writer);

    /// <summary>Reads progress written by <see cref="Write"/>; false when the bytes do not fit this condition.</summary>
    public abstract bool TryRead(ref StateReader reader);

    /// <summary>Takes the progress of a run of the same condition.</summary>
    public abstract void CopyFrom(ConditionRun other);
}

internal sealed class OnMessageRun(OnMessage condition, IConditionOwner owner) : ConditionRun(owner), IQuestMessageHandler
{
    private const byte Tag = 1;

    private int _count;
    private bool _listening;
    private int _lastDelivery = -1;

    public override int Progress => _count;
    public override int Needed => condition.Times;

    public override void Listen()
    {
        if (_listening || IsMet)
            return;

        _listening = true;
        foreach (var pattern in condition.Patterns)
            Owner.Messages.Listen(this, pattern);
    }

    public override void StopListening()
    {
        if (!_listening)
            return;

        _listening = false;
        foreach (var pattern in condition.Patterns)
            Owner.Messages.StopListening(this, pattern);
    }

    public void OnMessage(QuestMessage message)
    {
        // A message that matches two of the patterns is still one message.
        var delivery = Owner.Messages.Delivery;
        if (!_listening || delivery == _lastDelivery)
            return;

        _lastDelivery = delivery;
        _count++;
        // With Times at 2, the first message makes the count 1 and reports progress alone; the
        // second makes it 2, leaves the bus and reports both. Leaving before the reports keeps
        // messages caused by the owner's reaction from being counted here.
        if (IsMet)
            StopListening();
        Owner.ProgressChanged();
        if (IsMet)
            Owner.Met();
    }

    public override void Write(StateWriter writer)
    {
        writer.Byte(Tag);
        writer.Int(_count);
    }

    public override bool TryRead(ref StateReader reader)
    {
        // A count equal to Times is a finished run and is accepted: with Times at 3, 0 to 3 pass
        // and 4 is refused. On refusal _count keeps its value, though the reader may have moved
        // on.
        if (!reader.Byte(out var tag) || tag != Tag || !reader.Int(out var count) || count < 0 || count > condition.Times)
            return false;

        _count = count;
        return true;
    }

    /// <summary>
    /// The cast needs a run of the same kind, which holds when both quests were built from one
    /// asset.
    /// </summary>
    public override void CopyFrom(ConditionRun other) => _count = ((OnMessageRun)other)._count;
}

internal sealed class ValueAtLeastRun(ValueAtLeast condition, IConditionOwner owner) : ConditionRun(owner), IQuestMessageHandler
{
    private const byte Tag = 2;

    /// <summary>
    /// Once set by a message it stays set: a lower value arriving later cannot undo it, because the
    /// run no longer listens.
    /// </summary>
    private bool _met;
    private bool _listening;

    public override int Progress => _met ? 1 : 0;
    public override int Needed => 1;

    public override void Listen()
    {
        if (_listening || _met)
            return;

        _listening = true;
        Owner.Messages.Listen(this, condition.Pattern);
    }

    public override void StopListening()
    {
        if (!_listening)
            return;

        _listening = false;
        Owner.Messages.StopListening(this, condition.Pattern);
    }

    public void OnMessage(QuestMessage message)
    {
        if (!_listening || !condition.Accepts(message))
            return;

        _met = true;
        StopListening();
        Owner.ProgressChanged();
        Owner.Met();
    }

    public override void Write(StateWriter writer)
    {
        writer.Byte(Tag);
        writer.Byte(_met ? (byte)1 : (byte)0);
    }

    public override bool TryRead(ref StateReader reader)
    {
        if (!reader.Byte(out var tag) || tag != Tag || !reader.Byte(out var met) || met > 1)
            return false;

        _met = met == 1;
        return true;
    }

    public override void CopyFrom(ConditionRun other) => _met = ((ValueAtLeastRun)other)._met;
}

internal sealed class AllOfRun : ConditionRun
{
    private const byte Tag = 3;

    private readonly ConditionRun[] _parts;
    private bool _listening;

    public AllOfRun(AllOf condition, IConditionOwner owner) : base(owner)
    {
        _parts = new ConditionRun[condition.Parts.Count];
        // Each part reports to its own Part instead of the node, so one finished part cannot
        // complete the whole condition.
        for (var i = 0; i < _parts.Length; i++)
            _parts[i] = condition.Parts[i].Start(new Part(this));
    }

    public override int Progress
    {
        get
        {
            var met = 0;
            foreach (var part in _parts)
            {
                if (part.IsMet)
                    met++;
            }

            return met;
        }
    }

    /// <summary>
    /// With no parts this is 0 and so is Progress, so the run is met from the start, Listen does
    /// nothing, and the node turns True right after its Active actions.
    /// </summary>
    public override int Needed => _parts.Length;

    public override void Listen()
    {
        if (_listening || IsMet)
            return;

        _listening = true;
        // A part already met, as after a restore, skips its own registration, so only the open
        // parts listen.
        foreach (var part in _parts)
            part.Listen();
    }

    public override void StopListening()
    {
        if (!_listening)
            return;

        _listening = false;
        foreach (var part in _parts)
            part.StopListening();
    }

    public override void Write(StateWriter writer)
    {
        writer.Byte(Tag);
        // Parts follow in order, each with its own tag. An OnMessage and a ValueAtLeast together
        // give 3, 2, then 1 and the count, then 2 and a 0 or 1.
        writer.Int(_parts.Length);
        foreach (var part in _parts)
            part.Write(writer);
    }

    public override bool TryRead(ref StateReader reader)
    {
        if (!reader.Byte(out var tag) || tag != Tag || !reader.Int(out var count) || count != _parts.Length)
            return false;

        // A failure at a later part leaves the earlier ones already overwritten, so the caller has
        // to discard the whole run.
        foreach (var part in _parts)
        {
            if (!part.TryRead(ref reader))
                return false;
        }

        return true;
    }

    public override void CopyFrom(ConditionRun other)
    {
        var parts = ((AllOfRun)other)._parts;
        for (var i = 0; i < _parts.Length; i++)
            _parts[i].CopyFrom(parts[i]);
    }

    private void PartMet()
    {
        if (!IsMet)
            return;

        // Clearing the flag is enough here, since each part left the bus itself when it was met.
        // With three parts, the second to finish gives 2 of 3 and returns above; the third gets
        // here.
        _listening = false;
        Owner.Met();
    }

    private sealed class Part(AllOfRun whole) : IConditionOwner
    {
        public QuestMessageBus Messages => whole.Owner.Messages;

        public void ProgressChanged()
        {
            if (whole._listening)
                whole.Owner.ProgressChanged();
        }

        public void Met()
        {
            // A part reports progress just before Met. If the owner stopped the whole run in
            // between, the flag is down and this late Met is dropped.
            if (whole._listening)
                whole.PartMet();
        }
    }
}
