using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The quick stamina pop-up: the potions held with their use button, the next price with the buy button, and close.</summary>
public static class QuickBuyStaminaPopUpLayout
{
    public const string Path = "MainScene/QuickBuyStaminaPopUp";

    /// <summary>The potion's use button: the text table has no plain word for it.</summary>
    public const string UseCaption = "使用";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        var go = new GameObject("QuickBuyStaminaPopUp");
        go.AddComponent<UIPanel>();
        go.AddComponent<UIHitArea>().CoversScreen = true;
        QuickBuyStaminaPopUp popUp = go.AddComponent<QuickBuyStaminaPopUp>();
        Label(go, "Title", LSCManager.GetLS(LSInfo.体力));
        // The potions held, by the potion's own name: the title above names the pop-up, not the count.
        Label(go, "PotionsCaption", ItemConfigManager.GetItemConfig(QuickBuyStaminaPopUp.StaminaPotionItemID).name);
        popUp.staminaPotionNumLabel = Label(go, "Potions", "");
        popUp.usePotionBtn = Button(go, "UsePotionBtn", UseCaption, popUp.OnUsePotionBtnClicked).GetComponent<UIButton>();
        Label(go, "PriceCaption", LSCManager.GetLS(LSInfo.钻石));
        popUp.diamondNumLabel = Label(go, "Price", "");
        popUp.buyStaminaBtn = Button(go, "BuyStaminaBtn", LSCManager.GetLS(LSInfo.购买), popUp.OnBuyStaminaBtnClicked).GetComponent<UIButton>();
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        go.SetActive(false);
        return go;
    }
}
