/*
 * Covers the box that describes a boss's skills, first alone and then inside the real battle
 * interface. The first two tests build the panel and its slots by hand and call ApplyInfo
 * directly. The last one loads the tables and layouts, opens the box by a press on the boss HUD
 * and closes it through the enemy's death.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class EnemySkillDetailPanelTests : StaticStateTest
{
    private const int ActiveID = 987001;
    private const int PassiveID = 987002;

    [Fact]
    public void ApplyInfo_ListsShownSlots_WithTheSkillDamageFilledIn()
    {
        using var battle = new BattleFixture();
        battle.Manager.enemyBattleInfo.damageAttack = 200;
        MosASkillConfigManager.monsterActiveConfigDic.TryAdd(ActiveID, new() { ID = ActiveID, name = "Smash", description = "Deals [$da] damage", damageMultiplier = 1.5f });
        MosASkillConfigManager.monsterPassiceConfigDic.TryAdd(PassiveID, new() { ID = PassiveID, name = "Thick skin", description = "Takes less [$da]" });
        try
        {
            var hud = new GameObject("BossHUD").AddComponent<BossHUD>();
            // The third slot repeats the active skill but is hidden, so its text must not appear a
            // second time.
            hud.bossSkillHUDs = [Slot(hud, ActiveID, true, true), Slot(hud, PassiveID, false, true), Slot(hud, ActiveID, true, false)];
            var panel = Panel();

            panel.ApplyInfo(hud);

            // The damage is the enemy's attack times the skill's multiplier, 200 * 1.5 = 300.
            string damage = HelperTools.TranslateBigDecimalToGString(300);
            // The placeholder is filled in for active skills only; the passive text keeps [$da] as
            // written.
            Assert.Equal("[FFD005]Smash\n[FFFFFF]Deals " + damage + " damage\n[FFD005]Thick skin\n[FFFFFF]Takes less [$da]\n", panel.skillDescriptionLabel!.Text);
            // The background is the printed text height, cut to a whole number, plus 40: a height
            // of 50.6 would give 90.
            Assert.Equal((int)panel.skillDescriptionLabel.PrintedSize.Y + 40, panel.backSprite!.Height);
        }
        finally
        {
            // The config dictionaries are static and outlive the test, so the entries are taken
            // out even when an assert fails.
            MosASkillConfigManager.monsterActiveConfigDic.Remove(ActiveID);
            MosASkillConfigManager.monsterPassiceConfigDic.Remove(PassiveID);
        }
    }

    [Fact]
    public void ApplyInfo_WithNoShownSlot_GivesEmptyTextAndA40UnitBackground()
    {
        using var battle = new BattleFixture();
        var hud = new GameObject("BossHUD").AddComponent<BossHUD>();
        // A slot exists but is hidden, so the text is empty and only the 40 units of margin
        // remain.
        hud.bossSkillHUDs = [Slot(hud, ActiveID, true, false)];
        var panel = Panel();

        panel.ApplyInfo(hud);

        Assert.Equal("", panel.skillDescriptionLabel!.Text);
        Assert.Equal(40, panel.backSprite!.Height);
    }

    [Fact]
    public void APressOnTheProductBossHud_OpensTheSkillBox_AndTheEnemysDeathClosesIt()
    {
        using var host = new HeadlessHost();
        SampleData.SampleTables.Install();
        ConfigInit.LoadAllTables();
        BattleSceneLayout.Register();
        BattleSceneLayout.BuildStageScene();
        BattleManager battle = HelperTools.NewUI(BattleUILayout.TemplateName)!.GetComponent<BattleManager>()!;
        host.RunFrame();
        // The skill is added after the tables are loaded and before the HUD is initialised with an
        // enemy that refers to it.
        MosASkillConfigManager.monsterActiveConfigDic.TryAdd(ActiveID, new() { ID = ActiveID, name = "Smash", description = "Deals [$da] damage", damageMultiplier = 2f });
        try
        {
            var enemy = new EnemyBattleInfo { name = "Boss", type = 0, HP = 100, recentHP = 100, damageAttack = 50, skillIDList = [ActiveID] };
            battle.enemyBattleInfo = enemy;
            BossHUD hud = battle.theBossHUD!;
            hud.Init(enemy);
            GameObject box = hud.theEnemySkillDetailPanel!.GameObject;
            Assert.False(box.ActiveSelf);

            // The press itself opens it: a finger put down on the HUD, not yet lifted.
            GameObject back = hud.GameObject.Children.Single(child => child.Name == BattleUILayout.SkillDetailPressName);
            // Confirms that a touch can reach this object before the press is made on it.
            Assert.Equal(TapResult.Tapped, UITouch.Check(back));
            UITouch.Press(back);
            Assert.True(box.ActiveSelf);
            // Lifting the finger must leave the box open, so it is no hold-to-view box.
            UITouch.Release();

            Assert.True(box.ActiveSelf);
            // Here the attack of 50 and the multiplier of 2 give 100.
            Assert.Equal("[FFD005]Smash\n[FFFFFF]Deals " + HelperTools.TranslateBigDecimalToGString(100) + " damage\n", hud.theEnemySkillDetailPanel.skillDescriptionLabel!.Text);
            // It stays open until the enemy dies.
            host.RunFrame();
            Assert.True(box.ActiveSelf);
            battle.OnEnemyDead();
            Assert.False(box.ActiveSelf);
        }
        finally
        {
            MosASkillConfigManager.monsterActiveConfigDic.Remove(ActiveID);
        }
    }

    private static EnemySkillDetailPanel Panel()
    {
        var panel = new GameObject("Detail").AddComponent<EnemySkillDetailPanel>();
        panel.skillDescriptionLabel = new GameObject("Text", panel.GameObject).AddComponent<UILabel>();
        panel.backSprite = new GameObject("Back", panel.GameObject).AddComponent<UISprite>();
        return panel;
    }

    /// <summary>
    /// The active flag decides whether the ID is looked up among active or passive skills, and the
    /// object's visibility decides whether the slot is listed.
    /// </summary>
    private static BossSkillHUD Slot(BossHUD hud, int skillID, bool active, bool shown)
    {
        var go = new GameObject("Skill" + skillID, hud.GameObject);
        var slot = go.AddComponent<BossSkillHUD>();
        slot.skillID = skillID;
        slot.isActiveSkill = active;
        go.SetActive(shown);
        return slot;
    }
}
