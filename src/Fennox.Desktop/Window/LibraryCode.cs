using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Fennox.Desktop;

/// <summary>Where the machine code of one loaded library lies: the ranges of its image that may be run.</summary>
sealed unsafe class LibraryCode(IReadOnlyList<(ulong Start, ulong End)> ranges)
{
    /// <summary>The process maps far fewer files than this; more is not a list worth reading.</summary>
    const int MostMappings = 100_000;

    /// <summary>An image's headers lie within its first page.</summary>
    const int HeaderPage = 4096;

    const uint Executable = 0x2000_0000;

    public IReadOnlyList<(ulong Start, ulong End)> Ranges => ranges;

    public bool Contains(nint address)
    {
        foreach (var (start, end) in ranges)
        {
            if ((ulong)address >= start && (ulong)address < end)
                return true;
        }
        return false;
    }

    /// <summary>The code of the image that holds the address, or null where this system can't tell.</summary>
    public static LibraryCode? Holding(nint address)
    {
        if (OperatingSystem.IsLinux())
            return FromMappings(File.ReadLines("/proc/self/maps").Take(MostMappings), address);
        if (OperatingSystem.IsWindows())
        {
            const uint FromAddress = 4, UnchangedCount = 2;
            return GetModuleHandleExW(FromAddress | UnchangedCount, address, out var image)
                ? FromImage(new ReadOnlySpan<byte>((void*)image, HeaderPage), image)
                : null;
        }
        return null;
    }

    /// <summary>
    /// The executable mappings of the file that holds the address, from lines such as
    /// "7f10a000-7f10b000 r-xp 00001000 08:01 1234 /lib/libm.so": a range, its rights, its offset, the device, the file.
    /// </summary>
    internal static LibraryCode? FromMappings(IEnumerable<string> lines, nint address)
    {
        var mappings = lines.Select(Mapping).OfType<(ulong Start, ulong End, bool IsCode, string File)>().ToArray();
        var file = mappings.FirstOrDefault(m => m.IsCode && (ulong)address >= m.Start && (ulong)address < m.End).File;
        if (file == null)
            return null;
        return new([.. mappings.Where(m => m.IsCode && m.File == file).Select(m => (m.Start, m.End))]);
    }

    /// <summary>The sections that may be run, from the headers of an image loaded at the given place.</summary>
    internal static LibraryCode? FromImage(ReadOnlySpan<byte> headers, nint image)
    {
        if (headers.Length < 64 || headers[0] != 'M' || headers[1] != 'Z')
            return null;
        var pe = BinaryPrimitives.ReadInt32LittleEndian(headers[0x3c..]);
        if (pe < 64 || pe > headers.Length - 24 || BinaryPrimitives.ReadUInt32LittleEndian(headers[pe..]) != 0x4550)
            return null;
        int count = BinaryPrimitives.ReadUInt16LittleEndian(headers[(pe + 6)..]);
        var first = pe + 24 + BinaryPrimitives.ReadUInt16LittleEndian(headers[(pe + 20)..]);
        if (first + 40 * count > headers.Length)
            return null;
        var ranges = new List<(ulong, ulong)>();
        for (var i = 0; i < count; i++)
        {
            var section = headers.Slice(first + 40 * i, 40);
            var start = (ulong)image + BinaryPrimitives.ReadUInt32LittleEndian(section[12..]);
            if ((BinaryPrimitives.ReadUInt32LittleEndian(section[36..]) & Executable) != 0)
                ranges.Add((start, start + BinaryPrimitives.ReadUInt32LittleEndian(section[8..])));
        }
        return ranges.Count > 0 ? new(ranges) : null;
    }

    static (ulong Start, ulong End, bool IsCode, string File)? Mapping(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 6 || fields[4] == "0" || fields[0].Split('-') is not [var from, var to]
            || !ulong.TryParse(from, NumberStyles.AllowHexSpecifier, null, out var start)
            || !ulong.TryParse(to, NumberStyles.AllowHexSpecifier, null, out var end))
            return null;
        return (start, end, fields[1].Contains('x'), $"{fields[3]} {fields[4]} {fields[5].Trim()}");
    }

    [DllImport("kernel32", ExactSpelling = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool GetModuleHandleExW(uint flags, nint address, out nint module);
}
