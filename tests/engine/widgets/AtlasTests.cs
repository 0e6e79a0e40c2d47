/*
 * Fills atlas pages with blank bitmaps and checks where later pictures go. Each test calls
 * Atlas.Tidy first, since the atlas is static and the sums below count on starting without a page.
 * Pages are 2048 pixels square and filled in shelves.
 */
using SkiaSharp;

namespace Durvik.Engine.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void AFullPageLendsItsRoomiestShelfBeforeANewPageIsOpened()
    {
        Atlas.Tidy(pixelsPerUnit: 7);
        var tall = Add(230, 230);
        // The tall shelf takes 230 + 2 pixels, and each row after it 6 + 2. Two pictures of 1022
        // with their margins leave no useful width, so only the tall shelf has room.
        for (var rows = 232; rows < 2048; rows += 8)
        {
            Add(1020, 6);
            Add(1020, 6);
        }

        var late = Add(40, 40);
        Assert.Same(tall.Texture, late.Texture);
        // The tall picture ends at 232 and a margin of 1 follows, hence x = 233; v is measured
        // from the bottom.
        Assert.Equal(new Rect(233f / 2048, 1 - 41f / 2048, 40f / 2048, 40f / 2048), late.Uv);
        Assert.NotSame(tall.Texture, Add(40, 240).Texture);
    }

    [Fact]
    public void PaintingAheadOpensNoPageAndLeavesAQuarterOfTheLastForWhatShows()
    {
        Atlas.Tidy(pixelsPerUnit: 11);
        Assert.False(Atlas.HasRoomAhead(Ready(20, 20)), "no page is opened for it");
        Add(20, 20);
        Assert.True(Atlas.HasRoomAhead(Ready(20, 20)));
        Assert.False(Atlas.HasRoomAhead(Ready(600, 300)), "a picture of its own waits for its screen");

        // Rows of 40 from 24 on fill the page to 1544, just past three quarters, which is 1536.
        for (var rows = 24; rows < 2048 * 3 / 4; rows += 40)
        {
            Add(1020, 38);
            Add(1020, 38);
        }
        Assert.False(Atlas.HasRoomAhead(Ready(20, 100)), "the last quarter is kept");
        Assert.True(Atlas.HasRoomAhead(Ready(20, 20)), "a shelf with room still takes one");
    }

    private static Atlas.Picture Ready(int width, int height)
    {
        using var bitmap = Atlas.NewBitmap(width, height);
        return Atlas.Ready(bitmap);
    }

    private static TextureRegion Add(int width, int height)
    {
        using var bitmap = Atlas.NewBitmap(width, height);
        return Atlas.Add(bitmap);
    }
}
