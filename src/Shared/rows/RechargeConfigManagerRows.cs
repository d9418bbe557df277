/*
 * Defines the row types that carry VIP, recharge, month card and purchase cost data between
 * protobuf bytes and the program. Each type stands alone: protobuf-net fills it through its
 * property setters, other code reads the properties, and no row refers to another. Field numbers,
 * not names, tie a property to its data, so a number must keep its meaning for as long as data
 * written with it is read. Undeclared fields are kept in a per-row extension object and written
 * back with the row. Nothing here validates, converts or picks between values.
 */
using ProtoBuf;

namespace m;

// Rows of the VIP, recharge goods, month card and purchase cost tables.

/// <summary>One VIP level.</summary>
[ProtoContract(Name = "VipConfig")]
public partial class VipConfig : IExtensible
{
    /// <summary>
    /// Belongs to this one row; two rows do not share unknown fields unless someone assigns them by
    /// other means.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// Level 0 is written explicitly as 0x08 0x00 because of IsRequired. After reading, a row whose
    /// data lacked field 1 also shows 0, so the property alone cannot tell the two cases apart.
    /// </summary>
    private int _VipLevel;
    [ProtoMember(1, Name = "VipLevel", IsRequired = true)]
    public int VipLevel { get => _VipLevel; set => _VipLevel = value; }

    /// <summary>
    /// Stored as a variable-length integer, so its size follows its value: 127 takes one byte,
    /// while 300 takes two, giving 0x10 0xAC 0x02 with the field key in front.
    /// </summary>
    private int _VipExp;
    [ProtoMember(2, Name = "VipExp", IsRequired = true)]
    public int VipExp { get => _VipExp; set => _VipExp = value; }

    /// <summary>
    /// A null string is left out of the output even though IsRequired is set, because there is no
    /// value to write. It comes back as null, so readers must be ready for that.
    /// </summary>
    private string? _Description;
    [ProtoMember(3, Name = "Description", IsRequired = true)]
    public string? Description { get => _Description; set => _Description = value; }

    private int _RuleForceUpgradeTimes;
    [ProtoMember(4, Name = "RuleForceUpgradeTimes", IsRequired = true)]
    public int RuleForceUpgradeTimes { get => _RuleForceUpgradeTimes; set => _RuleForceUpgradeTimes = value; }

    /// <summary>
    /// Being a float, this uses the fixed four-byte wire type, with key (5 &lt;&lt; 3) | 5 = 0x2D.
    /// Changing the property to double would change the key to 0x29 and the size to eight bytes, so
    /// existing data and its readers have to be considered together.
    /// </summary>
    private float _StoneRefineCriticalRate;
    [ProtoMember(5, Name = "StoneRefineCriticalRate", IsRequired = true)]
    public float StoneRefineCriticalRate { get => _StoneRefineCriticalRate; set => _StoneRefineCriticalRate = value; }

    /// <summary>
    /// This and the other purchase counts are plain numbers from the table. The row does not count
    /// purchases made, and it gives no special meaning to 0 or to a negative value; such a rule has
    /// to live with the caller.
    /// </summary>
    private int _BuyRebornStoneTimes;
    [ProtoMember(6, Name = "BuyRebornStoneTimes", IsRequired = true)]
    public int BuyRebornStoneTimes { get => _BuyRebornStoneTimes; set => _BuyRebornStoneTimes = value; }

    private int _BuyArenaTimes;
    [ProtoMember(7, Name = "BuyArenaTimes", IsRequired = true)]
    public int BuyArenaTimes { get => _BuyArenaTimes; set => _BuyArenaTimes = value; }

    private int _BuyStaminaTimes;
    [ProtoMember(8, Name = "BuyStaminaTimes", IsRequired = true)]
    public int BuyStaminaTimes { get => _BuyStaminaTimes; set => _BuyStaminaTimes = value; }

    private int _BuySingleBossTimes;
    [ProtoMember(9, Name = "BuySingleBossTimes", IsRequired = true)]
    public int BuySingleBossTimes { get => _BuySingleBossTimes; set => _BuySingleBossTimes = value; }

    private int _BuyGoblinsTreasuresTimes;
    [ProtoMember(10, Name = "BuyGoblinsTreasuresTimes", IsRequired = true)]
    public int BuyGoblinsTreasuresTimes { get => _BuyGoblinsTreasuresTimes; set => _BuyGoblinsTreasuresTimes = value; }

