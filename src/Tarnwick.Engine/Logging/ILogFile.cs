namespace Tarnwick.Engine.Logging;

/// <summary>
/// The file that the log is kept in, as <see cref="LogFileWriter"/> uses it. Every call comes from the writer's own thread,
/// and any of them may take as long as the disk does.
/// </summary>
public interface ILogFile
{
    /// <summary>Opens the file for the lines to come, or says in a few words why it cannot. Asked again until it opens.</summary>
    string? Open();

    /// <summary>Adds the line to the open file. Trouble on the disk costs the line, and is the file's own to bear.</summary>
    void Write(LogLine line);

    /// <summary>Closes the open file.</summary>
    void Close();
}
