using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Tasks;

public sealed class Print(string message = "Print Node", Print.LogType logType = Print.LogType.Normal) : Task
{
    public enum LogType
    {
        Normal = 0,
        Warning = 1,
        Error = 2,
    }

    public override Status Run()
    {
        if (logType == LogType.Error)
            Log.Error(message);
        else if (logType == LogType.Warning)
            Log.Warning(message);
        else
            Log.Info(message);
        return Status.Success;
    }
}
