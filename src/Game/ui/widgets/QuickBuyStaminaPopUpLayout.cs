using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The quick stamina pop-up: the potions held with their use button, the next price with the buy button, and close.</summary>
public static class QuickBuyStaminaPopUpLayout
{
    public const string Path = "MainScene/QuickBuyStaminaPopUp";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        var go = new GameObject("QuickBuyStaminaPopUp");
        go.AddComponent<UIPanel>();
        go.AddComponent<UIHitArea>().CoversScreen = true;
        QuickBuyStaminaPopUp popUp = go.AddComponent<QuickBuyStaminaPopUp>();
        Label(go, "Title", LSCManager.GetLS(LSInfo.体力));
        popUp.staminaPotionNumLabel = Label(go, "Potions", "");
        popUp.usePotionBtn = Button(go, "UsePotionBtn", LSCManager.GetLS(LSInfo.确定), popUp.OnUsePotionBtnClicked).GetComponent<UIButton>();
        Label(go, "PriceCaption", LSCManager.GetLS(LSInfo.钻石));
        popUp.diamondNumLabel = Label(go, "Price", "");
        popUp.buyStaminaBtn = Button(go, "BuyStaminaBtn", LSCManager.GetLS(LSInfo.购买), popUp.OnBuyStaminaBtnClicked).GetComponent<UIButton>();
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        go.SetActive(false);
        return go;
    }
}
