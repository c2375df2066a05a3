namespace Fennox.Engine;

/// <summary>How a store puts its file on the disk: <see cref="AtomicFile.Write"/>, or in a test a disk that refuses.</summary>
public delegate void FileWriter(string path, ReadOnlySpan<byte> content);
