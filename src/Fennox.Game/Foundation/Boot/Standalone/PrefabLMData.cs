namespace Fennox.Game;

/// <summary>Brings a baked template's lightmaps along into the scene that it is placed in.</summary>
public sealed class PrefabLMData : Component
{
    public RendererInfo[] m_RendererInfo = [];
    public Texture[] m_LightmapsColor = [];

    /// <summary>Come with a bake, one to each colour map. The renderer has no bump maps to light with them.</summary>
    public Texture[] _lightmapsDir = [];

    protected override void OnCreate()
    {
        if (m_RendererInfo.Length == 0)
            return;

        // An atmosphere that arrives with the same scene is not live yet, so it can't be asked for as the current one.
        var scene = Entity.All().Where(entity => entity.IsActive).Select(entity => entity.Get<Atmosphere>()).OfType<Atmosphere>()
            .LastOrDefault() ?? Entity.Add<Atmosphere>();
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
