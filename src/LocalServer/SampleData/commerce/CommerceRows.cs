using System.Globalization;

namespace SampleData;

/// <summary>
/// Rows of the commerce screens beyond the filled ones: a VIP table whose levels need ever more
/// recharge experience and say what they bring, the items the up-sell and first-charge pop-ups
/// preview, and the server notice.
/// </summary>
public static partial class SampleTables
{
    /// <summary>The top VIP level of the sample table; levels run from 0.</summary>
    public const int TopVIPLevel = 15;

    /// <summary>The equipment fragments the up-sell and first-charge pop-ups preview (the gift box beside them: <see cref="PreviewGiftBox"/>).</summary>
    public const int PreviewFragmentID = 48012;
    public const int FirstChargeFragmentID = 40007;

    /// <summary>The server notice: lines apart by backslash and n, as the server sends them.</summary>
    public const string LocalNotice = "欢迎来到本地服务器！\\n每日签到、七日目标和活动奖励都已开放。\\n祝您游戏愉快。";

    /// <summary>The recharge experience that reaches a VIP level: 100 × level², in whole currency units paid.</summary>
    public static int VIPExp(int level) => 100 * level * level;

    /// <summary>The VIP level up to which stamina and a boss's tries can each be bought once a day; each level above buys one more.</summary>
    public const int FlatPurchasesVIPLevel = 10;

    /// <summary>Purchases of a boss's tries a day at a VIP level: one up to VIP 10, then one more per level.</summary>
    public static int DailyPurchases(int level) => Math.Max(1, level - FlatPurchasesVIPLevel + 1);

    /// <summary>Stamina purchases a day at a VIP level: three up to VIP 10, then one more per level.</summary>
    public static int StaminaPurchases(int level) => 3 + Math.Max(0, level - FlatPurchasesVIPLevel);

    /// <summary>Reborn-stone purchases a day at a VIP level: five up to VIP 10, then one more per level.</summary>
    public static int RebornStonePurchases(int level) => 5 + Math.Max(0, level - FlatPurchasesVIPLevel);

    /// <summary>Rows of the consume table: one per ordinal of the day's purchases, up to the most any VIP row allows.</summary>
    public const int ConsumeRows = 5 + TopVIPLevel - FlatPurchasesVIPLevel;

    /// <summary>The highest VIP level an experience reaches, within the table.</summary>
    public static int VIPLevelOf(double exp)
    {
        int level = 0;
        while (level < TopVIPLevel && VIPExp(level + 1) <= exp)
        {
            level++;
        }
        return level;
    }

    // After the filled rows: the VIP rows keep the filled purchase limits but those of stamina, reborn stones and boss tries, and get their thresholds and descriptions.
    private static void AddCommerceRows(Dictionary<string, byte[]> tables)
    {
        List<m.VipConfig> filled = TableFile.DecodeRows<m.VipConfig>("VipConfig", tables.GetValueOrDefault("VipConfig") ?? []);
        // Copies through the generated row codec: the serializer model would be built (and its code emitted) at start-up for this alone.
        byte[] template = TableFileWriter.Encode([filled.Count > 0 ? filled[0] : new m.VipConfig()]);
        Put(tables, "VipConfig", Enumerable.Range(0, TopVIPLevel + 1).Select(level =>
        {
            m.VipConfig row = TableFile.DecodeRows<m.VipConfig>("VipConfig", template)[0];
            row.VipLevel = level;
            row.VipExp = VIPExp(level);
            row.BuyStaminaTimes = StaminaPurchases(level);
            row.BuyRebornStoneTimes = RebornStonePurchases(level);
            row.BuySingleBossTimes = DailyPurchases(level);
            row.Description = VIPDescription(level);
            return row;
        }));
        // A product's VIP experience is its price: the recharge screen counts what is still needed in whole currency units.
        List<m.RechargeConfig> products = TableFile.DecodeRows<m.RechargeConfig>("RechargeConfig", tables.GetValueOrDefault("RechargeConfig") ?? []);
        foreach (m.RechargeConfig product in products)
        {
            product.VipExp = product.Price;
            product.VipExpIOS = product.PriceIOS;
        }
        Put(tables, "RechargeConfig", products);
        List<m.ItemConfig> items = TableFile.DecodeRows<m.ItemConfig>("ItemConfig", tables.GetValueOrDefault("ItemConfig") ?? []);
        // Both first-charge adverts show the fragments of the companion the first charge brings: one name.
        // The gift box they show is a row of the gift table.
        foreach ((int id, string name, int type) in new[] { (PreviewFragmentID, FirstChargeHeroName + "碎片", 1), (FirstChargeFragmentID, FirstChargeHeroName + "碎片", 1) })
        {
            if (!items.Exists(row => row.ID == id))
            {
                items.Add(Item(id, name, type));
            }
        }
        // The currency rows the reward cells name gold and diamonds by.
        foreach ((int id, string name) in new[] { ((int)REWARD_ITEM_TYPE.Gold, "金币"), ((int)REWARD_ITEM_TYPE.Crystal, "钻石") })
        {
            items.RemoveAll(row => row.ID == id);
            items.Add(Item(id, name, type: id));
        }
        Put(tables, "ItemConfig", items);
        // The VIP pop-up previews the artifact's fragments: the piece they make, so that their tip counts towards it.
        List<m.EquipmentConfig> pieces = TableFile.DecodeRows<m.EquipmentConfig>("EquipmentConfig", tables.GetValueOrDefault("EquipmentConfig") ?? []);
        if (!pieces.Exists(row => row.CrackID == PreviewFragmentID))
        {
            Put(tables, "EquipmentConfig", pieces.Append(PreviewArtifactRow()));
        }
    }

