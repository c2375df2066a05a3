namespace Fennox.Game;

/// <summary>Unpacks part of a scene half a second after it starts, then removes itself.</summary>
public sealed class MyRootCtrl : Component
{
    public Entity[] childrenObjs = [];
    public Template? uiPerfab, objPerfab;
    public Entity? uiParent, objParent;

    public void AdjustUI()
    {
        uiPerfab?.Spawn(uiParent);
        objPerfab?.Spawn(objParent);
        foreach (var child in childrenObjs)
            child.SetParent(null);
        Entity.Destroy(afterSeconds: 0.5f);
    }

    protected override void OnStart() => CallAfter(nameof(AdjustUI), 0.5f);
}
