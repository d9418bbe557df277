/*
 * Maps hegemony event messages to client objects, with no state kept between calls. The status and
 * the separate opponent list both convert their entries with S2C_Build_HegemonyOpponent, so a
 * field added there appears in both. The attack history does the same with
 * S2C_Build_HegemonyAttackRecord. Apart from the status, which reads the local clock, the results
 * depend on the message alone.
 */
using morvik;

/// <summary>Converters of the hegemony event messages.</summary>
public static partial class ClientClass
{
    /// <summary>
    /// A failed status carries only its result. Otherwise the opponents may be refreshed 15 s
    /// after conversion; the server's own refresh time is not read.
    /// </summary>
    public static C_HegemonyEventStatus S2C_Build_HegemonyEventStatus(HegemonyEventStatusProto proto)
    {
        // The result is stored before the test so that the caller can see why a status is
        // otherwise empty. 0 means success; any other value returns at once, with the remaining
        // fields at their defaults.
        var status = new C_HegemonyEventStatus { Result = proto.result };
        if (proto.result != 0)
        {
            return status;
        }
        status.Level = proto.level;
        status.LastLevel = proto.lastLevel;
        status.Land = proto.land;
        status.Tax = proto.tax;
        status.DefendFormationId = proto.defendFormationId;
        status.ProtectEndTime = proto.protectTime;
        status.LandGrowValue = proto.landGrowValue;
        status.TaxRate = proto.taxRate;
        status.MaxTax = proto.maxTax;
        status.NextGetTaxTime = proto.nextPermitGetTaxTime;
        status.NextLevelRequireLandNum = proto.nextLevelRequireLandNum;
        // Counted in milliseconds on the local clock: converted at 100000, the status allows a
        // refresh at 115000. Converting the same message again later gives a later time.
        status.RefreshTime = GameTimeManager.instance.Local_MS + 15000;
        // A status without opponents is accepted silently, and OpponentList gets no entries.
        if (proto.opponent != null)
        {
            status.OpponentList.AddRange(proto.opponent.list.Select(S2C_Build_HegemonyOpponent));
        }
        return status;
    }

    /// <summary>
    /// A null message gives an object with nothing added to its list, so callers need not test the
    /// result for null.
    /// </summary>
    public static C_HegemonyOpponentList S2C_Build_HegemonyOpponentList(HegemonyOpponentListProto? proto)
    {
        var opponents = new C_HegemonyOpponentList();
        if (proto != null)
        {
            opponents.List.AddRange(proto.list.Select(S2C_Build_HegemonyOpponent));
        }
        return opponents;
    }

    /// <summary>The opponent's tid is not read.</summary>
    public static C_HegemonyOpponent S2C_Build_HegemonyOpponent(HegemonyOpponentProto proto)
    {
        return new C_HegemonyOpponent
        {
            PlayerId = proto.playerId,
            PlayerName = proto.playerName,
            PlayerLevel = proto.playerLevel,
            PlayerIcon = proto.playerIcon,
            NobilityLevel = proto.nobilityLevel,
            Land = proto.land,
            Tax = proto.tax,
            KingdomRank = proto.kingdomRank,
            StageID = proto.stageId,
        };
    }

    /// <summary>
    /// Apart from its name prefixes it carries values the status also holds: level, land growth,
    /// tax rate, maximum tax and the land needed for the next level.
    /// </summary>
    public static C_HegemonyNobilityLevelUp S2C_Build_HegemonyNobilityLevelUp(HegemonyNobilityLevelUpProto proto)
    {
        return new C_HegemonyNobilityLevelUp
        {
            NewLevel = proto.newLevel,
            NewLevelLandGrow = proto.newLevelLandGrow,
            NewLevelTaxRate = proto.newLevelTaxRate,
            NextLevelRequireLandNum = proto.nextLevelRequireLandNum,
            NewLevelMaxTax = proto.newLevelMaxTax,
        };
    }

    public static C_HegemonyAttackHistory S2C_Build_HegemonyAttackHistory(HegemonyAttackHistoryProto proto)
    {
        // ToList converts the records at once and keeps their order, so the result does not change
        // with the message afterwards. No records gives an empty list.
        return new C_HegemonyAttackHistory { List = proto.histories.Select(S2C_Build_HegemonyAttackRecord).ToList() };
    }

    /// <summary>
    /// Result is copied as it is and not tested; unlike in the status, a value other than 0 does
    /// not cut the conversion short.
    /// </summary>
    public static C_HegemonyAttackRecord S2C_Build_HegemonyAttackRecord(HegemonyAttackRecordProto proto)
    {
        return new C_HegemonyAttackRecord
        {
            AttackerId = proto.attackerId,
            AttackerName = proto.attackerName,
            AttackType = proto.attackType,
            Result = proto.result,
            LoseValue = proto.loseValue,
            AttackTime = proto.attackTime,
        };
    }

    /// <summary>The message's type is not read: <c>Type</c> is always 0.</summary>
    public static C_HegemonyScoreStatistic S2C_Build_HegemonyScoreStatistic(HegemonyScoreStatisticProto proto)
    {
        // TotalScore is the server's figure. It is not added up from the other scores here, so it
        // must not be expected to follow a change to them.
        return new C_HegemonyScoreStatistic
        {
            Type = 0,
            BaseScore = proto.baseScore,
            BeatScore = proto.beatScore,
            BeatLevel = proto.beatLevel,
            TotalScore = proto.totalScore,
        };
    }
}
