using Tarnwick.Laundry.Framework.Saves.Storages;

namespace Tarnwick.Laundry.Framework.Saves;

/// <summary>State that is saved beside the session but belongs to one game, and so must not reach the next.</summary>
public interface ISessionBound : IDataLoader
{
    void ResetForNewSession();

    /// <summary>Keeps a copy of the file, if it holds anything of a game, before a new game that is not wanted replaces it.</summary>
    void KeepAside(string problem);
}
