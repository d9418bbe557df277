namespace Engine;

public enum RenderTextureFormat
{
    Default,
    RGB565,
}

/// <summary>
/// An off-screen image target. Temporary ones are counted while held so a pass that forgets
/// to give one back shows up.
/// </summary>
public sealed class RenderTexture(int width, int height, RenderTextureFormat format = RenderTextureFormat.Default)
{
    private static int temporariesHeld;
    private Engine.UI.Color[]? pixels;

    /// <summary>The texture pixel reads come from (<see cref="Texture2D.ReadPixels"/>), or null for the screen.</summary>
    public static RenderTexture? Active { get; set; }

    public string Name { get; set; } = "";

    public int Width { get; } = Math.Max(1, width);

    public int Height { get; } = Math.Max(1, height);

    public RenderTextureFormat Format { get; } = format;

    public bool IsReleased { get; private set; }

    public bool IsTemporary { get; private init; }

    public static int TemporariesHeld => temporariesHeld;

    public static RenderTexture GetTemporary(int width, int height, RenderTextureFormat format = RenderTextureFormat.Default)
    {
        temporariesHeld++;
        return new RenderTexture(width, height, format) { IsTemporary = true };
    }

    public static void ReleaseTemporary(RenderTexture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (!texture.IsTemporary || texture.IsReleased)
        {
            return;
        }
        texture.IsReleased = true;
        temporariesHeld--;
    }

    /// <summary>Frees a texture made with new; used by effects when they are switched off.</summary>
    public void Release() => IsReleased = true;

    /// <summary>
    /// The pixels written into this texture (by a copying pass), row 0 at the bottom; made on first
    /// use, transparent black until written. Only passes that copy pixels fill it: nothing is drawn.
    /// </summary>
    public Engine.UI.Color[] Pixels => pixels ??= new Engine.UI.Color[Width * Height];

    public bool HasPixels => pixels is not null;

    public override string ToString() => $"{Name} ({Width}x{Height})";

    internal static void Reset()
    {
        temporariesHeld = 0;
        Active = null;
    }
}
