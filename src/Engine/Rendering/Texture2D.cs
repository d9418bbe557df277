using Engine.UI;

namespace Engine;

/// <summary>
/// A readable texture of RGBA pixels, row 0 at the bottom. Pixel writes take effect on the
/// drawn texture at <see cref="Apply"/>, which headless only counts.
/// </summary>
public sealed class Texture2D
{
    private readonly Color[] pixels;

    public Texture2D(int width, int height, bool mipChain = false)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        MipChain = mipChain;
        pixels = new Color[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public bool MipChain { get; }

    public string Name { get; set; } = "";

    /// <summary>How many times the written pixels were handed to the renderer.</summary>
    public int ApplyCount { get; private set; }

    public Color GetPixel(int x, int y) => pixels[Index(x, y)];

    public void SetPixel(int x, int y, Color color) => pixels[Index(x, y)] = color;

    /// <summary>The block's pixels, row by row from its bottom left.</summary>
    public Color[] GetPixels(int x, int y, int blockWidth, int blockHeight)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        var block = new Color[blockWidth * blockHeight];
        for (int row = 0; row < blockHeight; row++)
        {
            Array.Copy(pixels, ((y + row) * Width) + x, block, row * blockWidth, blockWidth);
        }
        return block;
    }

    /// <summary>Writes the whole texture from pixels row by row from the bottom left.</summary>
    public void SetPixels(Color[] values)
    {
        ArgumentNullException.ThrowIfNull(values);
        if (values.Length != pixels.Length)
        {
            throw new ArgumentException($"Expected {pixels.Length} pixels, got {values.Length}.", nameof(values));
        }
        values.CopyTo(pixels, 0);
    }

    public void Apply() => ApplyCount++;

    /// <summary>
    /// Copies the block (<paramref name="x"/>, <paramref name="y"/>, <paramref name="blockWidth"/>,
    /// <paramref name="blockHeight"/>) of <see cref="RenderTexture.Active"/> into this texture at
    /// (<paramref name="destX"/>, <paramref name="destY"/>). Without an active texture there is no
    /// screen to read headless, and the pixels are left as they are.
    /// </summary>
    public void ReadPixels(int x, int y, int blockWidth, int blockHeight, int destX, int destY)
    {
        if (RenderTexture.Active is not { } active)
        {
            return;
        }
        if (x < 0 || y < 0 || x + blockWidth > active.Width || y + blockHeight > active.Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"Block ({x}, {y}, {blockWidth}, {blockHeight}) is outside {active.Width}x{active.Height}.");
        }
        CheckBlock(destX, destY, blockWidth, blockHeight);
        var from = active.Pixels;
        for (int row = 0; row < blockHeight; row++)
        {
            Array.Copy(from, ((y + row) * active.Width) + x, pixels, ((destY + row) * Width) + destX, blockWidth);
        }
    }

    /// <summary>Whether the texture is kept out of saved scenes (a texture made at run time).</summary>
    public bool DontSave { get; set; }

    public override string ToString() => $"{Name} ({Width}x{Height})";

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside {Width}x{Height}.");
        }
        return (y * Width) + x;
    }

    private void CheckBlock(int x, int y, int blockWidth, int blockHeight)
    {
        if (x < 0 || y < 0 || blockWidth < 0 || blockHeight < 0 || x + blockWidth > Width || y + blockHeight > Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"Block ({x}, {y}, {blockWidth}, {blockHeight}) is outside {Width}x{Height}.");
        }
    }
}
