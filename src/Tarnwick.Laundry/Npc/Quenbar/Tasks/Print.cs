using System.Text;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Tasks;

[QuenbarNode("Tasks/", "Log")]
public sealed class Print(string message = "Print Node", Print.LogType logType = Print.LogType.Normal) : Task
{
    /// <summary>How much of the message an account of the node shows.</summary>
    public const int ShownLength = 20;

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

    /// <summary>The first line of the message, cut short past 20 characters, under the level when it is not a plain one.</summary>
    public override void Description(StringBuilder builder)
    {
        var firstLine = message.Split('\n')[0].TrimEnd('\r');
        if (firstLine.Length == 0)
            return;

        if (logType != LogType.Normal)
            builder.Append(logType).Append('\n');
        builder.Append(firstLine.Length > ShownLength ? $"{firstLine[..ShownLength]}..." : firstLine);
    }
}
