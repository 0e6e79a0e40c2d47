using SkiaSharp;

namespace Durvik.Engine.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void AFullPageLendsItsRoomiestShelfBeforeANewPageIsOpened()
    {
        Atlas.Tidy(pixelsPerUnit: 7);
        var tall = Add(230, 230);
        for (var rows = 232; rows < 2048; rows += 8)
        {
            Add(1020, 6);
            Add(1020, 6);
        }

        var late = Add(40, 40);
        Assert.Same(tall.Texture, late.Texture);
        Assert.Equal(new Rect(233f / 2048, 1 - 41f / 2048, 40f / 2048, 40f / 2048), late.Uv);
        Assert.NotSame(tall.Texture, Add(40, 240).Texture);
    }

    private static TextureRegion Add(int width, int height)
    {
        using var bitmap = Atlas.NewBitmap(width, height);
        return Atlas.Add(bitmap);
    }
}
