/*
 * Holds the data of a PvP round, of an attack and of its completion, and turns the round's wire
 * messages into records. S2C_Build_PvPBrief copies the round and hands each opponent to
 * S2C_Build_PvPOpponentBrief, which copies that opponent's cards and weapon ids. The other types
 * are plain public-field shapes without logic.
 */
using morvik;

// The PvP round on offer (login data and stage blocks). So far only the brief and its opponents.

public class C_PvPBrief
{
    /// <summary>-1 also marks an absent brief.</summary>
    public int InstanceID = -1;
    public long FinishTime;
    public int CurrentIndex;
    public int PvPContNum;
    public List<C_PvPOpponentBrief> Opponents = new();
    public int groupLevel;
}

/// <summary>
/// Lighter than C_PvPOpponent: weapons are bare ids and cards an id with a flag, without the levels
/// and training values of the full record.
/// </summary>
public class C_PvPOpponentBrief
{
    public int ID;
    public string? Name;
    public bool IsMale;
    public int Level;
    public int Icon;
    public int Score;
    public int power;

    /// <summary>A card id with a flag each.</summary>
    public List<C_BoolPair> DefenceCards = new();
    public List<int> EquippedWeaponIDs = new();
}

public static partial class ClientClass
{
    /// <summary>
    /// Never returns null. A null message gives a brief with InstanceID -1 and an empty opponent
    /// list, so test the id, not the reference.
    /// </summary>
    public static C_PvPBrief S2C_Build_PvPBrief(PvPBriefProto? proto)
    {
        var brief = new C_PvPBrief();
        if (proto == null)
        {
            return brief;
        }
        brief.InstanceID = proto.instId;
        brief.FinishTime = proto.finishTime;
        brief.CurrentIndex = proto.currentIndex;
        brief.PvPContNum = proto.pvpContNum;
        brief.groupLevel = proto.groupLevel;
        // Opponents keep the wire order and none is filtered out, so a position in the list equals
        // the position in the message.
        foreach (PvPOpponentBriefProto opponent in proto.opponents)
        {
            brief.Opponents.Add(S2C_Build_PvPOpponentBrief(opponent));
        }
        return brief;
    }

    /// <summary>
    /// Needs a non-null message, unlike the brief converter; it reads the fields at once.
    /// </summary>
    public static C_PvPOpponentBrief S2C_Build_PvPOpponentBrief(PvPOpponentBriefProto proto)
    {
        var opponent = new C_PvPOpponentBrief
        {
            ID = proto.id,
            Name = proto.name,
            IsMale = proto.isMale,
            Level = proto.level,
            Icon = proto.icon,
            Score = proto.score,
            power = proto.power,
        };
        foreach (IntBoolProto card in proto.defenceCardIds)
        {
            opponent.DefenceCards.Add(new C_BoolPair(card));
        }
        // Copies the ids into the record's own list, so later changes to the message's list do not
        // reach the record.
        opponent.EquippedWeaponIDs.AddRange(proto.equippedWeaponIds);
        return opponent;
    }
}

/// <summary>The full opponent of a PvP attack.</summary>
public class C_PvPOpponent
{
    public int ID;
    public string? Name;
    public bool IsMale;
    public int Level;
    public List<C_PvPWeaponInfo> EquippedWeapons = new();
    public List<C_PvPCardInfo> DefenceCards = new();

    /// <summary>Null for an absent opponent message.</summary>
    public PROPERTY_VALUE? AdditionProperty;
}

public class C_PvPCardInfo
{
    public int ID;
    public int Level;
    public int AwakeTime;
    public int HPTrain;
    public int ATKTrain;
    public int DEFTrain;
    public int MIGTrain;
    public int AGITrain;
}

public class C_PvPWeaponInfo
{
    public int ID;
    public int Level;
}

/// <summary>
/// Opponent and LevelStatus stay null until set, whereas the two elite lists start empty.
/// </summary>
public class C_PvPAttackResult
{
    public int RequestResult;
    public int AttackType;
    public int OpponentIndex;
    public int FormationID;
    public long Seed;
    public C_PvPOpponent? Opponent;
    public int CampAPct;
    public int CampBPct;
    public List<int> EliteAPct = new();
    public List<int> EliteBPct = new();
    public C_LevelStatus? LevelStatus;
}

/// <summary>
/// The level-up records, reward and NextPvp stay null until set. A NextPvp built by
/// S2C_Build_PvPBrief from an absent brief is an object with InstanceID -1, so a null test alone
/// does not detect that case.
/// </summary>
public class C_PvPAttackCompleteResult
{
    public int BattleType;
    public int Result;
    public int Winner;
    public List<double> ExpGain = new();
    public C_CardsLevelUp? LevelUpCards;
    public C_MasterLevelUp? LevelUpMaster;
    public C_PvPReward? reward;
    public int OpponentPlayerId;
    public string? OpponentPlayerName;
    public int OpponentPlayerLevel;
    public int OpponentPlayerIcon;
    public int ContNum;
    public int DailyContNum;
    public C_PvPBrief? NextPvp;
}

public class C_PvPReward
{
    public C_Reward ContReward = new();
    public C_Reward DailyReward = new();
}

/// <summary>The input of the completion request.</summary>
public class C_PvPAttackCompleteRequest
{
    public int BattleType;
    public int Winner;
    public int AttackType;
    public int OpponentIndex;
    public int FormationID;
    public List<C_BattleAction> ActionList = new();

    /// <summary>Passed through to the request unchanged.</summary>
    public BattleCheckProto? CheckInfo;
}
