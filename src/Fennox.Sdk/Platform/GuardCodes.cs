namespace Fennox.Sdk;

/// <summary>What the play-time guard reports.</summary>
public static class GuardCodes
{
    public const int MayPlay = 0;
    public const int SignedOut = 1000;
    public const int SwitchedAccount = 1001;
    public const int CheckClosed = 9002;
}
