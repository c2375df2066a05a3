namespace Fennox.Tools;

/// <summary>One folder of the gallery. Every class that implements this is one.</summary>
interface IGallerySection
{
    string Name { get; }

    void Shoot(Gallery gallery);
}
