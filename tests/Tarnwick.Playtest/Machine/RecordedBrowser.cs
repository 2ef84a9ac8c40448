using Tarnwick.Engine.Hosting;

namespace Tarnwick.Playtest.Machine;

/// <summary>A browser that only notes what it was asked to open.</summary>
public sealed class RecordedBrowser : IBrowser
{
    public List<Uri> OpenedPages { get; } = [];

    public void Open(Uri page) => OpenedPages.Add(page);
}