    private int _BuySecretPlaceTimes;
    [ProtoMember(11, Name = "BuySecretPlaceTimes", IsRequired = true)]
    public int BuySecretPlaceTimes { get => _BuySecretPlaceTimes; set => _BuySecretPlaceTimes = value; }

    private int _BuyGriftTimes;
    [ProtoMember(12, Name = "BuyGriftTimes", IsRequired = true)]
    public int BuyGriftTimes { get => _BuyGriftTimes; set => _BuyGriftTimes = value; }

    private int _BuyMineTimes;
    [ProtoMember(13, Name = "BuyMineTimes", IsRequired = true)]
    public int BuyMineTimes { get => _BuyMineTimes; set => _BuyMineTimes = value; }

    /// <summary>
    /// The spelling is part of the C# name that callers use. Renaming the property breaks those
    /// callers but leaves the binary data readable, since only number 14 is written.
    /// </summary>
    private int _PaiedSmashPotTimes;
    [ProtoMember(14, Name = "PaiedSmashPotTimes", IsRequired = true)]
    public int PaiedSmashPotTimes { get => _PaiedSmashPotTimes; set => _PaiedSmashPotTimes = value; }

    /// <summary>
    /// Number 15 is the last one whose key fits in one byte: (15 &lt;&lt; 3) | 5 = 125, or 0x7D.
    /// The value is not clamped and starts at 0 in a new row.
    /// </summary>
    private float _goldDropRateUp;
    [ProtoMember(15, Name = "goldDropRateUp", IsRequired = true)]
    public float goldDropRateUp { get => _goldDropRateUp; set => _goldDropRateUp = value; }

    /// <summary>
    /// From number 16 on the key takes two bytes, here 133 written as 0x85 0x01. Moving columns to
    /// get shorter keys would make old data load into the wrong properties.
    /// </summary>
    private float _expDropRateUp;
    [ProtoMember(16, Name = "expDropRateUp", IsRequired = true)]
    public float expDropRateUp { get => _expDropRateUp; set => _expDropRateUp = value; }

    /// <summary>
    /// Kept as a float like the two rates before it, so arithmetic with a double widens it first
    /// and carries the float rounding along.
    /// </summary>
    private float _MFUp;
    [ProtoMember(17, Name = "MFUp", IsRequired = true)]
    public float MFUp { get => _MFUp; set => _MFUp = value; }

    private int _MyateryStoneBagCapacity;
    [ProtoMember(18, Name = "MyateryStoneBagCapacity", IsRequired = true)]
    public int MyateryStoneBagCapacity { get => _MyateryStoneBagCapacity; set => _MyateryStoneBagCapacity = value; }

    private int _WishTimes;
    [ProtoMember(19, Name = "WishTimes", IsRequired = true)]
    public int WishTimes { get => _WishTimes; set => _WishTimes = value; }

    /// <summary>
    /// A single price is kept here, without the separate iOS value that RechargeConfig has for its
    /// prices.
    /// </summary>
    private int _VipBagPrice;
    [ProtoMember(20, Name = "VipBagPrice", IsRequired = true)]
    public int VipBagPrice { get => _VipBagPrice; set => _VipBagPrice = value; }

    private int _BuyDiceTimes;
    [ProtoMember(21, Name = "BuyDiceTimes", IsRequired = true)]
    public int BuyDiceTimes { get => _BuyDiceTimes; set => _BuyDiceTimes = value; }

    private int _BuyControlledDiceTimes;
    [ProtoMember(22, Name = "BuyControlledDiceTimes", IsRequired = true)]
    public int BuyControlledDiceTimes { get => _BuyControlledDiceTimes; set => _BuyControlledDiceTimes = value; }

    /// <summary>
    /// Number 23 is the highest in this contract. A new column can take 24 without disturbing the
    /// others; two members with the same number would stop protobuf-net from building the type's
    /// serializer.
    /// </summary>
    private int _BuyPeakArenaTimes;
    [ProtoMember(23, Name = "BuyPeakArenaTimes", IsRequired = true)]
    public int BuyPeakArenaTimes { get => _BuyPeakArenaTimes; set => _BuyPeakArenaTimes = value; }

