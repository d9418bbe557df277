using Engine;
using static LayoutParts;

/// <summary>The awake preview of the main scene, over every screen: card, title, awake level, power, the list of powers and the close button.</summary>
public static class AwakeViewPopUpLayout
{
    public const string Path = "MainScene/AwakeViewPopUp";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        GameObject go = Modal(null, "AwakeViewPopUp", PopUpManager.ScreenPopUpDepth);
        AwakeViewPopUp popUp = go.AddComponent<AwakeViewPopUp>();
        popUp.theGeneralItem = GeneralItemLayout.Card(go, "Card");
        // The name stands alone; the awake level reads after its own caption.
        popUp.titleLabel = Label(go, "Name", "");
        Label(go, "AwakeLevelCaption", AwakeDetailPanelLayout.AwakeLevelCaption);
        popUp.awakeNumLabel = Label(go, "AwakeLevel", "");
        Label(go, "PowerCaption", LSCManager.GetLS(LSInfo.战斗力));
        popUp.BattlePowerLabel = Label(go, "Power", "");
        popUp.mainAttributesLabel = Label(go, "Powers", "");
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.CloseThisPropUp);
        return go;
    }
}
