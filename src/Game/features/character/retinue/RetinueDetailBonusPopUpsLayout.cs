/*
 * Builds the two bonus pop-ups in code under a given parent. Both methods create a window, add the
 * pop-up component, store the new labels and rows in its fields, and wire the close button to it.
 * The fields are the only link between layout and behaviour, so one left unset would have nothing
 * to draw into.
 */
using Engine;
using static LayoutParts;

/// <summary>The companion star-mark ("StarMarkPopUp") and resonance ("ResonancePopUp") pop-ups over the detail: the total stars or the resonance level with its caption, this level, the next, and ten position rows.</summary>
public static class RetinueDetailBonusPopUpsLayout
{
    public static RetinueDetailStarMarkPopUp StarMark(GameObject parent)
    {
        GameObject go = EquipmentBonusPopUpParts.Window(parent, "StarMarkPopUp");
        // The component must exist before the parts below, since they are stored in it and the
        // close button calls its method.
        RetinueDetailStarMarkPopUp popUp = go.AddComponent<RetinueDetailStarMarkPopUp>();
        popUp.totalStarNumLabel = Captioned(go, "Total", LSCManager.GetLS(LSInfo.总星数));
        // The requirement and effect labels start empty; their texts depend on the companions,
        // which are not known here.
        popUp.recentStarMarkRequirementLabel = Label(go, "RecentNeed", "");
        popUp.recentStarMarkEffectLabel = Label(go, "RecentEffect", "");
        popUp.nextStarMarkRequirementLabel = Label(go, "NextNeed", "");
        popUp.nextStarMarkEffectLabel = Label(go, "NextEffect", "");
        popUp.propArray = EquipmentBonusPopUpParts.Rows(go);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    public static RetinueDetailResonancePopUp Resonance(GameObject parent)
    {
        // Child names such as RecentNeed repeat those of the star-mark window, but each set sits
        // under its own window object.
        GameObject go = EquipmentBonusPopUpParts.Window(parent, "ResonancePopUp");
        RetinueDetailResonancePopUp popUp = go.AddComponent<RetinueDetailResonancePopUp>();
        popUp.recentResonanceLevelLabel = Captioned(go, "Level", LSCManager.GetLS(LSInfo.随从共鸣));
        popUp.recentResonanceRequirementLabel = Label(go, "RecentNeed", "");
        popUp.recentResonanceEffectLabel = Label(go, "RecentEffect", "");
        popUp.nextResonanceRequirementLabel = Label(go, "NextNeed", "");
        popUp.nextResonanceEffectLabel = Label(go, "NextEffect", "");
        popUp.propArray = EquipmentBonusPopUpParts.Rows(go);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }
}
