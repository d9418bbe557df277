/*
 * Builds the records of the activity ranking page, of the equipment draw, and of the rank rewards
 * that the companion draw also uses. The ranking page needs the most work: its rows and reward
 * bands are converted, sorted by rank, and then each band is linked to the one before it. The draw
 * replies are plain copies that keep the order of the message. An absent nested part is replaced
 * by an empty record or left at its default, so a page is still returned.
 */
using morvik;

/// <summary>Converters of the activity ranking page and the equipment and companion draws.</summary>
public static partial class ClientClass
{
    /// <summary>
    /// The delegates are made once and reused for each sort, rather than created anew on each page.
    /// </summary>
    private static readonly Comparison<C_ActivityRankDetail> RankDetailOrder = CompareRankDetailByRank;
    private static readonly Comparison<C_ActivityRankReward> RankRewardOrder = CompareRankRewardByRank;

    /// <summary>
    /// Reduces CompareTo to exactly -1, 0 or 1, so rank 3 against rank 7 gives -1. The ranks are
    /// compared rather than subtracted, so extreme values cannot overflow and flip the order.
    /// </summary>
    public static int CompareRankDetailByRank(C_ActivityRankDetail a, C_ActivityRankDetail b) => a.rank.CompareTo(b.rank) switch { < 0 => -1, 0 => 0, _ => 1 };

    /// <summary>
    /// Same rule as for the rows: the lower rank number comes first. The linking of bands in the
    /// page converter depends on this direction.
    /// </summary>
    public static int CompareRankRewardByRank(C_ActivityRankReward a, C_ActivityRankReward b) => a.rank.CompareTo(b.rank) switch { < 0 => -1, 0 => 0, _ => 1 };

    /// <summary>
    /// Rows and reward bands come out by ascending rank (equal ranks in no set order), and each
    /// band starts after the band before it: the first band's lastRank is -1.
    /// </summary>
    public static C_ActivityGetRankInfo S2C_BuildActivityGetRankInfo(ActivityRankProto proto)
    {
        // The bands leave this initializer with lastRank not yet worked out; they are incomplete
        // until the loop below has run.
        var page = new C_ActivityGetRankInfo
        {
            mainID = proto.mainId,
            rankItem = proto.items != null ? S2C_BuildActivityRankItem(proto.items) : MissingPart("proto.items", new C_ActivityRankItem()),
            rankDetailList = proto.rankDetail.Select(S2C_BuildActivityRankDetail).ToList(),
            rewardList = proto.rewards.Select(S2C_BuildActivityRankReward).ToList(),
        };
        page.rankDetailList.Sort(RankDetailOrder);
        // Has to come before the loop, which takes the previous element of the list as the next
        // better band.
        page.rewardList.Sort(RankRewardOrder);
        // With band ranks 1, 3 and 10 the lastRank values become -1, 1 and 3, so the third band
        // stands for ranks 4 to 10. Starting at -1 marks the first band as having nothing before
        // it. Two bands with the same rank would give the second a lastRank equal to its own rank,
        // which is an empty range.
        int previousRank = -1;
        foreach (C_ActivityRankReward band in page.rewardList)
        {
            band.lastRank = previousRank;
            previousRank = band.rank;
        }
        // When the player's own row is absent, the gap is reported and playerRankDetail keeps the
        // record's default, so readers must allow for a page without it.
        if (proto.playerRankInfo != null)
        {
            page.playerRankDetail = S2C_BuildActivityRankDetail(proto.playerRankInfo);
        }
        else
        {
            MissingPart("proto.playerRankInfo");
        }
        return page;
    }

    public static C_ActivityRankItem S2C_BuildActivityRankItem(ActivityRankItemProto proto)
    {
        return new C_ActivityRankItem { id = proto.id, endTime = proto.endTime, startTime = proto.startTime, rankType = proto.rankType };
    }

