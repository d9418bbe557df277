/*
 * Checks what the boss HUD shows for a given enemy: name, level, skill buttons, hit points, the
 * group of the current battle mode, damage counters and rage text. Each test builds a HUD fixture,
 * shapes an enemy with the Enemy helper and calls Init for the fixed parts or ApplyInfo for the
 * changing figures. Mode-dependent tests set the stage type before either call, because the HUD
 * reads it from the manager. Results are read from the labels and bars, or from the whole screen's
 * text.
 */
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class BossHudTests : StaticStateTest
{
    /// <summary>
    /// Gives an enemy with a cooldown multiplier of 1 and the given skill ids in order; called
    /// without arguments, it has an empty skill list.
    /// </summary>
    private static EnemyBattleInfo Enemy(params int[] skills)
    {
        EnemyBattleInfo enemy = BattleFixture.Monster(1e12);
        enemy.name = "Ogre";
        enemy.decayString = "(weak)";
        enemy.levelToShow = "Lv.7";
        enemy.coolDownMultiplier = 1f;
        enemy.skillIDList = [.. skills];
        return enemy;
    }

    [Fact]
    public void Init_ShowsNameLevelAndOneButtonPerSkill_InListOrder_UpToTheButtons()
    {
        using var f = new BossHudFixture(buttons: 2);
        // Three skills meet two buttons: 11 and 12 are shown in list order, and 13 is dropped
        // although its row exists.
        BossHudFixture.AddActiveSkill(11, 1000, 3000, "Smash");
        BossHudFixture.AddPassiveSkill(12, "Thick Skin");
        BossHudFixture.AddActiveSkill(13, 1000, 3000, "Roar");

        f.Hud.Init(Enemy(11, 12, 13));

        ScreenText screen = UIDriver.Screen();
        // The name and the decay text are joined without a space between them.
        Assert.Contains("Ogre(weak)", screen.Labels);
        Assert.Contains("Lv.7", screen.Labels);
        Assert.Contains("Smash", screen.Labels);
        Assert.Contains("Thick Skin", screen.Labels);
        Assert.DoesNotContain("Roar", screen.Labels);
        Assert.True(f.Hud.bossSkillHUDs[0].isActiveSkill);
        Assert.False(f.Hud.bossSkillHUDs[1].isActiveSkill);
        // A passive skill has nothing to charge, so its bar rests at 0 and its effect object is
        // switched on instead.
        Assert.Equal(0f, f.Hud.bossSkillHUDs[1].skillIconCooldownSlider!.Value);
        Assert.True(f.Hud.bossSkillHUDs[1].passiveSkillEffect!.ActiveSelf);
    }

    [Fact]
    public void Init_WithoutSkills_HidesEveryButton_AndAnUnknownSkillIsHiddenAndLogged()
    {
        using var f = new BossHudFixture();
        f.Hud.Init(Enemy());
        Assert.All(f.Hud.bossSkillHUDs, b => Assert.False(b.GameObject.ActiveSelf));

        using var cap = Engine.Log.Capture();
        // Id 77 is in neither skill table. Its button is hidden and the error names the passive
        // table, so a missing id does not stop Init.
        f.Hud.Init(Enemy(77));
        Assert.False(f.Hud.bossSkillHUDs[0].GameObject.ActiveSelf);
        Assert.Contains("try to find skillID = 77 NotFound in MonsterPassiveSkill", cap.Lines(Engine.LogLevel.Error));
    }

    [Fact]
    public void Init_OfAnOtherKind_ClearsNameAndLevel_AndApplyInfoShowsTheNameOnAFullBar()
    {
        using var f = new BossHudFixture();
        EnemyBattleInfo chest = Enemy();
        // This type gets its name in the hit point label, so the usual name label is emptied and
        // the level mark hidden.
        chest.type = 4;

        f.Hud.Init(chest);
        f.Hud.ApplyInfo(chest);

        Assert.Equal("", f.Hud.enemyNameLabel!.Text);
        Assert.False(f.Hud.enemyLevelMark!.ActiveSelf);
        Assert.Equal("Ogre", f.Hud.bossHPLabel!.Text);
        // The full bar stands at 0.94 and not at 1, the upper end of the range used for hit
        // points.
        Assert.Equal(0.94f, f.Hud.bossHPSlider!.Value, 5);
    }

    /// <summary>
    /// The expected values fit 0.04 + 0.9 × current/max with the ratio held between 0 and 1. So 50
    /// of 100 gives 0.49, 250 of 100 stops at 0.94, and a maximum of 0 gives 0.04 instead of a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 0.49f)]
    [InlineData(100, 0, 0.04f)]
    [InlineData(100, 250, 0.94f)]
    [InlineData(0, 0, 0.04f)]
    public void ApplyInfo_ShowsHpTextAndABarBetweenFourAndNinetyFourPercent(double max, double current, float bar)
    {
        using var f = new BossHudFixture();
        EnemyBattleInfo enemy = Enemy();
        enemy.HP = max;
        enemy.recentHP = current;

        f.Hud.ApplyInfo(enemy);

        // Only the bar is limited: for 250 of 100 the text still shows the current value above the
        // maximum.
        string expected = HelperTools.TranslateBigDecimalToGString(current) + "/" + HelperTools.TranslateBigDecimalToGString(max);
        Assert.Equal(expected, f.Hud.bossHPLabel!.Text);
        Assert.Equal(bar, f.Hud.bossHPSlider!.Value, 5);
    }

    [Fact]
    public void ApplyInfo_FollowsTheHpAsItFalls_KeepingTheTextWhileTheShownFiguresStay()
    {
        using var f = new BossHudFixture();
        EnemyBattleInfo enemy = Enemy();
        enemy.HP = 1400;
        enemy.recentHP = 1400;
        f.Hud.ApplyInfo(enemy);
        Assert.Equal("1,400/1,400", f.Hud.bossHPLabel!.Text);

        // The fraction is not shown, so 1399.25 reads as 1,399.
        enemy.recentHP = 1399.25;
        f.Hud.ApplyInfo(enemy);
        string shown = f.Hud.bossHPLabel.Text;
        Assert.Equal("1,399/1,400", shown);

        enemy.recentHP = 1399.125;
        f.Hud.ApplyInfo(enemy);
        // Same compares the string instance, not only its content. From 1399.25 to 1399.125 the
        // visible figures do not change, so the label must keep its string and not get a newly
        // built equal one.
        Assert.Same(shown, f.Hud.bossHPLabel.Text);

        // The size 1E400 lies beyond the range of a double, so the label text must come from the
        // BigDecimal without passing through one.
        enemy.recentHP = -new BigDecimal(1, 400);
        f.Hud.ApplyInfo(enemy);
        Assert.Equal("-1E400/1,400", f.Hud.bossHPLabel.Text);
    }

    /// <summary>
    /// The ladder mode alone uses the anchor at -200. The goblin stage has no group, so its null
    /// matches none of the names and all five groups must be hidden.
    /// </summary>
    [Theory]
    [InlineData(BattleStageType.NormalStage, "Normal", -100)]
    [InlineData(BattleStageType.LadderStage, "Ladder", -200)]
    [InlineData(BattleStageType.SkillBattle, "SkillBattle", -100)]
    [InlineData(BattleStageType.GuildBoss, "Guild", -100)]
    [InlineData(BattleStageType.SurvivorTrial, "Survivor", -100)]
    [InlineData(BattleStageType.GoblinBattleStage, null, -100)]
    public void Init_ShowsTheGroupOfTheModeOnly_AndPlacesTheSkillsAtItsAnchor(BattleStageType stage, string? group, float anchorY)
    {
        using var f = new BossHudFixture();
        f.Manager.SetBattleStageType(stage);

        f.Hud.Init(Enemy());

        string[] groups = ["Normal", "Ladder", "SkillBattle", "Guild", "Survivor"];
        foreach (string name in groups)
        {
            Assert.Equal(name == group, f.Hud.GameObject.FindChild(name)!.ActiveSelf);
        }
        Assert.Equal(anchorY, f.Hud.bossSkillHUDRootUIGrid!.Transform.LocalPosition.Y);
    }

    [Fact]
    public void CountingEnemy_ShowsDamage_AndGuildMarks_UpToTheTop()
    {
        using var f = new BossHudFixture();
        f.Manager.SetBattleStageType(BattleStageType.GuildBoss);
        // The marks rise in damage. At 400 damage the first is reached, so the points are 1 and
        // the next threshold is 1000.
        GuildConfigManager.guildBossMarkConfigList.Add(new GuildConfigManager.GuildBossMarkConfig { damage = 0, point = 1 });
        GuildConfigManager.guildBossMarkConfigList.Add(new GuildConfigManager.GuildBossMarkConfig { damage = 1000, point = 5 });
        GuildConfigManager.guildBossMarkConfigList.Add(new GuildConfigManager.GuildBossMarkConfig { damage = 5000, point = 9 });
        EnemyBattleInfo boss = Enemy();
        boss.isImmortal = true;
        boss.HP = 100;
        boss.recentHP = 100;
        boss.accumulatedDamage = 400;

        f.Hud.ApplyInfo(boss);
        Assert.Equal(HelperTools.TranslateBigDecimalToGString(400), f.Hud.guildBossAccumulatedDamageLabel!.Text);
        Assert.Equal(HelperTools.TranslateBigDecimalToGString(1000), f.Hud.nextPtThresholdLabel!.Text);
        Assert.Equal("1", f.Hud.recentPtLabel!.Text);
        // The enemy has 100 of 100 hit points, yet the label is empty, because this enemy is
        // measured by the damage it has taken.
        Assert.Equal("", f.Hud.bossHPLabel!.Text);

        // 6000 is past the last mark of 5000: there is no next threshold, so dashes appear, and
        // the 9 points carry the text for a reached limit.
        boss.accumulatedDamage = 6000;
        f.Hud.ApplyInfo(boss);
        Assert.Equal("---", f.Hud.nextPtThresholdLabel.Text);
        Assert.Equal("9(" + LSCManager.GetLS(LSInfo.已达上限) + ")", f.Hud.recentPtLabel.Text);
    }

    [Fact]
    public void SkillBattleCounters_ShowDamageAndAllTaps()
    {
        using var f = new BossHudFixture();
        // The tap label gets its number from the manager's stopwatch, so one must be in place
        // before ApplyInfo.
        f.Manager.skillBattleStopWatch = f.Hud.GameObject.AddComponent<GoblinBattleStopWatch>();
        for (int i = 0; i < 12; i++)
        {
            f.Manager.skillBattleStopWatch.RegisterAClick();
        }
        for (int i = 0; i < 3; i++)
        {
            f.Manager.skillBattleStopWatch.RegisterACriticalClick();
        }
        EnemyBattleInfo enemy = Enemy();
        enemy.accumulatedDamage = 250;

        f.Hud.ApplyInfo(enemy);

        // Normal and critical taps are registered separately and shown as one sum, 12 + 3 = 15.
        Assert.Equal("15", f.Hud.skillClickNumLabel!.Text);
        Assert.Equal(HelperTools.TranslateBigDecimalToGString(250), f.Hud.skillDamageLabel!.Text);
    }

    [Fact]
    public void SetBossRageInfo_ShowsTheRageText_AndInitClearsIt()
    {
        using var f = new BossHudFixture();
        var rage = new BattleManagerBossRageManager();

        f.Hud.SetBossRageInfo(rage);
        Assert.Equal(rage.GetRageInfoString(), f.Hud.rageInfoLabel!.Text);
        // A marker text replaces the rage text, so the empty label at the end can only come from
        // Init.
        f.Hud.rageInfoLabel.Text = "x";
        f.Hud.Init(Enemy());
        Assert.Equal("", f.Hud.rageInfoLabel.Text);
    }
}
