namespace Fennox.Desktop;

/// <summary>Draws meshes with the shader that their material calls for.</summary>
sealed class MeshPainter(Gpu gpu)
{
    const string Shader = "mesh";

    /// <summary>Seen from inside, with the panorama's coordinates, and a skirt so that no gap shows at the horizon.</summary>
    static readonly Mesh SkyDome = Dome(columns: 48, rows: 16);

    readonly Vector4[] boneRows = new Vector4[3 * SkinnedRenderer.MaxBones];

    public void Draw(List<Ranked<MeshRenderer>> renderers, in Pass pass)
    {
        foreach (var (_, renderer) in renderers)
            Draw(renderer, pass);
    }

    public void Draw(MeshRenderer renderer, in Pass pass)
    {
        var (material, air) = (renderer.Material, pass.Atmosphere);
        var lightmap = material.Shading == Shading.Baked ? air.Lightmaps.ElementAtOrDefault(renderer.LightmapIndex) : null;
        var program = gpu.Use(Shader, FeaturesOf(renderer, lightmap));
        gpu.Bind(material.Texture, lightmap);

        program.Set("viewProjection", pass.ViewProjection);
        program.Set("fog", new Vector4(air.FogColor.Rgb, air.FogDensity));
        program.Set("tint", (material.Color * (material.Shading == Shading.Baked ? 2 : 1)).Rgba);
        program.Set("covering", material.Blend == Blend.Additive ? 0 : 1);
        program.Set("lightmapScaleOffset", renderer.LightmapScaleOffset);
        if (material.Shading == Shading.Lit)
            SetLight(program, pass, air.LightAt(renderer.Bounds.Center));
        if (renderer is SkinnedRenderer skinned)
            SetBones(program, skinned);
        else
            program.Set("model", renderer.Entity.Matrix);

        if (material.DoubleSided)
            Gl.DisableBackfaceCulling();
        else
            Gl.EnableBackfaceCulling();
        gpu.Meshes[renderer.Mesh].Draw(0, renderer.Mesh.Indices.Length);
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
        | (renderer is SkinnedRenderer ? ShaderFeatures.Skinned : 0)
        | renderer.Material.Blend switch { Blend.Opaque => 0, Blend.Cutout => ShaderFeatures.Cutout, _ => ShaderFeatures.Blended };

    static void SetLight(ShaderProgram program, in Pass pass, LightProbe light)
    {
        program.Set("eye", pass.Eye);
        program.Set("sunDirection", pass.Atmosphere.SunDirection);
        program.Set("sunColor", pass.Atmosphere.SunColor.Rgb * light.Sun);
        program.Set("lightAbove", light.Above.Rgb);
        program.Set("lightBelow", light.Below.Rgb);
    }

    void SetBones(ShaderProgram program, SkinnedRenderer skinned)
    {
        for (var i = 0; i < skinned.Bones.Length; i++)
        {
            var pose = Matrix4x4.Transpose(skinned.BindPoses[i] * skinned.Bones[i].Matrix);
            (boneRows[3 * i], boneRows[3 * i + 1], boneRows[3 * i + 2]) = (pose.X, pose.Y, pose.Z);
        }
        program.Set("bones", boneRows.AsSpan(0, 3 * skinned.Bones.Length));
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
