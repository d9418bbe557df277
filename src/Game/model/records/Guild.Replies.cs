// One-shot guild replies: list and search, creation, applications, information, log,
// experience, donation, appointment and quitting.

/// <summary>One guild of the list or search; also a data item of the recycling list.</summary>
public class C_UnionSummary : TreskoPropData
{
    public int id;
    public string? unionName;
    public int unionLevel;
    public int unionIcon;
    public string? recruit;
    public double unionExp;

    /// <summary>Member count.</summary>
    public int num;
    public string? guildMasterName;
}

public class C_UnionListResponse
{
    public int result;
    public List<C_UnionSummary>? unionSummaryList;
}

public class C_UnionSearchResponse
{
    public int result;
    public C_UnionSummary? unionSummary;
}

public class C_UnionDetailResponse
{
    public int result;
    public C_UnionDetail? unionDetail;
}

public class C_UnionCreateResponse
{
    public int result;
    public string? name;
    public int icon;
    public int id;
}

/// <summary>action 0 an application, any other value its withdrawal.</summary>
public class C_UnionApplyResponse
{
    public int result;
    public int id;
    public int action;
}

/// <summary>The applicant ID, action 0 accepted or 1 refused, and the guild.</summary>
public class C_UnionApplyProcessResponse
{
    public int result;
    public int ID;
    public int action;
    public int unionID;
}

/// <summary>manner 0 the notice, 1 the recruiting text.</summary>
public class C_UnionInfoChange
{
    public int result;
    public int manner;
    public string? content;
}

public class C_UnionMessageResponse
{
    public int result;
    public List<C_UnionMessageInfo>? unionMessageInfoList;
}

/// <summary>One guild log line.</summary>
public class C_UnionMessageInfo
{
    public int type;
    public string? info;
    public long time;
}

public class C_UnionExpChange
{
    public int level;
    public double exp;
    public double increaseEXP;
}

public class C_UnionDonateResponse
{
    public int result;

    /// <summary>The guild's donation progress of the day.</summary>
    public int process;
    public List<int>? reachedRewardList;
    public List<int>? gottenRewardList;
    public int gottenProcess;
    public double gottenExp;
    public bool isCritical;
    public int unionGold;
}

public class C_UnionDonateGetRewardResponse
{
    public int result;
    public List<int>? gottenRewardList;
    public List<C_Item> rewardItemList = new();
}

public class C_UnionDonateInfoResponse
{
    public int result;
    public int process;
    public List<int> reachedRewardList = new();
    public List<int> gottenRewardList = new();
    public bool hasDonated;
    public int todayAlreadyDonatedNum;
}

/// <summary>Declared; nothing builds or reads it.</summary>
public class C_UnionDonateInfo
{
    public int process;
    public List<C_UnionDonateDetail>? detailList;
}

/// <summary>Declared; nothing builds or reads it.</summary>
public class C_UnionDonateDetail
{
    public int id;
    public int process;
    public List<int>? reachedReward;
    public List<int>? gottenReward;
    public bool hasDonated;
}

public class C_UnionMemberQuitResponse
{
    public int result;
    public long lastQuitTime;
}

public class C_UnionViceChairmenResponse
{
    public int result;
    public int ID;
    public int action;
}
