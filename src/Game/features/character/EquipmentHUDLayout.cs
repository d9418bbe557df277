/*
 * Builds the hero screen's object tree in code and ties it to one EquipmentHUD. Build makes the
 * selector, slots, buttons and pop-ups and leaves the two sides to BuildLeft and BuildRight; the
 * labels, roots and marks that change later are stored in the hero's fields. Captions are looked
 * up once while building, whereas the values stay blank until ApplyPlayerInfo writes them. The
 * starting visibility follows the general set, and OnPopUpListChanged sets it anew on each draw.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The hero screen: the set selector, the ten typed equipment slots, the hero's numbers on the
/// left, the bonuses or the equipment view on the right with the two switch buttons, the peak
/// attributes, the resonance and star-mark buttons with their pop-ups, and the entries to the
/// equipment list, reborn, soul fixing and talents with their alert marks.
/// </summary>
public static class EquipmentHUDLayout
{
    /// <summary>
    /// Slot type ids run from 1 up to and including this number, and Build makes one slot for each.
    /// </summary>
    public const int SlotTypes = 10;
    /// <summary>
    /// Number of the LSInfo entry that names slot type 1; the names of the ten types must stay
    /// consecutive from here, so moving those entries would mislabel the slots.
    /// </summary>
    private const int FirstSlotTypeText = 97;

    // The text table has no plain name for the damage reduction number.
    private const string DamageReductionCaption = "减伤";

    private static string T(LSInfo key) => LSCManager.GetLS(key);

    [ScreenLayout("SmallPanel/LeadingPanel")]
    public static GameObject Build()
    {
        // The component's object and the root are handed back separately: the parts are built
        // under the component's object, but the caller receives root.
        EquipmentHUD hero = LoadedPanel<EquipmentHUD>("LeadingPanel", out GameObject root);
        GameObject go = hero.GameObject;
        Frame(go, UIState.LeadingState, hero.ReturnBtnClick);

        // Left without items because the choices depend on unlocks; FillSetSelector adds them and
        // hooks the change event.
        hero.theEquipmentSetPopUpList = new GameObject("SetSelector", go).AddComponent<UIPopupList>();
        hero.theEquipmentSetLabel = Label(go, "SetName", "");
        var slots = new GameObject("Slots", go);
        // Types start at 1, so index 0 holds type 1; the filling code goes by equipmentTypeID and
        // not by the index.
        hero.equipmentSlots = [.. Enumerable.Range(1, SlotTypes).Select(type => Slot(hero, slots, type))];

        BuildLeft(hero, go);
        BuildRight(hero, go);

        // Each button names the level it shows.
        hero.resonanceLabel = Label(Button(go, "ResonanceBtn", LSCManager.GetLS(LSInfo.共鸣), hero.OnEquipmentResonanceBtnClicked), "Level", "");
        hero.starMarkLabel = Label(Button(go, "StarMarkBtn", LSCManager.GetLS(LSInfo.星标), hero.OnEquipmentStarMarkBtnClicked), "Level", "");
        var entries = new GameObject("Entries", go);
        // The marks are kept in fields so that ApplyPlayerInfo can update them; the reborn entry
        // has none, so its button is not stored.
        hero.singleAlertMarkOnEquipmentListBtn = ButtonMark(Button(entries, "EquipmentListBtn", StateName(UIState.EquipmentListState), hero.OnEquipmentListBtnClicked));
        Button(entries, "RebornBtn", StateName(UIState.RebornState), hero.OnRebornBtnClicked);
        hero.singleAlertMakrOnFixSoulBtn = ButtonMark(Button(entries, "FixSoulBtn", StateName(UIState.FixSoulState), hero.OnFixSoulBtnClick));
        hero.singleAlertMarkOnTalentBtn = ButtonMark(Button(entries, "TalentBtn", StateName(UIState.TalentState), hero.OnTalentBtnClick));

        // The buttons above were wired before these exist, which works because their handlers read
        // the hero's fields only when tapped.
        hero.theEquipmentResonancePopUp = EquipmentResonancePopUpLayout.Build(go);
        hero.theEquipmentStarMarkPopUp = EquipmentStarMarkPopUpLayout.Build(go);
        return root;
    }

    /// <summary>
    /// Builds the level, combat and peak labels and the left hint. The hint root is a sibling of
    /// the info root, not its child, because SwapRoots hides one while it shows the other and a
    /// child would vanish with its parent.
    /// </summary>
    private static void BuildLeft(EquipmentHUD hero, GameObject parent)
    {
        hero.leftInfoRoot = new GameObject("Left", parent);
        GameObject left = hero.leftInfoRoot;
        hero.levelNumLabel = Captioned(left, "Level", T(LSInfo.等级));
        hero.rebornTimesLabel = Captioned(left, "RebornTimes", T(LSInfo.转生));
        // Only the general set's root starts visible, the same state SetDataRoots gives for that
        // set.
        hero.dataRootNormal = new GameObject("Normal", left);
        hero.dataRootHang = Hidden(left, "Hang");
        hero.dataRootPeak = Hidden(left, "Peak");
        // These labels hang on the left root itself, so SetDataRoots does not toggle them; the
        // general and the hang-up set both write to them.
        hero.vitaNumLabel = Captioned(left, "HP", T(LSInfo.生命));
        hero.damageNumLabel = Captioned(left, "Damage", T(LSInfo.伤害));
        hero.damageReductionNumLabel = Captioned(left, "DamageReduction", DamageReductionCaption);
        hero.parryLevelLabel = Captioned(left, "Parry", T(LSInfo.格挡等级));
        // Has no caption of its own: ApplyLeftPlayerBattleInfo writes caption and value together
        // in brackets, as it does for the critical damage below.
        hero.parryReductionLabel = Label(left, "ParryReduction", "");
        hero.criticalLevelLabel = Captioned(left, "Critical", T(LSInfo.暴击等级));
        hero.criticalEDLabel = Label(left, "CriticalDamage", "");
        hero.dpsNumLabel = Captioned(left, "DPS", T(LSInfo.秒伤));
        hero.remedyNumLabel = Captioned(left, "HPPS", T(LSInfo.恢复));
        GameObject peak = hero.dataRootPeak;
        // Each number must be the type Refresh8Attributes passes to GetAttributeValue for the same
        // label, such as 8 for SR in both places; otherwise a caption would stand beside another
        // attribute's value.
        hero.SRLabel = Captioned(peak, "SR", HelperTools.GetPeak8AttributesName(8));
        hero.ARLabel = Captioned(peak, "AR", HelperTools.GetPeak8AttributesName(1));
        hero.HRLabel = Captioned(peak, "HR", HelperTools.GetPeak8AttributesName(3));
        hero.CRLabel = Captioned(peak, "CR", HelperTools.GetPeak8AttributesName(5));
        hero.GPLabel = Captioned(peak, "GP", HelperTools.GetPeak8AttributesName(7));
        hero.DRLabel = Captioned(peak, "DR", HelperTools.GetPeak8AttributesName(2));
        hero.ERLabel = Captioned(peak, "ER", HelperTools.GetPeak8AttributesName(4));
        hero.WRLabel = Captioned(peak, "WR", HelperTools.GetPeak8AttributesName(6));
        // The description labels receive whole sentences from Refresh8Attributes and so need no
        // caption.
        hero.SRDescLabel = Label(peak, "SRDesc", "");
        hero.ARDescLabel = Label(peak, "ARDesc", "");
        hero.HRDescLabel = Label(peak, "HRDesc", "");
        hero.CRDescLabel = Label(peak, "CRDesc", "");
        hero.GPDescLabel = Label(peak, "GPDesc", "");
        hero.DRDescLabel = Label(peak, "DRDesc", "");
        hero.ERDescLabel = Label(peak, "ERDesc", "");
        hero.WRDescLabel = Label(peak, "WRDesc", "");
        hero.leftHintRoot = Hidden(parent, "LeftHint");
        Label(hero.leftHintRoot, "Text", HeroHints.Left);
        // The opening button sits in the info root and the closing one in the hint root, so
        // whichever root is visible carries the way to the other. The right side is wired the same
        // way.
        Button(left, "LeftHintBtn", "?", hero.ShowLeftHint);
        Button(hero.leftHintRoot, "CloseBtn", LSCManager.GetLS(LSInfo.返回), hero.HideLeftHint);
    }

    // The right side's rates, bonuses and VIP level: the data view and the equipment view both show them.
    private static (UILabel, UILabel, UILabel, UILabel, UILabel, UILabel, UILabel, UILabel, UILabel) Rates(GameObject parent) =>
        (Captioned(parent, "ExtraGold", T(LSInfo.金钱获取)),
         Captioned(parent, "ExtraExp", T(LSInfo.经验获取)),
         Captioned(parent, "BetterDrop", T(LSInfo.稀有掉落)),
         Captioned(parent, "Explore", T(LSInfo.探索速度)),
         Captioned(parent, "Talent", T(LSInfo.天赋)),
         Captioned(parent, "RebornAndLevel", T(LSInfo.主角等级加成)),
         Captioned(parent, "ParryRate", T(LSInfo.格挡率)),
         Captioned(parent, "CriticalRate", T(LSInfo.暴击率)),
         Captioned(parent, "VIP", "VIP"));

    /// <summary>
    /// Builds the two right-hand views, their switch buttons and a hint with one text per set. The
    /// equipment view starts open and the detail view hidden, while the switch buttons get their
    /// proper state from the first OnPopUpListChanged.
    /// </summary>
    private static void BuildRight(EquipmentHUD hero, GameObject parent)
    {
        hero.rightInfoRoot = new GameObject("Right", parent);
        GameObject right = hero.rightInfoRoot;
        hero.showRightDataInfoBtn = Button(right, "DataBtn", "属性", hero.OnDetailInfoBtnClicked);
        hero.showRightEquipmentInfoBtn = Button(right, "EquipmentBtn", "装备信息", hero.OnEquipmentInfoBtnClicked);
        hero.rightEquipmentRoot = new GameObject("Equipment", right);
        hero.rightDataRoot = Hidden(right, "Data");
        // Rates hands its labels back by position, so both assignments below must list the fields
        // in the order of its entries. A swapped pair would still compile, since they are all
        // UILabel, and would put values under the wrong captions.
        GameObject data = hero.rightDataRoot;
        (hero.extraGoldRateLabel, hero.extraExpRateLabel, hero.betterDropRateLabel, hero.exploreBonusLabel, hero.talentBonusLabel,
            hero.rebornAndLevelAttributeBonusLabel, hero.parryRateLabel, hero.criticalRateLabel, hero.VIPLevelLabel) = Rates(data);
        (hero.anotherExtraGoldRateLabel, hero.anotherExtraExpRateLabel, hero.anotherBetterDropRateLabel, hero.anotherExploreBonusLabel, hero.anotherTalentBonusLabel,
            hero.anotherRebornAndLebelAttributeBonusLabel, hero.anotherParryRateLabel, hero.anotherCriticalRateLabel, hero.anotherVIPLevelLabel) = Rates(hero.rightEquipmentRoot);
        hero.rightHintRoot = Hidden(parent, "RightHint");
        // The general set's text is the one active at first; the hidden parent keeps it out of
        // sight until ShowRightHint.
        hero.rightHintForNormal = new GameObject("Normal", hero.rightHintRoot);
        Label(hero.rightHintForNormal, "Text", HeroHints.RightNormal);
        hero.rightHintForHang = Hidden(hero.rightHintRoot, "Hang");
        Label(hero.rightHintForHang, "Text", HeroHints.RightHang);
        hero.rightHintForPeak = Hidden(hero.rightHintRoot, "Peak");
        Label(hero.rightHintForPeak, "Text", HeroHints.RightPeak);
        Button(right, "RightHintBtn", "?", hero.ShowRightHint);
        Button(hero.rightHintRoot, "CloseBtn", LSCManager.GetLS(LSInfo.返回), hero.HideRightHint);
    }

    /// <summary>A typed slot: tapping opens the worn piece, the change list, or where to get one.</summary>
    private static LeadingPanelEquipmentSlot Slot(EquipmentHUD hero, GameObject parent, int type)
    {
        // Type 1 reads entry 97 and type 10 reads entry 106. No click action is passed because the
        // handler belongs to the slot component, which is only added in the next step.
        GameObject go = Button(parent, "Slot" + type, LSCManager.GetLS((LSInfo)(FirstSlotTypeText + type - 1)), null);
        LeadingPanelEquipmentSlot slot = go.AddComponent<LeadingPanelEquipmentSlot>();
        // Relies on Button having put a UIButton on the object; without one the build would stop
        // here with a NullReferenceException.
        go.GetComponent<UIButton>()!.OnClick.Add(slot.OnClick);
        slot.theLeadingPanel = hero;
        // ApplyExtraEquipment compares this id with each weapon's equipmentType to decide what the
        // slot shows.
        slot.equipmentTypeID = type;
        slot.raritySprite = new GameObject("Rarity", go).AddComponent<UISprite>();
        slot.equipmentIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        slot.equipmentNameLabel = Label(go, "Name", "");
        slot.greenPlusIcon = Hidden(go, "Plus");
        slot.rankPlusValueLabel = Label(go, "RankPlus", "");
        slot.aptitudeMark = new GameObject("Aptitude", go).AddComponent<UISprite>();
        slot.awakeSprite = new GameObject("Awake", go).AddComponent<UISprite>();
        slot.awakeLevelLabel = Label(go, "AwakeLevel", "");
        slot.theSingleAlertMark = ButtonMark(go);
        return slot;
    }
}
