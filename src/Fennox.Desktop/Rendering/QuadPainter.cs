namespace Fennox.Desktop;

/// <summary>Draws batches of quads, a run at a time.</summary>
sealed class QuadPainter(Gpu gpu)
{
    const int Capacity = Mesh.MaxVertices / 4;

    // Filled round and round, so that a write seldom lands on quads that the card has yet to draw.
    readonly VertexArray ring = VertexArray.ForQuads(Capacity);
    int next;

    /// <param name="target">The size in pixels of what is drawn into.</param>
    public void Draw(QuadBatch batch, in Matrix4x4 viewProjection, Vector2 target)
    {
        Gl.DisableBackfaceCulling();
        foreach (var run in batch.Runs)
        {
            var texture = run.Texture == Texture.White ? null : run.Texture;
            var program = gpu.Use("quad", texture == null ? ShaderFeatures.None : ShaderFeatures.Textured);
            program.Set("viewProjection", viewProjection);
            gpu.Bind(texture);
            if (run.Clip is { } clip)
                Scissor(clip, viewProjection, target);
            for (var done = 0; done < run.Count; done += Capacity)
                Draw(batch.Corners.Slice(4 * (run.First + done), 4 * Math.Min(Capacity, run.Count - done)));
            Gl.DisableScissorTest();
        }
    }

    void Draw(ReadOnlySpan<QuadBatch.Corner> corners)
    {
        var count = corners.Length / 4;
        if (next + count > Capacity)
            next = 0;
        ring.Write(4 * next, corners);
        ring.Draw(6 * next, 6 * count);
        next += count;
    }

    static void Scissor(Rect clip, in Matrix4x4 projection, Vector2 target)
    {
        var a = Vector2.Round((Vector2.Transform(clip.Min, projection) + Vector2.One) * target / 2);
        var b = Vector2.Round((Vector2.Transform(Vector2.Max(clip.Min, clip.Max), projection) + Vector2.One) * target / 2);
        var (corner, size) = (Vector2.Min(a, b), Vector2.Abs(b - a));
        Gl.EnableScissorTest();
        Gl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }
}
