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
    public const int SlotTypes = 10;
    private const int FirstSlotTypeText = 97;

    [ScreenLayout("SmallPanel/LeadingPanel")]
    public static GameObject Build()
    {
        EquipmentHUD hero = LoadedPanel<EquipmentHUD>("LeadingPanel", out GameObject root);
        GameObject go = hero.GameObject;
        Frame(go, UIState.LeadingState, hero.ReturnBtnClick);

        hero.theEquipmentSetPopUpList = new GameObject("SetSelector", go).AddComponent<UIPopupList>();
        hero.theEquipmentSetLabel = Label(go, "SetName", "");
        var slots = new GameObject("Slots", go);
        hero.equipmentSlots = [.. Enumerable.Range(1, SlotTypes).Select(type => Slot(hero, slots, type))];

        BuildLeft(hero, go);
        BuildRight(hero, go);

        hero.resonanceLabel = Label(Button(go, "ResonanceBtn", "", hero.OnEquipmentResonanceBtnClicked), "Level", "");
        hero.starMarkLabel = Label(Button(go, "StarMarkBtn", "", hero.OnEquipmentStarMarkBtnClicked), "Level", "");
        var entries = new GameObject("Entries", go);
        hero.singleAlertMarkOnEquipmentListBtn = ButtonMark(Button(entries, "EquipmentListBtn", StateName(UIState.EquipmentListState), hero.OnEquipmentListBtnClicked));
        Button(entries, "RebornBtn", StateName(UIState.RebornState), hero.OnRebornBtnClicked);
        hero.singleAlertMakrOnFixSoulBtn = ButtonMark(Button(entries, "FixSoulBtn", StateName(UIState.FixSoulState), hero.OnFixSoulBtnClick));
        hero.singleAlertMarkOnTalentBtn = ButtonMark(Button(entries, "TalentBtn", StateName(UIState.TalentState), hero.OnTalentBtnClick));

        hero.theEquipmentResonancePopUp = EquipmentResonancePopUpLayout.Build(go);
        hero.theEquipmentStarMarkPopUp = EquipmentStarMarkPopUpLayout.Build(go);
        return root;
    }

    private static void BuildLeft(EquipmentHUD hero, GameObject parent)
    {
        hero.leftInfoRoot = new GameObject("Left", parent);
        GameObject left = hero.leftInfoRoot;
        hero.levelNumLabel = Label(left, "Level", "");
        hero.rebornTimesLabel = Label(left, "RebornTimes", "");
        hero.dataRootNormal = new GameObject("Normal", left);
        hero.dataRootHang = Hidden(left, "Hang");
        hero.dataRootPeak = Hidden(left, "Peak");
        hero.vitaNumLabel = Label(left, "HP", "");
        hero.damageNumLabel = Label(left, "Damage", "");
        hero.damageReductionNumLabel = Label(left, "DamageReduction", "");
        hero.parryLevelLabel = Label(left, "Parry", "");
        hero.parryReductionLabel = Label(left, "ParryReduction", "");
        hero.criticalLevelLabel = Label(left, "Critical", "");
        hero.criticalEDLabel = Label(left, "CriticalDamage", "");
        hero.dpsNumLabel = Label(left, "DPS", "");
        hero.remedyNumLabel = Label(left, "HPPS", "");
        GameObject peak = hero.dataRootPeak;
        hero.SRLabel = Label(peak, "SR", "");
        hero.ARLabel = Label(peak, "AR", "");
        hero.HRLabel = Label(peak, "HR", "");
        hero.CRLabel = Label(peak, "CR", "");
        hero.GPLabel = Label(peak, "GP", "");
        hero.DRLabel = Label(peak, "DR", "");
        hero.ERLabel = Label(peak, "ER", "");
        hero.WRLabel = Label(peak, "WR", "");
        hero.SRDescLabel = Label(peak, "SRDesc", "");
        hero.ARDescLabel = Label(peak, "ARDesc", "");
        hero.HRDescLabel = Label(peak, "HRDesc", "");
        hero.CRDescLabel = Label(peak, "CRDesc", "");
        hero.GPDescLabel = Label(peak, "GPDesc", "");
        hero.DRDescLabel = Label(peak, "DRDesc", "");
        hero.ERDescLabel = Label(peak, "ERDesc", "");
        hero.WRDescLabel = Label(peak, "WRDesc", "");
        hero.leftHintRoot = Hidden(parent, "LeftHint");
        Button(left, "LeftHintBtn", "?", hero.ShowLeftHint);
        Button(hero.leftHintRoot, "CloseBtn", LSCManager.GetLS(LSInfo.返回), hero.HideLeftHint);
    }

    private static void BuildRight(EquipmentHUD hero, GameObject parent)
    {
        hero.rightInfoRoot = new GameObject("Right", parent);
        GameObject right = hero.rightInfoRoot;
        hero.showRightDataInfoBtn = Button(right, "DataBtn", "属性", hero.OnDetailInfoBtnClicked);
        hero.showRightEquipmentInfoBtn = Button(right, "EquipmentBtn", "装备信息", hero.OnEquipmentInfoBtnClicked);
        hero.rightEquipmentRoot = new GameObject("Equipment", right);
        hero.rightDataRoot = Hidden(right, "Data");
        GameObject data = hero.rightDataRoot;
        hero.extraGoldRateLabel = Label(data, "ExtraGold", "");
        hero.extraExpRateLabel = Label(data, "ExtraExp", "");
        hero.betterDropRateLabel = Label(data, "BetterDrop", "");
        hero.exploreBonusLabel = Label(data, "Explore", "");
        hero.talentBonusLabel = Label(data, "Talent", "");
        hero.rebornAndLevelAttributeBonusLabel = Label(data, "RebornAndLevel", "");
        hero.parryRateLabel = Label(data, "ParryRate", "");
        hero.criticalRateLabel = Label(data, "CriticalRate", "");
        hero.VIPLevelLabel = Label(data, "VIP", "");
        GameObject equipment = hero.rightEquipmentRoot;
        hero.anotherExtraGoldRateLabel = Label(equipment, "ExtraGold", "");
        hero.anotherExtraExpRateLabel = Label(equipment, "ExtraExp", "");
        hero.anotherBetterDropRateLabel = Label(equipment, "BetterDrop", "");
        hero.anotherExploreBonusLabel = Label(equipment, "Explore", "");
        hero.anotherTalentBonusLabel = Label(equipment, "Talent", "");
        hero.anotherRebornAndLebelAttributeBonusLabel = Label(equipment, "RebornAndLevel", "");
        hero.anotherParryRateLabel = Label(equipment, "ParryRate", "");
        hero.anotherCriticalRateLabel = Label(equipment, "CriticalRate", "");
        hero.anotherVIPLevelLabel = Label(equipment, "VIP", "");
        hero.rightHintRoot = Hidden(parent, "RightHint");
        hero.rightHintForNormal = new GameObject("Normal", hero.rightHintRoot);
        hero.rightHintForHang = Hidden(hero.rightHintRoot, "Hang");
        hero.rightHintForPeak = Hidden(hero.rightHintRoot, "Peak");
        Button(right, "RightHintBtn", "?", hero.ShowRightHint);
        Button(hero.rightHintRoot, "CloseBtn", LSCManager.GetLS(LSInfo.返回), hero.HideRightHint);
    }

    /// <summary>A typed slot: tapping opens the worn piece, the change list, or where to get one.</summary>
    private static LeadingPanelEquipmentSlot Slot(EquipmentHUD hero, GameObject parent, int type)
    {
        GameObject go = Button(parent, "Slot" + type, LSCManager.GetLS((LSInfo)(FirstSlotTypeText + type - 1)), null);
        LeadingPanelEquipmentSlot slot = go.AddComponent<LeadingPanelEquipmentSlot>();
        go.GetComponent<UIButton>()!.OnClick.Add(slot.OnClick);
        slot.theLeadingPanel = hero;
        slot.equipmentTypeID = type;
        slot.raritySprite = new GameObject("Rarity", go).AddComponent<UISprite>();
        slot.equipmentIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        slot.greenPlusIcon = Hidden(go, "Plus");
        slot.rankPlusValueLabel = Label(go, "RankPlus", "");
        slot.aptitudeMark = new GameObject("Aptitude", go).AddComponent<UISprite>();
        slot.awakeSprite = new GameObject("Awake", go).AddComponent<UISprite>();
        slot.awakeLevelLabel = Label(go, "AwakeLevel", "");
        slot.theSingleAlertMark = ButtonMark(go);
        return slot;
    }
}
