/*
 * Builds parts of the battle UI as object trees in code. Each builder that Build calls here
 * creates an object under the given parent, adds the controlling component, fills its fields with
 * child labels, bars and icons, and returns that component for Build to store on BattleManager.
 * The BattleManager is passed in where a button must call it or keep it, so it has to exist first.
 * Rows, damage numbers and reward labels are made once as hidden templates, and their components
 * receive them through template or prefab fields. No state is kept between calls, so a second call
 * gives a separate tree.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

// The player's HP bar with its buff display, the seal overlay, the account bar with the stage
// area and its fight-boss and home buttons, and the damage numbers with the reward labels.
public static partial class BattleUILayout
{
    /// <summary>
    /// Handed to ClickDamageEffectManager as its initial pool size; nothing is pooled while the
    /// layout is being built.
    /// </summary>
    private const int DamageNumberPool = 12;
    /// <summary>
    /// One length for all eight damage number clips, so changing it speeds up or slows down
    /// ordinary, critical, buff and skill texts together.
    /// </summary>
    private const float DamageNumberSeconds = 0.8f;
    private const float RewardLabelSeconds = 1f;
    /// <summary>
    /// Also sets when the figure's text changes: half of 0.5 is 0.25 seconds into the clip.
    /// </summary>
    private const float FigureGrowSeconds = 0.5f;
    /// <summary>
    /// Sets both the array length and the number of buttons built, so the slots are numbered 0 to
    /// 4.
    /// </summary>
    private const int PlayerSkillSlots = 5;

    // Names the text table has no plain key for.
    private const string ClickDamageCaption = "点击伤害";
    private const string DamageReductionCaption = "减伤";
    private const string RebornTimesCaption = "转生次数";

    /// <summary>
    /// Shorthand for the text lookup, shared by the other parts of this partial class. The text is
    /// read once, while the tree is being built, so a caption keeps that string until something
    /// sets its label again.
    /// </summary>
    private static string T(LSInfo key) => LSCManager.GetLS(key);

    /// <summary>
    /// Splits the HUD into three roots, for the info block, the bottom buttons and the skills, so
    /// that each can be shown or hidden as a whole. The buff display hangs beside them on the HUD
    /// object and is not affected when one of the three is hidden.
    /// </summary>
    private static PlayerHUD BuildPlayerHUD(GameObject parent, BattleManager battle)
    {
        var go = new GameObject("PlayerHUD", parent);
        PlayerHUD hud = go.AddComponent<PlayerHUD>();
        hud.normalMiscInfoRoot = new GameObject("MiscInfo", go);
        // Captioned places the fixed caption and returns the label for the changing value, so the
        // field never points at the caption text.
        hud.playerHPLabel = Captioned(hud.normalMiscInfoRoot, "HP", T(LSInfo.生命));
        hud.playerHPSlider = new GameObject("HPBar", hud.normalMiscInfoRoot).AddComponent<UIProgressBar>();
        hud.playerShieldSlider = new GameObject("ShieldBar", hud.normalMiscInfoRoot).AddComponent<UIProgressBar>();
        hud.playerShieldSlider.Words = BattleBarWords.Shield;
        hud.normalBottomBtnRoot = new GameObject("BottomButtons", go);
        OpenBarButton(hud.normalBottomBtnRoot, "EquipmentBtn", LSCManager.GetLS(LSInfo.装备), battle, FastImprovementState.Equipment);
        OpenBarButton(hud.normalBottomBtnRoot, "RetinueBtn", LSCManager.GetLS(LSInfo.随从), battle, FastImprovementState.Retinue);
        OpenBarButton(hud.normalBottomBtnRoot, "RecentGotBtn", "最近获得", battle, FastImprovementState.RecentGot);
        // Must be set before the slot loop below, because SkillButton takes its parent from this
        // field and not from an argument.
        hud.playerSkillHUDRoot = new GameObject("Skills", go);
        hud.clickDamageNGAM = Figure(hud.normalMiscInfoRoot, "ClickDamage", ClickDamageCaption);
        hud.damageReductionNGAM = Figure(hud.normalMiscInfoRoot, "DamageReduction", DamageReductionCaption);
        hud.dpsNGAM = Figure(hud.normalMiscInfoRoot, "DPS", T(LSInfo.秒伤));
        hud.hppsNGAM = Figure(hud.normalMiscInfoRoot, "HPPS", T(LSInfo.恢复));
        hud.playerSkillHUDs = new PlayerSkillHUD[PlayerSkillSlots];
        for (int i = 0; i < PlayerSkillSlots; i++)
        {
            hud.playerSkillHUDs[i] = SkillButton(hud, i);
        }
        hud.theBuffDebuffDisplayPanel = BuildBuffDisplay(go);
        return hud;
    }

    // The bottom row opens the quick-upgrade bar on one of its tabs.
    private static void OpenBarButton(GameObject parent, string name, string caption, BattleManager battle, FastImprovementState tab)
    {
        // No click handler is passed yet, because the handler belongs to a component that can only
        // be added once the button's object exists.
        GameObject go = Button(parent, name, caption, null);
        FastImprovementOpenBtn open = go.AddComponent<FastImprovementOpenBtn>();
        // The click handler is bound to this one component, so the battle and the tab set here
        // decide what the button opens. The three buttons differ in their target state and
        // caption, not in code.
        open.theBattleManager = battle;
        open.targetState = tab;
        // Relies on Button having put a UIButton on the object it returns; without one this line
        // would throw while the layout is being built.
        go.GetComponent<UIButton>()!.OnClick.Add(open.OnClick);
    }

    // A figure changes its text halfway through its grow clip.
    private static NumGrowAnimationManager Figure(GameObject parent, string name, string caption)
    {
        // The component, the Animation and the clip all go on this one object, while the caption
        // and the value are children. The value starts empty and is the only label handed to the
        // manager, so the caption stays as it is when the number changes.
        var go = new GameObject(name, parent);
        NumGrowAnimationManager figure = go.AddComponent<NumGrowAnimationManager>();
        Label(go, "Caption", caption);
        figure.targetUILabel = Label(go, "Value", "");
        Animation animation = go.AddComponent<Animation>();
        var grow = new AnimationClip(name + "Grow", FigureGrowSeconds);
        // Clip events name their handler as a string. Using nameof keeps that string in step with
        // the method if NumGrowAnimationManager is renamed or changed.
        grow.AddEvent(FigureGrowSeconds / 2, nameof(NumGrowAnimationManager.ChangeLabel));
        grow.AddEndEvent(nameof(NumGrowAnimationManager.OnAnimationFinished));
        animation.AddClip(grow);
        // The clip is both added and made the default, so it can be played without naming it,
        // although its name differs per figure, for example "DPSGrow".
        animation.DefaultClip = grow;
        return figure;
    }

    // One companion skill button per formation slot. Its scene skill id is 0: usable, and no
    // first-skill tutorial is offered from the battle UI's own buttons.
    private static PlayerSkillHUD SkillButton(PlayerHUD hud, int slot)
    {
        // The object name carries the slot number, from "Skill0" to "Skill4", matching the index
        // in playerSkillHUDs.
        var go = new GameObject("Skill" + slot, hud.playerSkillHUDRoot!);
        PlayerSkillHUD button = go.AddComponent<PlayerSkillHUD>();
        // The back reference lets the button reach its HUD without searching up the tree.
        button.thePlayerHUD = hud;
        button.emptySlotBack = new GameObject("EmptyBack", go);
        button.emptySlotBack.AddComponent<UISprite>().SpriteName = SpriteWordTable.SkillSlotEmpty;
        button.normalBack = new GameObject("Back", go);
        button.retinueIcon = new GameObject("Portrait", go).AddComponent<UISprite>();
        button.skillIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        UIProgressBar cooldown = Bar(go, "Cooldown");
        cooldown.Words = BattleBarWords.Charge;
        button.skillIconCooldownSlider = cooldown;
        // The charges read after the name of what they count; the caption shows with the cooldown,
        // that is only on a slot with a skill.
        Label(cooldown.GameObject, "ChargesCaption", LSCManager.GetLS(LSInfo.技能));
        // The count hangs on the button itself and not on the cooldown bar, so hiding the bar
        // takes away the caption but leaves this label to be cleared or hidden separately.
        button.chargeTimesLabel = Label(go, "Charges", "");
        // The lock picture starts hidden, while the empty back and the normal back both start
        // shown; the slot's component holds all three and can switch between them.
        button.lockedMark = Hidden(go, "Lock");
        button.lockedMark.AddComponent<UISprite>().SpriteName = SpriteWordTable.SkillSlotLock;
        return button;
    }

    // Three row lists (buffs, debuffs, others); the other list moves between its two anchors as
    // the quick-upgrade bar takes the player HUD's place and back.
    private static BuffDebuffDisplayPanel BuildBuffDisplay(GameObject parent)
    {
        var go = new GameObject("BuffDisplay", parent);
        BuffDebuffDisplayPanel panel = go.AddComponent<BuffDebuffDisplayPanel>();
        panel.theBuffDisplayPropRoot = BuffRowList(go, "Buffs");
        panel.theDebuffDisplayPropRoot = BuffRowList(go, "Debuffs");
        panel.theOtherDisplayPropRoot = BuffRowList(go, "Others");
        // Both anchors are empty objects that only hold a position. They share the list's parent,
        // so their local positions can be copied straight to it.
        panel.otherDisplayTransformHigh = new GameObject("OtherHigh", go).Transform;
        panel.otherDisplayTransformHigh.LocalPosition = new System.Numerics.Vector3(0, 120, 0);
        panel.otherDisplayTransformLow = new GameObject("OtherLow", go).Transform;
        panel.otherDisplayTransformLow.LocalPosition = new System.Numerics.Vector3(0, 40, 0);
        // The list starts at the low anchor, height 40 rather than 120. Only the value is copied,
        // so moving the anchor later does not move the list.
        panel.theOtherDisplayPropRoot.Transform.LocalPosition = panel.otherDisplayTransformLow.LocalPosition;
        panel.buffDispelStringDisplayParentRoot = new GameObject("BuffDispel", go);
        panel.debuffDispelStringDisplayParentRoot = new GameObject("DebuffDispel", go);
        return panel;
    }

    /// <summary>
    /// Makes one list with its grid and its row template. The row's labels start empty because the
    /// name, value and time belong to a particular buff; only the "time left" caption is fixed
    /// here.
    /// </summary>
    private static BuffDebuffDisplayPropRoot BuffRowList(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        BuffDebuffDisplayPropRoot list = go.AddComponent<BuffDebuffDisplayPropRoot>();
        list.propRoot = new GameObject("Rows", go);
        list.propRoot.AddComponent<UIGrid>();
        // The template hangs beside "Rows" and not inside it, so the grid does not count it among
        // its own children.
        GameObject template = Hidden(go, "BuffRow");
        BuffDebuffDisplayProp row = template.AddComponent<BuffDebuffDisplayProp>();
        row.buffDebuffIcon = new GameObject("Icon", template).AddComponent<UISprite>();
        // The buff's name captions its value, or its time left when it has no value to show.
        row.buffNameLabel = Label(template, "NameCaption", "");
        row.buffValueLabel = Label(template, "Value", "");
        Label(template, "RestTimeCaption", T(LSInfo.剩余));
        row.restTimeLabel = Label(template, "RestTime", "");
        list.propTemplate = template;
        return list;
    }

    // The seal picture over the battle, hidden until a sealing skill lays it; dragging across
    // the seal area rubs it away.
    private static SealManager BuildSealOverlay(GameObject parent)
    {
        // The manager sits on the outer object, while the hit area and the rubbing component sit
        // on the picture itself, so the picture's object is the one that takes the drag.
        var go = new GameObject("Seal", parent);
        SealManager seal = go.AddComponent<SealManager>();
        seal.sealSprite = new GameObject("SealPicture", go).AddComponent<UISprite>();
        seal.sealSprite.GameObject.AddComponent<UIHitArea>();
        seal.sealSprite.GameObject.AddComponent<SealManagerSingleSeal>();
        // Called last, when the sprite is assigned and carries its components, so that the overlay
        // starts with no seal laid.
        seal.Clear();
        return seal;
    }

    /// <summary>
    /// Fills one component with the account figures, the bars and the stage area. Labels that show
    /// a changing value start empty, and the two battle buttons are wired to BattleManager while
    /// the reborn button calls the HUD itself.
    /// </summary>
    private static AccountInfoHUD BuildAccountInfoHUD(GameObject parent, BattleManager battle)
    {
        var go = new GameObject("AccountInfoHUD", parent);
        AccountInfoHUD hud = go.AddComponent<AccountInfoHUD>();
        hud.nameLabel = Label(go, "Name", "");
        hud.accountLevelLabel = Captioned(go, "Level", "Lv");
        hud.goldLabel = Captioned(go, "Gold", T(LSInfo.金币));
        hud.crystalLabel = Captioned(go, "Crystal", T(LSInfo.钻石));
        hud.battlePowerLabel = Captioned(go, "BattlePower", T(LSInfo.战斗力));
        hud.xpBarRoot = new GameObject("XP", go);
        hud.xpSlider = hud.xpBarRoot.AddComponent<UIProgressBar>();
        Label(hud.xpBarRoot, "Caption", T(LSInfo.经验));
        hud.xpLabel = Label(hud.xpBarRoot, "Text", "");
        hud.rebornTimesLabel = Captioned(go, "RebornTimes", RebornTimesCaption);
        hud.rebornStoneProgressBarRoot = new GameObject("RebornStones", go);
        hud.rebornStoneProgressBarSlider = hud.rebornStoneProgressBarRoot.AddComponent<UIProgressBar>();
        Label(hud.rebornStoneProgressBarRoot, "Caption", T(LSInfo.转生石));
        hud.rebornStoneProgressBarLabel = Label(hud.rebornStoneProgressBarRoot, "Text", "");
        // The button is a child of this hidden mark, so it can be seen and pressed only while the
        // mark is active.
        hud.gotoRebornMark = Hidden(go, "GotoReborn");
        Button(hud.gotoRebornMark, "GotoRebornBtn", "", hud.OnGoToRebornBtnClicked);
        var stamina = new GameObject("Stamina", go);
        // The fields speak of boss challenge times, but the caption on screen is the stamina word;
        // both mean this same bar.
        hud.bossChallengeTimesSlider = stamina.AddComponent<UIProgressBar>();
        Label(stamina, "Caption", T(LSInfo.体力));
        hud.bossChallengeTimesLabel = Label(stamina, "Text", "");
        hud.levelUpParticle = Hidden(go, "LevelUp").AddComponent<ParticleSystem>();
        var area = new GameObject("Area", go);
        hud.areaNameLabel = Label(area, "Name", "");
        hud.areaProgressLabel = Captioned(area, "Progress", T(LSInfo.进度));
        // The bar component sits on the area object itself, which is also the parent of the stage
        // name and the fight-boss button, so deactivating that object hides all of them.
        hud.areaProgressBar = area.AddComponent<UIProgressBar>();
        hud.areaProgressBarThumb = new GameObject("Thumb", area);
        hud.fightBossBtnRoot = new GameObject("FightBoss", area);
        hud.challengeBossAvailableRoot = Hidden(hud.fightBossBtnRoot, "BossAvailable");
        GameObject fight = Button(hud.fightBossBtnRoot, FightBossButtonName, "Boss", battle.OnFightBossBtnClicked);
        hud.fightBossBtn = fight.GetComponent<UIButton>();
        // Button returns the object and not its label, so the label is searched for below it; this
        // lets the HUD change the "Boss" text later.
        hud.fightBossLabel = fight.GetComponentInChildren<UILabel>(true);
        // Placed under the HUD and not under the stage area, so hiding the area leaves the way
        // home in place. The field keeps the whole object, while fightBossBtn keeps only the
        // UIButton component.
        hud.returnBtn = Button(go, HomeButtonName, LSCManager.GetLS(LSInfo.返回), battle.OnHomeBtnClicked);
        return hud;
    }

    /// <summary>
    /// Live numbers and rewards get roots of their own, apart from the hidden templates. Besides
    /// returning the manager, the method writes one field on the battle directly, the point where
    /// item rewards fly to, so it cannot run without a BattleManager.
    /// </summary>
    private static ClickDamageEffectManager BuildDamageNumbers(GameObject parent, BattleManager battle)
    {
        var go = new GameObject("ClickDamageEffectManager", parent);
        ClickDamageEffectManager manager = go.AddComponent<ClickDamageEffectManager>();
        manager.clickDamageEffectRoot = new GameObject("Numbers", go);
        manager.clickDamageEffectPrefab = DamageNumberTemplate(go);
        manager.initialPoolSize = DamageNumberPool;
        manager.getItemEffectRoot = new GameObject("Rewards", go).Transform;
        // Items, gold and experience get separate templates of the same build, so each can be
        // changed without touching the other two.
        manager.getItemEffectPrefab = RewardLabelTemplate(go, "ItemLabel");
        manager.getGoldEffectPrefab = RewardLabelTemplate(go, "GoldLabel");
        manager.getEXPEffectPrefab = RewardLabelTemplate(go, "ExpLabel");
        battle.recentGotDestinationForGetItemEffect = new GameObject("RecentGot", go);
        return manager;
    }

    /// <summary>
    /// Builds the hidden pattern for one damage number: two caption and value pairs, a gold icon
    /// and two hidden backgrounds. It needs only a parent, so it can be used without the rest of
    /// the battle UI.
    /// </summary>
    internal static GameObject DamageNumberTemplate(GameObject parent)
    {
        GameObject go = Hidden(parent, "ClickDamageEffect");
        ClickDamageEffect number = go.AddComponent<ClickDamageEffect>();
        // Each number reads after the word that says what it counts.
        number.valueCaptionLabel = Label(go, "Caption", "");
        number.valueCaptionLabel.Transform.LocalPosition = new System.Numerics.Vector3(0f, ClickDamageEffect.CaptionRise, 0f);
        number.theValueLabel = Label(go, "Value", "");
        number.extraCaptionLabel = Label(go, "ExtraCaption", "");
        number.extraMultipleLabel = Label(go, "Extra", "");
        number.goldIcon = new GameObject("Gold", go).AddComponent<UISprite>();
        number.BGSkill = Hidden(go, "BGSkill");
        number.BGBuff = Hidden(go, "BGBuff");
        number.theAnimation = go.AddComponent<Animation>();
        // The clips differ only in name and carry no events. No default is set, so whoever plays
        // one has to name it, and a name changed here must be changed there too.
        foreach (string clip in new[]
                 {
                     "ClickDamageEffect", "ClickDamageEffect2", "ClickDamageEffect3", "ClickDamageCriticalEffect", "ClickDamageCriticalEffect2",
                     "ClickDamageCriticalEffect3", "StringBuffEffect", "StringSkillEffect",
                 })
        {
            number.theAnimation.AddClip(new AnimationClip(clip, DamageNumberSeconds));
        }
        return go;
    }

    /// <summary>
    /// The Animation sits on the outer object while the labels and icons hang under "Motion", so
    /// the moving part can shift without changing the label's own position. Both icons start hidden
    /// because one template serves any kind of reward.
    /// </summary>
    private static GameObject RewardLabelTemplate(GameObject parent, string name)
    {
        GameObject go = Hidden(parent, name);
        EffectPanelGetItemEffect label = go.AddComponent<EffectPanelGetItemEffect>();
        label.animationRoot = new GameObject("Motion", go).Transform;
        label.captionLabel = Label(label.animationRoot.GameObject, "Caption", "");
        label.captionLabel.Transform.LocalPosition = new System.Numerics.Vector3(0f, ClickDamageEffect.CaptionRise, 0f);
        label.theLabel = Label(label.animationRoot.GameObject, "Text", "");
        label.goldIconGO = Hidden(label.animationRoot.GameObject, "GoldIcon");
        label.expIconGO = Hidden(label.animationRoot.GameObject, "ExpIcon");
        label.theAnimation = go.AddComponent<Animation>();
        // The clip is named after the template, for example "GoldLabelRise", and is the default,
        // so it can be played without knowing that name.
        var rise = new AnimationClip(name + "Rise", RewardLabelSeconds);
        label.theAnimation.AddClip(rise);
        label.theAnimation.DefaultClip = rise;
        return go;
    }
}
