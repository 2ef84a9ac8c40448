namespace Tarnwick.Laundry.Game.Unlocks;

public interface IContentUnlockService
{
    /// <summary>Raised once for each entry in a scene, also for those of the ranks reached in earlier sessions.</summary>
    event Action<UnlockableContentBase>? OnContentUnlocked;

    int GetMaxUnlockedLevel(Type type);

    /// <summary>The unlocked foods or services, in the order in which they were unlocked.</summary>
    IEnumerable<T> GetAvailable<T>()
        where T : UnlockableContentBase;

    /// <summary>Unlocks everything up to a rank, counted from 0.</summary>
    void UnlockContent(int currentLevel);
}
