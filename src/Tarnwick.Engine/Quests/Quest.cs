/*
 * Runs one quest by moving its nodes from Inactive through Active to True. The constructor links
 * nodes to parents and children, Start activates the roots, and from there Activate, TurnTrue and
 * ActivateChildren call one another down the graph until a node waits on its condition. The quest
 * ends at a node with an outcome, or with success once no node is Active. A saved quest takes
 * another path: TryRead fills a scratch quest, Restore copies it over, and Resume only sets its
 * conditions listening. The journal is told of each change.
 */
using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Quests;

/// <summary>A running copy of a quest asset, with its own node states and condition progress.</summary>
public sealed class Quest
{
    /// <summary>
    /// In the order of the asset's nodes. Saved bytes and Restore match nodes by position alone, so
    /// this order must stay the same.
    /// </summary>
    private readonly QuestNode[] _nodes;
    /// <summary>
    /// Counts the Start, Activate and TurnTrue calls now running, nested ones included. When A
    /// turns True and its child B is not yet Active, no node is Active for a moment; a count above
    /// 0 keeps EndWhenIdle from taking that for the end.
    /// </summary>
    private int _busy;

    internal Quest(QuestJournal journal, QuestAsset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        ArgumentException.ThrowIfNullOrEmpty(asset.Id, nameof(asset));
        ArgumentNullException.ThrowIfNull(asset.Nodes, nameof(asset));

        Journal = journal;
        Asset = asset;
        _nodes = new QuestNode[asset.Nodes.Count];
        var byId = new Dictionary<string, QuestNode>(_nodes.Length, StringComparer.Ordinal);
        for (var i = 0; i < _nodes.Length; i++)
        {
            var node = asset.Nodes[i] ?? throw new ArgumentException($"The quest \"{asset.Id}\" has an empty node.", nameof(asset));
            ArgumentException.ThrowIfNullOrEmpty(node.Id, nameof(asset));
            _nodes[i] = new QuestNode(this, node);
            if (!byId.TryAdd(node.Id, _nodes[i]))
                throw new ArgumentException($"The quest \"{asset.Id}\" has two nodes \"{node.Id}\".", nameof(asset));
        }

        // Parents are linked in a second pass because a node may name one that comes later in the
        // list. Walking in list order also puts each Children list in that order.
        var hasRoot = false;
        foreach (var node in _nodes)
        {
            var parents = new List<QuestNode>(node.Asset.Parents.Count);
            foreach (var id in node.Asset.Parents)
            {
                if (id == node.Id || !byId.TryGetValue(id, out var parent))
                {
                    throw new ArgumentException(
                        $"The node \"{node.Id}\" of the quest \"{asset.Id}\" names \"{id}\" as its parent.", nameof(asset));
                }

                // A parent named twice counts once; otherwise the child would stand twice in its
                // Children.
                if (parents.Contains(parent))
                    continue;

                parents.Add(parent);
                parent.Children.Add(node);
            }

            node.Parents = parents;
            hasRoot |= parents.Count == 0;
        }

        // Without a root, Start would activate nothing and the quest would succeed at once. An
        // asset with no nodes is refused here too.
        if (!hasRoot)
            throw new ArgumentException($"The quest \"{asset.Id}\" has no node without parents.", nameof(asset));
    }

    public QuestAsset Asset { get; }
    public string Id => Asset.Id;
    public QuestState State { get; private set; }
    public IReadOnlyList<QuestNode> Nodes => _nodes;

    internal QuestJournal Journal { get; }
    internal bool IsGiven { get; set; }

    /// <summary>The state was read from bytes, so giving the quest resumes it rather than starting it.</summary>
    internal bool IsRestored { get; private set; }

    public override string ToString() => $"{Id} ({State})";

    /// <summary>Turns the roots Active, in node-list order.</summary>
    internal void Start()
    {
        State = QuestState.Active;
        Journal.Changed(this);
        _busy++;
        try
        {
            foreach (var node in _nodes)
            {
                // A root can end the quest while it is being activated; the remaining roots then
                // stay Inactive.
                if (State != QuestState.Active)
                    break;
                if (node.State == NodeState.Inactive && node.Parents.Count == 0)
                    Activate(node);
            }
        }
        finally
        {
            // Runs on a throw as well, since a count stuck above 0 would stop the quest from ever
            // ending by running out of Active nodes.
            _busy--;
        }

        EndWhenIdle();
    }

    /// <summary>Lets the Active nodes of a restored quest listen again, running no action.</summary>
    internal void Resume()
    {
        if (State == QuestState.Active)
        {
            foreach (var node in _nodes)
            {
                if (node.State == NodeState.Active)
                    node.Condition?.Listen();
            }
        }

        Journal.Changed(this);
    }

