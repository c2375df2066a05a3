namespace Fennox.Content;

enum PatchRole
{
    /// <summary>Takes light and casts shadows.</summary>
    Solid,

    /// <summary>Blended over the ground, whose chart lights it.</summary>
    Overlay,

    /// <summary>Unlit, and casts no shadow.</summary>
    Glow,

    /// <summary>Far scenery: lit by sun and sky with nothing in their way.</summary>
    Backdrop,
}
