namespace Fennox.Game;

/// <summary>Brings a baked template's lightmaps along into the scene that it is placed in.</summary>
public sealed class PrefabLMData : Component
{
    public RendererInfo[] m_RendererInfo = [];
    public Texture[] m_LightmapsColor = [];

    // Not at creation: an atmosphere that arrives with the same scene would not be live yet.
    protected override void OnStart()
    {
        if (m_RendererInfo.Length == 0)
            return;

        // The stand-in for scenes without an atmosphere is shared, and must stay as it is.
        var scene = Atmosphere.Current == Atmosphere.Studio ? Entity.Add<Atmosphere>() : Atmosphere.Current;
        foreach (var (renderer, lightmapIndex, lightmapOffsetScale) in m_RendererInfo)
        {
            renderer?.LightmapIndex = scene.Lightmaps.Count + lightmapIndex;
            renderer?.LightmapScaleOffset = lightmapOffsetScale;
        }
        scene.Lightmaps = [.. scene.Lightmaps, .. m_LightmapsColor];
    }

    /// <param name="lightmapIndex">Among the template's own lightmaps.</param>
    public sealed record RendererInfo(MeshRenderer? renderer, int lightmapIndex, Vector4 lightmapOffsetScale);
}
