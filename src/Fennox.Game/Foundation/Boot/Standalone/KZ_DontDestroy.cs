namespace Fennox.Game;

/// <summary>Keeps its entity across scenes, and only the first entity that carries it.</summary>
public sealed class KZ_DontDestroy : Persistent<KZ_DontDestroy>
{
    public static KZ_DontDestroy? instance => First;

    protected override bool RemovesLaterCopies => true;

    public void OnDestroyObj() => Entity.Destroy();
}
