/*
 * Checks what the account HUD shows for a profile and for each kind of stage, and how its buttons,
 * effects and timers behave. A test builds an AccountHudFixture, fills the static profile, stage
 * briefs and config tables, calls one of the HUD's Apply methods and reads the widgets back.
 * Anything that takes time, such as the bar filling, the level-up effect or the pause before a
 * boss, moves on when the fixture's host runs frames. InitAccountInfo is the route by which the
 * battle manager picks the panel from its stage type.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class AccountHudTests : StaticStateTest
{
    /// <summary>
    /// Sets up rank 2 "Hard" and small stage 12 "Dark Wood", which the HUD joins as "【Hard】Dark
    /// Wood". It fills static data alone; the HUD shows nothing of it until an Apply method runs.
    /// </summary>
    private static void NormalStage(double progress)
    {
        StageRankConfigManager.stageRankConfigDic.TryAdd(2, new StageRankConfigManager.StageRankConfig { rankID = 2, name = "Hard" });
        AccountHudFixture.AddSmallStage(12, "Dark Wood");
        GameData.Instance.recentNormalStageBrief = new C_NormalStageBrief { stageID = 12, rankID = 2, recentProgress = progress };
    }

    [Fact]
    public void ApplyPlayerInfo_ShowsTheAccount_WithStaminaAgainstTwoHundred()
    {
        using var f = new AccountHudFixture();
        AccountHudFixture.SetProfile(level: 50, reborns: 0, stones: 4);
        // The row for level 50 supplies the experience target, so 500 of 2,000 fills a quarter of
        // the bar.
        NewbieConfigManager.newbiePlayerConfigDictionary.TryAdd(50, new NewbieConfigManager.NewbiePlayerConfig { newbiePlayerNeedExp = 2000 });
        C_PlayerInfo p = AccountHudFixture.Profile;
        (p.Name, p.Gold, p.Diamond, p.Exp, p.Stamina) = ("Mira", 12345, 678, 500, 57);
        p.playerBattleInfo.battlePower = 4321;

        f.Hud.ApplyPlayerInfo(p, false);

        string[] texts = [f.Hud.nameLabel!.Text, f.Hud.goldLabel!.Text, f.Hud.crystalLabel!.Text, f.Hud.accountLevelLabel!.Text,
            f.Hud.xpLabel!.Text, f.Hud.rebornStoneProgressBarLabel!.Text, f.Hud.rebornTimesLabel!.Text, f.Hud.bossChallengeTimesLabel!.Text,
            f.Hud.battlePowerLabel!.Text];
        Assert.Equal(new[] { "Mira", "12,345", "678", "50", "500/2,000", "4/10", "0", "57 / 200", "4,321" }, texts);
        Assert.Equal(0.25f, f.Hud.xpSlider!.Value);
        Assert.Equal(0.4f, f.Hud.rebornStoneProgressBarSlider!.Value);
        // 57 / 200 = 0.285; the tolerance absorbs single-precision rounding.
        Assert.Equal(0.285f, f.Hud.bossChallengeTimesSlider!.Value, 1e-6f);
    }

    /// <summary>
    /// After one reborn, level 199 or 9 stones is not enough, while 200 with 10 is. With no reborn
    /// yet, level 100 and 10 stones light the mark, but the click still leaves the target panel at
    /// None.
    /// </summary>
    [Theory]
    [InlineData(199, 1, 10, false, false)]
    [InlineData(200, 1, 10, true, true)]
    [InlineData(200, 1, 9, false, false)]
    [InlineData(100, 0, 10, true, false)]
    public void RebornShortcut_NeedsTheLevelAndStones_AndOpensTheRebornScreenOnlyAfterAFirstReborn(int level, int reborns, double stones, bool mark, bool opens)
    {
        using var f = new AccountHudFixture();
        AccountHudFixture.SetProfile(level, reborns, stones);
        f.Manager.SetBattleStageType(BattleStageType.NormalStage);

        f.Hud.ApplyPlayerInfo(AccountHudFixture.Profile, false);
        f.Hud.OnGoToRebornBtnClicked();

        Assert.Equal(mark, f.Hud.gotoRebornMark!.ActiveSelf);
        Assert.Equal(opens ? FadeToAfterLoadMainScene.RebornPanel : FadeToAfterLoadMainScene.None,
            LoadingManager.Instance.targetPanelAfterLoadToMainScene);
    }

    [Fact]
    public void RebornShortcut_DoesNothingOutsideTheNormalStage()
    {
        using var f = new AccountHudFixture();
        AccountHudFixture.SetProfile(200, 1, 10);
        // Level, reborns and stones all qualify here, so the stage type is what blocks the click.
        f.Manager.SetBattleStageType(BattleStageType.BossStage);
        f.Hud.ApplyPlayerInfo(AccountHudFixture.Profile, false);

        f.Hud.OnGoToRebornBtnClicked();

        Assert.Equal(FadeToAfterLoadMainScene.None, LoadingManager.Instance.targetPanelAfterLoadToMainScene);
    }

    [Fact]
    public void LevelUpEffect_PlaysOnlyForALaterLevelChange_AndHidesAfterASecond()
    {
        using var f = new AccountHudFixture();
        AccountHudFixture.SetProfile(10, 0, 0);
        f.Hud.ApplyPlayerInfo(AccountHudFixture.Profile, true);
        // Clears whatever the first call did to the particle, so the next check sees the second
        // call's effect alone.
        f.Hud.levelUpParticle!.GameObject.SetActive(false);

        AccountHudFixture.Profile.Lv = 11;
        // The level has changed, but the false flag keeps the effect off.
        f.Hud.ApplyPlayerInfo(AccountHudFixture.Profile, false);
        Assert.False(f.Hud.levelUpParticle.GameObject.ActiveSelf);

        AccountHudFixture.Profile.Lv = 12;
        f.Hud.ApplyPlayerInfo(AccountHudFixture.Profile, true);
        Assert.True(f.Hud.levelUpParticle.GameObject.ActiveSelf);
        Assert.True(f.Hud.levelUpParticle.IsPlaying);
        // One frame of 1.01 s passes the one-second mark, after which the effect is hidden.
        f.Battle.Host.RunFrame(1.01f);
        Assert.False(f.Hud.levelUpParticle.GameObject.ActiveSelf);
    }

    [Fact]
    public void NormalStage_HalfWay_ShowsHalfABar_AndADisabledFightBossButton_ThenFullProgressOpensIt()
    {
        using var f = new AccountHudFixture();
        NormalStage(50);

        // This call sets the bar at once, with no frame run, whereas UpdateProgressBar(false)
        // below lets it glide.
        f.Hud.ApplyNormalStageBrief();

        Assert.Equal("【Hard】Dark Wood", f.Hud.areaNameLabel!.Text);
        Assert.Equal(0.5f, f.Hud.areaProgressBar!.Value);
        Assert.False(f.Hud.fightBossBtn!.IsEnabled);
        // The button can still be hit but answers as disabled, so a tap is not taken for a miss.
        Assert.Equal(TapResult.Disabled, UITouch.Check(f.Hud.fightBossBtnRoot!));
        Assert.False(f.Hud.challengeBossAvailableRoot!.ActiveSelf);
        Assert.Equal(0.5f, f.Hud.fightBossLabel!.Color.A);
        Assert.True(f.Hud.fightBossBtnRoot!.ActiveSelf && f.Hud.areaProgressBarThumb!.ActiveSelf && f.Hud.returnBtn!.ActiveSelf);

        GameData.Instance.recentNormalStageBrief.recentProgress = 100;
        // The button opens on the real progress straight away, while the bar is still catching up.
        f.Hud.UpdateProgressBar(false);
        Assert.True(f.Hud.fightBossBtn.IsEnabled);
        Assert.True(f.Hud.challengeBossAvailableRoot.ActiveSelf);
        Assert.Equal(Color.White, f.Hud.fightBossLabel.Color);

        f.Battle.Host.RunFrame();
        // One frame moves the bar from 0.5 to 0.525.
        Assert.Equal(0.525f, f.Hud.areaProgressBar.Value, 1e-6f);
        f.Battle.Host.RunFrames(300);
        // The tracked value reaches 1, but the slider is held at 0.975, so the two have to be
        // compared separately.
        Assert.Equal((1f, 0.975f), (f.Hud.recentAreaProgressBarValue, f.Hud.areaProgressBar.Value));
    }

    /// <summary>
    /// The slider's ends are pulled in: 0 shows as 0.013 and 100 as 0.975.
    /// </summary>
    [Theory]
    [InlineData(0, 0.013f)]
    [InlineData(100, 0.975f)]
    public void ProgressBar_NeverLooksQuiteEmptyOrQuiteFull(double progress, float shown)
    {
        using var f = new AccountHudFixture();
        NormalStage(progress);

        f.Hud.ApplyNormalStageBrief();

        Assert.Equal(shown, f.Hud.areaProgressBar!.Value);
    }

    [Fact]
    public void ProgressAboveAHundredPercent_IsLogged_AndShownAsFull()
    {
        using var f = new AccountHudFixture();
        NormalStage(130);
        using var cap = Log.Capture();

        f.Hud.ApplyNormalStageBrief();

        // The three lines must come in this order, since the list is compared as a sequence.
        Assert.Equal(
            new[] { "EpicFail areaProgress > 1.0f", "GameData.Instance.recentNormalStageBrief.recentProgress = 130", "smallStageConfig.progress = 10" },
            cap.Lines(LogLevel.Error));
        // The target is cut back to 1, so the excess does not reach the bar.
        Assert.Equal((1f, 0.975f), (f.Hud.targetAreaProgressBarValueCache, f.Hud.areaProgressBar!.Value));
    }

    /// <summary>
    /// Each row holds a label for failure messages, the call under test, the expected area name,
    /// the bar value and whether the return button stays visible. The two boss panels share the
    /// 0.975 limit of the normal stage; the others fill the bar to 1.
    /// </summary>
    public static TheoryData<string, Action<AccountInfoHUD>, string, float, bool> ModePanels => new()
    {
        { "boss", h => h.ApplyBossStageBrief(), "【Hard】Dark Wood", 0.975f, true },
        { "death-mode boss", h => h.ApplyDModeBossStageBrief(), "【Hard】Last Keep", 0.975f, true },
        { "goblin", h => h.ApplyGoblinStageInfo(), "Goblin Home", 1f, false },
        { "ladder", h => h.ApplyLadderStageInfo(), "Ladder King", 1f, true },
        { "secret place", h => h.ApplySecretPlaceInfo(), "Secret", 1f, true },
        { "wanted", h => h.ApplyWantedStageInfo(), "Wanted", 1f, false },
        { "guild boss", h => h.ApplyGuildBossStageInfo(), "Guild Dragon", 1f, false },
        { "skill battle", h => h.ApplySkillStageInfo(), "Trial", 1f, true },
        { "belief battle", h => h.ApplyPreachingStageInfo(), "Prophet", 1f, false },
        { "survivor trial", h => h.ApplySurvivorTrialStageInfo(3, "GreatOgre"), "Wave 3-GreatOgre", 1f, true },
    };

    [Theory]
    [MemberData(nameof(ModePanels))]
    public void ModePanels_ShowTheirNameAndBar_WithoutTheFightBossButton(string mode, Action<AccountInfoHUD> apply, string name, float bar, bool returnButton)
    {
        using var f = new AccountHudFixture();
        NormalStage(40);
        // The death-mode panel takes its name from the last small stage of big stage 12, which is
        // 31, "Last Keep". The boss panel uses small stage 12 itself.
        StageConfigManager.bigStageConfigDic.TryAdd(12, new StageConfigManager.BigStageConfig { ID = 12, containingSmallStageList = [30, 31] });
        AccountHudFixture.AddSmallStage(31, "Last Keep");
        GameData.Instance.recentBossStageBrief = new C_BossStageBrief { stageID = 12, rankID = 2 };
        DamageNumbersFixture.SetText(LSInfo.哥布林的家, "Goblin Home");
        DamageNumbersFixture.SetText(LSInfo.秘境, "Secret");
        DamageNumbersFixture.SetText(LSInfo.悬赏任务, "Wanted");
        DamageNumbersFixture.SetText(LSInfo.技巧试炼, "Trial");
        DamageNumbersFixture.SetText(LSInfo.第_波, "Wave {0}");
        AccountHudFixture.AddBoss(70, "Ladder King");
        AccountHudFixture.AddBoss(71, "Guild Dragon");
        AccountHudFixture.AddBoss(72, "Prophet");
        GameData.Instance.damageLadderEnemyID = 70;
        GameData.Instance.unionBossInfo = new C_UnionSingleBossInfo { bossID = 71 };
        GameData.Instance.preachingBossID = 72;
        // Leaves the HUD showing a normal stage at 40%, with the button and thumb visible, so a
        // panel that forgets to reset one of them fails.
        f.Hud.ApplyNormalStageBrief();
        f.Hud.areaProgressLabel!.Text = "stale";

        apply(f.Hud);
        // Running frames shows that no leftover glide pulls the bar back towards the earlier
        // value.
        f.Battle.Host.RunFrames(3);

        Assert.Equal(name, f.Hud.areaNameLabel!.Text);
        Assert.Equal(bar, f.Hud.areaProgressBar!.Value);
        Assert.Equal("", f.Hud.areaProgressLabel.Text);
        Assert.False(f.Hud.fightBossBtnRoot!.ActiveSelf || f.Hud.areaProgressBarThumb!.ActiveSelf, mode);
        Assert.Equal(returnButton, f.Hud.returnBtn!.ActiveSelf);
    }

    [Fact]
    public void BattleStart_ShowsTheProfile_ThenTheStagePanelOfTheStageType()
    {
        using var f = new AccountHudFixture();
        AccountHudFixture.SetProfile(30, 0, 0);
        AccountHudFixture.Profile.Name = "Mira";
        DamageNumbersFixture.SetText(LSInfo.第_波, "Wave {0}");
        // The prefix name and boss name are joined without a space, giving "GreatOgre".
        ProfixConfigManager.profixConfigDic.TryAdd(5, new ProfixConfigManager.ProfixConfig { ID = 5, name = "Great" });
        AccountHudFixture.AddBoss(80, "Ogre");
        GameData.Instance.survivorWave = new C_SurvivorWaveInfo { waveID = 4, prefixID = 5, bossID = 80 };
        f.Manager.SetBattleStageType(BattleStageType.SurvivorTrial);

        f.Manager.InitAccountInfo();

        Assert.Equal(("Mira", "Wave 4-GreatOgre"), (f.Hud.nameLabel!.Text, f.Hud.areaNameLabel!.Text));

        // 42 has no panel of its own: the manager logs an error and the previous area name stays.
        f.Manager.SetBattleStageType((BattleStageType)42);
        using var cap = Log.Capture();
        f.Manager.InitAccountInfo();
        Assert.Equal("Wave 4-GreatOgre", f.Hud.areaNameLabel.Text);
        Assert.Contains("InitAccountInfo EpicFail", cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void SurvivorWaveText_WithStrayBraces_StillShowsTheWave()
    {
        using var f = new AccountHudFixture();
        // The lone brace makes this an invalid format for string.Format, yet the wave number must
        // still replace {0} and the stray brace stay as text.
        DamageNumbersFixture.SetText(LSInfo.第_波, "Wave {0} {");

        f.Hud.ApplySurvivorTrialStageInfo(2, "Altar");

        Assert.Equal("Wave 2 {-Altar", f.Hud.areaNameLabel!.Text);
    }

    [Fact]
    public void FirstStageCompletion_HoldsTheBattle_ForTwoSecondsBeforeTheBossFight_UnlessTheBattleIsCleared()
    {
        using var f = new AccountHudFixture();
        f.Battle.Fight(BattleFixture.Monster(1e9));

        f.Hud.PlayStageCompleteEffect();
        Assert.True(f.Manager.IsPause(BattleManager.FightBossBtnClickedPause));
        // 1.9 s is just short of the two-second hold and the next 0.2 s takes it past, so the
        // pause is lifted in between.
        f.Battle.Host.RunFrame(1.9f);
        Assert.True(f.Manager.IsPause(BattleManager.FightBossBtnClickedPause));
        f.Battle.Host.RunFrame(0.2f);
        Assert.False(f.Manager.IsPause(BattleManager.FightBossBtnClickedPause));

        f.Hud.PlayStageCompleteEffect();
        // Clearing the battle drops the pending release, so the pause flag is still set after 3 s.
        // Clear does not lift it either.
        f.Manager.Clear();
        f.Battle.Host.RunFrame(3f);
        Assert.True(f.Manager.IsPause(BattleManager.FightBossBtnClickedPause));
    }
}
