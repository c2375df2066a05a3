using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Fennox.Engine;

/// <summary>What names a file on Linux and macOS, whatever names it has: its device and its number there.</summary>
readonly record struct FileIdentity(ulong Device, ulong Inode, bool IsPlain)
{
    const int KindMask = 0xF000, PlainKind = 0x8000;
    const int CurrentFolder = -100, NoFollow = 0x100, EmptyPath = 0x1000;
    const uint TypeAndInode = 0x1 | 0x100;

    static bool IsIntel => RuntimeInformation.ProcessArchitecture == Architecture.X64;

    /// <summary>What the handle has open.</summary>
    public static FileIdentity Of(SafeFileHandle file)
    {
        var descriptor = (int)file.DangerousGetHandle();
        return OperatingSystem.IsMacOS()
            ? FromMac(buffer => IsIntel ? fstatIntel(descriptor, buffer) : fstat(descriptor, buffer), "a handle")
            : FromLinux(buffer => statx(descriptor, "", EmptyPath, TypeAndInode, buffer), "a handle");
    }

    /// <summary>What stands at the path itself: a link, not what it leads to.</summary>
    public static FileIdentity At(string path) => OperatingSystem.IsMacOS()
        ? FromMac(buffer => IsIntel ? lstatIntel(path, buffer) : lstat(path, buffer), path)
        : FromLinux(buffer => statx(CurrentFolder, path, NoFollow, TypeAndInode, buffer), path);

    /// <summary>The kernel's own layout, the same on every processor: the mode at 28, the inode at 32, the device at 136.</summary>
    static FileIdentity FromLinux(Func<byte[], int> call, string what)
    {
        var buffer = Call(call, what);
        var device = (ulong)BinaryPrimitives.ReadUInt32LittleEndian(buffer.AsSpan(136)) << 32
            | BinaryPrimitives.ReadUInt32LittleEndian(buffer.AsSpan(140));
        return new(device, BinaryPrimitives.ReadUInt64LittleEndian(buffer.AsSpan(32)), IsPlainMode(buffer, 28));
    }

    /// <summary>macOS's layout with 64-bit inodes: the device at 0, the mode at 4, the inode at 8.</summary>
    static FileIdentity FromMac(Func<byte[], int> call, string what)
    {
        var buffer = Call(call, what);
        return new(BinaryPrimitives.ReadUInt32LittleEndian(buffer), BinaryPrimitives.ReadUInt64LittleEndian(buffer.AsSpan(8)),
            IsPlainMode(buffer, 4));
    }

    static byte[] Call(Func<byte[], int> call, string what)
    {
        var buffer = new byte[256];
        return call(buffer) == 0 ? buffer : throw Posix.Failure(Marshal.GetLastPInvokeError(), what);
    }

    static bool IsPlainMode(byte[] buffer, int at) => (BinaryPrimitives.ReadUInt16LittleEndian(buffer.AsSpan(at)) & KindMask) == PlainKind;

    [DllImport("libc", SetLastError = true)]
    static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] buffer);

    [DllImport("libc", SetLastError = true)]
    static extern int fstat(int descriptor, [Out] byte[] buffer);

    [DllImport("libc", SetLastError = true)]
    static extern int lstat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] buffer);

    [DllImport("libc", SetLastError = true, EntryPoint = "fstat$INODE64")]
    static extern int fstatIntel(int descriptor, [Out] byte[] buffer);

    [DllImport("libc", SetLastError = true, EntryPoint = "lstat$INODE64")]
    static extern int lstatIntel([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] buffer);
}
