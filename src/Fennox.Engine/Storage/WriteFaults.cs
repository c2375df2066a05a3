namespace Fennox.Engine;

/// <summary>Sorts the disk's refusals into the kinds that the player is told of.</summary>
public static class WriteFaults
{
    // The system's own numbers for a full disk or quota and a read-only one, as the runtime passes them on.
    const int NoSpace = 28, QuotaExceeded = 122, ReadOnlyFileSystem = 30;
    const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>What kept a file from being written into <paramref name="folder"/>.</summary>
    public static WriteFault Of(Exception exception, string folder) => exception switch
    {
        IOException { HResult: NoSpace or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull } => WriteFault.DiskFull,
        DirectoryNotFoundException => WriteFault.NotAFolder,
        _ when File.Exists(folder) => WriteFault.NotAFolder,
        UnauthorizedAccessException or FileNotFoundException or IOException { HResult: ReadOnlyFileSystem } =>
            WriteFault.ReadOnly,
        _ => WriteFault.Other,
    };

    /// <summary>Says it in a few words for the log and the command line.</summary>
    public static string Describe(WriteFault fault) => fault switch
    {
        WriteFault.DiskFull => "the disk is full",
        WriteFault.ReadOnly => "it can't be written to",
        WriteFault.NotAFolder => "it is not a folder",
        _ => "the disk refused",
    };
}
