using Engine;
using static LayoutParts;

/// <summary>The star-mark pop-up of the hero screen: total stars, this level and the next, and the rows by type.</summary>
public static class EquipmentStarMarkPopUpLayout
{
    public static EquipmentStarMarkPopUp Build(GameObject parent)
    {
        GameObject go = EquipmentBonusPopUpParts.Window(parent, "StarMarkPopUp");
        EquipmentStarMarkPopUp popUp = go.AddComponent<EquipmentStarMarkPopUp>();
        popUp.totalStarNumLabel = Captioned(go, "Total", LSCManager.GetLS(LSInfo.总星数));
        popUp.recentStarMarkRequirementLabel = Label(go, "RecentNeed", "");
        popUp.recentStarMarkEffectLabel = Label(go, "RecentEffect", "");
        popUp.nextStarMarkRequirementLabel = Label(go, "NextNeed", "");
        popUp.nextStarMarkEffectLabel = Label(go, "NextEffect", "");
        popUp.propArray = EquipmentBonusPopUpParts.Rows(go);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }
}
