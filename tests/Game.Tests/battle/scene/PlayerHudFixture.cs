/*
 * Assembles a complete PlayerHUD on top of a BattleFixture, so that HUD tests run against a
 * working BattleManager. The constructor creates the battle, hangs the labels, bars, figures and
 * skill buttons under the manager's object, and registers the skill and retinue configs the
 * buttons look up. A test then calls Player to set known stats, passes the result to Hud.Init and
 * advances time through Battle.Host. Disposing the fixture disposes the battle.
 */
using Engine;
using Engine.UI;

namespace Game.Tests.Battle.Scene;

/// <summary>A player HUD wired as the editor would, with five skill buttons, under the battle UI of a <see cref="BattleFixture"/>.</summary>
internal sealed class PlayerHudFixture : IDisposable
{
    public const int SkillID = 4002;
    public const int RetinueID = 31;

    public PlayerHudFixture(int buttons = 5)
    {
        // The battle comes first because the HUD's root object is created as a child of its
        // manager's object.
        Battle = new BattleFixture();
        var root = new GameObject("PlayerHUD", Battle.Manager.GameObject);
        Hud = root.AddComponent<PlayerHUD>();
        // The link lets the battle controller push its own stat refreshes into the HUD.
        // FeedOnlyByTheTest cuts it again.
        Battle.Manager.thePlayerHUD = Hud;
        Hud.playerHPLabel = Label("HP", root);
        Hud.playerHPSlider = Bar("HPBar", root);
        Hud.playerShieldSlider = Bar("ShieldBar", root);
        Hud.anotherPlayerHPLabel = Label("HP2", root);
        Hud.anotherHPSlider = Bar("HPBar2", root);
        Hud.anotherPlayerShieldSlider = Bar("ShieldBar2", root);
        Hud.normalBottomBtnRoot = new GameObject("NormalBottom", root);
        Hud.goblinBottomBtnHiddenRoot = new GameObject("GoblinBottom", root);
        Hud.normalMiscInfoRoot = new GameObject("Figures", root);
        Hud.goblinMiscInfoRoot = new GameObject("GoblinFigures", root);
        Hud.playerSkillHUDRoot = new GameObject("Skills", root);
        Hud.clickDamageNGAM = Figure("ClickDamage", Hud.normalMiscInfoRoot);
        Hud.damageReductionNGAM = Figure("Reduction", Hud.normalMiscInfoRoot);
        Hud.dpsNGAM = Figure("DPS", Hud.normalMiscInfoRoot);
        Hud.hppsNGAM = Figure("HPPS", Hud.normalMiscInfoRoot);
        Hud.clickDamageBuffMark = new GameObject("BuffMark", Hud.normalMiscInfoRoot);
        Hud.retinueHPPSDebuffMark = new GameObject("DebuffMark", Hud.normalMiscInfoRoot);
        Hud.accumulatedGoldNumLabel = Label("Gold", Hud.goblinMiscInfoRoot);
        Hud.anotherSpecialLabel = Label("GoldPerSecond", Hud.goblinMiscInfoRoot);
        Hud.getBoxNumLabel = Label("Boxes", Hud.goblinMiscInfoRoot);
        Hud.criticalTimesLabel = Label("Criticals", Hud.goblinMiscInfoRoot);
        // There are anchors for slots 0 and 1 only. The level-up effect test relies on slot 2
        // having none.
        Hud.retinueLevelUpEffectParents = [new GameObject("Slot0", root).Transform, new GameObject("Slot1", root).Transform];
        Hud.playerSkillHUDs = new PlayerSkillHUD[buttons];
        for (int i = 0; i < buttons; i++)
        {
            var go = new GameObject("Skill" + i, Hud.playerSkillHUDRoot);
            PlayerSkillHUD button = go.AddComponent<PlayerSkillHUD>();
            button.thePlayerHUD = Hud;
            button.retinueIcon = new GameObject("Portrait", go).AddComponent<UISprite>();
            button.skillIcon = new GameObject("Icon", go).AddComponent<UISprite>();
            button.skillIconCooldownSlider = Bar("Cooldown", go);
            button.chargeTimesLabel = Label("Charges", go);
            button.relatedSkillSmallDetailPanel = new GameObject("Tip", go).AddComponent<SkillSmallDetailPanel>();
            button.lockedMark = new GameObject("Lock", go);
            button.normalBack = new GameObject("Back", go);
            button.emptySlotBack = new GameObject("EmptyBack", go);
            // A button refuses a press when its skill ID is below zero, so it starts out with a
            // positive one.
            button.skillID = 1;
            Hud.playerSkillHUDs[i] = button;
        }
        // Rows are keyed by skill ID times 100 plus the form: 4002 * 100 + 1 = 400201 is the basic
        // form and 400202 the advanced one, chosen when a record has isAdvance set. Both rows keep
        // ID 4002. Their icons differ, so a test can tell which row was read. TryAdd leaves a row
        // that is already registered untouched.
        RetinueSkillConfigManager.retinueActiveSkillConfigDic.TryAdd(SkillID * 100 + 1,
            new() { ID = SkillID, icon = "fireball", maxChargeTimes = 2, coolDownTimeInSecond = 10, skillPrefabID = 9 });
        RetinueSkillConfigManager.retinueActiveSkillConfigDic.TryAdd(SkillID * 100 + 2,
            new() { ID = SkillID, icon = "fireball+", maxChargeTimes = 2, coolDownTimeInSecond = 10, skillPrefabID = 10 });
        RetinueConfigManger.retinueConfigDic.TryAdd(RetinueID, new RetinueConfigManger.RetinueConfig { ID = RetinueID, portrait = "mage" });
    }

