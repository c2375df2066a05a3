/*
 * Checks how textures are grouped for unpacking: in their given order, at most one for each
 * processor in a batch, and no more than 4096 × 1024 pixels together.
 */
using Fennox.Desktop;

namespace Fennox.Tests;

public sealed class TextureBatchTests
{
    [Fact]
    public void PicturesAreUnpackedACoreEachAndNoLargeOnesTogether()
    {
        Texture Of(int width, int height) => new(width, height);
        Texture[] surfaces = [.. Enumerable.Range(0, 2 * Environment.ProcessorCount + 1).Select(_ => Of(512, 512))];
        Texture sky = Of(4096, 1024), lightmap = Of(2048, 1568);

        var batches = Gpu.Batches([sky, lightmap, .. surfaces]).ToList();

        Assert.Equal([sky, lightmap, .. surfaces], batches.SelectMany(batch => batch));
        // The sky alone has 4096 × 1024 pixels, so nothing more fits beside it.
        Assert.Equal([sky], batches[0]);
        Assert.DoesNotContain(batches, batch => batch.Count > Environment.ProcessorCount);
        Assert.DoesNotContain(
            batches, batch => batch.Count > 1 && batch.Sum(texture => texture.Width * texture.Height) > 4096 * 1024);
    }
}