    internal void Activate(QuestNode node)
    {
        _busy++;
        try
        {
            node.State = NodeState.Active;
            Journal.Changed(this);
            node.IsEntering = true;
            // Listening starts before the actions, so that a message sent by one of them can
            // already count towards the condition.
            node.Condition?.Listen();
            foreach (var action in node.Asset.OnActive)
            {
                // The quest may end inside an action; the rest of a step that no longer runs is not set up.
                if (node.State != NodeState.Active)
                    break;
                Run(action, node);
            }

            node.IsEntering = false;
            // Catches a condition met while the actions ran, and a node without one. If an action
            // ended the quest, End has made the node Inactive and it must not turn True.
            if (node.State == NodeState.Active && (node.Condition is null || node.Condition.IsMet))
                TurnTrue(node);
        }
        finally
        {
            node.IsEntering = false;
            _busy--;
        }

        EndWhenIdle();
    }

    internal void TurnTrue(QuestNode node)
    {
        _busy++;
        try
        {
            node.Condition?.StopListening();
            node.State = NodeState.True;
            Journal.Changed(this);
            // Unlike the Active actions, these all run even if one of them ends the quest;
            // ActivateChildren then sees the new state and does nothing.
            foreach (var action in node.Asset.OnTrue)
                Run(action, node);
            ActivateChildren(node);
        }
        finally
        {
            _busy--;
        }

        EndWhenIdle();
    }

    internal void Restore(Quest from)
    {
        State = from.State;
        for (var i = 0; i < _nodes.Length; i++)
        {
            _nodes[i].State = from._nodes[i].State;
            _nodes[i].Condition?.CopyFrom(from._nodes[i].Condition!);
        }

        // A quest saved while Waiting has run nothing yet, so giving it starts it in the normal
        // way.
        IsRestored = State != QuestState.Waiting;
    }

    internal void Write(StateWriter writer)
    {
        writer.Byte((byte)State);
        foreach (var node in _nodes)
        {
            writer.Byte((byte)node.State);
            // The condition tags start at 1, so a 0 here clearly marks a node without a condition.
            if (node.Condition is null)
                writer.Byte(0);
            else
                node.Condition.Write(writer);
        }
    }

    /// <summary>
    /// Writes into the nodes while reading, so a false result leaves the quest half filled. The
    /// journal therefore reads into a scratch quest and copies it only after full success.
    /// </summary>
    internal bool TryRead(ref StateReader reader)
    {
        if (!reader.Byte(out var state) || state > (byte)QuestState.Failed)
            return false;

        State = (QuestState)state;
        foreach (var node in _nodes)
        {
            if (!reader.Byte(out var nodeState) || nodeState > (byte)NodeState.True)
                return false;

            node.State = (NodeState)nodeState;
            if (node.Condition is null ? !reader.Byte(out var none) || none != 0 : !node.Condition.TryRead(ref reader))
                return false;
        }

        return true;
    }

    private void ActivateChildren(QuestNode node)
    {
        if (State != QuestState.Active)
            return;

        // An outcome takes precedence over children: they are not activated even if the node has
        // some.
        if (node.Asset.Ends != QuestOutcome.None)
        {
            End(node.Asset.Ends == QuestOutcome.Success ? QuestState.Success : QuestState.Failed);
            return;
        }

        foreach (var child in node.Children)
        {
            if (State != QuestState.Active)
                return;
            // With parents P and Q, the child waits for the later one. If Q turns True while P's
            // OnTrue actions still run, Q activates the child, and P then finds it no longer
            // Inactive.
            if (child.State == NodeState.Inactive && child.ParentsAreTrue)
                Activate(child);
        }
    }

    /// <summary>A quest is Active while it has an Active node; one that runs out of them without an end has succeeded.</summary>
    private void EndWhenIdle()
    {
        if (_busy > 0 || State != QuestState.Active)
            return;

        foreach (var node in _nodes)
        {
            if (node.State == NodeState.Active)
                return;
        }

        End(QuestState.Success);
    }

    private void End(QuestState state)
    {
        // Set before anything else, so that the calls still running further up see an ended quest
        // and neither activate more nodes nor end it again.
        State = state;
        foreach (var node in _nodes)
        {
            if (node.State != NodeState.Active)
                continue;

            node.Condition?.StopListening();
            node.State = NodeState.Inactive;
        }

        // Comes last so that listeners find a settled quest: no node is Active, while those that
        // turned True stay True.
        Journal.Ended(this);
    }

    internal void Run(QuestAction? action, QuestNode node)
    {
        if (action is null)
            return;

        // A failing action is logged and skipped, so the node's other actions and the quest itself
        // go on.
        try
        {
            action.Run(this);
        }
        catch (Exception exception)
        {
            Log.Error($"An action of the node \"{node.Id}\" of the quest \"{Id}\" failed: {exception.Message}", exception);
        }
    }
}
