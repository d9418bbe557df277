/*
 * Registers the server messages of the sign-in, coupon, daily task, achievement, seven-day and era
 * target features in the dispatch table. Each row ties a message id to a proto type and a lambda
 * that passes the content to Handler. Structured messages are first converted to client objects by
 * ClientClass, while those made of a few plain values are handed over field by field. The compiler
 * checks a lambda against its proto type, but nothing here checks that type against the id, so the
 * two must be matched by hand.
 */
using morvik;

internal sealed class TargetDispatchRows : NetDispatchRows
{
    /// <summary>Sign-in, coupon codes, daily tasks, achievements, seven-day and era targets.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        table.On<ContSignProto>(ProtoMsgDefine.S2C_CONTSIGN, m => Handler.Handle_CONTSIGN(ClientClass.S2C_Build_ContSign(m)));
        table.On<ContSignResponseProto>(ProtoMsgDefine.S2C_CONTSIGN_SIGN, m => Handler.Handle_ContSign_Sign(ClientClass.S2C_Build_ContSignResponse(m)),
            label: "S2C_CONTSIGN_SIGN ProtoMsg");
        // The two fields have no telling names, so their order is their only meaning and must
        // follow the handler's parameters.
        table.On<IntIntProto>(ProtoMsgDefine.S2C_CONTSIGN_RESET, m => Handler.Handle_ContSign_Reset(m.intValue1, m.intValue2));
        table.On<CouponRewardProto>(ProtoMsgDefine.S2C_COUPON_REWARD, m => Handler.Handle_COUPON_REWARD(ClientClass.S2C_Build_CouponReward(m)));

        table.On<VitalityProto>(ProtoMsgDefine.S2C_VITALITY_GET_INFO, m => Handler.Handle_VITALITY_INFO(ClientClass.S2C_Build_VitalityInfo(m)));
        table.On<VitalityGetRewardProto>(ProtoMsgDefine.S2C_VITALITY_GET_REWARD, m => Handler.Handle_VITALITY_REWARD(ClientClass.S2C_Build_VitalityGetReward(m)));
        // The same single-value proto also serves the achievement and seven-day alert counts; only
        // the message id tells them apart.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_VITALITY_ALERT_NUM, m => Handler.Handle_VITALITY_ALERT_NUM(m.value));
        table.On<VitalityChangeProto>(ProtoMsgDefine.S2C_VITALITY_REACH, m => Handler.Handle_VITALITY_CHANGE(ClientClass.S2C_Build_VitalityChange(m)));
        table.On<AchievementProto>(ProtoMsgDefine.S2C_ACHIEVEMENT_GET_INFO, m => Handler.Handle_Achievement_Info(ClientClass.S2C_Build_AchievementInfo(m)));
        // Converter names follow no single pattern, so search by message id rather than by a
        // guessed method name.
        table.On<AchievementGetRewardProto>(ProtoMsgDefine.S2C_ACHIEVEMENT_GET_REWARD, m => Handler.Handle_Achievement_Get_Reward(ClientClass.S2C_AchiementGetRewardResult(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_ACHIEVEMENT_ALERT_NUM, m => Handler.Handle_Achievement_Alert_Num(m.value));
        table.On<AchievementReachProto>(ProtoMsgDefine.S2C_ACHIEVEMENT_REACH, m => Handler.Handle_Achievement_Reach(ClientClass.S2C_Build_AchievementReach(m)));

        // Passed on by position: day, finishDay, rewardDay.
        table.On<SevenDaysTargetDayProto>(ProtoMsgDefine.S2C_SEVENDAYSTARGET_DAY, m => Handler.Handle_SevenDayTarget_Day(m.day, m.finishDay, m.rewardDay));
        table.On<SevenDaysInfoProto>(ProtoMsgDefine.S2C_SEVENDAYSTARGET_GET_INFO, m => Handler.Handle_SevenDaysTarget_GetInfo(ClientClass.S2C_Build_SevenDaysTargetInfo(m)));
        // A target row turns to claimed only through a C_SevenDaysGetReward whose id equals its
        // own.
        table.On<SevenDaysGetRewardProto>(ProtoMsgDefine.S2C_SEVENDAYSTARGET_GET_REWARD, m => Handler.Handle_SevenDaysTarget_GetReward(ClientClass.S2C_Build_SevenDaysGetReward(m)));
        table.On<SevenDaysReachProto>(ProtoMsgDefine.S2C_SEVENDAYSTARGET_REACH, m => Handler.Handle_SevenDaysTarget_Reach(ClientClass.S2C_Build_SevenDaysReachInfo(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_SEVENDAYS_ALERT_NUM, m => Handler.Handle_SevenDaysTarget_AlertNum(m.value));
        table.On<SevenDaysStoreInfoProto>(ProtoMsgDefine.S2C_SEVENDAYSSTORE_GET_INFO, m => Handler.Handle_SevenDaysStoreGetInfo(ClientClass.S2C_Build_SevenDaysStoreInfo(m)));
        // Stock changes have their own message in the next row; the panel's purchase handler
        // itself adds one to the cached offer's currentNum.
        table.On<SevenDaysStoreBuyResultProto>(ProtoMsgDefine.S2C_SEVENDAYSSTORE_BUY, m => Handler.Handle_SevenDaysStoreBuy(ClientClass.S2C_BuildSevenDaysStoreBuyResult(m)));
        table.On<SevenDaysStoreNumChangeProto>(ProtoMsgDefine.S2C_SEVENDAYSSTORE_ITEMNUM, m => Handler.Handle_SevenDaysStoreItemNum(ClientClass.S2C_BuildSevenDaysStoreNumChange(m)));

        table.On<TimesInfoProto>(ProtoMsgDefine.S2C_TIMESTARGET_ID, m => Handler.Handle_TimesTargetID(ClientClass.S2C_BuildTimesBriefInfo(m)));
        table.On<TimesTargetInfoProto>(ProtoMsgDefine.S2C_TIMESTARGET_GET_INFO, m => Handler.Handle_TimesTargetGetInfo(ClientClass.S2C_BuildTimesTargetInfo(m)));
        // TargetRowTools.TakeClaim counts a result of 0 as success, and only for a row that is
        // waiting; another result just ends the wait.
        table.On<TimesGetRewardProto>(ProtoMsgDefine.S2C_TIMESTARGET_GET_REWARD, m => Handler.Handle_TimesTargetGetReward(ClientClass.S2C_BuildTimesTargetGetReward(m)));
        table.On<TimesTargetReachProto>(ProtoMsgDefine.S2C_TIMESTARGET_REACH, m => Handler.Handle_TimesTargetReach(ClientClass.S2C_BuildTimesTargetReach(m)));
        // Unlike the other alert counts, this one carries two values, so it uses the two-field
        // proto.
        table.On<IntIntProto>(ProtoMsgDefine.S2C_TIMESTARGET_ALERT_NUM, m => Handler.Handle_TimesTargetAlert(m.intValue1, m.intValue2));
    }
}
