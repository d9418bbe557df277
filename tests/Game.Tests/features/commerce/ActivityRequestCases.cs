/*
 * Supplies the sender table with one row per request: the sender's name, a lambda that calls it,
 * the expected message name and id, the expected body and the expected log entry. Row and Empty
 * come from NetSenderRequestTests through the static using; Empty serves requests that carry no
 * body. Nothing is sent while the rows are enumerated, because a sender runs only when a row's
 * lambda is invoked.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Commerce;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class ActivityRequestCases
{
    /// <summary>
    /// Arguments within a call differ from each other, so a sender that swaps two of them fails its
    /// row: with 101 and -8 exchanged, mainId would come out as -8.
    /// </summary>
    internal static IEnumerable<RequestCase> ActivityCases()
    {
        yield return Row("SendActivityGetFoundationInfo", s => s.SendActivityGetFoundationInfo(101), "C2S_ACTIVITY_GET_FOUNDATION_INFO", 3151, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_GET_FOUNDATION_INFO"));
        // Takes the same argument and body as the row above, so only the message name, the id
        // (3152 against 3151) and the log text tell the two senders apart.
        yield return Row("SendActivityGetFoundtionNuminfo", s => s.SendActivityGetFoundtionNuminfo(101), "C2S_ACTIVITY_GET_FOUNDATIONNUM_INFO", 3152, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_GET_FOUNDATIONNUM_INFO"));
        yield return Row("SendActivityGetRewarResultInfo", s => s.SendActivityGetRewarResultInfo(101, -8), "C2S_ACTIVITY_FOUNDATION_GET_REWARD", 3153, new ActivityIntValueProto { mainId = 101, singleId = -8 }, (LogLevel.Info, "C2S_ACTIVITY_FOUNDATION_GET_REWARD"));
        yield return Row("SendActivityUpgradeGetRewardResultInfo", s => s.SendActivityUpgradeGetRewardResultInfo(101, -8), "C2S_ACTIVITY_FOUNDATIONNUM_GET_REWARD", 3154, new ActivityIntValueProto { mainId = 101, singleId = -8 }, (LogLevel.Info, "C2S_ACTIVITY_FOUNDATIONNUM_GET_REWARD"));
        yield return Row("SendActivityFoundationBuy", s => s.SendActivityFoundationBuy(101), "C2S_ACTIVITY_FOUNDATION_BUY", 3155, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_FOUNDATION_BUY"));
        yield return Row("SendActivityContractInfo", s => s.SendActivityContractInfo(101), "C2S_ACTIVITY_CONTRACT_INFO", 1233, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_CONTRACT_INFO"));
        // IntIntProto has no named meaning for its fields, so the order is the contract: the main
        // id goes in intValue1 and the second argument in intValue2.
        yield return Row("SendActivityContractSignApply", s => s.SendActivityContractSignApply(101, -8), "C2S_ACTIVITY_CONTRACT_SIGN_APPLY", 1234, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_ACTIVITY_CONTRACT_SIGN_APPLY"));
        yield return Row("SendActivityContractQuery", s => s.SendActivityContractQuery(101, -8), "C2S_ACTIVITY_CONTRACT_QUERRY", 1230, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_ACTIVITY_CONTRACT_QUERRY"));
        // The four arguments land in four named fields. False is also what an unset bool holds, so
        // for isAgree this row pins only that the sender does not turn it into true.
        yield return Row("SendActivityContractApprove", s => s.SendActivityContractApprove(101, -8, 121, false), "C2S_ACTIVITY_CONTRACT_APPROVE", 1231, new ContractApproveProto { mainId = 101, contractId = -8, playerId = 121, isAgree = false }, (LogLevel.Info, "C2S_ACTIVITY_CONTRACT_SGIN"));
        // Here the bool is the second argument and the player id the last, unlike the approve
        // sender above, where the bool comes last.
        yield return Row("SendActivityContractCancel", s => s.SendActivityContractCancel(101, false, 121), "C2S_ACTIVITY_CONTRACT_CANCEL", 1232, new ContractCancelRequestProto { mainId = 101, isMain = false, playerId = 121 }, (LogLevel.Info, "C2S_ACTIVITY_CONTRACT_CANCEL"));
        yield return Row("Send_NewCubeInfo", s => s.Send_NewCubeInfo(101), "C2S_ACTIVITY_NEWCUBE_INFO", 1280, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_NEWCUBE_INFO"));
        yield return Row("Send_NewCubeDraw", s => s.Send_NewCubeDraw(101), "C2S_ACTIVITY_NEWCUBE_DRAW", 1281, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_NEWCUBE_DRAW"));
        // The expected log text from this row on may carry the argument values as well as the
        // message name, so changing an argument means changing the text too.
        yield return Row("Send_ActivityOnceRechargeInfo", s => s.Send_ActivityOnceRechargeInfo(101), "C2S_ACTIVITY_ONCECHARGE_INFO", 1283, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_ONCECHARGE_INFO inputActivityID = 101"));
        yield return Row("Send_ActivityOnceRechargeGetReward", s => s.Send_ActivityOnceRechargeGetReward(101, -8), "C2S_ACTIVITY_ONCECHARGE_DRAW", 1284, new ActivityIntValueProto { mainId = 101, singleId = -8 }, (LogLevel.Info, "C2S_ACTIVITY_ONCECHARGE_DRAW inputActivityID = 101 smallID = -8"));
        yield return Row("Send_ActivityGetRankInfo", s => s.Send_ActivityGetRankInfo(101), "C2S_ACTIVITY_GET_RANK_INFO", 3150, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ACTIVITY_GET_RANK_INFO inputActivityID = 101"));
        yield return Row("Send_EventAnotherRankTopRequest", s => s.Send_EventAnotherRankTopRequest(101), "C2S_SEASON_GET_EVENT_ANOTHER_RANK_TOP", 603, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_SEASON_GET_EVENT_ANOTHER_RANK_TOP:"));
        // No body is expected, so the row goes straight from the message id to the log entry.
        yield return Empty("SendFundGrowInfoRequest", s => s.SendFundGrowInfoRequest(), "C2S_FUNDGROW_GET_INFO", 386, (LogLevel.Info, "C2S_FUNDGROW_GET_INFO"));
        // Zero is passed on like any other id, in the body and in the log. The expected text has
        // two spaces before "type".
        yield return Row("SendFundGrowGetReward", s => s.SendFundGrowGetReward(0, 2), "C2S_FUNDGROW_GET_REWARD", 387, new FundGrowGetRewardRequestProto { id = 0, type = 2 },
            (LogLevel.Info, "SendFundGrowGetReward: id: 0  type: 2"));
        // The log names the sender rather than the message, so the message name appears only in
        // its own column.
        yield return Row("SendFundGrowBuy", s => s.SendFundGrowBuy(61), "C2S_FUNDGROW_BUY", 388, new IntValueProto { value = 61 }, (LogLevel.Info, "SendFundGrowBuy: id: 61"));
        yield return Empty("SendOnlineRewardInfo", s => s.SendOnlineRewardInfo(), "C2S_NEW_USER_REWARD_INFO", 7001, (LogLevel.Info, "SendOnlineRewardInfo C2S_NEW_USER_REWARD_INFO"));
        yield return Empty("SendOnlineRewardGet", s => s.SendOnlineRewardGet(), "C2S_NEW_USER_REWARD_GET", 7002, (LogLevel.Info, "SendOnlineRewardGet C2S_NEW_USER_REWARD_GET"));
        yield return Empty("SendGiftInfo", s => s.SendGiftInfo(), "C2S_GIFT2_INFO", 7003, (LogLevel.Info, "SendGiftInfo C2S_GIFT2_INFO"));
        // The value follows the message name in the log without a label: 14 gives "C2S_GIFT2_BUY
        // 14".
        yield return Row("SendGiftBuy", s => s.SendGiftBuy(14), "C2S_GIFT2_BUY", 7004, new IntValueProto { value = 14 }, (LogLevel.Info, "SendGiftBuy C2S_GIFT2_BUY 14"));
    }
}
