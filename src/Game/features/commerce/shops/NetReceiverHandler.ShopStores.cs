/*
 * Handles the server's replies for the shops, diamond purchases and the black market. Handlers
 * first pass the result to CloseWaitAndCheckReply and stop when it returns false;
 * Handle_MYSTERY_INFO checks no result and only leaves the wait panel. Accepted replies go to the
 * panel that shows them, but black-market replies must first be applied by Store. Some handlers
 * then advance the tutorial. The main UI may be absent, so calls on it are null-checked.
 */
using Engine;

/// <summary>The card-draw shop, the refreshing secret shops, buying with diamonds and the black market.</summary>
public partial class NetReceiverHandler
{
    /// <summary>
    /// Replies with this store ID go to the relic palace; any other ID goes to the secret shop.
    /// </summary>
    private const int RelicShopStoreID = 5;

    public void Handle_StoreEnter(C_EnterStoreResponse reply)
    {
        Log.Warning("result " + reply.result + " cardBagDetailList.Count = " + (reply.cardBagDetailList?.Count ?? 0));
        if (!CloseWaitAndCheckReply(reply.result))
        {
            return;
        }
        Log.Warning("Handle_StoreEnter NoError");
        UIMain.Instance?.Handle_SHOP_ENTER(reply);
        TutorialManager.Instance.OnTutorialStep();
    }

    public void Handle_DrawCard(C_DrawCardResponse reply)
    {
        Log.Warning("Handle_DrawCard result.result = " + reply.result);
        if (!CloseWaitAndCheckReply(reply.result))
        {
            return;
        }
        UIMain? main = UIMain.Instance;
        // A missing list stops here with a message box and the tutorial does not advance; an empty
        // list still passes on to the main UI.
        if (reply.drawCardRewardList == null)
        {
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), "result.drawCardRewardList != null");
            return;
        }
        main?.Handle_SHOP_DRAWCARD(reply);
        TutorialManager.Instance.OnTutorialStep();
    }

    public void HandleSecretStoreRefreshResponse(C_SecretStoreRefreshResponse reply)
    {
        if (!CloseWaitAndCheckReply(reply.result))
        {
            return;
        }
        UIMain? main = UIMain.Instance;
        if (reply.storeID == RelicShopStoreID)
        {
            main?.theRelicPalacePanel?.OnRelicShopResponse(reply);
        }
        else
        {
            main?.FadeToSecretStorePanel(reply);
        }
        // Advances the tutorial for both branches, even when no panel was there to take the reply.
        TutorialManager.Instance.OnTutorialStep();
    }

    public void HandleSecretStoreBuyItemRespose(C_SecretStoreBuyItemResponse reply)
    {
        if (!CloseWaitAndCheckReply(reply.result))
        {
            return;
        }
        UIMain? main = UIMain.Instance;
        if (reply.storeID == RelicShopStoreID)
        {
            main?.theRelicPalacePanel?.theRelicShopRoot?.OnServerConfirmed(reply);
        }
        else
        {
            main?.theSecretShopPanel?.OnServerConfirmed(reply);
        }
    }

    /// <summary>An item bought with diamonds from a shortage pop-up, on the main screen or in battle.</summary>
    public void HandleDiamondBuyCommodityResponse(C_DiamondBuyCommodityResponse reply)
    {
        if (!CloseWaitAndCheckReply(reply.result))
        {
            // The continuation belonged to this refused purchase: left set, a later unrelated
            // purchase would run it and send a raise the player never asked for.
            UIMain.Instance?.RegisterBuyTimesServerResponse(null);
            return;
        }
        // The item type comes from the item config, looked up by the bought ID. Both scenes show
        // this same list.
        var bought = new List<C_Item>
        {
            new() { ItemID = reply.itemID, Num = reply.itemNum, type = ItemConfigManager.GetItemConfig(reply.itemID).itemType },
        };
        if (InMainScene)
        {
            if (UIMain.Instance is { } main)
            {
                main.PopUpSelfDisappearPopUpPanel(bought);
                main.Handle_BuyTimes();
                // The refresh follows Handle_BuyTimes, so it draws the screen after that call's
                // immediate effects.
                RefreshScreenAfterDiamondBuy(main);
            }
        }
        else if (InStageScene)
        {
            // In battle the items pop up even without a BattleManager; the resume and the HUD
            // refresh need one.
            AttributeChangeManager.PopUpItems(bought);
            if (BattleManager.Instance is { } battle)
            {
                battle.Resume(BattleManager.BuyExpBook);
                battle.theFastImprovementHUD.RefreshGoldAndExpInFastImprovementItem();
            }
        }
    }

    public void HandleBlackMarketResponse(C_BlackMarketResponse reply)
    {
        // The order matters: a refused reply does not reach Store, and one that Store turns down
        // does not reach the panel.
        if (!CloseWaitAndCheckReply(reply.result) || !Store.ApplyBlackMarketRefresh(reply))
        {
            return;
        }
        if (UIMain.Instance is { } main)
        {
            main.theBlackMarketeerPanel?.ApplyInfo(reply);
        }
        else
        {
            Log.Error("EpicFail");
        }
    }

    public void HandleHitPotResponse(C_HitPotResponse reply)
    {
        if (CloseWaitAndCheckReply(reply.result) && Store.ApplyHitPot(reply))
        {
            UIMain.Instance?.theBlackMarketeerPanel?.ApplyInfo(reply);
        }
    }

    public void HandleCapturePotResponse(C_CapturePotResponse reply)
    {
        // Same order as for a smash: result check, then Store, then panel.
        if (CloseWaitAndCheckReply(reply.result) && Store.ApplyCapturePot(reply))
        {
            UIMain.Instance?.theBlackMarketeerPanel?.ApplyInfo(reply);
        }
    }

    public void Handle_MYSTERY_INFO(C_MysteryStore store) => GameMain.instance.LeaveWaitServerPanel();

    /// <summary>
    /// Picks the screen to redraw by the recent UI state; states other than these three fall
    /// through without a redraw.
    /// </summary>
    private static void RefreshScreenAfterDiamondBuy(UIMain main)
    {
        switch (main.RecentUISTate)
        {
            case UIState.RetinueStrengthenState:
                main.theRetinueStrengthenPanel?.RefreshScreen();
                break;
            case UIState.EquipmentListRaiseEquipmentState:
                main.theEquipmentRaisePanel?.Refresh();
                break;
            case UIState.RetinueRaiseState:
                main.theRetinueRaisePanel?.RefreshScreen();
                break;
        }
    }
}
