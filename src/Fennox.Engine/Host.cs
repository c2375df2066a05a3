using System.Globalization;

namespace Fennox.Engine;

/// <summary>Everything a <see cref="World"/> takes from outside. The program, the tools and the tests each fill one in.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }
    public required int Seed { get; init; }

    /// <summary>The calendar clock. Frame time is whatever is passed to <see cref="World.Step"/>.</summary>
    public required TimeProvider Clock { get; init; }

    public required Action<LogEntry> Log { get; init; }

    public Network Network { get; init; } = new SystemNetwork();

    /// <summary>How the stores reach the disk.</summary>
    public FileWriter WriteFile { get; init; } = AtomicFile.Write;

    /// <summary>The language of the user's interface.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The two-letter code of the system's region, which a user sets apart from the language; empty if none.</summary>
    public string Region { get; init; } = "";
}
