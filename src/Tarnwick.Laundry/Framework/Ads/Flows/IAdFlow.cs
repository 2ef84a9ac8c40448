namespace Tarnwick.Laundry.Framework.Ads.Flows;

public enum AdFlowState
{
    Init = 0,
    NotReady = 1,
    Running = 2,
    Success = 3,
    Failed = 4,
}

/// <summary>One request for an advertisement, from asking to its outcome.</summary>
public interface IAdFlow : IDisposable
{
    event Action OnComplete;

    AdFlowState State { get; }
    AdType AdType { get; }

    /// <summary>The placement as it was asked for.</summary>
    string BasePlacementId { get; }

    /// <summary>The placement that the network is given: the base with the format's prefix.</summary>
    string PlacementId { get; }
}

public interface IRunnableAdFlow<out T> : IAdFlow
{
    T Run();
}
