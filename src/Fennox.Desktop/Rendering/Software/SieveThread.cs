using System.Runtime.CompilerServices;

namespace Fennox.Desktop;

/// <summary>
/// Poses and sifts a list of meshes on a core of its own, keeping ahead of the thread that hands the sifted triangles to
/// the renderer. Each of the two then takes about as long as the other did with both to do.
/// </summary>
sealed class SieveThread
{
    /// <summary>The runs of each mesh that keeps its shape, made once.</summary>
    static readonly ConditionalWeakTable<Mesh, TriangleCluster[]> Clusters = [];

    readonly TriangleSieve sieve = new();
    readonly SemaphoreSlim waiting = new(0);
    readonly Planned[] plans = new Planned[8];
    Sifted[] sifted = new Sifted[1024];
    ushort[] kept = new ushort[Mesh.MaxIndices];
    Vertex[] posed = new Vertex[Mesh.MaxVertices];
    int planCount, listed, taken;

    // Written by the thread that sifts.
    int done, finishedPlans, keptSoFar, posedSoFar;
    Exception? failure;

    public SieveThread() => new Thread(Run) { IsBackground = true, Name = "Sieve" }.Start();

    /// <summary>Starts on another picture, once all that was planned for the last one has been taken.</summary>
    public void Clear()
    {
        if (taken != listed)
            throw new InvalidOperationException("Meshes were planned that were never drawn.");
        var wait = new SpinWait();
        while (Volatile.Read(ref finishedPlans) < planCount)
            wait.SpinOnce(sleep1Threshold: -1);
        (planCount, listed, taken, done, finishedPlans, keptSoFar, posedSoFar) = (0, 0, 0, 0, 0, 0, 0);
    }

    /// <summary>Starts afresh, holding none of the meshes that were sifted before.</summary>
    public void Forget()
    {
        Clear();
        Array.Clear(sifted);
    }

    /// <summary>
    /// Adds a list to be sifted after those before it, each of whose meshes must then be taken in turn.
    /// </summary>
    /// <param name="afresh">Whether what was planned before hides nothing of it, as on another camera's picture.</param>
    public void Plan(List<Ranked<MeshRenderer>> renderers, in Matrix4x4 worldToClip, Viewport viewport, bool afresh)
    {
        if (planCount == plans.Length)
            throw new InvalidOperationException($"A picture takes {plans.Length} lists of meshes at most.");
        if (listed + renderers.Count > sifted.Length)
        {
            // Only while the thread is idle can the list of what it sifts be replaced.
            while (Volatile.Read(ref done) < listed)
                Thread.Yield();
            Array.Resize(ref sifted, 2 * (listed + renderers.Count));
        }
        plans[planCount++] = new Planned(renderers, worldToClip, viewport, afresh, listed);
        listed += renderers.Count;
        waiting.Release();
    }

    /// <summary>Waits until the next of the planned meshes is sifted.</summary>
    public ref readonly Sifted Take()
    {
        var wait = new SpinWait();
        while (Volatile.Read(ref done) <= taken)
            wait.SpinOnce(sleep1Threshold: -1);
        if (failure is { } trouble)
            throw new InvalidOperationException("A mesh could not be sifted.", trouble);
        return ref sifted[taken++];
    }

    /// <summary>Makes a mesh's runs ahead of its first appearance.</summary>
    public static void Prepare(MeshRenderer renderer)
    {
        if (renderer is not SkinnedRenderer)
            ClustersOf(renderer.Mesh);
    }

    void Run()
    {
        while (true)
        {
            waiting.Wait();
            try
            {
                var plan = plans[finishedPlans];
                if (plan.Afresh)
                    sieve.Begin(plan.Viewport);
                for (var i = 0; i < plan.Renderers.Count; i++)
                {
                    sifted[plan.First + i] = Sift(plan.Renderers[i].Item, plan.WorldToClip);
                    Volatile.Write(ref done, plan.First + i + 1);
                }
            }
            catch (Exception trouble)
            {
                failure = trouble;
                Volatile.Write(ref done, int.MaxValue);
            }
            Volatile.Write(ref finishedPlans, finishedPlans + 1);
        }
    }

    Sifted Sift(MeshRenderer renderer, in Matrix4x4 viewProjection)
    {
        var (mesh, skinned) = (renderer.Mesh, renderer as SkinnedRenderer);

        // A figure that is out of sight is not even posed.
        if (skinned != null && !sieve.MayShow(skinned.Bounds, viewProjection))
            return default;
        var (vertices, firstVertex, model) = (mesh.Vertices, 0, Matrix4x4.Identity);
        if (skinned == null)
            model = renderer.Entity.Matrix;
        else
        {
            (vertices, firstVertex) = (Room(ref posed, ref posedSoFar, mesh.Vertices.Length), posedSoFar - mesh.Vertices.Length);
            skinned.Pose(vertices.AsSpan(firstVertex, mesh.Vertices.Length));
        }

        var clusters = skinned == null ? ClustersOf(mesh) : [];
        var own = vertices.AsSpan(firstVertex, mesh.Vertices.Length);
        sieve.Sift(own, mesh.Indices, clusters, model * viewProjection, renderer.Material, out var whole, out var cut);
        if (whole.IsEmpty && cut.IsEmpty)
            return default;
        var indices = Room(ref kept, ref keptSoFar, whole.Length + cut.Length);
        var first = keptSoFar - whole.Length - cut.Length;
        whole.CopyTo(indices.AsSpan(first));
        cut.CopyTo(indices.AsSpan(first + whole.Length));
        return new(vertices, firstVertex, mesh.Vertices.Length, model, indices, first, whole.Length, cut.Length);
    }

    /// <summary>
    /// Takes room at the end of a pool that lasts for one list. One that is full is left to what was sifted into it, and
    /// a larger one takes its place from then on.
    /// </summary>
    static T[] Room<T>(ref T[] pool, ref int used, int length)
    {
        if (used + length > pool.Length)
            (pool, used) = (new T[Math.Max(2 * pool.Length, length)], 0);
        used += length;
        return pool;
    }

    static TriangleCluster[] ClustersOf(Mesh mesh) =>
        Clusters.GetValue(mesh, static mesh => TriangleCluster.Split(mesh.Vertices, mesh.Indices));

    readonly record struct Planned(
        List<Ranked<MeshRenderer>> Renderers, Matrix4x4 WorldToClip, Viewport Viewport, bool Afresh, int First);

    /// <summary>A mesh's vertices as they are to be drawn, and those of its triangles that can colour a pixel.</summary>
    public readonly record struct Sifted(
        Vertex[] Vertices, int FirstVertex, int VertexCount, Matrix4x4 Model, ushort[] Indices, int First, int Whole, int Cut)
    {
        public bool IsEmpty => Whole + Cut == 0;

        public ReadOnlySpan<Vertex> Posed => Vertices.AsSpan(FirstVertex, VertexCount);

        public ReadOnlySpan<ushort> WholeTriangles => Indices.AsSpan(First, Whole);

        public ReadOnlySpan<ushort> CutTriangles => Indices.AsSpan(First + Whole, Cut);
    }
}
