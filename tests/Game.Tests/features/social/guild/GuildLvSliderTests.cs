/*
 * Builds a level bar from bare objects and applies a guild at the highest configured level, where
 * a plain division of experience by the level's span would divide by zero.
 */
using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Social.Guild;

/// <summary>The guild level bar at the top level, whose span is 0.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GuildLvSliderTests : StaticStateTest
{
    private readonly ScreenFixture f;
    private readonly GuildLvSlider bar;

    public GuildLvSliderTests()
    {
        f = new ScreenFixture();
        var go = new GameObject("Bar", f.Screens);
        bar = go.AddComponent<GuildLvSlider>();
        // ApplyInfo writes to all three parts, so they are attached before it runs.
        bar.guildLvLabel = new GameObject("Lv", go).AddComponent<UILabel>();
        bar.guildExpSlider = new GameObject("Exp", go).AddComponent<UIProgressBar>();
        bar.guildExpProgressLabel = new GameObject("Progress", go).AddComponent<UILabel>();
    }

    public override void Dispose()
    {
        // The fixture goes first, while the static state that the base class looks after is still
        // in place.
        f.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TopLevel_ShowsAFullBar_InsteadOfDividingByZero()
    {
        // Levels count from 1, so the number of entries is also the top level. Seven points past
        // its start show as 7/0 with a full bar.
        int top = GuildConfigManager.guildRankConfigDic.Count;
        int start = GuildConfigManager.GetGuildRankConfig(top).guildExp;

        bar.ApplyInfo(new C_UnionDetail { unionLevel = top, unionExp = start + 7 });

        Assert.Equal(1f, bar.guildExpSlider!.Value);
        Assert.Equal("Lv." + top, bar.guildLvLabel!.Text);
        Assert.Equal("7/0", bar.guildExpProgressLabel!.Text);
    }
}
