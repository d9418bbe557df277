/// <summary>One formation slot: the slot number and the companion standing in it (below 1 = empty).</summary>
public class C_RetinueFormation
{
    public int formationID;
    public int retinueID;
}

/// <summary>Daily counters of one game mode, by challenge id.</summary>
public class C_ChallengeInfo
{
    public int ID;
    public int battleTimes;
    public int buyTimes;
    public int totalTimes;
}

/// <summary>The card formations and the one used last.</summary>
public class C_Formations
{
    public List<C_Formation> Formations = new();
    public int LastUsedFormationId;
}

/// <summary>One card formation: one key pair per slot.</summary>
public class C_Formation
{
    public int FormationID;
    public List<C_KeyPair> SlotCards = new();
}

/// <summary>The collection handbook: one bit per equipment (by real id) and per companion collected.</summary>
public class C_Handbook
{
    public System.Collections.BitArray? BitArray1;
    public System.Collections.BitArray? BitArray2;
}

/// <summary>The login extra; only <see cref="isAudit"/> (store-review mode) has a reader.</summary>
public class C_PlayerExtraInfo
{
    public bool FBShared;
    public string? UpdateUrl;
    public bool isAudit;
}

/// <summary>
/// The session record. The session is a credential: it is never logged, and the text form
/// leaves it out.
/// </summary>
public class C_LogInUserInfo
{
    public string? session;
    public string? userInfoJson;

    public override string ToString() => "C_LogInUserInfo";
}