    /// <summary>
    /// The explicit implementation keeps this off the row's normal members, so it is reached
    /// through IExtensible. With createIfMissing false and nothing stored it returns null; with
    /// true it creates the object and keeps it in extensionObject.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One diamond goods entry of the recharge screen.</summary>
[ProtoContract(Name = "RechargeConfig")]
public partial class RechargeConfig : IExtensible
{
    /// <summary>
    /// A field numbered above 17 in the data ends up here instead of being dropped, so reading and
    /// rewriting a row keeps columns this type does not know.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// Uniqueness is not enforced by the row. Code that builds a lookup from a list of rows has to
    /// decide what happens when two share an ID.
    /// </summary>
    private int _ID;
    [ProtoMember(1, Name = "ID", IsRequired = true)]
    public int ID { get => _ID; set => _ID = value; }

    /// <summary>
    /// A second identifier, independent of ID. Both are plain ints, so the compiler will not notice
    /// if one is passed where the other is meant.
    /// </summary>
    private int _IOSID;
    [ProtoMember(2, Name = "IOSID", IsRequired = true)]
    public int IOSID { get => _IOSID; set => _IOSID = value; }

    /// <summary>
    /// Holds a whole number with no currency or unit beside it; a caller that shows or charges it
    /// has to supply that knowledge.
    /// </summary>
    private int _Price;
    [ProtoMember(3, Name = "Price", IsRequired = true)]
    public int Price { get => _Price; set => _Price = value; }

    /// <summary>
    /// There is no fallback to Price. If the data holds 0 here, or lacks the field, the property
    /// returns 0 even when Price is set, and the same independence holds for the other iOS pairs in
    /// this type.
    /// </summary>
    private int _PriceIOS;
    [ProtoMember(4, Name = "PriceIOS", IsRequired = true)]
    public int PriceIOS { get => _PriceIOS; set => _PriceIOS = value; }

    private string? _Name;
    [ProtoMember(5, Name = "Name", IsRequired = true)]
    public string? Name { get => _Name; set => _Name = value; }

    /// <summary>
    /// Stays null when absent from the data, whatever Name contains, so choosing a text for display
    /// needs its own null handling.
    /// </summary>
    private string? _NameIOS;
    [ProtoMember(6, Name = "NameIOS", IsRequired = true)]
    public string? NameIOS { get => _NameIOS; set => _NameIOS = value; }

    private string? _Description;
    [ProtoMember(7, Name = "Description", IsRequired = true)]
    public string? Description { get => _Description; set => _Description = value; }

    private string? _DescriptionIOS;
    [ProtoMember(8, Name = "DescriptionIOS", IsRequired = true)]
    public string? DescriptionIOS { get => _DescriptionIOS; set => _DescriptionIOS = value; }

    /// <summary>
    /// The first-charge text is stored next to Description, not in place of it. The row does not
    /// know whether a purchase is the first one, so the caller selects the text.
    /// </summary>
    private string? _DescriptionForFirstCharge;
    [ProtoMember(9, Name = "DescriptionForFirstCharge", IsRequired = true)]
    public string? DescriptionForFirstCharge { get => _DescriptionForFirstCharge; set => _DescriptionForFirstCharge = value; }

    private string? _DescriptionForFirstChargeIOS;
    [ProtoMember(10, Name = "DescriptionForFirstChargeIOS", IsRequired = true)]
    public string? DescriptionForFirstChargeIOS { get => _DescriptionForFirstChargeIOS; set => _DescriptionForFirstChargeIOS = value; }

    /// <summary>
    /// The amount is stored as given and is not derived from Price, so editing one column does not
    /// adjust the other.
    /// </summary>
    private int _GetCryStal;
    [ProtoMember(11, Name = "GetCryStal", IsRequired = true)]
    public int GetCryStal { get => _GetCryStal; set => _GetCryStal = value; }

    private int _GetCryStalIOS;
    [ProtoMember(12, Name = "GetCryStalIOS", IsRequired = true)]
    public int GetCryStalIOS { get => _GetCryStalIOS; set => _GetCryStalIOS = value; }

    /// <summary>
    /// Shares a name with VipConfig.VipExp but is a separate number on a different row type, with
    /// field number 13 here and 2 there. No code here adds the one to the other.
    /// </summary>
    private int _VipExp;
    [ProtoMember(13, Name = "VipExp", IsRequired = true)]
    public int VipExp { get => _VipExp; set => _VipExp = value; }

    private int _VipExpIOS;
    [ProtoMember(14, Name = "VipExpIOS", IsRequired = true)]
    public int VipExpIOS { get => _VipExpIOS; set => _VipExpIOS = value; }

    /// <summary>
    /// An optional text in practice: a null value is simply not written, and neither Mark nor
    /// MarkIOS affects any other property.
    /// </summary>
    private string? _Mark;
    [ProtoMember(15, Name = "Mark", IsRequired = true)]
    public string? Mark { get => _Mark; set => _Mark = value; }

