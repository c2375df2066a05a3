namespace Fennox.Desktop;

/// <summary>What lives on the graphics card, shared by the painters.</summary>
sealed class Gpu(bool isSoftware)
{
    readonly Dictionary<(string, ShaderFeatures), ShaderProgram> programs = [];

    public bool IsSoftware => isSoftware;
    public GpuCache<Mesh, VertexArray> Meshes { get; } = new(VertexArray.Of);
    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(texture, isSoftware));

    public ShaderProgram Use(string shader, ShaderFeatures features)
    {
        if (!programs.TryGetValue((shader, features), out var program))
            programs[(shader, features)] = program = new ShaderProgram(shader, features);
        program.Use();
        return program;
    }

    /// <summary>
    /// Sends those of the textures that the card lacks, unpacking a few at once: all at once, their pixels would make the
    /// peak of the process's memory.
    /// </summary>
    public void Load(IEnumerable<Texture?> textures)
    {
        var missing = textures.OfType<Texture>().Distinct().Where(texture => !Textures.Holds(texture));
        foreach (var few in Batches(missing))
        {
            Parallel.ForEach(few, texture => texture.Unpack());
            foreach (var texture in few)
                Textures[texture].Refresh();
        }
    }

    /// <summary>
    /// A core each, and no more pixels at once than about a sky's: a sky and a lightmap unpacked beside a dozen surfaces
    /// made the level's peak.
    /// </summary>
    internal static IEnumerable<List<Texture>> Batches(IEnumerable<Texture> textures)
    {
        const long Budget = 4096 * 1024 * sizeof(uint);
        var (batch, bytes) = (new List<Texture>(), 0L);
        foreach (var texture in textures)
        {
            var size = (long)texture.Width * texture.Height * sizeof(uint);
            if (batch.Count > 0 && (batch.Count == Environment.ProcessorCount || bytes + size > Budget))
            {
                yield return batch;
                (batch, bytes) = ([], 0);
            }
            batch.Add(texture);
            bytes += size;
        }
        if (batch.Count > 0)
            yield return batch;
    }

    /// <summary>Both are refreshed before either is bound, since sending pixels unbinds a texture.</summary>
    public void Bind(Texture? picture, Texture? lightmap = null)
    {
        var first = picture == null ? null : Textures[picture].Refresh();
        var second = lightmap == null ? null : Textures[lightmap].Refresh();
        second?.Bind(1);
        first?.Bind(0);
    }
}
