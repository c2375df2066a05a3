/*
 * Checks how the address ranges of a library's runnable code are found: from the lines of a Linux
 * memory map, from the first page of a Windows image, and for a library loaded into this process.
 * The first two work on made-up input, from `Mappings` and Image, and so need no such library. The
 * third loads raylib and libc.so.6 for real.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Fennox.Desktop;

namespace Fennox.Tests;

public sealed class LibraryCodeTests
{
    const uint Run = 0x6000_0020, Read = 0x4000_0040;

    /// <summary>
    /// One library lies in four mappings, of which one is runnable. The runnable ones after it must
    /// not be taken for it: another file, memory without a file, a file of the same path but
    /// another inode, and the kernel's own page.
    /// </summary>
    static readonly string[] Mappings =
    [
        "55d0a0000000-55d0a0001000 r--p 00000000 08:01 100        /usr/bin/dotnet",
        "7f0000000000-7f0000010000 r--p 00000000 08:01 200        /game/libraylib.so",
        "7f0000010000-7f0000100000 r-xp 00010000 08:01 200        /game/libraylib.so",
        "7f0000100000-7f0000120000 r--p 00100000 08:01 200        /game/libraylib.so",
        "7f0000120000-7f0000121000 rw-p 00120000 08:01 200        /game/libraylib.so",
        "7f0000200000-7f0000300000 r-xp 00010000 08:01 300        /lib/libc.so.6",
        "7f0000300000-7f0000400000 rwxp 00000000 00:00 0 ",
        "7f0000500000-7f0000600000 r-xp 00010000 08:01 201        /game/libraylib.so (deleted)",
        "7ffd00000000-7ffd00001000 r-xp 00000000 00:00 0          [vdso]",
    ];

    /// <summary>
    /// A range's end is exclusive: 0x7f00_000f_ffff is the last address inside, and
    /// 0x7f00_0010_0000 is already outside.
    /// </summary>
    [Theory]
    [InlineData(0x7f00_0001_0000, true)]
    [InlineData(0x7f00_000f_ffff, true)]
    [InlineData(0x7f00_0010_0000, false)] // its constants
    [InlineData(0x7f00_0030_0000, false)] // code made at run time
    [InlineData(0x7ffd_0000_0010, false)]
    [InlineData(0x1000, false)]
    public void OnLinuxTheCodeIsTheRunnableMappingsOfTheFileThatHoldsTheAddress(long address, bool isLibrary)
    {
        var code = LibraryCode.FromMappings(Mappings, At(0x7f00_0002_0000))!;
        Assert.Equal([(0x7f00_0001_0000UL, 0x7f00_0010_0000UL)], code.Ranges);
        Assert.Equal(isLibrary, code.Contains(At(address)));
        // The address that picks the library must itself lie in runnable memory of a file. This
        // one has no file, and the next is in the library's own read-only part.
        Assert.Null(LibraryCode.FromMappings(Mappings, At(0x7f00_0030_0000)));
        Assert.Null(LibraryCode.FromMappings(Mappings, At(0x7f00_0011_0000)));
    }

    [Fact]
    public void InThisProcessTheWindowLibrarysCodeHoldsItsExportsAndNothingElse()
    {
        var library = NativeLibrary.Load("raylib", typeof(Raylib_cs.Raylib).Assembly, null);
        var code = LibraryCode.Holding(NativeLibrary.GetExport(library, "PollInputEvents"))!;
        Assert.True(code.Contains(NativeLibrary.GetExport(library, "InitWindow")));
        Assert.False(code.Contains(NativeLibrary.GetExport(NativeLibrary.Load("libc.so.6"), "malloc")));
        // A delegate's native entry point is a stub made at run time, so it lies outside the
        // library's file.
        Assert.False(code.Contains(Marshal.GetFunctionPointerForDelegate(new Action(() => { }))));
    }

    [Fact]
    public void OnWindowsTheCodeIsTheImagesRunnableSections()
    {
        const long image = 0x1_8000_0000;
        var code = LibraryCode.FromImage(Image((0x1000, 0x500, Run), (0x2000, 0x300, Read), (0x3000, 0x10, Run)), At(image))!;
        // Each range runs from the image's base plus the section's place, for the section's size:
        // 0x1000 and 0x500 end at 0x1500. The section that can only be read is dropped.
        Assert.Equal([(image + 0x1000UL, image + 0x1500UL), (image + 0x3000UL, image + 0x3010UL)], code.Ranges);
        Assert.Null(LibraryCode.FromImage(Image((0x2000, 0x300, Read)), At(image)));
    }

    /// <summary>
    /// Each case overwrites four bytes of a sound page at `at`. The field at 0x3c tells where the
    /// main headers start, and 0x1000 is the first byte past the 4096 of the page. With 200
    /// sections of 40 bytes, the table alone would need 8000.
    /// </summary>
    [Theory]
    [InlineData("not an image", 0, 'X')]
    [InlineData("headers past the page", 0x3c, 0x1000)]
    [InlineData("headers before the stub", 0x3c, -8)]
    [InlineData("not a Windows image", 0x80, 'N')]
    [InlineData("more sections than the page holds", 0x86, 200)]
    public void DamagedHeadersGiveNoCode(string fault, int at, int value)
    {
        var headers = Image((0x1000, 0x500, Run));
        BinaryPrimitives.WriteInt32LittleEndian(headers.AsSpan(at), value);
        Assert.Null(LibraryCode.FromImage(headers, 0x1_0000));
        Assert.NotNull(fault);
    }

    static nint At(long address) => (nint)address;

    /// <summary>The first page of an image with the given sections: where each lies from the start, its size, its rights.</summary>
    static byte[] Image(params (uint At, uint Size, uint Rights)[] sections)
    {
        var headers = new byte[4096];
        (headers[0], headers[1]) = ((byte)'M', (byte)'Z');
        BinaryPrimitives.WriteInt32LittleEndian(headers.AsSpan(0x3c), 0x80);
        BinaryPrimitives.WriteUInt32LittleEndian(headers.AsSpan(0x80), 0x4550);
        BinaryPrimitives.WriteUInt16LittleEndian(headers.AsSpan(0x86), (ushort)sections.Length);
        BinaryPrimitives.WriteUInt16LittleEndian(headers.AsSpan(0x94), 0xf0);
        for (var i = 0; i < sections.Length; i++)
        {
            // The table follows the signature and file header (24 bytes) and the optional header
            // (0xf0), so the first entry is at 0x188 and the second at 0x1b0.
            var section = headers.AsSpan(0x80 + 24 + 0xf0 + 40 * i);
            BinaryPrimitives.WriteUInt32LittleEndian(section[8..], sections[i].Size);
            BinaryPrimitives.WriteUInt32LittleEndian(section[12..], sections[i].At);
            BinaryPrimitives.WriteUInt32LittleEndian(section[36..], sections[i].Rights);
        }
        return headers;
    }
}