    /// <summary>Whom the first charge brings, as its adverts name him.</summary>
    private static string FirstChargeHeroName => CompanionNames[0];

    /// <summary>The config id of the piece the VIP pop-up's previewed fragments make.</summary>
    public const int PreviewArtifactID = 60;

    private static m.EquipmentConfig PreviewArtifactRow() => new()
    {
        ID = PreviewArtifactID, RealID = PreviewArtifactID, Name = FirstChargeHeroName, ClickEffectPrefabName = "", ItemType = 1, NeedCrackNum = 10, StartRaise = 0,
        Description = "", Aptitude = "", HP = 90, Damage = 80, DamageReduction = 10, CriticalRate = 5, CriticalDamage = 5, ParryRate = 5, ParryDamage = 5,
        EnchantEffectPercentageFloor = EnchantFloor, EnchantEffectPercentageCeiling = EnchantCeiling, SetInfo = "", PeakSetInfo = "",
        GemSlot1 = GemSlotColours[0], GemSlot2 = GemSlotColours[1], GemSlot3 = GemSlotColours[2], GemSlot4 = GemSlotColours[3],
        CrackID = PreviewFragmentID, AwakePowerString = EquipmentAwakePowers, AwakeConsumeItemID = AwakeMaterial,
    };

    /// <summary>A VIP level's privilege text: its threshold, its daily purchases and what the local server opens at it.</summary>
    public static string VIPDescription(int level)
    {
        if (level == 0)
        {
            return "充值即可成为VIP";
        }
        string text = string.Format(CultureInfo.InvariantCulture, "VIP{0}尊享特权：累计充值{1}元即可达到，每日可购买体力{2}次、转生石{3}次、首领挑战次数{4}次",
            level, VIPExp(level), StaminaPurchases(level), RebornStonePurchases(level), DailyPurchases(level));
        string[] opened = [.. VIPOpenings().Where(opening => opening.Level == level).Select(opening => opening.Name)];
        return opened.Length == 0 ? text : text + "，开启" + string.Join("、", opened);
    }

    // What the local server keeps for a VIP level, by the level its replies ask.
    private static IEnumerable<(int Level, string Name)> VIPOpenings() =>
    [
        (Peers.BeliefBoardReplies.TravelVIP, "信仰游历"),
        (Peers.GambleStoneReplies.TenVipLevel, "赌石十连"),
        (Peers.BlackMarketReplies.CaptureVIPLevel, "黑市捕获"),
        (Peers.HangUpReplies.VIPNeeded(2), "挂机双倍领取"),
        (Peers.GambleStoneReplies.SummonVipLevel, "赌石召唤"),
        (Peers.HangUpReplies.VIPNeeded(3), "挂机三倍领取"),
        (Peers.BeliefBoardReplies.AdvancedTravelVIP, "信仰高级游历"),
    ];
}
