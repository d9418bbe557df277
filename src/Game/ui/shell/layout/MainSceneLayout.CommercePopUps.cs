/*
 * Builds the commerce pop-ups along with the main scene and stores each in its shell field;
 * PopUpOf, which Build also uses for other pop-ups, does the building, parenting and depth.
 */
using Engine;
using Engine.UI;

public static partial class MainSceneLayout
{
    /// <summary>The reward, purchase and notice pop-ups that are fixed children of the main UI, over its screens.</summary>
    private static void BuildCommercePopUps(UIMain main, GameObject parent)
    {
        main.theOnlineRewardPanel = PopUpOf<OnlineRewardPanel>(parent, "MainScene/OnlineRewardPanel");
        main.theSelectItemGiftPanel = PopUpOf<SelectItemGiftPanel>(parent, "MainScene/SelectItemGiftPanel");
        main.theBuyCommodityPopUp = PopUpOf<BuyCommodityPopUp>(parent, "MainScene/BuyCommodityPopUp");
        main.theUpgradeGiftPanel = PopUpOf<UpgradeGiftPanel>(parent, UpgradeGiftPanelLayout.Path);
        main.theLifelongGiftPanel = PopUpOf<LifelongGiftPanel>(parent, LifelongGiftPanelLayout.Path);
        main.theAssistGiftPanel = PopUpOf<AssistGiftPanel>(parent, AssistGiftPanelLayout.Path);
        main.theNoticePanel = PopUpOf<NoticePanel>(parent, NoticePanelLayout.Path);
    }

    private static T PopUpOf<T>(GameObject parent, string path)
        where T : Component
    {
        GameObject go = ScreenLayouts.Build(path);
        go.SetParent(parent);
        // Overwrites whatever depth the layout set, which Place leaves alone, so pop-ups made here
        // share one depth; a root without a UIPanel stays as built.
        if (go.GetComponent<UIPanel>() is { } panel)
        {
            panel.Depth = PopUpDepth;
        }
        // T must sit on the layout's root object; Place throws when it is missing, while this
        // returns the lookup's result unchecked.
        return go.GetComponent<T>()!;
    }
}
