using Tarnwick.Laundry.Foundations.Signals;

namespace Tarnwick.Tests.Laundry.Fixtures;

internal static class Heard
{
    /// <summary>Collects the signals of one kind from now on.</summary>
    public static List<T> Of<T>()
        where T : struct
    {
        List<T> heard = [];
        SignalsHub.AddListener<T>(heard.Add);
        return heard;
    }
}
