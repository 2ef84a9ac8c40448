namespace Tarnwick.Laundry.Foundations.Pools;

/// <summary>A component that wants to know when its object leaves the pool and when it returns.</summary>
public interface IPoolableResource
{
    /// <summary>Runs after the object has been activated.</summary>
    void OnSpawn();

    /// <summary>Runs before the object is deactivated.</summary>
    void OnDespawn();
}

/// <summary>A component that is set up once, when the pool has made its object, before the first spawn hook.</summary>
public interface IPoolableResourceInitializer
{
    void OnSpawnInitialize();
}
