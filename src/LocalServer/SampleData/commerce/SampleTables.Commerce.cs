namespace SampleData;

public static partial class SampleTables
{
    /// <summary>The diamond products of the recharge screen: goods id, price in whole units, diamonds, VIP experience.</summary>
    public static readonly (int ID, int Price, int Diamonds, int VipExp, string Name)[] DiamondProducts =
    [
        (10001, 6, 60, 60, "60钻石"),
        (10002, 30, 300, 300, "300钻石"),
        (10003, 98, 980, 980, "980钻石"),
    ];

    /// <summary>The four cards by row (goods id − 20000): price, diamonds at once, diamonds a day, days.</summary>
    public static readonly (int ID, int Price, int RightNow, int Daily, int Days, string Name)[] MonthCards =
    [
        (1, 30, 300, 100, 30, "月卡"),
        (2, 68, 680, 200, 30, "豪华月卡"),
        (3, 198, 1980, 300, 36500, "终身卡"),
        (4, 648, 6480, 500, 36500, "至尊卡"),
    ];

    // Replaces the filled rows of these two tables: their goods ids must lie where the store sells.
    private static void AddCommerce(Dictionary<string, byte[]> tables)
    {
        Put(tables, "RechargeConfig", DiamondProducts.Select(p => new m.RechargeConfig
        {
            ID = p.ID, IOSID = p.ID, Price = p.Price, PriceIOS = p.Price, GetCryStal = p.Diamonds, GetCryStalIOS = p.Diamonds,
            VipExp = p.VipExp, VipExpIOS = p.VipExp, ShowInClient = true, Name = p.Name, NameIOS = p.Name,
            Description = p.Name, DescriptionIOS = p.Name, DescriptionForFirstCharge = p.Name + "\\n×2", DescriptionForFirstChargeIOS = p.Name + "\\n×2",
            Mark = "", MarkIOS = "",
        }));
        Put(tables, "MonthCardConfig", MonthCards.Select(c => new m.MonthCardConfig
        {
            ID = c.ID, Remark = c.Name, RemarkIOS = c.Name, Price = c.Price, IOSPrice = c.Price, RewardRightNow = c.RightNow,
            RewardRightNowIOS = c.RightNow, DailyReward = c.Daily, DailyRewardIOS = c.Daily, GetDays = c.Days, GetDaysIOS = c.Days,
        }));
    }
}
