/*
 * Checks how a texture reads and writes blocks of pixels: the order within a block, and the
 * refusal of blocks or arrays that do not fit.
 */
using Engine.UI;

namespace Engine.Tests.Rendering;

public sealed class Texture2DTests
{
    [Fact]
    public void GetPixels_ReadsTheBlockRowByRowFromItsBottomLeft()
    {
        var texture = new Texture2D(3, 2);
        texture.SetPixel(1, 0, new Color(1, 0, 0));
        texture.SetPixel(2, 1, new Color(0, 1, 0));

        // The block holds (1, 0), (2, 0), (1, 1), (2, 1) in that order, so the two marked pixels
        // come first and last.
        Color[] block = texture.GetPixels(1, 0, 2, 2);

        Assert.Equal(new[] { new Color(1, 0, 0), default, default, new Color(0, 1, 0) }, block);
    }

    /// <summary>
    /// On a texture of 3 × 2 the cases are a negative start, 2 + 2 = 4 columns and 1 + 2 = 3 rows.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 1, 1)]
    [InlineData(2, 0, 2, 1)]
    [InlineData(0, 1, 1, 2)]
    public void GetPixels_OutsideTheTexture_Throws(int x, int y, int width, int height)
    {
        var texture = new Texture2D(3, 2);
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.GetPixels(x, y, width, height));
    }

    [Fact]
    public void SetPixels_OfTheWrongCount_ThrowsAndKeepsThePixels()
    {
        var texture = new Texture2D(2, 2);
        texture.SetPixel(0, 0, Color.White);
        // Four colours are needed. The count must be checked before anything is written, or the
        // white pixel would be lost.
        Assert.Throws<ArgumentException>(() => texture.SetPixels(new Color[3]));
        Assert.Equal(Color.White, texture.GetPixel(0, 0));
    }
}
