namespace Fennox.Content;

/// <summary>
/// The looks of shots and blasts. An effect plays each time that it is shown, and what it makes stays in the scene, so it may
/// go back to its pool at any time after its first frame.
/// </summary>
public static partial class Effects
{
    /// <summary>Paints the pictures ahead of the first shot. Safe on any thread.</summary>
    public static void Prepare() => _ = (EffectAtlas.Texture, RocketMesh.Value, GrenadeMesh.Value, FlashMesh.Value);
}
