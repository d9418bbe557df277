/*
 * Runs sprite-sheet players on small generated sheets in a headless host and checks the pictures
 * they cut out. Sheet paints a pixel's own coordinates into its red and green, so the corner
 * colour of a copied picture tells which block of the sheet it came from. MakePlayer puts such a
 * sheet on a TextureUVAnimation beside a renderer with a material. The tests then set the player's
 * fields, run frames and read the target texture, or read the material's texture for
 * ReadArrayTexture.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

/// <summary>
/// These tests touch static engine state, and xUnit runs the tests of one collection one after
/// another, so they can't disturb each other.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class SpriteSheetCopyTests : StaticStateTest
{
    [Fact]
    public void PixelCopy_TwoPassesOfATwoByTwoSheet_ShowsEightPicturesThenDestroys()
    {
        using var host = new HeadlessHost();
        (TextureUVAnimation player, MeshRenderer renderer) = MakePlayer(Sheet(4, 4));
        // Two passes over 2 × 2 pictures make eight. At 0.5 s a picture and 0.25 s a frame that
        // takes about 16 frames, so the limit of 40 below only stops a player that never ends.
        player.LoopTimes = 2;
        player.mTilingsX = 2;
        player.mTilingsY = 2;
        player.changeInterval = 0.5f;
        var shown = new List<(float X, float Y)>();

        for (int frame = 0; frame < 40 && !player.GameObject.IsDestroyed; frame++)
        {
            host.RunFrame(0.25f);
            // A picture lasts longer than one frame, so it is noted only when the upload count has
            // moved past the number already noted.
            if (player.mTargetTex is { } picture && renderer.Enabled && picture.ApplyCount > shown.Count)
            {
                shown.Add((picture.GetPixel(0, 0).R, picture.GetPixel(0, 0).G));
            }
        }

        // Block corners (bottom left) of pictures 0..3: top left, top right, bottom left, bottom right.
        (float, float)[] pass = [(0, 2), (2, 2), (0, 0), (2, 0)];
        Assert.Equal(pass.Concat(pass), shown);
        Assert.True(player.GameObject.IsDestroyed);
    }

    [Fact]
    public void PixelCopy_TakesAlphaFromTheBackTexture_AndLogsASizeMismatch()
    {
        using var host = new HeadlessHost();
        using var cap = Log.Capture();
        Texture2D back = Sheet(4, 4);
        // The back texture differs from the front in alpha (0.25 against 1), so the value read at
        // the end shows which texture supplied it.
        for (int x = 0; x < 4; x++)
        {
            for (int y = 0; y < 4; y++)
            {
                back.SetPixel(x, y, new Color(0, 0, 0, 0.25f));
            }
        }
        (TextureUVAnimation player, _) = MakePlayer(Sheet(4, 4));
        player.mBack = back;
        player.changeInterval = 0f;
        (TextureUVAnimation mismatched, _) = MakePlayer(Sheet(4, 4));
        // A 2 × 2 back can't be matched pixel by pixel with a 4 × 4 front, so this player must
        // keep the front's alpha of 1.
        mismatched.mBack = Sheet(2, 2);
        mismatched.changeInterval = 0f;

        host.RunFrames(3);

        Assert.Equal(0.25f, player.mTargetTex!.GetPixel(1, 1).A);
        Assert.Equal(1f, mismatched.mTargetTex!.GetPixel(1, 1).A);
        // Three frames ran, yet one matching line is demanded: the mismatch must not be logged
        // again for later pictures.
        Assert.Single(cap.Lines(LogLevel.Warning), "BackTexture's size is not equal FrontTexture!");
    }

    [Fact]
    public void PixelCopy_WithoutMaterialOrSheet_LogsAndSwitchesOff()
    {
        using var host = new HeadlessHost();
        using var cap = Log.Capture();
        // This object has no renderer at all, while the second player has renderer and material
        // but a null sheet.
        TextureUVAnimation noMaterial = new GameObject("A").AddComponent<TextureUVAnimation>();
        noMaterial.mTex = Sheet(2, 2);
        (TextureUVAnimation noSheet, _) = MakePlayer(null);

        host.RunFrame();

        Assert.False(noMaterial.Enabled);
        Assert.False(noSheet.Enabled);
        Assert.True(cap.Contains(LogLevel.Error, "mMat == null  fuckin fatal error !!!"));
        Assert.True(cap.Contains(LogLevel.Error, "fatal error  no texture"));
    }

    [Fact]
    public void SheetPlayer_InPixelMode_ShowsPictureTexturesFromTheTopLeft()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Sheet");
        var material = new Material("sheet");
        go.AddComponent<Renderer>().Material = material;
        ReadArrayTexture player = go.AddComponent<ReadArrayTexture>();
        player.m_mode = ReadArrayTexture.Mode.pixel;
        player.m_row = 2;
        player.m_column = 2;
        player.m_targetTex = Sheet(4, 4);

        host.RunFrame();

        var picture = (Texture2D)material.GetTexture("_MainTex")!;
        Assert.Equal((2, 2), (picture.Width, picture.Height));
        // Rows count up from the bottom, so the top left block of a 4 × 4 sheet starts at (0, 2),
        // and its corner pixel has red 0 and green 2.
        Assert.Equal(new Color(0, 2, 0), picture.GetPixel(0, 0));
        Assert.Equal(1f, material.GetColor("_Color").A);
    }

    /// <summary>
    /// The renderer and its material exist before the player is added. The sheet and the callers'
    /// settings come after, so they have to be set before the first frame runs.
    /// </summary>
    private static (TextureUVAnimation Player, MeshRenderer Renderer) MakePlayer(Texture2D? sheet)
    {
        var go = new GameObject("Fx");
        MeshRenderer renderer = go.AddComponent<MeshRenderer>();
        renderer.Material = new Material("fx");
        TextureUVAnimation player = go.AddComponent<TextureUVAnimation>();
        player.mTex = sheet;
        return (player, renderer);
    }

    // Each pixel's red and green name its own x and y.
    private static Texture2D Sheet(int width, int height)
    {
        var sheet = new Texture2D(width, height);
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
            {
                sheet.SetPixel(x, y, new Color(x, y, 0));
            }
        }
        return sheet;
    }
}
