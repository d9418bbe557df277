namespace Engine.UI;

/// <summary>A sprite sheet: its name and the pixel size of each sprite it holds.</summary>
public sealed class UIAtlas(string name)
{
    private readonly Dictionary<string, (int Width, int Height)> sprites = new(StringComparer.Ordinal);

    public string Name { get; } = name ?? throw new ArgumentNullException(nameof(name));

    public IEnumerable<string> SpriteNames => sprites.Keys;

    /// <summary>The material its sprites are drawn with; its "_MainTex" is the atlas texture.</summary>
    public Material? SpriteMaterial { get; set; }

    /// <summary>Adds or replaces a sprite of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public UIAtlas AddSprite(string spriteName, int width, int height)
    {
        ArgumentException.ThrowIfNullOrEmpty(spriteName);
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        sprites[spriteName] = (width, height);
        return this;
    }

    public bool HasSprite(string spriteName) => sprites.ContainsKey(spriteName);

    /// <summary>The sprite's pixel size, or null when the atlas has no such sprite.</summary>
    public (int Width, int Height)? GetSpriteSize(string spriteName) =>
        sprites.TryGetValue(spriteName, out var size) ? size : null;

    public override string ToString() => Name;
}
