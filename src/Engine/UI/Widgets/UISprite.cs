namespace Engine.UI;

/// <summary>An image cut from an atlas, named by atlas and sprite name.</summary>
public sealed class UISprite : UIWidget
{
    private float fillAmount = 1f;

    private UIAtlas? atlas;
    private string atlasName = string.Empty;

    /// <summary>The atlas the sprite is cut from, when known; setting it also sets <see cref="AtlasName"/>.</summary>
    public UIAtlas? Atlas
    {
        get => atlas;
        set
        {
            atlas = value;
            if (value is not null)
            {
                atlasName = value.Name;
            }
        }
    }

    /// <summary>The atlas's name; setting another name than <see cref="Atlas"/>'s forgets the atlas.</summary>
    public string AtlasName
    {
        get => atlasName;
        set
        {
            atlasName = value ?? string.Empty;
            if (atlas is not null && atlas.Name != atlasName)
            {
                atlas = null;
            }
        }
    }

    public string SpriteName { get; set; } = string.Empty;

    /// <summary>How much of the sprite is drawn, 0 to 1 (a filled bar or a cooldown sweep); clamped.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sizes the widget to the sprite's pixel size; unchanged when the atlas or the sprite is not known.</summary>
    public void MakePixelPerfect()
    {
        if (atlas?.GetSpriteSize(SpriteName) is { } size)
        {
            (Width, Height) = size;
        }
    }
}
