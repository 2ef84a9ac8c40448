/*
 * Unlocks configured entries as the rank rises and files them by their required type. Each level
 * change walks the whole list, so a jump over several ranks catches up on everything at or below
 * the new one, and entries already unlocked are skipped.
 */
using Tarnwick.Laundry.Game.Ranks;

namespace Tarnwick.Laundry.Game.Unlocks;

public sealed class ContentUnlockService : IContentUnlockService
{
    private readonly UnlockableContentConfig _config;
    private readonly List<UnlockableContentBase> _unlocked = [];

    public ContentUnlockService(RankWrapper rankWrapper, UnlockableContentConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        _config = config;
        rankWrapper.OnLevelChangedEvent += UnlockContent;
    }

    public event Action<UnlockableContentBase>? OnContentUnlocked;

    /// <summary>
    /// Gives 0 when nothing of the type is unlocked, just as for an entry of rank 0.
    /// </summary>
    public int GetMaxUnlockedLevel(Type type) => FiledUnder(type).Select(entry => entry.RequiredLevel).DefaultIfEmpty().Max();

    public IEnumerable<T> GetAvailable<T>()
        where T : UnlockableContentBase => [.. FiledUnder(typeof(T)).OfType<T>()];

    public void UnlockContent(int currentLevel)
    {
        foreach (var entry in _config.ContentList)
        {
            if (entry.RequiredLevel > currentLevel || _unlocked.Contains(entry))
                continue;

            // Filed before the event, so a listener that queries the service finds the entry.
            _unlocked.Add(entry);
            OnContentUnlocked?.Invoke(entry);
        }
    }

    public void UnlockAllContent() => UnlockContent(int.MaxValue);

    private IEnumerable<UnlockableContentBase> FiledUnder(Type type) => _unlocked.Where(entry => entry.RequiredType == type);
}
