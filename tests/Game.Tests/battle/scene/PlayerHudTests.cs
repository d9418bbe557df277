/*
 * Checks what PlayerHUD displays: HP and shield bars, the four combat figures, the layout for each
 * stage type, slot locks, goblin stage counters and level-up effects. Tests prepare stats through
 * PlayerHudFixture, call Hud.Init with true for a battle start or false for a later refresh, then
 * feed values through ApplyInfo and read labels and sliders. Bars that ease need frames from
 * Battle.Host, while labels change within the call. Whatever Init has to take into account, such
 * as stage type, buffs or reborn count, is set before it is called.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class PlayerHudTests : StaticStateTest
{
    /// <summary>
    /// The entry goes straight into the active list with the shield amount in buffValue. An end
    /// time of long.MaxValue keeps it from expiring while frames run.
    /// </summary>
    private static void AddShield(double value) =>
        BuffManager.Instance.activatedBuffList.Add(new BuffInfo { buffID = BuffManager.ShieldBuffID, buffValue = value, buffTillTime = long.MaxValue });

    /// <summary>
    /// Same direct entry as for the shield, but with percentage bonuses in place of a value; the
    /// sign of a bonus decides the colour of its figure.
    /// </summary>
    private static void AddBuff(int id, BonusBattleInfo bonus) =>
        BuffManager.Instance.activatedBuffList.Add(new BuffInfo { buffID = id, bonusBattleInfo = bonus, buffTillTime = long.MaxValue });

    [Fact]
    public void DebuffDispelText_FloatsUnderTheBuffDisplaysAnchor()
    {
        using var f = new PlayerHudFixture();
        IBattleController controller = f.Manager;
        Assert.Null(controller.DebuffDispelStringDisplayParentRoot);

        var panel = new GameObject("Buffs", f.Hud.GameObject).AddComponent<BuffDebuffDisplayPanel>();
        panel.debuffDispelStringDisplayParentRoot = new GameObject("DebuffDispel", panel.GameObject);
        f.Hud.theBuffDebuffDisplayPanel = panel;

        // The same controller returned null before the panel existed, so the anchor has to be
        // looked up on each read and not remembered from the first one.
        Assert.Same(panel.debuffDispelStringDisplayParentRoot, controller.DebuffDispelStringDisplayParentRoot);
    }

    [Fact]
    public void ApplyInfo_MovesTheLabelAtOnce_WhileTheBarEasesAndSnapsOnTheTarget()
    {
        using var f = new PlayerHudFixture();
        f.Hud.Init(f.Player(), true);
        // Detached only after Init, so the HUD starts from a full bar and then hears of no HP
        // except the value passed below.
        f.FeedOnlyByTheTest();

        f.Hud.ApplyInfo(500);
        f.Battle.Host.RunFrame();

        Assert.Equal("500/1,000", f.Hud.playerHPLabel!.Text);
        Assert.Equal("500/1,000", f.Hud.anotherPlayerHPLabel!.Text);
        // The bar starts at 1 and its target is 500/1000 = 0.5. One frame covers 0.025 of that
        // distance, while the labels already show the final number.
        Assert.Equal(0.975f, f.Hud.playerHPSlider!.Value, 1e-6f);
        Assert.Equal(0.975f, f.Hud.anotherHPSlider!.Value, 1e-6f);

        f.Battle.Host.RunFrames(200);

        // Compared without a tolerance on purpose: easing alone might stop just short of the
        // target, so equality requires the final snap to 0.5.
        Assert.Equal(0.5f, f.Hud.recentPlayerHPSliderValue);
        Assert.Equal(0.5f, f.Hud.playerHPSlider.Value);
    }

    [Fact]
    public void ApplyInfoInstant_ShowsTheBarAtOnce_AndNegativeHPReadsZero()
    {
        using var f = new PlayerHudFixture();
        f.Hud.Init(f.Player(), true);

        // No frame runs in this test, so 250/1000 = 0.25 must reach both the slider and the
        // remembered value within the call.
        f.Hud.ApplyInfoInstant(250);
        Assert.Equal((0.25f, 0.25f, "250/1,000"), (f.Hud.playerHPSlider!.Value, f.Hud.recentPlayerHPSliderValue, f.Hud.playerHPLabel!.Text));

        // Both the text and the bar are floored at zero; -40 must not appear as a negative number
        // or a negative fill.
        f.Hud.ApplyInfoInstant(-40);
        Assert.Equal("0/1,000", f.Hud.playerHPLabel.Text);
        Assert.Equal(0f, f.Hud.playerHPSlider.Value);
    }

    [Fact]
    public void FullHP_ReadsTheMaximum_WithoutWaitingForTheBar()
    {
        using var f = new PlayerHudFixture();
        f.Hud.Init(f.Player(hp: 400), true);
        f.FeedOnlyByTheTest();

        // The bar stands at 0.4 and would need many frames to ease up to 1. Reaching it after one
        // frame shows that full HP skips the easing.
        f.Hud.ApplyInfo(1000);
        f.Battle.Host.RunFrame();

        Assert.Equal((1f, "1,000/1,000"), (f.Hud.playerHPSlider!.Value, f.Hud.playerHPLabel!.Text));
    }

    /// <summary>
    /// The shield bar shows HP plus shield, and the scale is the larger of maximum HP and that sum.
    /// With 500 + 800 = 1300 the scale becomes 1300, giving 500/1300 for HP and 1 for the shield.
    /// With 500 + 300 = 800 it stays at 1000, giving 0.5 and 0.8.
    /// </summary>
    [Theory]
    [InlineData(800, "500(+800)/1,000", 500f / 1300f, 1f)]
    [InlineData(300, "500(+300)/1,000", 0.5f, 0.8f)]
    public void Shield_StacksOnTheHP_AndRescalesTheBarPastTheMaximum(double shield, string label, float hpBar, float shieldBar)
    {
        using var f = new PlayerHudFixture();
        // The shield is added before Init and no frame follows, so Init alone must draw the label
        // and both bars.
        AddShield(shield);

        f.Hud.Init(f.Player(hp: 500), true);

        Assert.Equal(label, f.Hud.playerHPLabel!.Text);
        Assert.Equal(hpBar, f.Hud.playerHPSlider!.Value, 1e-5f);
        Assert.Equal(shieldBar, f.Hud.playerShieldSlider!.Value, 1e-5f);
        Assert.Equal(shieldBar, f.Hud.anotherPlayerShieldSlider!.Value, 1e-5f);
    }

    [Fact]
    public void Figures_AreSetAtBattleStart_AndGrowOnlyPastTheBestOfTheBattle()
    {
        using var f = new PlayerHudFixture();
        PlayerBattleInfo player = f.Player();
        f.Hud.Init(player, true);
        Assert.Equal(new[] { "100", "20", "300", "4" }, Figures(f).Select(g => g.targetUILabel!.Text));

        // The best value of this battle is 100. Falling to 60 sets the text directly, and so does
        // climbing to 90 afterwards, because the comparison is with that best and not with the
        // number last shown. Only 150 beats it and starts the growing animation.
        player.damageAttack = 60;
        f.Hud.Init(player, false);
        Assert.Equal("60", f.Hud.clickDamageNGAM!.targetUILabel!.Text);

        player.damageAttack = 90;
        f.Hud.Init(player, false);
        Assert.Equal(("90", false), (f.Hud.clickDamageNGAM.targetUILabel.Text, f.Hud.clickDamageNGAM.inAnimation));

        player.damageAttack = 150;
        f.Hud.Init(player, false);
        Assert.True(f.Hud.clickDamageNGAM.inAnimation);
        Assert.Equal("150", f.Hud.clickDamageNGAM.targetStringCache);
        Assert.Equal((BigDecimal)150, f.Hud.clickDamageCache);
        // Damage per second stayed at 300, so one figure growing must not set off another.
        Assert.False(f.Hud.dpsNGAM!.inAnimation);
    }

    [Fact]
    public void Figures_TakeTheColourOfBuffsOverDebuffs_AndTheSkillBattleShowsVoidDamagePerSecond()
    {
        using var f = new PlayerHudFixture();
        DamageNumbersFixture.SetText(LSInfo.无效, "void");
        // A positive percentage puts the green tag [00FF00] before the number and a negative one
        // the red tag [FF0000]. The reduction figure has no bonus and stays untagged.
        AddBuff(501, new BonusBattleInfo { damagePercentageUp = 0.2 });
        AddBuff(502, new BonusBattleInfo { dpsPercentageUp = -0.3 });
        // Switched on beforehand so that finding it off later proves Init hid it.
        f.Hud.clickDamageBuffMark!.SetActive(true);

        f.Hud.Init(f.Player(), true);

        Assert.Equal("[00FF00]100", f.Hud.clickDamageNGAM!.targetUILabel!.Text);
        Assert.Equal("[FF0000]300", f.Hud.dpsNGAM!.targetUILabel!.Text);
        Assert.Equal("20", f.Hud.damageReductionNGAM!.targetUILabel!.Text);
        Assert.False(f.Hud.clickDamageBuffMark.ActiveSelf);

        f.Manager.SetBattleStageType(BattleStageType.SkillBattle);
        PlayerBattleInfo player = f.Player();
        // 900 beats the earlier 300 and would normally start the animation. In a skill battle the
        // fixed text replaces the number, with neither growth nor colour tag.
        player.dps = 900;
        f.Hud.Init(player, false);
        Assert.Equal(("void", false), (f.Hud.dpsNGAM.targetUILabel.Text, f.Hud.dpsNGAM.inAnimation));
    }

    /// <summary>
    /// Two separate choices are covered: only NormalStage shows the normal bottom buttons, and only
    /// GoblinBattleStage gives up the figures and skills for the goblin counters. LadderStage and
    /// SkillBattle combine the goblin bottom with the normal figures.
    /// </summary>
    [Theory]
    [InlineData(BattleStageType.NormalStage, true, false, true)]
    [InlineData(BattleStageType.LadderStage, false, true, true)]
    [InlineData(BattleStageType.SkillBattle, false, true, true)]
    [InlineData(BattleStageType.GoblinBattleStage, false, true, false)]
    public void Layout_FollowsTheStageType(BattleStageType type, bool normalBottom, bool goblinBottom, bool figuresAndSkills)
    {
        using var f = new PlayerHudFixture();
        f.Manager.SetBattleStageType(type);
        // A marker value: the goblin layout resets the gold label to 0, the others must leave 99
        // alone.
        f.Hud.accumulatedGoldNumLabel!.Text = "99";

        f.Hud.Init(f.Player(), true);

        Assert.Equal(normalBottom, f.Hud.normalBottomBtnRoot!.ActiveSelf);
        Assert.Equal(goblinBottom, f.Hud.goblinBottomBtnHiddenRoot!.ActiveSelf);
        Assert.Equal(figuresAndSkills, f.Hud.normalMiscInfoRoot!.ActiveSelf);
        Assert.Equal(figuresAndSkills, f.Hud.playerSkillHUDRoot!.ActiveSelf);
        Assert.Equal(!figuresAndSkills, f.Hud.goblinMiscInfoRoot!.ActiveSelf);
        Assert.Equal(figuresAndSkills ? "99" : "0", f.Hud.accumulatedGoldNumLabel.Text);
    }

    /// <summary>
    /// Two slots are open from the start and reborns open further ones: 0 leaves slots 2 to 4
    /// locked, 2 leaves slots 3 and 4, and 7 leaves none.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { false, false, true, true, true })]
    [InlineData(2, new[] { false, false, false, true, true })]
    [InlineData(7, new[] { false, false, false, false, false })]
    public void SkillSlots_UnlockWithReborns(int reborns, bool[] locked)
    {
        using var f = new PlayerHudFixture();
        GameData.Instance.playerInfo.rebornTimes = reborns;

        f.Hud.Init(f.Player(), true);

        Assert.Equal(locked, f.Hud.playerSkillHUDs.Select(b => b.IsLocked));
        // The backgrounds follow the lock and not the content: slot 0 holds a skill and still
        // shows emptySlotBack, because it is unlocked.
        Assert.All(f.Hud.playerSkillHUDs, b => Assert.Equal((b.IsLocked, b.IsLocked, !b.IsLocked),
            (b.lockedMark!.ActiveSelf, b.normalBack!.ActiveSelf, b.emptySlotBack!.ActiveSelf)));
    }

    [Fact]
    public void LaterInit_KeepsTheButtonsBoundToTheirRecords()
    {
        using var f = new PlayerHudFixture();
        PlayerBattleInfo player = f.Player();
        f.Hud.Init(player, true);
        PlayerSkillInfo bound = player.playerSkillInfoList[0];

        // The new list has one record for five buttons. A refresh with false must not rebind from
        // it, so button 0 keeps the record it got at battle start.
        player.playerSkillInfoList = [new PlayerSkillInfo()];
        f.Hud.Init(player, false);

        Assert.Same(bound, f.Button(0).playerSkillInfoCache);
    }

    [Fact]
    public void GoblinCounters_RefreshTheGoldPerSecondOnlyOnceASecond_AfterTheFirst()
    {
        using var f = new PlayerHudFixture();
        f.Manager.SetBattleStageType(BattleStageType.GoblinBattleStage);
        GameData.Instance.goblinClickGoldNum = 10;
        f.Hud.Init(f.Player(), true);

        // The arguments are gold, battle time, clicks, boxes and criticals. The rate shown is
        // clicks times the 10 gold set above, so 3 gives 30.
        f.Hud.ApplyInfo(1500, 0.5f, 3, 2, 1);
        Assert.Equal(new[] { "1,500", "30", "2", "1" }, GoblinTexts(f));

        // The readings at 0.5, 1.0 and 1.5 seconds all refresh the rate. From 1.5 on it is held:
        // 2.5 is exactly one second later and still shows 50, while 2.7 is past the second and
        // shows 8 * 10 = 80.
        f.Hud.ApplyInfo(1600, 1.0f, 4, 2, 1);
        Assert.Equal("40", f.Hud.anotherSpecialLabel!.Text);
        f.Hud.ApplyInfo(1700, 1.5f, 5, 3, 2);
        Assert.Equal(new[] { "1,700", "50", "3", "2" }, GoblinTexts(f));
        f.Hud.ApplyInfo(1800, 1.6f, 6, 3, 2);
        Assert.Equal("50", f.Hud.anotherSpecialLabel.Text);
        f.Hud.ApplyInfo(1900, 2.5f, 7, 3, 2);
        Assert.Equal("50", f.Hud.anotherSpecialLabel.Text);
        f.Hud.ApplyInfo(2000, 2.7f, 8, 3, 2);
        Assert.Equal("80", f.Hud.anotherSpecialLabel.Text);
    }

    [Fact]
    public void RetinueLevelUpEffect_AppearsOnItsSlotForASecond_AndASlotWithoutAnchorIsIgnored()
    {
        using var f = new PlayerHudFixture();
        // The effect is created from the template at this path, so it must be registered before
        // the first call.
        Templates.Register(GameDefine.UIParticlePath + "LevelUp_Big", () => new GameObject("LevelUp_Big"));

        // Slot numbers count from zero and there are two anchors, so 2 lies past the end and must
        // be ignored without an exception.
        f.Hud.PlayRetinueLevelUpEffect(2);
        f.Hud.PlayRetinueLevelUpEffect(1);

        Assert.Equal(0, f.Hud.retinueLevelUpEffectParents[0].ChildCount);
        GameObject effect = Assert.Single(f.Hud.retinueLevelUpEffectParents[1].GameObject.Children);
        // One frame of 1.01 seconds is enough to outlast the effect's one second of life.
        f.Battle.Host.RunFrame(1.01f);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void FindOutLongestCooldown_IsReportedAsMissing()
    {
        using var f = new PlayerHudFixture();
        using var cap = Log.Capture();

        Assert.Equal(0f, f.Hud.FindOutLongestCooldown());
        Assert.Contains("FindOutLongestCooldown Need New Implementation", cap.Lines(LogLevel.Error));
    }

    /// <summary>
    /// The order is click damage, reduction, damage per second, healing per second, matching the
    /// expected texts 100, 20, 300 and 4.
    /// </summary>
    private static NumGrowAnimationManager[] Figures(PlayerHudFixture f) =>
        [f.Hud.clickDamageNGAM!, f.Hud.damageReductionNGAM!, f.Hud.dpsNGAM!, f.Hud.hppsNGAM!];

    private static string[] GoblinTexts(PlayerHudFixture f) =>
        [f.Hud.accumulatedGoldNumLabel!.Text, f.Hud.anotherSpecialLabel!.Text, f.Hud.getBoxNumLabel!.Text, f.Hud.criticalTimesLabel!.Text];
}
