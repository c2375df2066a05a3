namespace Fennox.Game;

/// <summary>The root of the start-up objects, which last for the whole run.</summary>
public sealed class MyInitializeCtrl : Persistent<MyInitializeCtrl>
{
    public static MyInitializeCtrl? Instance => First;

    protected override bool RemovesLaterCopies => true;
}