    public static C_ActivityRankDetail S2C_BuildActivityRankDetail(ActivityRankDetailProto proto)
    {
        return new C_ActivityRankDetail
        {
            rank = proto.rank,
            playerID = proto.playerId,
            playerName = proto.playerName,
            score = HelperTools.ConstructBigDecimal(proto.scoreBig, proto.score),
        };
    }

    /// <summary>The band's lastRank is set by the page converter.</summary>
    public static C_ActivityRankReward S2C_BuildActivityRankReward(ActivityRankRewardsProto proto)
    {
        return new C_ActivityRankReward { rank = proto.rank, rewardItemList = proto.reward.Select(item => S2C_Build_Item(item)).ToList() };
    }

    public static C_ActivityRankRewardDetail S2C_BuildActivityRankRewardDetail(ActivityRankDetailInfoProto proto)
    {
        // The reward of a rank is one whole reward built by S2C_Build_Reward, unlike the page's
        // bands, which hold a list of single items.
        return new C_ActivityRankRewardDetail { rank = proto.rank, reward = S2C_Build_Reward(proto.item) };
    }

    public static C_ActivityRankInfo S2C_Build_ActivityRankInfo(ActivityRankResponseProto proto)
    {
        // The tab id of the message is stored as mainID. The rows are not sorted here, so they
        // stand in the order the message gave.
        return new C_ActivityRankInfo { result = proto.result, mainID = proto.tabId, rankDetailList = proto.detail.Select(S2C_BuildRankListResponseDetail).ToList() };
    }

    /// <summary>Without rank rewards the list stays empty, silently.</summary>
    public static C_ActivityEquipmentResponse S2C_Build_ActivityEquipmentResponse(ActivityEquipResponseProto proto)
    {
        var response = new C_ActivityEquipmentResponse
        {
            result = proto.result,
            tabID = proto.tabId,
            score = proto.score,
            freeDrawTimes = proto.freeDrawTimes,
            blockItemList = proto.blockItem.Select(S2C_Build_Activity_BlockItem).ToList(),
            roundDrawTimes = proto.roundDrawTimes,
            rank = proto.rank,
            itemList = proto.items.Select(S2C_Build_Item).ToList(),
            startTime = proto.startTime,
            endTime = proto.endTime,
        };
        // The rewards are added to the list the record already owns, so rewardList is usable
        // whether or not the message brought any.
        if (proto.rankInfo != null)
        {
            response.rewardList.AddRange(proto.rankInfo.detail.Select(S2C_BuildActivityRankRewardDetail));
        }
        return response;
    }

    /// <summary>A box without its prize is logged and holds an empty item.</summary>
    public static C_ActivityEquipment_BlockItem S2C_Build_Activity_BlockItem(BlockItemProto proto)
    {
        return new C_ActivityEquipment_BlockItem
        {
            block = proto.block,
            item = proto.item != null ? S2C_Build_Item(proto.item) : MissingPart("proto.item", new C_Item()),
        };
    }

    public static C_DrawActivityEquipmentResponse S2C_Build_DrawActivityEquipmentResponse(DrawActivityEquipResponseProto proto)
    {
        var response = new C_DrawActivityEquipmentResponse
        {
            result = proto.result,
            diamond = proto.diamond,
            blockItemList = proto.blockItem.Select(S2C_Build_Activity_BlockItem).ToList(),
            freeDrawTimes = proto.freeDrawTimes,
            roundDrawTimes = proto.roundDrawTimes,
            score = proto.score,
            rank = proto.rank,
        };
        // The next items are appended to the record's own list and kept apart from blockItemList,
        // which holds the boxes of this draw.
        response.nextItemList.AddRange(proto.nextItems.Select(S2C_Build_Item));
        return response;
    }

    public static C_RefreshActivityEquip S2C_Build_RefreshActivityEquip(RefreshActivityEquipProto proto)
    {
        return new C_RefreshActivityEquip { result = proto.result, diamond = proto.diamond, itemList = proto.item.Select(S2C_Build_Item).ToList() };
    }
}
