namespace Fennox.Desktop;

/// <summary>Draws meshes with the shader that their material calls for.</summary>
sealed class MeshPainter(Gpu gpu)
{
    const string Shader = "mesh";

    /// <summary>How many triangles a software renderer is given before it is told to start colouring them.</summary>
    const int FlushAfter = 3000;

    /// <summary>Seen from inside, with the panorama's coordinates, and a skirt so that no gap shows at the horizon.</summary>
    static readonly Mesh SkyDome = Dome(columns: 48, rows: 16);

    /// <summary>A software renderer has no memory of its own to keep meshes in, so each passes through this one.</summary>
    readonly VertexArray? scratch = gpu.IsSoftware ? VertexArray.ForAnyMesh() : null;

    readonly TriangleSieve sieve = new();
    Vertex[] posed = [];
    int unflushed;

    /// <summary>Starts on one camera's picture: what was drawn before hides nothing of it.</summary>
    public void Begin(Viewport viewport) => sieve.Begin(viewport);

    public void Draw(List<Ranked<MeshRenderer>> renderers, in Pass pass)
    {
        foreach (var (_, renderer) in renderers)
        {
            var (mesh, skinned) = (renderer.Mesh, renderer as SkinnedRenderer);
            var vertices = skinned == null ? mesh.Vertices : RoomToPose(mesh);
            var model = skinned == null ? renderer.Entity.Matrix : Matrix4x4.Identity;
            skinned?.Pose(vertices);
            if (scratch != null)
            {
                DrawSifted(scratch, renderer, vertices, model, pass);
                continue;
            }

            Dress(renderer, pass).Set("model", model);
            if (skinned != null)
                gpu.Meshes[mesh].Write<Vertex>(0, vertices);
            gpu.Meshes[mesh].Draw(0, mesh.Indices.Length);
        }
    }

    /// <summary>
    /// Draws a mesh shrunk to nothing, so that its first appearance finds its textures sent and its shader compiled.
    /// </summary>
    public void Preload(MeshRenderer renderer, in Pass pass)
    {
        if (renderer is SkinnedRenderer)
            RoomToPose(renderer.Mesh);
        Dress(renderer, pass).Set("model", Matrix4x4.CreateScale(0));
        (scratch ?? gpu.Meshes[renderer.Mesh]).Draw(0, 3);
    }

    Span<Vertex> RoomToPose(Mesh mesh)
    {
        if (posed.Length < mesh.Vertices.Length)
            posed = new Vertex[mesh.Vertices.Length];
        return posed.AsSpan(0, mesh.Vertices.Length);
    }

    void DrawSifted(VertexArray array, MeshRenderer renderer, ReadOnlySpan<Vertex> vertices, Matrix4x4 model, in Pass pass)
    {
        sieve.Sift(vertices, renderer.Mesh.Indices, model * pass.ViewProjection, renderer.Material, out var whole, out var cut);
        if (whole.IsEmpty && cut.IsEmpty)
            return;

        Dress(renderer, pass).Set("model", model);
        array.Write(0, vertices);
        array.Draw(whole);
        array.Draw(cut);
        if ((unflushed += (whole.Length + cut.Length) / 3) < FlushAfter)
            return;
        GraphicsDriver.Flush();
        unflushed = 0;
    }

    /// <summary>Sets up all that a mesh is drawn with, but for its place.</summary>
    ShaderProgram Dress(MeshRenderer renderer, in Pass pass)
    {
        var (material, air) = (renderer.Material, pass.Atmosphere);
        var lightmap = material.Shading == Shading.Baked && (uint)renderer.LightmapIndex < air.Lightmaps.Count
            ? air.Lightmaps[renderer.LightmapIndex]
            : null;
        var program = gpu.Use(Shader, FeaturesOf(renderer, lightmap));
        gpu.Bind(material.Texture, lightmap);

        program.Set("viewProjection", pass.ViewProjection);
        program.Set("fog", new Vector4(air.FogColor.Rgb, air.FogDensity));
        program.Set("tint", (material.Color * (material.Shading == Shading.Baked ? 2 : 1)).Rgba);
        program.Set("covering", material.Blend == Blend.Additive ? 0 : 1);
        program.Set("lightmapScaleOffset", renderer.LightmapScaleOffset);
        if (material.Shading == Shading.Lit)
            SetLight(program, pass, air.LightAt(renderer.Bounds.Center));

        if (material.DoubleSided)
            Gl.DisableBackfaceCulling();
        else
            Gl.EnableBackfaceCulling();
        return program;
    }

    /// <summary>Draws behind everything, and so shades only the pixels that are still empty.</summary>
    public void DrawSky(in Pass pass)
    {
        if (pass.Atmosphere.Sky is not { } sky)
            return;
        var program = gpu.Use(Shader, ShaderFeatures.Textured);
        gpu.Bind(sky);
        program.Set("viewProjection", pass.ViewProjection * Matrix4x4.Identity with { M33 = 0, M43 = 0.999999f });
        program.Set("model", Matrix4x4.CreateScale(100) * Matrix4x4.CreateTranslation(pass.Eye));
        program.Set("fog", Vector4.Zero);
        program.Set("tint", Vector4.One);
        Gl.DisableBackfaceCulling();
        gpu.Meshes[SkyDome].Draw(0, SkyDome.Indices.Length);
    }

    static ShaderFeatures FeaturesOf(MeshRenderer renderer, Texture? lightmap) =>
        (renderer.Material.Texture != null ? ShaderFeatures.Textured : 0)
        | (lightmap != null ? ShaderFeatures.Lightmapped : 0)
        | (renderer.Material.Shading == Shading.Lit ? ShaderFeatures.Lit : 0)
        | (renderer.Material.Blend != Blend.Opaque ? ShaderFeatures.Blended : 0);

    static void SetLight(ShaderProgram program, in Pass pass, LightProbe light)
    {
        program.Set("eye", pass.Eye);
        program.Set("sunDirection", pass.Atmosphere.SunDirection);
        program.Set("sunColor", pass.Atmosphere.SunColor.Rgb * light.Sun);
        program.Set("lightAbove", light.Above.Rgb);
        program.Set("lightBelow", light.Below.Rgb);
    }

    static Mesh Dome(int columns, int rows)
    {
        var vertices =
            from row in Enumerable.Range(0, rows + 2)
            from column in Enumerable.Range(0, columns + 1)
            let uv = new Vector2((float)column / columns, (float)row / rows)
            select new Vertex
            {
                Position = Rotations.Euler(90 * uv.Y - 90, 360 * uv.X, 0).Rotate(Vector3.UnitZ),
                Uv = uv with { Y = Math.Clamp(uv.Y, 0.002f, 0.998f) },
                Color = Color.White.Packed,
            };
        var indices =
            from row in Enumerable.Range(0, rows + 1)
            from column in Enumerable.Range(0, columns)
            from step in new[] { 0, 1, columns + 1, 1, columns + 2, columns + 1 }
            select (ushort)(row * (columns + 1) + column + step);
        return new Mesh([.. vertices], [.. indices]);
    }
}