    public BattleFixture Battle { get; }

    public PlayerHUD Hud { get; }

    public BattleManager Manager => Battle.Manager;

    public PlayerSkillHUD Button(int i) => Hud.playerSkillHUDs[i];

    /// <summary>The battle player with <paramref name="hp"/> of 1,000 and one skill record per button, the first holding the test skill.</summary>
    public PlayerBattleInfo Player(double hp = 1000, int charges = 0)
    {
        // This is the manager's own object, changed in place and returned, not a separate copy. A
        // second call therefore resets the stats and replaces the skill records, and a test that
        // starts a fight calls this after Fight so that its values are the ones in force.
        PlayerBattleInfo player = Manager.playerBattleInfo;
        player.HP = 1000;
        player.recentHP = hp;
        player.damageAttack = 100;
        player.damageReduction = 20;
        player.dps = 300;
        player.hpps = 4;
        // One record per button keeps indexes in step with playerSkillHUDs. Slot 0 gets the test
        // skill with the requested charges; the default records in the other slots are shown as
        // empty slots.
        player.playerSkillInfoList = Enumerable.Range(0, Hud.playerSkillHUDs.Length)
            .Select(i => i == 0 ? new PlayerSkillInfo(RetinueID, SkillID, 0f, false) { chargeTimes = charges } : new PlayerSkillInfo())
            .ToList();
        return player;
    }

    /// <summary>Unhooks the HUD from the controller, whose stat refreshes would otherwise reset the HP it is given.</summary>
    public void FeedOnlyByTheTest() => Manager.thePlayerHUD = null;

    /// <summary>
    /// The HUD needs no teardown of its own here, as its objects all hang below the battle
    /// manager's object.
    /// </summary>
    public void Dispose() => Battle.Dispose();

    private static UILabel Label(string name, GameObject parent) => new GameObject(name, parent).AddComponent<UILabel>();

    private static UIProgressBar Bar(string name, GameObject parent) => new GameObject(name, parent).AddComponent<UIProgressBar>();

    /// <summary>A figure label whose grow clip runs until stopped, so a started grow stays visible to the test.</summary>
    private static NumGrowAnimationManager Figure(string name, GameObject parent)
    {
        var go = new GameObject(name, parent);
        NumGrowAnimationManager grow = go.AddComponent<NumGrowAnimationManager>();
        grow.targetUILabel = go.AddComponent<UILabel>();
        go.AddComponent<Animation>().AddClip(new AnimationClip("Grow", 1f, loop: true));
        return grow;
    }
}
