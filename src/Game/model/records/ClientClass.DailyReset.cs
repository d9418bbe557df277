/*
 * Converts the daily reset message and several small change messages into client records. The
 * reset gathers counters from several features into one record, and its lists are filled after the
 * plain fields. The change messages hold new values that the caller has to apply, since nothing
 * here touches the player's state. Big numbers go through HelperTools.ConstructBigDecimal with
 * both of their forms.
 */
using morvik;

/// <summary>Converters of the daily reset and the small one-value profile changes.</summary>
public static partial class ClientClass
{
    /// <summary>The weekly and daily gift lists of the message are not read; they stay empty.</summary>
    public static C_ZeroClockRefreshResponse S2C_BuildZeroClockRefresh(ZeroOclockRefreshProto proto)
    {
        // Most names match the message, but killNum becomes wantedBossKillNum. Values are taken as
        // sent and not reset to zero here, so the server decides what the new day starts with.
        var refresh = new C_ZeroClockRefreshResponse
        {
            mysteryCaveAdvanceExp = proto.mysteryCaveAdvanceExp,
            mysteryCaveCurLevel = proto.mysteryCaveCurLevel,
            mysteryCaveDayRemain = proto.mysteryCaveDayRemain,
            mysteryCaveTurnRemain = proto.mysteryCaveTurnRemain,
            blackMarketCaptureNum = proto.blackMarketCaptureNum,
            blackMarketHitNum = proto.blackMarketHitNum,
            blackMarketRefreshNum = proto.blackMarketRefreshNum,
            greateSecretPlaceBattleTimes = proto.greateSecretPlaceBattleTimes,
            wantedTotalDamage = HelperTools.ConstructBigDecimal(proto.wantedTotalDamageBig, proto.wantedTotalDamage),
            wantedChallengeTimes = proto.wantedChallengeTimes,
            wishTimes = proto.wishTimes,
            wantedBossKillNum = proto.killNum,
        };
        // Tools are added to the list the record creates for itself, in message order.
        foreach (ToolProto tool in proto.mysteryCaveTool)
        {
            refresh.mysteryCaveTool.Add(S2C_Build_Tool(tool));
        }
        // AddRange copies the entries, so the record does not share its list with the message. A
        // null source would throw, an empty one adds nothing.
        refresh.wantedAlreadyGot.AddRange(proto.wantedAlreadyGot);
        return refresh;
    }

    /// <summary>
    /// Carries the new stamina with the time of its last use, and the reason for the change, which
    /// the energy message does not have.
    /// </summary>
    public static C_StaminaChange S2C_Build_StaminaChange(StaminaChangeProto proto)
    {
        return new C_StaminaChange { Stamina = proto.stamina, LastStaminaUseTime = proto.lastStaminaUseTime, Reason = proto.reason };
    }

    public static C_EnergyChange S2C_Build_EnergyChange(EnergyChangeProto proto)
    {
        return new C_EnergyChange { Energy = proto.energy, LastEnergyUseTime = proto.lastEnergyUseTime };
    }

    public static C_OneKeyItemsChange S2C_BuildOneKeyItemsChange(OneKeyItemsChangeProto proto)
    {
        // Both lists are created here, so they are empty rather than null when the message has no
        // pairs, even if the result is a failure.
        var change = new C_OneKeyItemsChange
        {
            result = proto.result,
            itemIDPairList = new List<C_IntPair>(),
            relicItemPairList = new List<C_IntPair>(),
        };
        foreach (IntIntProto pair in proto.idNum)
        {
            change.itemIDPairList.Add(new C_IntPair(pair));
        }
        // Relic pairs are kept apart from ordinary item pairs because their ids arrive in a
        // separate list; merging them would lose which kind an id belongs to.
        foreach (IntIntProto pair in proto.relicItems)
        {
            change.relicItemPairList.Add(new C_IntPair(pair));
        }
        return change;
    }

    public static C_BattlePowerChange S2C_BuildBattlePowerChange(BattlePowerChangeProto proto)
    {
        // The type is copied along with the power, so the caller can tell which kind of change it
        // received.
        return new C_BattlePowerChange
        {
            type = proto.type,
            battlePower = HelperTools.ConstructBigDecimal(proto.battlePowerBig, proto.battlePower),
        };
    }
}
