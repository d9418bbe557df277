namespace SampleData;

/// <summary>The choose-one gift: a gift row listing its choices; the veteran holds one.</summary>
public static partial class SampleTables
{
    public const int ChooseOneGiftID = 60101;
    public const string ChooseOneGiftName = "自选礼包";

    /// <summary>A gift of this content count asks which of its choices to take.</summary>
    public const int ChooseOneContent = -1;

    /// <summary>Its choices, as the row holds them: ten reborn stones, twenty companion experience books or two boxes of raise stones.</summary>
    public const string ChooseOneGiftChoices = "5:50002:10;5:50004:20;5:60001:2";

    private static void AddChooseOneGift(Dictionary<string, byte[]> tables)
    {
        List<m.GiftConfig> gifts = [.. TableFile.DecodeRows<m.GiftConfig>("GiftConfig", tables.GetValueOrDefault("GiftConfig") ?? [])];
        gifts.RemoveAll(row => row.ID == ChooseOneGiftID);
        gifts.Add(new m.GiftConfig
        {
            ID = ChooseOneGiftID, Icon = "", Name = ChooseOneGiftName, Description = "打开后可从三种道具中任选其一", Rarity = 3,
            ContentNum = ChooseOneContent, GiftContents = ChooseOneGiftChoices,
        });
        Put(tables, "GiftConfig", gifts);
    }
}