    private string? _MarkIOS;
    [ProtoMember(16, Name = "MarkIOS", IsRequired = true)]
    public string? MarkIOS { get => _MarkIOS; set => _MarkIOS = value; }

    /// <summary>
    /// Defaults to false, so a row without field 17 reads as not shown. IsRequired also makes false
    /// travel explicitly; true is written as 0x88 0x01 0x01, a two-byte key and the value.
    /// </summary>
    private bool _ShowInClient;
    [ProtoMember(17, Name = "ShowInClient", IsRequired = true)]
    public bool ShowInClient { get => _ShowInClient; set => _ShowInClient = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One month card kind.</summary>
[ProtoContract(Name = "MonthCardConfig")]
public partial class MonthCardConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Identifies the card kind within its own table. RechargeConfig also has an ID at number 1,
    /// but nothing here makes the two sets of IDs distinct.
    /// </summary>
    private int _ID;
    [ProtoMember(1, Name = "ID", IsRequired = true)]
    public int ID { get => _ID; set => _ID = value; }

    private string? _Remark;
    [ProtoMember(2, Name = "Remark", IsRequired = true)]
    public string? Remark { get => _Remark; set => _Remark = value; }

    private string? _RemarkIOS;
    [ProtoMember(3, Name = "RemarkIOS", IsRequired = true)]
    public string? RemarkIOS { get => _RemarkIOS; set => _RemarkIOS = value; }

    private int _Price;
    [ProtoMember(4, Name = "Price", IsRequired = true)]
    public int Price { get => _Price; set => _Price = value; }

    /// <summary>
    /// The iOS part comes first in this name, while RechargeConfig uses PriceIOS. Code that finds
    /// properties by name, for example by adding a suffix, has to treat this pair differently.
    /// </summary>
    private int _IOSPrice;
    [ProtoMember(5, Name = "IOSPrice", IsRequired = true)]
    public int IOSPrice { get => _IOSPrice; set => _IOSPrice = value; }

    /// <summary>
    /// Stored apart from DailyReward, and the row offers no combined total. Code that needs one
    /// must work it out from the separate columns.
    /// </summary>
    private int _RewardRightNow;
    [ProtoMember(6, Name = "RewardRightNow", IsRequired = true)]
    public int RewardRightNow { get => _RewardRightNow; set => _RewardRightNow = value; }

    private int _RewardRightNowIOS;
    [ProtoMember(7, Name = "RewardRightNowIOS", IsRequired = true)]
    public int RewardRightNowIOS { get => _RewardRightNowIOS; set => _RewardRightNowIOS = value; }

    private int _DailyReward;
    [ProtoMember(8, Name = "DailyReward", IsRequired = true)]
    public int DailyReward { get => _DailyReward; set => _DailyReward = value; }

    private int _DailyRewardIOS;
    [ProtoMember(9, Name = "DailyRewardIOS", IsRequired = true)]
    public int DailyRewardIOS { get => _DailyRewardIOS; set => _DailyRewardIOS = value; }

    /// <summary>
    /// A plain number of days, not a date. The row holds no start or end, so the remaining time of
    /// a purchased card must be tracked elsewhere.
    /// </summary>
    private int _GetDays;
    [ProtoMember(10, Name = "GetDays", IsRequired = true)]
    public int GetDays { get => _GetDays; set => _GetDays = value; }

    /// <summary>
    /// Can differ from GetDays, so reward and duration should be taken from the same platform's
    /// columns to stay consistent.
    /// </summary>
    private int _GetDaysIOS;
    [ProtoMember(11, Name = "GetDaysIOS", IsRequired = true)]
    public int GetDaysIOS { get => _GetDaysIOS; set => _GetDaysIOS = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Diamond prices of the n-th purchase of each buyable retry.</summary>
[ProtoContract(Name = "ConsumeConfig")]
public partial class ConsumeConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Selects the row, while the remaining columns give the prices for the different activities at
    /// that count. Whether a count has a row is not checked here, so a lookup past the last one
    /// needs its own handling.
    /// </summary>
    private int _ConsumeTimes;
    [ProtoMember(1, Name = "ConsumeTimes", IsRequired = true)]
    public int ConsumeTimes { get => _ConsumeTimes; set => _ConsumeTimes = value; }

    private int _BuySingleBossTimesConsume;
    [ProtoMember(2, Name = "BuySingleBossTimesConsume", IsRequired = true)]
    public int BuySingleBossTimesConsume { get => _BuySingleBossTimesConsume; set => _BuySingleBossTimesConsume = value; }

    private int _BuyStaminaConsume;
    [ProtoMember(3, Name = "BuyStaminaConsume", IsRequired = true)]
    public int BuyStaminaConsume { get => _BuyStaminaConsume; set => _BuyStaminaConsume = value; }

    private int _ArenaConsume;
    [ProtoMember(4, Name = "ArenaConsume", IsRequired = true)]
    public int ArenaConsume { get => _ArenaConsume; set => _ArenaConsume = value; }

    private int _SecretPlaceConsume;
    [ProtoMember(5, Name = "SecretPlaceConsume", IsRequired = true)]
    public int SecretPlaceConsume { get => _SecretPlaceConsume; set => _SecretPlaceConsume = value; }

    /// <summary>
    /// Each activity has its own column, so changing one price leaves the others at this purchase
    /// count alone.
    /// </summary>
    private int _LadderConsume;
    [ProtoMember(6, Name = "LadderConsume", IsRequired = true)]
    public int LadderConsume { get => _LadderConsume; set => _LadderConsume = value; }

    private int _GoblinsTreasuresConsume;
    [ProtoMember(7, Name = "GoblinsTreasuresConsume", IsRequired = true)]
    public int GoblinsTreasuresConsume { get => _GoblinsTreasuresConsume; set => _GoblinsTreasuresConsume = value; }

    private int _MineConsume;
    [ProtoMember(8, Name = "MineConsume", IsRequired = true)]
    public int MineConsume { get => _MineConsume; set => _MineConsume = value; }

    private int _WantedConsume;
    [ProtoMember(9, Name = "WantedConsume", IsRequired = true)]
    public int WantedConsume { get => _WantedConsume; set => _WantedConsume = value; }

    private int _WishConsume;
    [ProtoMember(10, Name = "WishConsume", IsRequired = true)]
    public int WishConsume { get => _WishConsume; set => _WishConsume = value; }

    private int _RebornStoneConsume;
    [ProtoMember(11, Name = "RebornStoneConsume", IsRequired = true)]
    public int RebornStoneConsume { get => _RebornStoneConsume; set => _RebornStoneConsume = value; }

    private int _BuyGuildBossConsume;
    [ProtoMember(12, Name = "BuyGuildBossConsume", IsRequired = true)]
    public int BuyGuildBossConsume { get => _BuyGuildBossConsume; set => _BuyGuildBossConsume = value; }

    /// <summary>
    /// The names ending in Price and those ending in Consume are all plain ints handled in the same
    /// way by the serializer.
    /// </summary>
    private int _FruitPrice;
    [ProtoMember(13, Name = "FruitPrice", IsRequired = true)]
    public int FruitPrice { get => _FruitPrice; set => _FruitPrice = value; }

    private int _DicePrice;
    [ProtoMember(14, Name = "DicePrice", IsRequired = true)]
    public int DicePrice { get => _DicePrice; set => _DicePrice = value; }

    private int _ControlledDicePrice;
    [ProtoMember(15, Name = "ControlledDicePrice", IsRequired = true)]
    public int ControlledDicePrice { get => _ControlledDicePrice; set => _ControlledDicePrice = value; }

    /// <summary>
    /// The key for number 16 is 16 &lt;&lt; 3 = 128, written as 0x80 0x01, so even a price of 0
    /// takes three bytes with its value.
    /// </summary>
    private int _PeakArenaConsume;
    [ProtoMember(16, Name = "PeakArenaConsume", IsRequired = true)]
    public int PeakArenaConsume { get => _PeakArenaConsume; set => _PeakArenaConsume = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Declares no column; no table file is read for it.</summary>
[ProtoContract(Name = "FirstChargeConfig")]
public partial class FirstChargeConfig : IExtensible
{
    /// <summary>
    /// With no declared columns, a new instance serializes to zero bytes. If data with fields is
    /// read into it, they are held here and are not available as properties.
    /// </summary>
    private IExtension? extensionObject;
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Declares no column; no table file is read for it.</summary>
[ProtoContract(Name = "WeeklyGiftConfig")]
public partial class WeeklyGiftConfig : IExtensible
{
    /// <summary>
    /// Works as in FirstChargeConfig but is stored per type and per row. Declaring a column later
    /// would make its field number load into a property instead of this object.
    /// </summary>
    private IExtension? extensionObject;
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
