namespace Tarnwick.Engine.Storage;

/// <summary>An operation on one of the game's files that failed, with the file's name and what the disk said.</summary>
internal sealed class FileFailure(string name, Exception cause) : IOException(cause.Message, cause)
{
    // The system's own numbers for these failures: on Unix the runtime passes the error number on, on Windows its HRESULT.
    // A quota used up and a file larger than the system lets this process write are a full disk too, for the player: saving
    // works again once there is room.
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;
    private const int TooLarge = 27;
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaOnMac = 69;
    private const int Quota = 122;
    private const int DiskFullOnWindows = unchecked((int)0x80070027);
    private const int NoSpaceOnWindows = unchecked((int)0x80070070);
    private const int TooLargeOnWindows = unchecked((int)0x800700DF);
    private const int QuotaOnWindows = unchecked((int)0x8007050F);

    public string Name { get; } = name;

    public SaveTrouble Trouble { get; } = TroubleOf(cause);

    /// <summary>What the player is told: a full disk and a folder that may not be written are told apart.</summary>
    public static SaveTrouble TroubleOf(Exception cause) => cause switch
    {
        FileFailure failure => failure.Trouble,
        UnauthorizedAccessException => SaveTrouble.CannotWrite,
        IOException { HResult: NoSpace or Quota or TooLarge or NoSpaceOnWindows or DiskFullOnWindows or QuotaOnWindows or TooLargeOnWindows }
            => SaveTrouble.DiskFull,
        IOException { HResult: QuotaOnMac } when OperatingSystem.IsMacOS() => SaveTrouble.DiskFull,
        IOException { HResult: ReadOnlyFileSystem or AccessDenied or NotPermitted } => SaveTrouble.CannotWrite,
        _ => SaveTrouble.Failing,
    };
}
