/*
 * Checks that UITextureLib turns an atlas into a readable texture of its own by drawing the
 * atlas's material and reading the result back. The texture is cached under the atlas name, so a
 * later request with that name gets the same object. An atlas whose material has no texture gives
 * null and a warning.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

[Collection(StaticsCollection.Name)]
public sealed class UITextureLibTests : StaticStateTest
{
    [Fact]
    public void AtlasTexture_IsDrawnThroughItsMaterial_ReadBack_AndCachedByName()
    {
        var sheet = new Texture2D(4, 2);
        sheet.SetPixel(0, 0, new Color(1f, 0f, 0f, 1f));
        sheet.SetPixel(3, 1, new Color(0f, 0f, 1f, 0.5f));
        var material = new Material("UI/Atlas");
        material.SetTexture("_MainTex", sheet);
        var atlas = new UIAtlas("Common") { SpriteMaterial = material };
        // The draw record is static, so it is emptied for Assert.Single to count this call's blit
        // alone.
        Graphics.ClearRecord();

        Texture2D made = UITextureLib.GetTextureByAtlas(atlas)!;

        Assert.Equal((4, 2), (made.Width, made.Height));
        Assert.Equal(sheet.GetPixels(0, 0, 4, 2), made.GetPixels(0, 0, 4, 2));
        Assert.NotSame(sheet, made);
        Assert.True(made.DontSave);
        Assert.Equal(1, made.ApplyCount);
        Assert.Same(material, Assert.Single(Graphics.Blits).Material);
        // The temporary render target has to be handed back and the active one reset, or later
        // drawing would go to the wrong place.
        Assert.Equal(0, RenderTexture.TemporariesHeld);
        Assert.Null(RenderTexture.Active);

        // Repaints the source, then asks with a new atlas that has the same name but no material.
        // Only the cache can answer, and its copy is still red.
        sheet.SetPixel(0, 0, new Color(0f, 1f, 0f, 1f));
        Assert.Same(made, UITextureLib.GetTextureByAtlas(new UIAtlas("Common")));
        Assert.Equal(new Color(1f, 0f, 0f, 1f), made.GetPixel(0, 0));
    }

    [Fact]
    public void AnAtlasWithoutItsTexture_GivesNone_AndCachesNothing()
    {
        using var cap = Log.Capture();

        Assert.Null(UITextureLib.GetTextureByAtlas(new UIAtlas("Bare") { SpriteMaterial = new Material("UI/Atlas") }));

        // A failure leaves no entry, so a later request for that name isn't answered with a stored
        // null.
        Assert.Empty(UITextureLib.textureDic);
        Assert.True(cap.Contains(LogLevel.Warning, "Bare"));
    }
}
