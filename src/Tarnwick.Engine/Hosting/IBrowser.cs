namespace Tarnwick.Engine.Hosting;

/// <summary>The machine's web browser. Game code opens pages through <see cref="Links"/>.</summary>
public interface IBrowser
{
    void Open(Uri page);
}
