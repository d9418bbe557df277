namespace Engine.UI;

/// <summary>An image cut from an atlas, named by atlas and sprite name.</summary>
public sealed class UISprite : UIWidget
{
    private float fillAmount = 1f;

    public string AtlasName { get; set; } = string.Empty;

    public string SpriteName { get; set; } = string.Empty;

    /// <summary>How much of the sprite is drawn, 0 to 1 (a filled bar or a cooldown sweep); clamped.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}
