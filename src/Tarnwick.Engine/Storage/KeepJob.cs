namespace Tarnwick.Engine.Storage;

/// <summary>Keeps a copy of a file that makes no sense.</summary>
internal sealed class KeepJob(DamageCustody custody, string name, string problem) : FolderJob
{
    public override void Run() => custody.Keep(name, problem);
}
