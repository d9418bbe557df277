/*
 * Builds and queues the requests of the time-limited activities: opening the hub, loading a page,
 * claiming, drawing and exchanging. The SEND and SENG methods log first and then queue exactly one
 * message, so the log shows a request even if building it throws. Requests without arguments use
 * QueueEmpty, those with a single ID use Build_IntValueProto, and those with more values fill a
 * proto of their own, some through the Build methods at the end. No method checks its arguments or
 * waits for the answer, which comes back through NetReceiverHandler.
 */
using System.Globalization;
using Engine;
using Kestrel;
using morvik;

// Requests of the time-limited activities.
public partial class NetSender
{
    /// <summary>
    /// Has no payload, since it concerns the hub as a whole and not one activity.
    /// </summary>
    public void SEND_ENTER_ACTIVITY()
    {
        Log.Info("C2S_ENTER_ACTIVITY");
        QueueEmpty(ProtoMsgDefine.C2S_ENTER_ACTIVITY);
    }

    /// <summary>
    /// Logged under the method's name and not the C2S message name, as are the equipment and
    /// retinue requests; search the log for that text.
    /// </summary>
    public void SEND_ACTIVITY_RANK_INFO(int mainID)
    {
        Log.Info("SEND_ACTIVITY_RANK_INFO mainID = " + mainID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_RANK_INFO, mainID));
    }

    public void SEND_ACTIVITY_EQUIP_INFO(int mainID)
    {
        Log.Info("SEND_ACTIVITY_EQUIP_INFO mainID = " + mainID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_EQUIP_INFO, mainID));
    }

    public void SEND_ACTIVITY_RETINUE_INFO(int mainID)
    {
        Log.Info("SEND_ACTIVITY_RETINUE_INFO mainID = " + mainID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_RETINUE_INFO, mainID));
    }

    /// <summary>
    /// From here on the page requests differ only in message number. A new page needs its own
    /// number and its own method, and the ID goes out unchanged.
    /// </summary>
    public void SEND_ACTIVITY_EXCHANGE_INFO(int inputID)
    {
        Log.Info("C2S_ACTIVITY_EXCHANGE_INFO inputID = " + inputID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_EXCHANGE_INFO, inputID));
    }

    public void SEND_ACTIVITY_RECHARGE_INFO(int inputID)
    {
        Log.Info("C2S_ACTIVITY_RECHARGE_INFO inputID = " + inputID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_RECHARGE_INFO, inputID));
    }

    public void SEND_ACTIVITY_SECKILL_INFO(int inputID)
    {
        Log.Info("C2S_ACTIVITY_SECKILL_INFO inputID = " + inputID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_SECKILL_INFO, inputID));
    }

    public void SEND_ACTIVITY_SPEND_INFO(int inputID)
    {
        Log.Info("C2S_ACTIVITY_SPEND_INFO inputID = " + inputID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_SPEND_INFO, inputID));
    }

    public void SEND_ACTIVITY_LOGIN_INFO(int inputID)
    {
        Log.Info("C2S_ACTIVITY_LOGIN_INFO inputID = " + inputID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_LOGIN_INFO, inputID));
    }

    public void SENG_ACTIVITY_UPGRADE_INFO(int inputID)
    {
        Log.Info("C2S_ACTIVITY_UPGRADE_INFO inputID = " + inputID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_UPGRADE_INFO, inputID));
    }

    public void SENG_ACTIVITY_CUBE_INFO(int inputID)
    {
        Log.Info("C2S_ACTIVITY_CUBE_INFO inputID = " + inputID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_CUBE_INFO, inputID));
    }

    /// <summary>
    /// The altar page is requested without an ID, while the prayer itself,
    /// SEND_ACTIVITY_ALTAR_PRAY, does send one.
    /// </summary>
    public void SENG_ACTIVITY_ALTAR_INFO()
    {
        Log.Info("C2S_ACTIVITY_ALTAR_INFO");
        QueueEmpty(ProtoMsgDefine.C2S_ACTIVITY_ALTAR_INFO);
    }

    public void SEND_ACTIVITY_ANNOUNCE_INFO(int inputID)
    {
        Log.Info("C2S_ACTIVITY_ANNOUNCE_INFO");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_ANNOUNCE_INFO, inputID));
    }

    /// <summary>
    /// The weekly, daily and once gift pages take no activity ID; their claims further down send a
    /// level instead.
    /// </summary>
    public void SEND_ACTIVITY_WEEKLY_GIFT_INFO()
    {
        Log.Info("C2S_WEEKLYGIFT_SHOW");
        QueueEmpty(ProtoMsgDefine.C2S_WEEKLYGIFT_SHOW);
    }

    public void SEND_ACTIVITY_DAILY_GIFT_INFO()
    {
        Log.Info("C2S_DAILYGIFT_SHOW");
        QueueEmpty(ProtoMsgDefine.C2S_DAILYGIFT_SHOW);
    }

    public void SEND_ACTIVITY_ONCE_GIFT_INFO()
    {
        Log.Info("C2S_ONCEGIFT_SHOW");
        QueueEmpty(ProtoMsgDefine.C2S_ONCEGIFT_SHOW);
    }

    /// <summary>
    /// The reply ends in HandleActivityDialInfo, which enters the wheel page.
    /// </summary>
    public void SEND_ACTIVITY_DIAL_INFO(int activityID)
    {
        Log.Info("C2S_ACTIVITY_DIAL_INFO");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_DIAL_INFO, activityID));
    }

    /// <summary>
    /// Asks for a new set of items; the confirmed list comes back through
    /// Handle_REFRESH_ACTIVITY_EQUIPMENT.
    /// </summary>
    public void SEND_REFRESH_ACTIVITY_EQUIP(int mainID)
    {
        Log.Info("SEND_REFRESH_ACTIVITY_EQUIP mainID = " + mainID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_REFRESH_ACTIVITY_EQUIP, mainID));
    }

    /// <summary>
    /// The main ID travels as tabId and the slot as block. With mainID 12 and targetSlot 3 the
    /// proto holds tabId 12 and block 3, while the log names the slot first.
    /// </summary>
    public void SEND_DRAW_ACTIVITY_EQUIP(int mainID, int targetSlot)
    {
        Log.Info("SEND_DRAW_ACTIVITY_EQUIP targetSlot = " + targetSlot + " mainID = " + mainID);
        Queue(Serialize(ProtoMsgDefine.C2S_DRAW_ACTIVITY_EQUIP, new DrawActivityEquipRequestProto { tabId = mainID, block = targetSlot }));
    }

    /// <summary>
    /// Same layout as the equipment draw, but the second number is the kind of draw and not a slot,
    /// so it needs a different proto.
    /// </summary>
    public void SEND_DRAW_ACTIVITY_RETINUE(int mainID, int drawType)
    {
        Log.Info("SEND_DRAW_ACTIVITY_RETINUE drawTYPE = " + drawType + " mainID = " + mainID);
        Queue(Serialize(ProtoMsgDefine.C2S_DRAW_ACTIVITY_RETINUE, new DrawActivityRetinueRequestProto { tabId = mainID, type = drawType }));
    }

    /// <summary>
    /// Fills the proto in place, where the spend, login and upgrade claims use builders; all four
    /// send mainId and singleId in an ActivityIntValueProto.
    /// </summary>
    public void SEND_ACTIVITY_RECHARGE_GET_REWARD(int inputMainID, int inputSingleID)
    {
        Log.Info("C2S_ACTIVITY_RECHARGE_GET_REWARD");
        Queue(Serialize(ProtoMsgDefine.C2S_ACTIVITY_RECHARGE_GET_REWARD, new ActivityIntValueProto { mainId = inputMainID, singleId = inputSingleID }));
    }

    /// <summary>
    /// Takes the activity ID first and the main ID last, unlike the claim methods, which start with
    /// the main ID.
    /// </summary>
    public void SEND_ACTIVITY_SECKILL(int inputActivityID, List<int>? inputProvideCardInstIDList, int inputMainID)
    {
        Log.Info("C2S_ACTIVITY_SECKILL_BUY");
        Queue(Build_TLA_SecKill_BuyRequest(inputActivityID, inputProvideCardInstIDList, inputMainID));
    }

    public void SEND_ACTIVITY_SPEND_GET_REWARD(int inputMainID, int inputSingleID)
    {
        Log.Info("C2S_ACTIVITY_SPEND_GET_REWARD");
        Queue(Build_TLA_Spend_ClaimReward(inputMainID, inputSingleID));
    }

    public void SEND_ACTIVITY_TLALOGIN_GET_REWARD(int inputMainID, int inputSingleID)
    {
        Log.Info("C2S_ACTIVITY_LOGIN_GET_REWARD");
        Queue(Build_TLA_LogIn_ClaimReward(inputMainID, inputSingleID));
    }

    public void SEND_ACTIVITY_UPGRADE_GET_REWARD(int inputMainID, int inputSingleID)
    {
        Log.Info("C2S_ACTIVITY_UPGRADE_GET_REWARD");
        Queue(Build_TLA_UpGrade_BuyRequest(inputMainID, inputSingleID));
    }

    /// <summary>
    /// The activity ID is the only value sent, so one call asks for one prayer.
    /// </summary>
    public void SEND_ACTIVITY_ALTAR_PRAY(int activityID)
    {
        Log.Info("C2S_ACTIVITY_ALTAR");
        Queue(Build_Altar_Pray(activityID));
    }

    public void SEND_ACTIVITY_CUBE_TRANSFORM(int inputID)
    {
        Log.Info("C2S_ACTIVITY_CUBE inputID = " + inputID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ACTIVITY_CUBE, inputID));
    }

    /// <summary>
    /// The argument is a level and not an activity ID, although it travels in the same single-int
    /// proto. The daily and once gift claims follow the same rule.
    /// </summary>
    public void SEND_ACTIVITY_WEEKLY_GIFT_CLAIM(int targetLevel)
    {
        Log.Info("C2S_WEEKLYGIFT");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_WEEKLYGIFT, targetLevel));
    }

    public void SEND_ACTIVITY_DAILY_GIFT_CLAIM(int targetLevel)
    {
        Log.Info("C2S_DAILYGIFT");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_DAILYGIFT, targetLevel));
    }

    public void SEND_ACTIVITY_ONCE_GIFT_CLAIM(int targetLevel)
    {
        Log.Info("C2S_ONCEGIFT");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ONCEGIFT, targetLevel));
    }

    /// <summary>
    /// One message serves both kinds of spin: false asks for a single spin, true for several. How
    /// many that means is not sent.
    /// </summary>
    public void SEND_ACTIVITY_DIAL_GET_REWARD(int activityID, bool spinSeveralTimes)
    {
        Log.Info("C2S_ACTIVITY_DIAL_GET_REWARD");
        Queue(Build_IntBoolProto(ProtoMsgDefine.C2S_ACTIVITY_DIAL_GET_REWARD, activityID, spinSeveralTimes));
    }

    /// <summary>
    /// Logs the three numbers in argument order: activity 7, count 2 and main ID 3 give
    /// "C2S_ACTIVITY_EXCHANGE_EXCHANGE 7 2 3". The invariant culture keeps that text the same on
    /// every device.
    /// </summary>
    public void SEND_ACTIVITY_EXCHANGE_EXCHANGE(int inputActivityID, int count, int inputMainID)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "C2S_ACTIVITY_EXCHANGE_EXCHANGE {0} {1} {2}", inputActivityID, count, inputMainID));
        Queue(Build_TLA_Exchange_Exchange(inputActivityID, count, inputMainID));
    }

    /// <summary>
    /// The amount is fixed at 1, so buying several takes several requests.
    /// </summary>
    private ProtoMessage Build_TLA_SecKill_BuyRequest(int inputActivityID, List<int>? inputProvideCardInstIDList, int inputMainID) =>
        Serialize(ProtoMsgDefine.C2S_ACTIVITY_SECKILL_BUY, new ActivitySeckillBuyRequestProto { activityId = inputActivityID, buyNum = 1, mainId = inputMainID });

    /// <summary>
    /// Only makes the message and queues nothing, so a caller using it directly must pass the
    /// result to Queue. The login builder below works the same way.
    /// </summary>
    public ProtoMessage Build_TLA_Spend_ClaimReward(int inputMainID, int inputSingleID) =>
        Serialize(ProtoMsgDefine.C2S_ACTIVITY_SPEND_GET_REWARD, new ActivityIntValueProto { mainId = inputMainID, singleId = inputSingleID });

    public ProtoMessage Build_TLA_LogIn_ClaimReward(int inputMainID, int inputSingleID) =>
        Serialize(ProtoMsgDefine.C2S_ACTIVITY_LOGIN_GET_REWARD, new ActivityIntValueProto { mainId = inputMainID, singleId = inputSingleID });

    /// <summary>
    /// Shares its proto with the spend and login claims. The message number alone selects the
    /// activity kind, so a wrong constant here would still compile and serialize.
    /// </summary>
    private ProtoMessage Build_TLA_UpGrade_BuyRequest(int inputMainID, int inputSingleID) =>
        Serialize(ProtoMsgDefine.C2S_ACTIVITY_UPGRADE_GET_REWARD, new ActivityIntValueProto { mainId = inputMainID, singleId = inputSingleID });

    /// <summary>
    /// Writes the same single-int proto that the page requests use, under the altar's own number.
    /// </summary>
    private ProtoMessage Build_Altar_Pray(int activityID) =>
        Serialize(ProtoMsgDefine.C2S_ACTIVITY_ALTAR, new IntValueProto { value = activityID });

    /// <summary>
    /// The count is sent as times. All three fields are ints, so they are set by name to keep the
    /// two IDs from being mixed up.
    /// </summary>
    private ProtoMessage Build_TLA_Exchange_Exchange(int inputActivityID, int count, int inputMainID) =>
        Serialize(ProtoMsgDefine.C2S_ACTIVITY_EXCHANGE_EXCHANGE, new ActivityExchangeExchangeRequestProto { activityId = inputActivityID, times = count, mainId = inputMainID });
}
