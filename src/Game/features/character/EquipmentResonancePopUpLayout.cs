using Engine;
using static LayoutParts;

/// <summary>The resonance pop-up of the hero screen: the level, this level's need and effect, the next, and the rows by type.</summary>
public static class EquipmentResonancePopUpLayout
{
    public static EquipmentResonancePopUp Build(GameObject parent)
    {
        GameObject go = EquipmentBonusPopUpParts.Window(parent, "ResonancePopUp");
        EquipmentResonancePopUp popUp = go.AddComponent<EquipmentResonancePopUp>();
        popUp.recentResonanceLevelLabel = Captioned(go, "Level", LSCManager.GetLS(LSInfo.等级));
        popUp.recentResonanceEffectRequirementLabel = Label(go, "RecentNeed", "");
        popUp.recentResonanceEffectLabel = Label(go, "RecentEffect", "");
        popUp.nextResonanceEffectRequirementLabel = Label(go, "NextNeed", "");
        popUp.nextResonanceEffectLabel = Label(go, "NextEffect", "");
        popUp.propArray = EquipmentBonusPopUpParts.Rows(go);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }
}
