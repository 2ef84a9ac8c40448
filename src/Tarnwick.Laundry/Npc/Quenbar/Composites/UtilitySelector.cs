/*
 * Scores its branches by utility and runs the best of those that have not failed since entry.
 * Entry starts the timer, refills the list of branches and picks the first; the inherited Run then
 * traverses whatever CurrentChild names. A failing branch leaves the list and the next best is
 * chosen. On each timeout the scores are taken again, and a change of winner interrupts the old
 * branch, so the selector runs next and traverses the new one.
 */
using System.Globalization;
using System.Text;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Npc.Quenbar.Utility;

namespace Tarnwick.Laundry.Npc.Quenbar.Composites;

/// <summary>Tries its branches from the most useful down, and switches when its periodic check finds a better one.</summary>
[QuenbarNode("Composites/", "Reactive")]
public sealed class UtilitySelector : Selector
{
    private const int NoBranch = -1;
    /// <summary>
    /// A branch must score above this to be picked at all.
    /// </summary>
    private const float LowestScore = int.MinValue;

    private readonly Evaluation _evaluation;
    /// <summary>
    /// Stays in ascending child order, which decides ties in BestBranch.
    /// </summary>
    private readonly List<int> _branchesLeftToRun;
    private int _highestUtilityChild;

    public UtilitySelector(params IEnumerable<BehaviourNode> children)
        : this(Evaluation.Sum, children)
    {
    }

    public UtilitySelector(Evaluation evaluation, params IEnumerable<BehaviourNode> children)
        : base(children)
    {
        _evaluation = evaluation;
        _branchesLeftToRun = new(ChildCount());
        Timer.OnTimeout += Evaluate;
    }

    /// <summary>How the utilities of a branch's nodes make its score.</summary>
    public enum Evaluation
    {
        Sum = 0,
        Max = 1,
    }

    public Timer Timer { get; } = new() { AutoRestart = true };

    /// <summary>
    /// Made on first use, because Height and LevelOrder are set only when the tree starts. Height 5
    /// and level 2 give 3, the most levels there can be below this node.
    /// </summary>
    private TreeQuery Query => field ??= new(Tree.Height - LevelOrder);

    public override BehaviourNode? CurrentChild() => _highestUtilityChild == NoBranch ? null : GetChildAt(_highestUtilityChild);

    public override void OnEnter()
    {
        Tree.AddTimer(Timer);
        Timer.Start();

        _branchesLeftToRun.Clear();
        for (var i = 0; i < ChildCount(); i++)
            _branchesLeftToRun.Add(i);
        _highestUtilityChild = BestBranch();
        // A success kept from an earlier entry would make Run end before any branch was tried.
        LastChildExitStatus = Status.Failure;
        base.OnEnter();
    }

    /// <summary>
    /// Once queued for removal, the timer is skipped by the tree's timer pass, so no check acts
    /// after the exit.
    /// </summary>
    public override void OnExit() => Tree.RemoveTimer(Timer);

    /// <summary>
    /// The iterator enters this branch itself; the choice must follow, or the next check would
    /// compare with the wrong branch.
    /// </summary>
    public override void OnAbort(int childIndex) => _highestUtilityChild = childIndex;

    public override void OnChildExit(int childIndex, Status childStatus)
    {
        if (childStatus == Status.Failure)
        {
            _branchesLeftToRun.Remove(childIndex);
            // With no branch left this is NoBranch, so CurrentChild is null and the selector
            // fails.
            _highestUtilityChild = BestBranch();
        }

        base.OnChildExit(childIndex, childStatus);
    }

    // A branch that has just succeeded stays the result: the selector ends with its next run.
    private void Evaluate()
    {
        var previous = CurrentChild();
        _highestUtilityChild = BestBranch();
        if (CurrentChild() != previous)
            BehaviourTree.Interrupt(previous);
    }

    private int BestBranch()
    {
        var (best, bestScore) = (NoBranch, LowestScore);
        foreach (var index in _branchesLeftToRun)
        {
            var branch = GetChildAt(index);
            var score = _evaluation == Evaluation.Max ? Query.MaxUtility(branch, LowestScore) : Query.SumUtility(branch, 0f);
            // The strict comparison lets the earlier branch win a tie: scores of 3, 5 and 5 pick
            // index 1.
            if (score > bestScore)
                (best, bestScore) = (index, score);
        }

        return best;
    }

    public override void Description(StringBuilder builder) =>
        builder.Append(CultureInfo.InvariantCulture, $"Reevaluate every {Timer.Interval:0.00}s");
}
