namespace VQ_Utility;

/// <summary>Keeps its entity across scenes, however many others carry it.</summary>
public sealed class KeepAliveObj : Component
{
    public KeepAliveObj? instance;

    protected override void OnCreate()
    {
        instance = this;
        Entity.KeepAcrossScenes();
    }
}
