using morvik;

// Arena records the login snapshot carries: the arena state and the opponent records it holds.
// The opponent records also serve the grand secret place and the mines.

public partial class C_ArenaInfo
{
    public int rank;
    public int refreshTimes;
    public int buyTimes;
    public List<C_OpponentInfo> opponentList = new();
    public int winBattleTimes;
    public List<C_RetinueFormation> retinueFormationList = new();

    /// <summary>True until the first arena battle; the ranking screen then shows "not ranked".</summary>
    public bool isBattleFirst;
}

public class C_OpponentInfo
{
    public int ID;
    public string? name;
    public int level;
    public bool isMale;
    public int peakArenaGrade;

    /// <summary>One entry per filled formation slot.</summary>
    public List<C_ArenaRetinueInfo> retinueInfoList = new();
    public int rank;
    public BigDecimal battlePower;

    /// <summary>The nine combat stats; every other field of the record stays at its default.</summary>
    public BaseBattleInfo baseBattleInfo = new();
    public int rebornTimes;
    public bool isReal;
}

/// <summary>One companion of a team in arena and ranking views.</summary>
public class C_ArenaRetinueInfo
{
    public int formationID;
    public int retinueID;
    public BigDecimal HP;
    public BigDecimal secondDamage;
    public int pvpSkillID;
    public int openFlag;
    public BigDecimal hps;
    public int lv;
    public int rank;
    public int raise;
}

public static partial class ClientClass
{
    /// <summary>An absent message (a snapshot without it) is logged and gives the empty arena state.</summary>
    public static C_ArenaInfo S2C_BuildArenaInfo(ArenaProto? proto)
    {
        var arena = new C_ArenaInfo();
        if (proto == null)
        {
            MissingPart("proto.arena");
            return arena;
        }
        arena.rank = proto.rank;
        arena.refreshTimes = proto.refreshTimes;
        arena.buyTimes = proto.buyTimes;
        foreach (OpponentProto opponent in proto.opponents)
        {
            arena.opponentList.Add(S2C_BuildOpponentInfo(opponent));
        }
        arena.winBattleTimes = proto.winBattles;
        foreach (RetinueFormationProto slot in proto.retinueFormation)
        {
            arena.retinueFormationList.Add(S2C_Build_RetinueFormation(slot));
        }
        arena.isBattleFirst = proto.isBattleFirst;
        return arena;
    }

    /// <summary>
    /// Empty formation slots (companion id 0 or below) are left out. An absent message (an error
    /// reply without its opponent) is logged and gives the empty record.
    /// </summary>
    public static C_OpponentInfo S2C_BuildOpponentInfo(OpponentProto? proto)
    {
        var opponent = new C_OpponentInfo();
        if (proto == null)
        {
            MissingPart("OpponentProto");
            return opponent;
        }
        opponent.ID = proto.id;
        opponent.name = proto.name;
        opponent.level = proto.lv;
        opponent.isMale = proto.isMale;
        opponent.peakArenaGrade = proto.peakArenaGrade;
        foreach (RetinueInfoProto retinue in proto.retinueInfo)
        {
            if (retinue.retinueId >= 1)
            {
                opponent.retinueInfoList.Add(S2C_BuildArenaRetinueInfo(retinue));
            }
        }
        opponent.rank = proto.rank;
        opponent.battlePower = HelperTools.ConstructBigDecimal(proto.battlePowerBig, proto.battlePower);
        BaseBattleInfo stats = opponent.baseBattleInfo;
        stats.HP = proto.hp;
        stats.damageAttack = proto.clickDamage;
        stats.damageReduction = proto.reduceDamage;
        stats.dps = proto.secondDamage;
        stats.hpps = proto.recoverHp;
        stats.criticalRate = proto.CriX;
        stats.criticalDamage = proto.CriDamage;
        stats.parryRate = proto.blockX;
        stats.parryDamage = proto.blockDamage;
        opponent.rebornTimes = proto.reborns;
        opponent.isReal = proto.isReal;
        return opponent;
    }

    /// <summary><c>hps</c> always comes from the double; its text twin is not read.</summary>
    public static C_ArenaRetinueInfo S2C_BuildArenaRetinueInfo(RetinueInfoProto proto)
    {
        return new C_ArenaRetinueInfo
        {
            formationID = proto.formationId,
            retinueID = proto.retinueId,
            HP = HelperTools.ConstructBigDecimal(proto.hpBig, proto.hp),
            secondDamage = HelperTools.ConstructBigDecimal(proto.secondDamageBig, proto.secondDamage),
            pvpSkillID = proto.pvpSkillId,
            openFlag = proto.openFlag,
            hps = proto.hps,
            lv = proto.lv,
            rank = proto.rank,
            raise = proto.raise,
        };
    }
}
