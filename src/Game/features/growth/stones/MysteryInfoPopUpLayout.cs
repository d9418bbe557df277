using Engine;
using static LayoutParts;

/// <summary>
/// The stone info pop-up of the main scene, hidden: card, name, bonuses, description, ore cost,
/// and the three backgrounds with their buttons (upgrade and close in each; change and take off
/// in the long one; break down in the bag's one without a piece).
/// </summary>
public static class MysteryInfoPopUpLayout
{
    public const string Path = "MainScene/MysteryInfoPopUp";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        // Over the stone screens, the navigation and the function menu, which take no taps while it is open.
        GameObject go = Modal(null, "MysteryInfoPopUp", PopUpManager.FirstDepth - 1);
        MysteryInfoPopUp popUp = go.AddComponent<MysteryInfoPopUp>();
        popUp.theGeneralItem = GeneralItemLayout.Card(go, "Card");
        popUp.mysteryStoneNameLabel = Label(go, "Name", "");
        popUp.mysteryAttributeLabel = Label(go, "Bonus", "");
        popUp.mysteryStoneDescriptionLabel = Label(go, "Description", "");
        // The ore held over what the upgrade costs.
        popUp.mysteryOreNumLabel = Captioned(go, "Ore", MysteryStoneBagPanelLayout.OreCaption);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);

        popUp.normalVersionBack = Back(go, "Normal", popUp);
        popUp.LongVersionBack_ChangeTakeOff = Back(go, "ChangeTakeOff", popUp);
        Button(popUp.LongVersionBack_ChangeTakeOff, "ChangeBtn", "更换", popUp.OnMysteryStoneChangeBtnClicked);
        Button(popUp.LongVersionBack_ChangeTakeOff, "TakeOffBtn", "卸下", popUp.OnMysteryStoneTakeDownBtnClicked);
        popUp.LongVersionBack_BreakDown = Back(go, "BreakDown", popUp);
        Button(popUp.LongVersionBack_BreakDown, "BreakDownBtn", LSCManager.GetLS(LSInfo.分解获得), popUp.OnMysteryStoneBreakDownBtnClicked);
        return go;
    }

    private static GameObject Back(GameObject parent, string name, MysteryInfoPopUp popUp)
    {
        GameObject back = Hidden(parent, name);
        Button(back, "UpgradeBtn", LSCManager.GetLS(LSInfo.升级), popUp.OnMysteryStoneUpgradeBtnClicked);
        return back;
    }
}
