using Engine;
using Engine.UI;

/// <summary>Readable textures of UI atlases as their sprite material draws them, made once per atlas name.</summary>
public static class UITextureLib
{
    public static Dictionary<string, Texture2D> textureDic = new(StringComparer.Ordinal);

    /// <summary>
    /// The atlas texture drawn through the atlas's sprite material and read back into a texture of
    /// the same size, cached under the atlas name; null (logged) when the atlas has no material texture.
    /// </summary>
    public static Texture2D? GetTextureByAtlas(UIAtlas atlas)
    {
        ArgumentNullException.ThrowIfNull(atlas);
        if (textureDic.TryGetValue(atlas.Name, out Texture2D? cached))
        {
            return cached;
        }
        Material? material = atlas.SpriteMaterial;
        if (material?.GetTexture("_MainTex") is not Texture2D source)
        {
            Log.Warning("GetTextureByAtlas: the atlas " + atlas.Name + " has no sprite material with a texture");
            return null;
        }
        RenderTexture target = RenderTexture.GetTemporary(source.Width, source.Height);
        RenderTexture? previous = RenderTexture.Active;
        var texture = new Texture2D(source.Width, source.Height) { Name = atlas.Name };
        try
        {
            Graphics.Blit(source, target, material);
            RenderTexture.Active = target;
            texture.ReadPixels(0, 0, source.Width, source.Height, 0, 0);
            texture.Apply();
        }
        finally
        {
            RenderTexture.Active = previous;
            RenderTexture.ReleaseTemporary(target);
        }
        texture.DontSave = true;
        textureDic[atlas.Name] = texture;
        return texture;
    }

    internal static void Reset() => textureDic = new(StringComparer.Ordinal);
}
