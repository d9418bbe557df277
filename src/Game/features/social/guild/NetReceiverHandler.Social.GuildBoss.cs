/// <summary>The guild altar, shop and boss battles.</summary>
public partial class NetReceiverHandler
{
    /// <summary>Guild contribution: item and type 24.</summary>
    private const int GuildContributionItem = (int)REWARD_ITEM_TYPE.GuildContribution;

    /// <summary>The guild boss is fought on this battle scene.</summary>
    internal const string GuildBossSceneName = "Stage001_2";

    /// <summary>Floats the critical mark, progress and experience won, then the contribution, and updates the altar.</summary>
    public void HandleUnionDonateResponse(C_UnionDonateResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // Three is the longest case: critical mark, progress and experience. Lines are added in
        // the order they are handed to the pop-up.
        var lines = new List<string>(3);
        if (response.isCritical)
        {
            lines.Add(LSCManager.GetLS(LSInfo.暴击));
        }
        lines.Add(FormatText(LSCManager.GetLS(LSInfo.获得捐献进度_), response.gottenProcess));
        lines.Add(FormatText(LSCManager.GetLS(LSInfo.获得公会经验_), response.gottenExp));
        AttributeChangeManager.PopUpStringLabel(lines, null);
        // The contribution is wrapped as an item so that it goes through the item pop-up, separate
        // from the text lines.
        AttributeChangeManager.PopUpItems([Contribution(response.unionGold)]);
        GuildRoot?.guildAltarRoot?.OnDonateServerConfirmed(response);
    }

    public void HandleUnionDonateGetRewardResponse(C_UnionDonateGetRewardResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // The panel is filled from the reply itself, so the rewards are shown even when the altar
        // view is not there.
        UIMain.Instance?.PopUpGetItemPanel(response.rewardItemList);
        GuildRoot?.guildAltarRoot?.OnDonateClaimRewardServerConfirmed(response);
    }

    public void HandleUnionDonateGetInfo(C_UnionDonateInfoResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            GuildRoot?.HandleUnionDonateGetInfo(response);
        }
    }

    /// <summary>
    /// This message has no result to check here, so the overlay is closed directly. The offers go
    /// only to the shop view and are not stored; without that view they are dropped.
    /// </summary>
    public void HandleUnionGuildShop(C_GuildShop shop)
    {
        GameMain.instance.LeaveWaitServerPanel();
        GuildRoot?.guildShopRoot?.OnEnterUnionShopServerConfirmed(shop);
    }

    public void HandleUnionGuildShopBuy(C_GuildShopBuyResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            GuildRoot?.guildShopRoot?.OnBuyGuildItemServerResponse(response);
        }
    }

    /// <summary>
    /// Follows the shop's pattern: the list is handed to the boss view and nothing is cached.
    /// </summary>
    public void HandleUnionBossGetInfo(C_UnionBossList bosses)
    {
        GameMain.instance.LeaveWaitServerPanel();
        GuildRoot?.guildBossRoot?.OnUnionBossInfoServerResponse(bosses);
    }

    public void HandleUnionBossSetTarget(C_UnionBossSetTargetResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            GuildRoot?.guildBossRoot?.OnSetTargetServerConfirmed(response);
        }
    }

    public void HandleGuildBossRewardInfo(C_GuildBossRewardInfo info)
    {
        GameMain.instance.LeaveWaitServerPanel();
        GuildRoot?.guildBossRoot?.OnUnionBossRewardServerResponse(info);
    }

    public void HandleGuildBossBegin(C_GuildBossBegin response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // A reply can pass the result check and still lack the boss. Returning here keeps the
        // player on the current screen and avoids loading a battle with no boss data.
        if (response.bossInfo == null)
        {
            LogAbsent(nameof(HandleGuildBossBegin), "bossInfo");
            return;
        }
        // The loader is given only the scene name, so the boss has to be in the store before
        // loading starts.
        Store.unionBossInfo = response.bossInfo;
        LoadingManager.Instance.StartLoadBattleSceneForGuildBoss(GuildBossSceneName);
    }

    /// <summary>Shows the damage, contribution and guild gold of the fight; confirming returns to the guild boss view.</summary>
    public void HandleGuildBossEnd(C_GuildBossEnd response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // The challenge count is saved before the battle is looked up, so it is kept even when no
        // battle scene is left to show the result.
        if (Profile.unionInfo is { } union)
        {
            union.bossChallengeTimes = response.challengeTimes;
        }
        else
        {
            LogAbsent(nameof(HandleGuildBossEnd), "unionInfo");
        }
        if (BattleManager.Instance is not { } battle)
        {
            LogAbsent(nameof(HandleGuildBossEnd), "battle scene");
            return;
        }
        // The arguments fill the text by position: damage, then contribution points, then guild
        // gold. Reordering them would put numbers beside the wrong words.
        string text = FormatText(LSCManager.GetLS(LSInfo.公会boss战结束信息_0_1_2),
            HelperTools.TranslateBigDecimalToGString(response.newDamage), response.contributionPoints, response.unionGold);
        // The scene change hangs on the button's callback, so the result stays on screen until the
        // player confirms it.
        battle.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.战斗结果), text, () => LoadingManager.Instance.StartLoadMainSceneFadeToGuildBoss());
    }

    public void HandleGuildBossGetReward(C_GuildBossGetRewardResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // Gold and box item are independent: 50 gold with a box item gives two entries, gold alone
        // gives one, and neither gives an empty list and no pop-up.
        var items = new List<C_Item>(2);
        if (response.unionGold > 0)
        {
            items.Add(Contribution(response.unionGold));
        }
        // The pattern fails on a null rewardItem, an ID of 0 or less, or a null inner item, so
        // boxItem is non-null when added.
        if (response.rewardItem is { ID: > 0, item: { } boxItem })
        {
            items.Add(boxItem);
        }
        if (items.Count > 0)
        {
            AttributeChangeManager.PopUpItems(items);
        }
        if (Profile.unionInfo is { } union)
        {
            // Claims are marked by what the reply brought. The flags are only set to true here, so
            // claiming the gold does not undo an earlier box claim, or the reverse.
            if (response.boxID > 0)
            {
                union.bossBoxClaimed = true;
            }
            if (response.unionGold > 0)
            {
                union.bossUnionGoldClaimed = true;
            }
        }
        GuildRoot?.guildBossRoot?.rewardRoot?.OnClaimUnionRewardServerConfirmed(response);
    }

    /// <summary>
    /// Makes an item for display only; building it changes no balance. The same number serves as
    /// item id and type.
    /// </summary>
    private static C_Item Contribution(int count) =>
        new() { ItemID = GuildContributionItem, type = GuildContributionItem, Num = count };
}
