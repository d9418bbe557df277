/// <summary>The order the SDK shows and charges; field names as the SDK names them.</summary>
public sealed class QuickOrderInfo
{
    public string goodsID = "";
    public string goodsName = "";
    public string goodsDesc = "";
    public string quantifier = "";
    public string cpOrderID = "";
    public string callbackUrl = "";
    public string extrasParams = "";
    public double price;
    public double amount;
    public int count;
}

/// <summary>The role record of role reports and payments; unset fields stay null.</summary>
public sealed class QuickGameRoleInfo
{
    public string? serverID;
    public string? serverName;
    public string? gameRoleName;
    public string? gameRoleID;
    public string? gameRoleLevel;
    public string? vipLevel;
    public string? gameRoleBalance;
    public string? roleCreateTime;
    public string? partyName;
    public string? profession;
    public string? partyRoleName;
    public string? friendlist;
    public string? gameRoleGender;
    public string? gameRolePower;
    public string? partyId;
    public string? professionId;
    public string? partyRoleId;
    public string? fightPower;
}

/// <summary>The logged-in user as the SDK reports it.</summary>
public sealed class QuickUserInfo
{
    public string uid = "";
    public string userName = "";
    public string token = "";
}

/// <summary>An SDK failure.</summary>
public sealed class QuickErrorMsg
{
    public string errMsg = "";
}

/// <summary>The outcome of a payment.</summary>
public sealed class QuickPayResult
{
    public string orderId = "";
    public string cpOrderId = "";
    public string extraParam = "";
}
