/// <summary>One talent page (tab); the first enabled page is the one in force.</summary>
public partial class C_TalentSystem
{
    public int tabID;
    public bool isEnabled;
    public long remainTalent;
    public long totalTalent;
    public List<C_TalentSkill> talentSkillList = new();
}

/// <summary>One learned talent.</summary>
public partial class C_TalentSkill
{
    public int ID;
    public int level;

    /// <summary>Locked by the player against removal.</summary>
    public bool isLocked;
}

public partial class C_TalentCreateResponse
{
    public int result;
    public int id;

    /// <summary>Points left on the page.</summary>
    public long recentTalentPt;
    public int tabID;
}

public partial class C_TalentLevelUpResponse
{
    public int result;
    public int id;
    public int level;

    /// <summary>Points left on the page.</summary>
    public long talent;
    public int tabID;
}

public partial class C_TalentRemoveResponse
{
    public int result;
    public List<int> idList = new();
    public long talent;

    /// <summary>The player's diamonds after paying.</summary>
    public int diamond;
    public int tabID;
}

public partial class C_TalentLockResponse
{
    public int result;
    public int id;

    /// <summary>1 = locked, any other value = unlocked.</summary>
    public int locked;
    public int tabID;
}

/// <summary>The player's rule levels and realm.</summary>
public partial class C_RulesInfo
{
    public int realmLevel;
    public List<C_SingleRuleInfo> singleRuleInfoList = new();
}

public partial class C_SingleRuleInfo
{
    public int rule;
    public int level;
    public List<int> talentIdList = new();
    public int status;
    public List<int> ownedTalentedIdList = new();
}

public partial class C_RuleLevelResponse
{
    public int result;
    public int rule;

    /// <summary>0 normal, 1 forced past missing talents, 2 bought with diamonds (echoed from the request).</summary>
    public int manner;
    public int level;
    public List<int> talentIdList = new();
    public int status;
    public List<int> ownedTalentedIdList = new();
}

public partial class C_RealmUpResponse
{
    public int result;
    public int level;
}
