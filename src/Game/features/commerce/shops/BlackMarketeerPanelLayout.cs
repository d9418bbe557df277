using System.Numerics;
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The black market: the player's portrait, the counts line, eight pots (each with its hammer,
/// the merchant's hammer "HammerIcon", speech boxes, status and item), the eight-slot preview
/// row with its taken marks, the fly-in object, the refresh button with its price, the reward
/// pop-up and the rules pop-up.
/// </summary>
public static class BlackMarketeerPanelLayout
{
    public const int Pots = 8;

    // The caption of a closed pot's price; the text table has no word for it.
    private const string PriceCaption = "价格";

    /// <summary>How long the find's fly-in to its preview slot plays.</summary>
    public const float FlyInSeconds = 0.5f;

    [ScreenLayout("SmallPanel/BlackMarketeerPanel")]
    public static GameObject Build()
    {
        BlackMarketeerPanel panel = LoadedPanel<BlackMarketeerPanel>("BlackMarketeerPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.BlackMarketeerState, panel.OnReturnBtnClick);
        panel.playerPortrait = new GameObject("Portrait", go).AddComponent<UISprite>();
        panel.itIsMyTurnLabels = [Label(go, "MyTurn", "")];
        panel.restRefreshTimesLabel = Label(go, "Counts", "");

        panel.theBlackMarketeerPreviewItemRoot = Preview(go);
        BlackMarketGetRewardToPreview flyIn = FlyIn(go);
        var board = new GameObject("Board", go);
        BlackMarketeerRewardPropRoot pots = board.AddComponent<BlackMarketeerRewardPropRoot>();
        pots.blackMarketeerRewardItemPropList = [.. Enumerable.Range(0, Pots).Select(i => Pot(board, i, pots, flyIn))];
        panel.theBlackMarketeerPropRoot = pots;

        GameObject refresh = Button(go, "RefreshBtn", LSCManager.GetLS(LSInfo.刷新), panel.RefreshBlackMarket);
        panel.gemIconSprite = new GameObject("GemIcon", refresh).AddComponent<UISprite>();
        // The icon names the currency its price is in.
        Label(panel.gemIconSprite.GameObject, "Currency", LSCManager.GetLS(LSInfo.钻石));
        panel.refreshBlackMarketConsumeLabel = Label(refresh, "Price", "");
        panel.freeRefreshMark = Hidden(refresh, "FreeMark");
        Button(go, "DescriptionBtn", "?", panel.OpenDescriptionClick);
        panel.descriptionRoot = Description(go);
        panel.theRewardPopUp = RewardPopUp(go);
        return root;
    }

    private static BlackMarketeerPreviewItemRoot Preview(GameObject parent)
    {
        var go = new GameObject("Preview", parent);
        BlackMarketeerPreviewItemRoot row = go.AddComponent<BlackMarketeerPreviewItemRoot>();
        var slots = Enumerable.Range(0, BlackMarketeerPreviewItemRoot.Slots).Select(i =>
        {
            GeneralItem card = GeneralItemLayout.Card(go, "Slot" + i);
            // The row centred on the screen, so all eight fit its upright width.
            card.Transform.LocalPosition = new Vector3((i - ((BlackMarketeerPreviewItemRoot.Slots - 1) / 2f)) * 90f, 0f, 0f);
            return card;
        }).ToArray();
        row.itemList = slots;
        row.selectItemList = [.. slots.Select(card => Hidden(card.GameObject, "Taken"))];
        return row;
    }

    private static BlackMarketGetRewardToPreview FlyIn(GameObject parent)
    {
        GameObject go = Hidden(parent, "FlyIn");
        BlackMarketGetRewardToPreview flyIn = go.AddComponent<BlackMarketGetRewardToPreview>();
        flyIn.rewardScaleItem = new GameObject("Scale", go);
        // The find takes its time to fly in: the merchant's turn starts at the clip's end.
        flyIn.rewardScaleItem.AddComponent<Animation>().AddClip(new AnimationClip("RewardScale", FlyInSeconds));
        flyIn.selectedMark = Hidden(go, "Taken");
        return flyIn;
    }

    private static BlackMarketeerRewardItemProp Pot(GameObject parent, int slot, BlackMarketeerRewardPropRoot board, BlackMarketGetRewardToPreview flyIn)
    {
        var go = new GameObject("Pot" + slot, parent);
        BlackMarketeerRewardItemProp pot = go.AddComponent<BlackMarketeerRewardItemProp>();
        go.AddComponent<UIButton>().OnClick.Add(pot.OnDespoilClick);
        pot.theBlackMarketRewardPropRoot = board;
        pot.theBlackMarketGetRewardToPreview = flyIn;
        // The owner marker lies beneath the pot, so a pot a refresh has closed again covers it.
        pot.npcIcon = new GameObject("Owner", go).AddComponent<UISprite>();
        pot.potIcon = new GameObject("PotIcon", go);
        pot.brokenPotIcon = Hidden(go, "BrokenPot");
        // Before the status, which holds a closed pot's price: the icon names the price and its currency.
        pot.gemIconSprite = Hidden(go, "GemIcon");
        Label(pot.gemIconSprite, "PriceCaption", PriceCaption);
        Label(pot.gemIconSprite, "Currency", LSCManager.GetLS(LSInfo.钻石));
        pot.itemStatusLabel = Label(go, "Status", "");
        pot.itemInfo = GeneralItemLayout.Card(go, "Item");
        pot.itemInfo.GameObject.SetActive(false);
        pot.rewardScaleItem = GeneralItemLayout.Card(Hidden(go, "Reward"), "Card");
        pot.dialogboxLeftRoot = Hidden(go, "MerchantSays");
        Label(pot.dialogboxLeftRoot, "Text", LSCManager.GetLS(LSInfo.轮到我选了));
        pot.dialogboxRightRoot = Hidden(go, "PlayerSays");
        pot.startPositionObj = new GameObject("HammerStart", go);
        pot.startPositionObj.Transform.LocalPosition = new Vector3(0f, 60f, 0f);
        pot.endPositionObj = new GameObject("HammerEnd", go);
        pot.hammerSprite = Hidden(go, "Hammer");
        Hidden(go, "HammerIcon");
        return pot;
    }

    private static BlackMarketDescription Description(GameObject parent)
    {
        GameObject go = Hidden(parent, "Rules");
        go.AddComponent<UIPanel>();
        BlackMarketDescription rules = go.AddComponent<BlackMarketDescription>();
        Label(go, "Text", LSCManager.GetLS(LSInfo.黑市商人));
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), rules.OnCloseBtnClick);
        return rules;
    }

    private static BlackMarketeerRewardPopUp RewardPopUp(GameObject parent)
    {
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject go = Modal(parent, "RewardPopUp", PopUpManager.FirstDepth - 1);
        BlackMarketeerRewardPopUp popUp = go.AddComponent<BlackMarketeerRewardPopUp>();
        popUp.rewardItem = GeneralItemLayout.Card(go, "Item");
        Button(go, "ConfirmBtn", LSCManager.GetLS(LSInfo.确定), popUp.OnConfirmClick);
        return popUp;
    }
}
