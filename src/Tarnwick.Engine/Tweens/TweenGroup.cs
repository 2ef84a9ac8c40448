/*
 * Passes each step's time to its members: in a sequence what the member before left over, side by
 * side the whole step. Stops travel both ways between the group and its members.
 */
namespace Tarnwick.Engine.Tweens;

/// <summary>Advances its members, in turn or side by side.</summary>
internal sealed class TweenGroup : Tween
{
    private readonly Tween[] _members;
    private readonly bool _isSequence;

    public TweenGroup(Tween[] members, bool isSequence)
        : base(null)
    {
        (_members, _isSequence) = (members, isSequence);
        foreach (var member in members)
            member.Group = this;
        if (isSequence)
            RewindFrom(1);
    }

    // The members watch their own objects and scenes, and take the group down with them.
    private protected override bool IsOrphaned => Tie?.IsDestroyed == true;

    internal override void Rewind() => RewindFrom(0);

    private protected override float? Play(float seconds)
    {
        float? spare = seconds;
        foreach (var member in _members)
        {
            // A member already over hands back all it gets, so in a sequence the time reaches the
            // current one.
            var left = member.Advance(_isSequence ? spare.GetValueOrDefault() : seconds);
            if (left is null && _isSequence)
                return null;
            // Once null it stays null, since no number compares below null.
            if (left is null || left < spare)
                spare = left;
        }

        return spare;
    }

    private protected override void OnStopped()
    {
        foreach (var member in _members)
            member.Stop();
    }

    private void RewindFrom(int first)
    {
        // Backward, so that of instant members on one value the first puts back its start last.
        for (var i = _members.Length - 1; i >= first; i--)
            _members[i].Rewind();
    }
}
