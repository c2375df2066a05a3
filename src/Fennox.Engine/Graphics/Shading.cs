namespace Fennox.Engine;

public enum Shading
{
    /// <summary>By the sun and the ambient light of where the object stands: figures, weapons, things that move.</summary>
    Lit,

    /// <summary>
    /// Texture × vertex colour × 2 × lightmap. Without a lightmap, the vertex colour holds half the light instead.
    /// </summary>
    Baked,

    /// <summary>Texture × vertex colour as they are: lamps, flashes, far scenery.</summary>
    Unlit,
}
