using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>What the battle says by pictures alone, read as words: its banners while they play, a skill's charge, the boss's life.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BattleBannerWordsTests : BattleUITest
{
    // As the client does at start-up.
    public BattleBannerWordsTests() => SpriteWordTable.RegisterAll();

    public static TheoryData<string, string> Banners => new()
    {
        { nameof(BattleManager.bossAppearMarkAnimation), "BOSS出现" },
        { nameof(BattleManager.specialEncounterMarkAnimation), "特殊敌人出现" },
        { nameof(BattleManager.bossChargeSkillAnimation), "BOSS蓄力" },
        { nameof(BattleManager.bossWeakPointAnimation), "弱点暴露" },
        { nameof(BattleManager.avoidSuccessMarkAnimation), "躲避成功" },
        { nameof(BattleManager.avoidFailedMarkAnimation), "躲避失败" },
    };

    [Theory]
    [MemberData(nameof(Banners))]
    public void ABanner_ReadsAsItsWordWhileItPlays_StaysShownFadedWhenItEnds_AndReadsAgainAtItsNextPlay(string field, string word)
    {
        // A copy of the layout's banner, as the client makes the battle UI from its template.
        var built = (Animation)typeof(BattleManager).GetField(field)!.GetValue(battle)!;
        Animation banner = GameObject.Instantiate(built.GameObject, built.GameObject.Parent).GetComponent<Animation>()!;
        GameObject.DestroyImmediate(built.GameObject);

        banner.GameObject.SetActive(true);
        banner.Play();
        host.RunFrame();
        Assert.Contains(word, ScreenReader.Read().Labels);

        host.RunFrames(120);
        Assert.DoesNotContain(word, ScreenReader.Read().Labels);
        Assert.True(banner.GameObject.ActiveSelf);

        banner.GameObject.SetActive(true);
        banner.Play();
        host.RunFrame();
        Assert.Contains(word, ScreenReader.Read().Labels);
    }

    // The bar covers the part still to charge; it reads as the charge gathered, and a full charge,
    // as a passive skill's bar stays, reads as nothing.
    [Theory]
    [InlineData(0f, "蓄力 □□□□□□□□□□")]
    [InlineData(0.35f, "蓄力 ■■■□□□□□□□")]
    [InlineData(0.99f, "蓄力 ■■■■■■■■■□")]
    [InlineData(1f, "")]
    public void AnEnemySkillsBar_ReadsAsTheChargeGathered(float charged, string word)
    {
        BossSkillHUD skill = battle.theBossHUD!.bossSkillHUDs[0]!;

        skill.SetProgress(charged);

        Assert.Equal(word, skill.skillIconCooldownSlider!.Words!.For(skill.skillIconCooldownSlider.Value));
    }

    // The boss's bar is drawn between its frame's ends: it reads as the life left, a full one full.
    [Theory]
    [InlineData(1f, 10)]
    [InlineData(0.999f, 9)]
    [InlineData(0.5f, 5)]
    [InlineData(0.001f, 1)]
    [InlineData(0f, 0)]
    public void TheBossesLifeBar_ReadsAsTheLifeLeft(float life, int step)
    {
        BossHUD hud = battle.theBossHUD!;

        hud.BossHPSliderValue = life;

        Assert.Equal(BarWords.Row(step), hud.bossHPSlider!.Words!.For(hud.bossHPSlider.Value));
    }
}
