/// <summary>One month card of the player (1 month, 2 luxury month, 3 lifelong, 4 supreme).</summary>
public partial class C_VIPMonthInfo
{
    public int id;

    /// <summary>Expiry date on the game clock.</summary>
    public long vipLastDate;
    public long lastRewardDate;
    public bool getFirst;

    public C_VIPMonthInfo(int id, long vipLastDate, long lastRewardDate, bool getFirst)
    {
        this.id = id;
        this.vipLastDate = vipLastDate;
        this.lastRewardDate = lastRewardDate;
        this.getFirst = getFirst;
    }
}

/// <summary>The cumulative-recharge reward steps, in the order sent.</summary>
public class C_RechargeStaticInfo
{
    public List<C_RechargeItemStaticInfo> rechargeItemStaticList = new();
}

public class C_RechargeItemStaticInfo
{
    /// <summary>Cumulative recharge the step needs.</summary>
    public int requireRechargeNum;
    public List<C_RewardItem> rewardItemList = new();
}

public class C_RechargeReward
{
    public int result;
    public int requireRechargeNum;
    public C_Reward reward = new();
}

public class C_VIPExpChange
{
    public int vipLevel;
    public double vipExp;

    /// <summary>Experience just added.</summary>
    public double increaseExp;
}

public class C_BuyMonthCardResponse
{
    public int result;
    public int id;

    /// <summary>The card's new expiry date.</summary>
    public long DueDate;
    public int MoneyMinus;
    public bool isFirst;
    public int diamandGet;
}

public class C_BuyDiamandResponse
{
    public int result;

    /// <summary>The diamond pack bought.</summary>
    public int amount;
    public int MoneyMinus;
    public bool isFirst;
    public int diamandGet;
}

public class C_FirstRechargeReward
{
    public int result;
    public List<C_Item> rewardItemList = new();
}

/// <summary>Reward of a redeem code.</summary>
public class C_CouponReward
{
    public int Result;
    public C_Reward Reward = new();
}
