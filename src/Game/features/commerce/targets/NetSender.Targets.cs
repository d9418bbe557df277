/*
 * Turns requests for targets, daily tasks, achievements, sign-in and rewards into queued messages.
 * A request without data passes just its ProtoMsgDefine id to QueueEmpty; one with data is packed
 * by a Build_ method, which pairs the id with its values, and goes to Queue. The methods return
 * nothing and open no wait overlay, so a caller that wants one opens it itself, as DailyTaskProp
 * does before it sends.
 */
using Engine;
using Kestrel;
using morvik;

// Requests of targets, daily tasks, achievements and rewards.
public partial class NetSender
{
    public void SEND_SEVEN_DAYS_TARGET_GET_IFNO()
    {
        Log.Info("C2S_SEVENDAYSTARGET_GETINFO");
        QueueEmpty(ProtoMsgDefine.C2S_SEVENDAYSTARGET_GET_INFO);
    }

    public void SEND_SEVEN_DAYS_TARGET_GET_REWARD(int rewardID)
    {
        Log.Info("C2S_SEVENDAYSTARGET_GET_REWARD");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_SEVENDAYSTARGET_GET_REWARD, rewardID));
    }

    public void SEND_SEVEN_DAYS_STORE_GET_INFO()
    {
        Log.Info("C2S_SEVENDAYSSTORE_GET_INFO");
        QueueEmpty(ProtoMsgDefine.C2S_SEVENDAYSSTORE_GET_INFO);
    }

    /// <summary>
    /// The three ints are easy to swap: the order is id, day, count, and
    /// Build_SevenDaysStoreBuyRequest takes them in the same order and assigns them by name to
    /// itemId, day and buyNum.
    /// </summary>
    public void SEND_SEVEN_DAYS_STORE_BUY(int inputID, int inputDay, int inputNum)
    {
        Log.Info("C2S_STORE_BUY");
        Queue(Build_SevenDaysStoreBuyRequest(inputID, inputDay, inputNum));
    }

    public void Send_TimesTarget_GetInfo()
    {
        Log.Info("C2S_TIMESTARGET_GET_INFO");
        QueueEmpty(ProtoMsgDefine.C2S_TIMESTARGET_GET_INFO);
    }

    /// <summary>
    /// Both numbers travel, type first and id second; swapping them would still compile but ask for
    /// a different reward.
    /// </summary>
    public void Send_TimesTarget_GetReward(int type, int id)
    {
        Log.Info("Send_TimesTarget_GetReward called type = " + type + " id = " + id);
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_TIMESTARGET_GET_REWARD, type, id));
    }

    public void SEND_VITALITY_GET_INFO() =>
        QueueEmpty(ProtoMsgDefine.C2S_VITALITY_GET_INFO);

    /// <summary>
    /// Despite the parameter's name, DailyTaskProp passes the task's vitalityID, which becomes the
    /// single value of the message.
    /// </summary>
    public void SEND_VITALITY_GET_REWARD(int rewardRequiredValue) =>
        Queue(Build_VitalityGetReward(rewardRequiredValue));

    public void SEND_ACHIEVEMENT_GET_INFO()
    {
        Log.Info("C2S_ACHIEVEMENT_GET_INFO");
        QueueEmpty(ProtoMsgDefine.C2S_ACHIEVEMENT_GET_INFO);
    }

    public void SEND_ACHIEVEMENT_GET_REWARD(int achievementID)
    {
        Log.Info("C2S_ACHIEVEMENT_GET_REWARD achievementID = " + achievementID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACHIEVEMENT_GET_REWARD, achievementID));
    }

    public void SEND_CONTSIGN_SIGN(int day)
    {
        Log.Info("SEND_CONTSIGN_SIGN called day = " + day);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_CONTSIGN_SIGN, day));
    }

    /// <summary>
    /// The code is sent exactly as given; it is neither trimmed nor checked for being empty here.
    /// </summary>
    public void SEND_COUPON_GET_REWARD(string couponCode) =>
        Queue(Build_CouponGetReward(couponCode));

    public void SEND_RECHARGE_GET_REWARD(int rewardNeedValue) =>
        Queue(Build_RechargeGetReward(rewardNeedValue));

    public void SEND_INVITATION_GET_INFO() =>
        QueueEmpty(ProtoMsgDefine.C2S_INVITATION_GET_INFO);

    /// <summary>
    /// An id and a name share one string field, and nothing here marks which of the two was given.
    /// </summary>
    public void SEND_INVITATION_SET_REFEREE(string inputIdOrName) =>
        Queue(Build_InvitationSetReferee(inputIdOrName));

    public void SEND_INVITATION_GET_REWARD(int seriesId) =>
        Queue(Build_InvitationGetReward(seriesId));

    public void SEND_INVITATION_FB_SHARE() =>
        QueueEmpty(ProtoMsgDefine.C2S_INVITATION_FB_SHARE);

    private ProtoMessage Build_SevenDaysStoreBuyRequest(int id, int day, int num) =>
        Serialize(ProtoMsgDefine.C2S_SEVENDAYSSTORE_BUY, new SevenDaysStoreBuyRequestProto { day = day, itemId = id, buyNum = num });

    /// <summary>
    /// Vitality, recharge and invitation rewards share the IntValueProto shape, so only the
    /// ProtoMsgDefine id tells which kind of reward is meant.
    /// </summary>
    private ProtoMessage Build_VitalityGetReward(int rewardID) =>
        Serialize(ProtoMsgDefine.C2S_VITALITY_GET_REWARD, new IntValueProto { value = rewardID });

    private ProtoMessage Build_CouponGetReward(string couponCode) =>
        Serialize(ProtoMsgDefine.C2S_COUPON_GET_REWARD, new StringValueProto { value = couponCode });

    private ProtoMessage Build_RechargeGetReward(int rewardNeedValue) =>
        Serialize(ProtoMsgDefine.C2S_RECHARGE_GET_REWARD, new IntValueProto { value = rewardNeedValue });

    private ProtoMessage Build_InvitationSetReferee(string inputIdOrName) =>
        Serialize(ProtoMsgDefine.C2S_INVITATION_SET_REFREE, new StringValueProto { value = inputIdOrName });

    private ProtoMessage Build_InvitationGetReward(int seriesId) =>
        Serialize(ProtoMsgDefine.C2S_INVITATION_GET_REWARD, new IntValueProto { value = seriesId });
}
