namespace Tarnwick.Laundry.Framework.Saves.Records;

/// <summary>
/// A record of what moves on without asking for a save, as boxes do while they fall or are carried, and running quests as
/// they are played: every save of the session builds it anew, as it is at that moment.
/// </summary>
public interface IMovingData : IData;
