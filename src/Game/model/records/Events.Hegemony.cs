// Hegemony: land, tax and nobility levels with attacks between players.

public class C_HegemonyEventStatus
{
    public int Result;
    public int Level;
    public int LastLevel;
    public int Land;
    /// <summary>
    /// A plain stored number: this record does not hold it at or below MaxTax.
    /// </summary>
    public int Tax;
    public int DefendFormationId;
    public long ProtectEndTime;
    public int LandGrowValue;
    public float TaxRate;
    public int MaxTax;
    public long NextGetTaxTime;
    public int NextLevelRequireLandNum;

    /// <summary>Set by the client: 15 s after the status was converted, on the server clock.</summary>
    public long RefreshTime;
    /// <summary>
    /// Starts as an empty list, so it can be enumerated before any opponent is added.
    /// </summary>
    public List<C_HegemonyOpponent> OpponentList = new();
}

public class C_HegemonyOpponent
{
    public int PlayerId;
    /// <summary>
    /// Null until assigned, unlike the numeric fields, which start at 0.
    /// </summary>
    public string? PlayerName;
    public int PlayerLevel;
    public int PlayerIcon;
    public int NobilityLevel;
    public int Land;
    public int Tax;
    public int KingdomRank;
    public int StageID;
}

public class C_HegemonyOpponentList
{
    public List<C_HegemonyOpponent> List = new();
}

public class C_HegemonyNobilityLevelUp
{
    /// <summary>
    /// These values are only carried; the record has no code that writes them into a
    /// C_HegemonyEventStatus.
    /// </summary>
    public int NewLevel;
    public int NewLevelLandGrow;
    public float NewLevelTaxRate;
    public int NextLevelRequireLandNum;
    public int NewLevelMaxTax;
}

public class C_HegemonyAttackRecord
{
    public int AttackerId;
    public string? AttackerName;
    public int AttackType;
    public int Result;
    public int LoseValue;
    public long AttackTime;
}

public class C_HegemonyAttackHistory
{
    /// <summary>
    /// Starts empty, and the record itself neither sorts nor limits the entries.
    /// </summary>
    public List<C_HegemonyAttackRecord> List = new();
}

public class C_HegemonyScoreStatistic
{
    /// <summary>Always 0: the message's type is not read.</summary>
    public int Type;
    public int BaseScore;
    public int BeatScore;
    public int BeatLevel;
    /// <summary>
    /// Stored separately and not computed from the other scores, so changing BaseScore or BeatScore
    /// leaves it as it was.
    /// </summary>
    public int TotalScore;
}
