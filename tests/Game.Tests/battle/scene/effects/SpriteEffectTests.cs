/*
 * Checks effects that animate a material instead of a transform: a sprite sheet player, a UV
 * scroller, a pulsing outline and a particle shader built from text. The tests put a material on a
 * renderer or hand it to the component, run frames, and read the offsets, colours, queue or shader
 * name back from the material. The order and window tests call the static helpers of
 * ReadArrayTexture and need no host. MakePlayer sets up the player for the frame by frame tests.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

[Collection(StaticsCollection.Name)]
public sealed class SpriteEffectTests : StaticStateTest
{
    /// <summary>
    /// Pictures are numbered row by row from the top left. U2D goes down the columns from the left,
    /// so it steps by 4: 0, 4, 8, 12, then 1. R2L and D2U are the exact reverse of L2R and U2D, and
    /// so both start at 15.
    /// </summary>
    [Theory]
    [InlineData(ReadArrayTexture.ReadOrder.L2R, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15 })]
    [InlineData(ReadArrayTexture.ReadOrder.R2L, new[] { 15, 14, 13, 12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0 })]
    [InlineData(ReadArrayTexture.ReadOrder.U2D, new[] { 0, 4, 8, 12, 1, 5, 9, 13, 2, 6, 10, 14, 3, 7, 11, 15 })]
    [InlineData(ReadArrayTexture.ReadOrder.D2U, new[] { 15, 11, 7, 3, 14, 10, 6, 2, 13, 9, 5, 1, 12, 8, 4, 0 })]
    public void PlayTable_OfASquareSheet_FollowsTheReadingOrder(ReadArrayTexture.ReadOrder order, int[] expected)
    {
        Assert.Equal(expected, ReadArrayTexture.PlayTable(4, 4, order));
    }

    /// <summary>
    /// Texture v grows upwards, so the top one of two rows starts at v 0.5 and the bottom one at 0.
    /// Picture 7 is the last of four columns, which gives u 3/4.
    /// </summary>
    [Fact]
    public void WindowOffsets_CountRowsFromTheTop()
    {
        Vector2[] offsets = ReadArrayTexture.WindowOffsets(2, 4);
        Assert.Equal(new Vector2(0f, 0.5f), offsets[0]);
        Assert.Equal(new Vector2(0.75f, 0f), offsets[7]);
    }

    [Fact]
    public void SheetPlayer_AfterItsDelay_ShowsEachPictureAndHidesWhenThePassEnds()
    {
        using var host = new HeadlessHost();
        (ReadArrayTexture player, Material material) = MakePlayer(2, 2);
        player.m_delayTime = 2;
        player.m_spaceFrame = 2;

        host.RunFrames(2);
        Assert.Equal(0f, material.GetColor("_Color").A);

        var shown = new List<Vector2>();
        for (int frame = 0; frame < 12; frame++)
        {
            host.RunFrame();
            // The frame that stops the player has already hidden the picture, so it is left out
            // before the alpha check and the list.
            if (player.m_stop)
            {
                break;
            }
            Assert.Equal(1f, material.GetColor("_Color").A);
            shown.Add(material.MainTextureOffset);
        }

        // Picture 0 one frame, the others two frames each, then hidden as it comes round again.
        Assert.Equal(
            new[] { new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(0, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0) },
            shown);
        Assert.True(player.m_stop);
        Assert.Equal(0f, material.GetColor("_Color").A);
        Assert.Equal(new Vector2(0.5f, 0.5f), material.MainTextureScale);
        Assert.Same(player.m_targetTex, material.GetTexture("_MainTex"));
    }

    [Fact]
    public void SheetPlayer_ReenabledReplaysFromItsStart_AndStartAtLastPictureNeverStops()
    {
        using var host = new HeadlessHost();
        (ReadArrayTexture player, Material material) = MakePlayer(2, 2);
        // A 2 by 2 sheet has pictures 0 to 3, so 99 becomes 3.
        player.m_startIndex = 99; // lowered to the last picture
        host.RunFrames(40);
        Assert.False(player.m_stop);

        player.Enabled = false;
        player.Enabled = true;
        // The index is back at the start as soon as the player is enabled, before a frame runs.
        // Picture 3 is the bottom right one, hence the offset (0.5, 0) below.
        Assert.Equal(3, player.m_index);
        host.RunFrame();
        Assert.Equal(new Vector2(0.5f, 0f), material.MainTextureOffset);
    }

    [Fact]
    public void SheetPlayer_OfOnePicture_SwitchesOff()
    {
        using var host = new HeadlessHost();
        (ReadArrayTexture player, _) = MakePlayer(1, 1);
        host.RunFrame();
        Assert.False(player.Enabled);
    }

    [Fact]
    public void UvScroller_MovesTheOffsetBySpeedTimesTime()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Water");
        var slot0 = new Material("a");
        var slot1 = new Material("b");
        go.AddComponent<Renderer>().Materials = [slot0, slot1];
        SM_UVScroller scroller = go.AddComponent<SM_UVScroller>();
        scroller.targetMaterialSlot = 0;
        scroller.speedX = 1f;

        host.RunFrame(0.5f);
        host.RunFrame(0.5f);

        Assert.Equal(1f, slot0.MainTextureOffset.X, 4);
        // The test sets no vertical speed, so the 0.5 after one second comes from the component's
        // own default.
        Assert.Equal(0.5f, slot0.MainTextureOffset.Y, 4);
        Assert.Equal(Vector2.Zero, slot1.MainTextureOffset);
    }

    /// <summary>
    /// Red is 0 in the first four numbers given to Init and 1 in the last four, so it shows how far
    /// the pulse has gone. Seconds 1, 3 and 5 fall on the peak and second 2 on the low point, where
    /// the width is back at 0.003.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 0.004f)]
    [InlineData(2, 0f, 0.003f)]
    [InlineData(3, 1f, 0.004f)]
    [InlineData(5, 1f, 0.004f)]
    public void OutlinePulse_PeaksEveryOddSecondOfATwoSecondPeriod(int seconds, float red, float width)
    {
        using var host = new HeadlessHost();
        var material = new Material("toon");
        ToonShaderAnimation pulse = new GameObject("Enemy").AddComponent<ToonShaderAnimation>();
        pulse.Init(material, 0, 0, 0, 1, 1, 0, 0, 1);

        for (int i = 0; i < seconds * 4; i++)
        {
            host.RunFrame(0.25f);
        }

        Assert.Equal(red, material.GetColor("_OutlineColor").R, 3);
        Assert.Equal(width, material.GetFloat("_Outline"), 5);
    }

    [Fact]
    public void ParticleAdd_ClampsDepth_BuildsTheShaderOnce_AndRebuildsOnChange()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Fx");
        Renderer renderer = go.AddComponent<Renderer>();
        CreateShaderParticleAdd add = go.AddComponent<CreateShaderParticleAdd>();
        add.m_depth = 15;
        host.RunFrame();

        // A depth of 15 is lowered to 10 and written back to the field. It is then added to the
        // transparent queue's 3000, so 10 gives 3010 and -3 gives 2997.
        Assert.Equal(10, add.m_depth);
        Assert.Equal(3010, renderer.Material!.RenderQueue);
        Assert.Equal("ZiRurado/Particles/ParticleAdd Diff+10", renderer.Material.Shader!.Name);
        Assert.Contains("\"Queue\"=\"Transparent+10\" ", add.LastBuiltSource);
        Assert.StartsWith("Shader \"ZiRurado/Particles/ParticleAdd Diff+10\" { Properties", add.LastBuiltSource);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), renderer.Material.GetColor("_Alpha"));

        // The colour is changed by hand here to show that it is carried over when the depth
        // changes.
        renderer.Material.SetColor("_Color", new Color(1, 0, 0, 1));
        add.m_depth = -3;
        host.RunFrame();
        Assert.Equal(2997, renderer.Material.RenderQueue);
        Assert.Contains("Transparent-3\" ", add.LastBuiltSource);
        Assert.Equal(new Color(1, 0, 0, 1), renderer.Material.GetColor("_Color"));

        Assert.Equal("ZiRurado/Particles/ParticleAdd Diff-3", renderer.Material.Shader!.Name);

        // A depth of 0 or more is looked up without its plus, so it is built again with a new material;
        // a negative depth finds the shader built before and the held material switches to it.
        Material builtAtMinus3 = renderer.Material;
        add.m_depth = 10;
        host.RunFrame();
        Assert.NotSame(builtAtMinus3, renderer.Material);
        Assert.Equal("ZiRurado/Particles/ParticleAdd Diff+10", renderer.Material.Shader!.Name);
        Assert.Equal(3010, renderer.Material.RenderQueue);

        Material builtAt10 = renderer.Material;
        add.m_depth = -3;
        host.RunFrame();
        // Only the shader and the queue change on this path; the material object stays the same,
        // so references to it remain good.
        Assert.Same(builtAt10, renderer.Material);
        Assert.Equal("ZiRurado/Particles/ParticleAdd Diff-3", builtAt10.Shader!.Name);
        Assert.Equal(2997, builtAt10.RenderQueue);
    }

    /// <summary>
    /// The renderer is there, so the missing particle system alone is what switches the component
    /// off.
    /// </summary>
    [Fact]
    public void ParticleAdd_MarkedParticleWithoutSystem_SwitchesOff()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Fx");
        go.AddComponent<Renderer>();
        CreateShaderParticleAdd add = go.AddComponent<CreateShaderParticleAdd>();
        add.m_isParticle = true;
        host.RunFrame();
        Assert.False(add.Enabled);
    }

    /// <summary>
    /// The returned material is the one given to the renderer, so the tests read the player's work
    /// straight from it. The fields are set before a frame runs, while the player has not yet
    /// worked out its sheet.
    /// </summary>
    private static (ReadArrayTexture Player, Material Material) MakePlayer(int rows, int columns)
    {
        var go = new GameObject("Sheet");
        var material = new Material("sheet");
        go.AddComponent<Renderer>().Material = material;
        ReadArrayTexture player = go.AddComponent<ReadArrayTexture>();
        player.m_mode = ReadArrayTexture.Mode.uvOffset;
        player.m_row = rows;
        player.m_column = columns;
        player.m_targetTex = new Texture2D(4, 4);
        return (player, material);
    }
}
