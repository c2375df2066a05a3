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

    readonly SieveThread? sieve = gpu.IsSoftware ? new() : null;
    Vertex[] posed = [];
    int unflushed;

    /// <summary>Whether a picture was sent to the software renderer in more than one batch since this was last cleared.</summary>
    public bool HasSplit { get; set; }

    /// <summary>Starts on one camera's picture.</summary>
    public void Begin() => sieve?.Clear();

    /// <summary>Lets go of the meshes that were last drawn.</summary>
    public void Forget() => sieve?.Forget();

    /// <summary>
    /// Lines up a list to be drawn, after those lined up before it. On a software renderer, its triangles are sifted on
    /// another core meanwhile, so that they are ready by the time the list is drawn.
    /// </summary>
    /// <param name="afresh">Whether what was drawn before hides nothing of it.</param>
    public void Plan(List<Ranked<MeshRenderer>> renderers, in Pass pass, Viewport viewport, bool afresh) =>
        sieve?.Plan(renderers, pass.ViewProjection, viewport, afresh);

    /// <summary>Draws a list, in the order in which the lists were planned.</summary>
    public void Draw(List<Ranked<MeshRenderer>> renderers, in Pass pass)
    {
        if (sieve != null)
        {
            DrawSifted(sieve, renderers, pass);
            return;
        }
        foreach (var (_, renderer) in renderers)
        {
            var (mesh, skinned) = (renderer.Mesh, renderer as SkinnedRenderer);
            Dress(renderer, pass).Set("model", skinned == null ? renderer.Entity.Matrix : Matrix4x4.Identity);
            if (skinned != null)
            {
                var vertices = RoomToPose(mesh);
                skinned.Pose(vertices);
                gpu.Meshes[mesh].Write<Vertex>(0, vertices);
            }
            gpu.Meshes[mesh].Draw(0, mesh.Indices.Length);
        }
    }

    /// <summary>
    /// Draws a mesh shrunk to nothing, so that its first appearance finds its textures sent and its shader compiled.
    /// </summary>
    public void Preload(MeshRenderer renderer, in Pass pass)
    {
        // The sieve poses figures in its own room.
        if (renderer is SkinnedRenderer && sieve == null)
            RoomToPose(renderer.Mesh);
        SieveThread.Prepare(renderer);
        Dress(renderer, pass).Set("model", Matrix4x4.CreateScale(0));
        (scratch ?? gpu.Meshes[renderer.Mesh]).Draw(0, 3);
    }

    Span<Vertex> RoomToPose(Mesh mesh)
    {
        if (posed.Length < mesh.Vertices.Length)
            posed = new Vertex[mesh.Vertices.Length];
        return posed.AsSpan(0, mesh.Vertices.Length);
    }

    void DrawSifted(SieveThread sieve, List<Ranked<MeshRenderer>> renderers, in Pass pass)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            ref readonly var sifted = ref sieve.Take();
            if (sifted.IsEmpty)
                continue;
            Dress(renderers[i].Item, pass).Set("model", sifted.Model);
            scratch!.Write(0, sifted.Posed);
            scratch.Draw(sifted.WholeTriangles);
            scratch.Draw(sifted.CutTriangles);
            if ((unflushed += (sifted.Whole + sifted.Cut) / 3) < FlushAfter)
                continue;
            GraphicsDriver.Flush();
            (unflushed, HasSplit) = (0, true);
        }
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
