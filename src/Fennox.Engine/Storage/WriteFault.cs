namespace Fennox.Engine;

/// <summary>Why the disk refused the last write, in the few kinds that a player can do something about.</summary>
public enum WriteFault
{
    None,
    DiskFull,
    ReadOnly,
    NotAFolder,
    Other,
}
