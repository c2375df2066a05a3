namespace Fennox.Engine;

public enum Blend
{
    Opaque,

    /// <summary>
    /// Opaque, with holes where the texture's alpha is below a half. Slow without a graphics card: use sparingly.
    /// </summary>
    Cutout,

    Alpha,
    Additive,
}
