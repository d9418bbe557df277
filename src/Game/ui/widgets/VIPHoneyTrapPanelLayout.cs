using Engine;
using static LayoutParts;

/// <summary>
/// The VIP up-sell pop-up of the main scene: title and content, the first-charge advert with its
/// two preview cards or the privilege block, the recharge button and the close button.
/// </summary>
public static class VIPHoneyTrapPanelLayout
{
    public const string Path = "MainScene/VIPHoneyTrapPanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        GameObject go = Modal(null, "VIPHoneyTrapPanel");
        VIPHoneyTrapPanel panel = go.AddComponent<VIPHoneyTrapPanel>();
        panel.titleLabel = Label(go, "Title", "");
        panel.contentLabel = Label(go, "Content", "");
        panel.firstChargeInfoRoot = Hidden(go, "FirstCharge");
        Label(panel.firstChargeInfoRoot, "Caption", LSCManager.GetLS(LSInfo.首充推荐));
        panel.generalItem1 = GeneralItemLayout.Card(panel.firstChargeInfoRoot, "Item1");
        panel.generalItem2 = GeneralItemLayout.Card(panel.firstChargeInfoRoot, "Item2");
        panel.notFirstChargeInfoRoot = Hidden(go, "Privileges");
        panel.NextVIPDescriptionLabel = Label(panel.notFirstChargeInfoRoot, "NextVIP", "");
        Button(go, "RechargeBtn", LSCManager.GetLS(LSInfo.充值), panel.GoToRechargePanel);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnCloseBtnClicked);
        return go;
    }
}
