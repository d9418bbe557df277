namespace Engine.UI;

/// <summary>A widget that draws a whole texture, named by its resource path.</summary>
public sealed class UITexture : UIWidget
{
    public string TextureName { get; set; } = string.Empty;
}
