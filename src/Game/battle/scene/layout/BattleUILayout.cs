/*
 * Builds the whole battle UI tree from one entry point and registers that entry point as a
 * template. Build creates the root with its BattleManager, then calls one builder per section and
 * stores each result in a field of the manager, which is how the sections reach each other later.
 * The order matters: the tap surface comes before the skill battle, and the skill battle before
 * the mode panels, since the later steps read what the earlier ones stored. Mode panels, banners
 * and the win effect are left inactive, to be switched on during a battle.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The battle UI template "UIBattle" that the loader instantiates once and keeps: the battle
/// controller with its enemy controller and model pool, the enemy HUD, the tap surface with its
/// versions, the player and account HUDs, the fight-boss and home buttons, the message box, wait
/// overlay, defeat and result panels and the banners. Every button and clip event reaches a
/// component of the tree, so each copy of the template acts on its own components.
/// </summary>
public static partial class BattleUILayout
{
    /// <summary>
    /// Serves both as the last part of the registered path and as the name of the root object.
    /// </summary>
    public const string TemplateName = "UIBattle";
    /// <summary>
    /// BuildAccountInfoHUD gives this name and the next to its two buttons. They are public so that
    /// code looking for the buttons can use the constants instead of repeating the strings.
    /// </summary>
    public const string FightBossButtonName = "FightBossBtn";
    public const string HomeButtonName = "HomeBtn";
    public const string TapAreaName = "TapArea";

    // The tutorial's masks lie over the whole battle UI.
    private const int TutorialDepth = 150;

    /// <summary>
    /// Passes Build as a method and does not call it, so registering creates no objects. It has to
    /// run before the path is asked for.
    /// </summary>
    public static void Register() => Templates.Register(GameDefine.UIPrefabPath + TemplateName, Build);

    /// <summary>
    /// Each call returns a fresh tree with its own components. The BattleManager is added ahead of
    /// the sections because several builders bind button handlers to it or write its fields.
    /// </summary>
    public static GameObject Build()
    {
        var root = new GameObject(TemplateName);
        root.AddComponent<UIPanel>();
        BattleManager battle = root.AddComponent<BattleManager>();
        battle.theEnemyController = root.AddComponent<EnemyController>();
        battle.theCharacterPrefabManager = root.AddComponent<CharacterPrefabManager>();
        battle.theBossHUD = BuildBossHUD(root);
        battle.theBattleAreaManager = BuildBattleArea(root);
        battle.thePlayerHUD = BuildPlayerHUD(root, battle);
        battle.theFastImprovementHUD = BuildFastImprovementHUD(root, battle);
        battle.theSealManager = BuildSealOverlay(root);
        battle.theAccountInfoHUD = BuildAccountInfoHUD(root, battle);
        battle.theClickDamageEffectManager = BuildDamageNumbers(root, battle);
        battle.theAttributeChangeManager = AttributeChangeLayout.Build(root);
        // Has to follow BuildBattleArea: it looks up the manager on the root and puts its six tap
        // places under the area's skill version. Without that it would create a separate
        // "SkillBattleArea" object to hold them.
        battle.skillBattleManager = BuildSkillBattle(root);
        // Has to follow the line above, because the trial's clock is created under
        // skillBattleManager and a null there would throw.
        BuildModePanels(root, battle);
        BuildMarks(root, battle);
        BuildPanels(root, battle);
        battle.theTutorialManager = TutorialLayout.Build(root, TutorialDepth);
        return root;
    }

    // The text table has no plain name for the tap count.
    private const string TapsCaption = "点击次数";

    /// <summary>The boss HUD's backdrop, whose press shows the enemy's skills, and the caption it reads as.</summary>
    public const string SkillDetailPressName = "Back";
    public const string SkillDetailCaption = "敌人技能";

    /// <summary>
    /// Parts needed in one mode only are grouped under a root for that mode (normal, ladder, skill
    /// battle, guild, survivor), so a mode is shown by switching whole roots. The roots are all
    /// left active here; only the skill detail box is switched off.
    /// </summary>
    private static BossHUD BuildBossHUD(GameObject parent)
    {
        var root = new GameObject("BossHUD", parent);
        BossHUD hud = root.AddComponent<BossHUD>();
        // The HUD's backdrop takes the press that opens the enemy's skill box; the box goes when the enemy dies.
        var back = new GameObject(SkillDetailPressName, root);
        // Bound to this HUD instance, so a press opens the box of the same tree.
        back.AddComponent<UIEventTrigger>().OnPress.Add(hud.ShowSkillDetail);
        Label(back, "Label", SkillDetailCaption);
        var normal = new GameObject("Normal", root);
        hud.normalBOSSHUDRoot = normal;
        hud.bossHPLabel = Captioned(normal, "HP", T(LSInfo.生命));
        hud.bossHPSlider = new GameObject("HPBar", normal).AddComponent<UIProgressBar>();
        hud.bossHPSlider.Words = BattleBarWords.BossLife;
        hud.enemyNameLabel = Label(normal, "Name", "");
        // The "Lv" caption and the number share one parent, so hiding the mark never leaves the
        // caption standing alone.
        hud.enemyLevelMark = new GameObject("LevelMark", normal);
        Label(hud.enemyLevelMark, "Caption", "Lv");
        hud.enemyLevelLabel = Label(hud.enemyLevelMark, "Level", "");
        // Hangs on the HUD and not on the normal root, so it does not vanish when that root is
        // hidden.
        hud.rageInfoLabel = Label(root, "Rage", "");
        hud.ladderBossHUDRoot = new GameObject("Ladder", root);
        hud.accumulatedDamageLabel = Captioned(hud.ladderBossHUDRoot, "Damage", T(LSInfo.伤害));
        hud.SkillBossHUDRoot = new GameObject("SkillBattle", root);
        hud.skillDamageLabel = Captioned(hud.SkillBossHUDRoot, "SkillDamage", T(LSInfo.伤害));
        hud.skillClickNumLabel = Captioned(hud.SkillBossHUDRoot, "Taps", TapsCaption);
        hud.guildBossHUDRoot = new GameObject("Guild", root);
        hud.guildBossAccumulatedDamageLabel = Captioned(hud.guildBossHUDRoot, "GuildDamage", T(LSInfo.伤害));
        hud.nextPtThresholdLabel = Captioned(hud.guildBossHUDRoot, "Next", T(LSInfo.下一级));
        hud.recentPtLabel = Captioned(hud.guildBossHUDRoot, "Points", T(LSInfo.积分));
        hud.survivorBossHUDRoot = new GameObject("Survivor", root);
        var grid = new GameObject("Skills", root);
        hud.bossSkillHUDRootUIGrid = grid.AddComponent<UIGrid>();
        // The two anchors only mark heights for the skill icons, -100 normally and -200 for the
        // ladder, which puts the ladder's row 100 units lower. The grid itself is not moved here.
        hud.skillIconRootForNormal = new GameObject("AnchorNormal", root).Transform;
        hud.skillIconRootForNormal.LocalPosition = new Vector3(0, -100, 0);
        hud.skillIconRootForLadder = new GameObject("AnchorLadder", root).Transform;
        hud.skillIconRootForLadder.LocalPosition = new Vector3(0, -200, 0);
        // All four buttons are made up front, so the array has no null entries and slot i is
        // always the object "Skill" + i.
        const int SkillSlots = 4;
        hud.bossSkillHUDs = new BossSkillHUD[SkillSlots];
        for (int i = 0; i < SkillSlots; i++)
        {
            var go = new GameObject("Skill" + i, grid);
            BossSkillHUD button = go.AddComponent<BossSkillHUD>();
            button.theBossHUD = hud;
            button.skillNameLabel = Label(go, "Name", "");
            button.skillIcon = new GameObject("Icon", go).AddComponent<UISprite>();
            button.skillIconCooldownSlider = new GameObject("Cooldown", go).AddComponent<UIProgressBar>();
            button.skillIconCooldownSlider.Words = BattleBarWords.Charge;
            button.passiveSkillEffect = new GameObject("Passive", go);
            hud.bossSkillHUDs[i] = button;
        }
        var detail = new GameObject("SkillDetail", root);
        hud.theEnemySkillDetailPanel = detail.AddComponent<EnemySkillDetailPanel>();
        hud.theEnemySkillDetailPanel.skillDescriptionLabel = Label(detail, "Text", "");
        // This is a second object named "Back"; the one that takes the press is a direct child of
        // the HUD. A search by name has to start from the right parent.
        hud.theEnemySkillDetailPanel.backSprite = new GameObject("Back", detail).AddComponent<UISprite>();
        detail.SetActive(false);
        return hud;
    }

    /// <summary>
    /// Gives each timed mode a stopwatch of the same type and then fills all six in one loop.
    /// Goblin, ladder and survivor carry the watch on their panel, so panel and clock are one
    /// object; wanted and guild boss have only the clock.
    /// </summary>
    private static void BuildModePanels(GameObject root, BattleManager battle)
    {
        battle.goblinBattlePanelGO = new GameObject("GoblinPanel", root);
        battle.goblinBattleStopWatch = battle.goblinBattlePanelGO.AddComponent<GoblinBattleStopWatch>();
        battle.ladderBattlePanelGO = new GameObject("LadderPanel", root);
        battle.ladderBattleStopWatch = battle.ladderBattlePanelGO.AddComponent<GoblinBattleStopWatch>();
        battle.survivorBattlePanelGO = new GameObject("SurvivorPanel", root);
        battle.wantedBattleStopWatch = new GameObject("WantedStopWatch", root).AddComponent<GoblinBattleStopWatch>();
        battle.guildBossBattleStopWatch = new GameObject("GuildBossStopWatch", root).AddComponent<GoblinBattleStopWatch>();
        // The trial's clock shows and hides with the trial's manager.
        battle.skillBattleStopWatch = new GameObject("SkillStopWatch", battle.skillBattleManager!.GameObject).AddComponent<GoblinBattleStopWatch>();
        battle.survivorBattleStopWatch = battle.survivorBattlePanelGO.AddComponent<GoblinBattleStopWatch>();
        // Runs after all six fields are set, since the array takes the references as they are now
        // and a missing watch would throw inside the loop.
        foreach (GoblinBattleStopWatch watch in new[]
                 {
                     battle.goblinBattleStopWatch, battle.ladderBattleStopWatch, battle.wantedBattleStopWatch,
                     battle.guildBossBattleStopWatch, battle.skillBattleStopWatch, battle.survivorBattleStopWatch,
                 })
        {
            watch.progressMask = new GameObject("ProgressMask", watch.GameObject).AddComponent<UISprite>();
            Label(watch.GameObject, "Caption", T(LSInfo.时间));
            // The text is only a starting value, shown until the watch writes a time.
            watch.countDownLabel = Label(watch.GameObject, "CountDown", "00:00");
        }
        // Hiding the skill battle manager's object also hides the trial's clock and the UI camera
        // below it. The tap places are not covered when they hang under the tap surface's skill
        // version.
        foreach (GameObject panel in new[]
                 {
                     battle.goblinBattlePanelGO, battle.ladderBattlePanelGO, battle.survivorBattlePanelGO, battle.wantedBattleStopWatch.GameObject,
                     battle.guildBossBattleStopWatch.GameObject, battle.skillBattleManager!.GameObject,
                 })
        {
            panel.SetActive(false);
        }
    }

    /// <summary>
    /// The six banners are built alike and differ in name and sprite. The win effect is a bare
    /// object without a clip, so it is hidden here directly and not through Mark.
    /// </summary>
    private static void BuildMarks(GameObject root, BattleManager battle)
    {
        battle.bossAppearMarkAnimation = Mark(root, "BossAppearMark", SpriteWordTable.BossAppearBanner);
        battle.specialEncounterMarkAnimation = Mark(root, "SpecialEncounterMark", SpriteWordTable.SpecialEncounterBanner);
        battle.bossChargeSkillAnimation = Mark(root, "BossChargeMark", SpriteWordTable.BossChargeBanner);
        battle.bossWeakPointAnimation = Mark(root, "BossWeakPointMark", SpriteWordTable.WeakPointBanner);
        battle.avoidSuccessMarkAnimation = Mark(root, "AvoidSuccessMark", SpriteWordTable.DodgedBanner);
        battle.avoidFailedMarkAnimation = Mark(root, "AvoidFailedMark", SpriteWordTable.NotDodgedBanner);
        battle.winEffectRoot = new GameObject("WinEffect", root);
        battle.winEffectRoot.SetActive(false);
    }

    /// <summary>A banner whose clip brings it in and fades it out (<see cref="BattleBanner"/>), so its word reads while the clip plays.</summary>
    private static Animation Mark(GameObject parent, string name, string banner)
    {
        // The name is used for the object and again for its clip, so the two always match.
        var go = new GameObject(name, parent);
        go.AddComponent<UISprite>().SpriteName = banner;
        Animation animation = go.AddComponent<Animation>();
        // The first event fires at 0 seconds and the other when the 1.5 seconds are over. Both
        // name methods of BattleBanner, which is added to the same object below, so the banner
        // needs that component to react to its own clip.
        var clip = new AnimationClip(name, 1.5f)
            .AddEvent(0f, nameof(BattleBanner.ClipStarted))
            .AddEndEvent(nameof(BattleBanner.ClipEnded));
        animation.AddClip(clip);
        animation.DefaultClip = clip;
        go.AddComponent<BattleBanner>();
        // The banner starts inactive and the caller gets its Animation, not the object, so showing
        // it means activating the Animation's object as well as playing the default clip.
        go.SetActive(false);
        return animation;
    }
}
