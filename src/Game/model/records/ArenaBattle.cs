using System.Globalization;
using System.Text;

// The reply to an arena challenge and the battle report of a server-computed team fight; the
// report also serves the grand-secret battle and the mine robbery. The text dumps are for
// debugging only.

public class C_StartArenaResponse
{
    public int result;
    public int opponentID;
    public int battleTimes;
    public bool isWin;
    public int opponentRank;
    public int rank;

    /// <summary>Null when <see cref="result"/> is not 0.</summary>
    public List<C_OpponentInfo>? opponentList;

    /// <summary>Null when <see cref="result"/> is not 0.</summary>
    public C_ArenaBattleInfo? arenaBattleInfo;
    public long gold;
    public long arenaToken;

    /// <summary>The challenged opponent; empty when the reply lacks it.</summary>
    public C_OpponentInfo opponentInfo = new();
}

public class C_ArenaBattleInfo
{
    public List<C_ArenaRetinueInfo> myArenaRetinueInfoList = new();

    /// <summary>Filled by the screen that starts the replay, from the opponent record.</summary>
    public List<C_ArenaRetinueInfo> enemyArenaRetinueInfoList = new();
    public List<C_ArenaBattleInfoDetail> arenaBattleInfoDetailList = new();
    public C_ArenaBattleFinalStatus? finalStatus;
}

/// <summary>One skill use.</summary>
public class C_ArenaBattleSkillDetail
{
    public int myPosition;
    public int skillID;
    public int type;
    public List<C_ArenaBattleDamage> damageList = new();
    public bool isDisabled;
    public int enemyskillID;
    public double value;

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append("myPosition = ").Append(Num(myPosition)).Append(" skillID = ").Append(Num(skillID))
            .Append(" type = ").Append(Num(type)).Append("     DamageList:");
        foreach (C_ArenaBattleDamage hit in damageList)
        {
            text.Append("\n        ").Append(hit);
        }
        text.Append("isDisabled = ").Append(isDisabled).Append(" enemySkillID = ").Append(Num(enemyskillID))
            .Append(" value = ").Append(value.ToString(CultureInfo.InvariantCulture));
        return text.ToString();
    }

    internal static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>One hit.</summary>
public class C_ArenaBattleDamage
{
    public int enemyPosition;
    public BigDecimal damage;
    public int fromPosition;

    public override string ToString()
        => "enemyPosition = " + C_ArenaBattleSkillDetail.Num(enemyPosition) + " damage = " + damage + " fromPosition = " + C_ArenaBattleSkillDetail.Num(fromPosition);
}

/// <summary>One slot of the damage-per-second exchange; the slot index holds on both sides.</summary>
public class C_ArenaSecondDamageInfo
{
    public int formationID;
    public double second;
    public BigDecimal myRetinueDamage;
    public BigDecimal enemyRetinueDamage;
    public BigDecimal myRetinueHP;
    public BigDecimal enemyRetinueHP;

    public override string ToString()
        => "formationID = " + C_ArenaBattleSkillDetail.Num(formationID) + " second = " + second.ToString(CultureInfo.InvariantCulture)
            + " myRetinueDamage = " + myRetinueDamage + " enemyRetinueDamage = " + enemyRetinueDamage
            + " myRetinueHP = " + myRetinueHP + " enemyRetinueHP = " + enemyRetinueHP;
}

public class C_ArenaBattleFinalStatus
{
    public BigDecimal myHP;
    public List<C_RetinueBattleInfo> myFormationList = new();
    public BigDecimal enemyHP;
    public List<C_RetinueBattleInfo> enemyFormationList = new();
    public int myScore;
    public int enemyScore;
}

/// <summary>A companion's state at the end of the fight.</summary>
public class C_RetinueBattleInfo
{
    public int formationID;
    public int retinueID;
    public BigDecimal HP;
    public bool isDead;
}
