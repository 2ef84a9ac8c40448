namespace Tarnwick.Laundry.Framework.Saves.Records;

/// <summary>The start values of a new game.</summary>
public sealed record DataBlackboard(IReadOnlyList<DataNode> Nodes);
