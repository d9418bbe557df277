/*
 * Holds the tuning numbers, drop identifiers and rewards of a difficulty in two protobuf-net rows,
 * DifficultyConfig and EasyDifficultyConfig. On reading, the serializer matches a tag in the
 * payload to a property, whose setter stores the value unchanged in a backing field for later use.
 * Both rows use tags 1 to 45 with the same type at each tag, so their payloads have the same
 * layout, yet the classes are separate and neither converts to the other. No step here derives,
 * scales or validates a value.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "DifficultyConfig")]
public partial class DifficultyConfig : IExtensible
{
    /// <summary>
    /// Passed by ref to Extensible.GetExtensionObject, which may create the buffer and store it
    /// here. A field with, say, tag 46 would land in it and survive a read and write cycle; with
    /// createIfMissing false and nothing stored, the caller gets null.
    /// </summary>
    private IExtension? extensionObject;

    private int _ID;
    /// <summary>
    /// Tag 1 as a varint gives the key byte 0x08 (1 shifted left by 3, plus wire type 0). Stored
    /// data depends on the tag and not on the name, so renumbering would make existing payloads
    /// fill the wrong property or none.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private int _MonsterLevelBonous;
    /// <summary>
    /// The spelling Bonous is part of the public property and of the schema name. Renaming it would
    /// leave the bytes alone, as names aren't sent, but would break callers. A negative value is
    /// accepted and takes ten varint bytes.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "MonsterLevelBonous")]
    public int MonsterLevelBonous
    {
        get => _MonsterLevelBonous;
        set => _MonsterLevelBonous = value;
    }

    private double _MonsterHpMultiplier;
    /// <summary>
    /// An unset double is 0, not 1. A row built in code without this value, or read from a payload
    /// lacking tag 3, therefore turns a product that uses it into 0 instead of leaving the base
    /// unchanged.
    /// </summary>
    [ProtoMember(3, IsRequired = true, Name = "MonsterHpMultiplier")]
    public double MonsterHpMultiplier
    {
        get => _MonsterHpMultiplier;
        set => _MonsterHpMultiplier = value;
    }

    private double _MonsterAbilityMultiplier;
    /// <summary>
    /// Written even when 0, because IsRequired switches off protobuf-net's omission of zero values.
    /// It doesn't make reading fail when the tag is missing; the property then keeps the value it
    /// had.
    /// </summary>
    [ProtoMember(4, IsRequired = true, Name = "MonsterAbilityMultiplier")]
    public double MonsterAbilityMultiplier
    {
        get => _MonsterAbilityMultiplier;
        set => _MonsterAbilityMultiplier = value;
    }

    private double _MonsterCriticalParryRateMultiplier;
    /// <summary>
    /// A single number whose name covers both critical and parry, so the two can't be tuned apart
    /// through this property.
    /// </summary>
    [ProtoMember(5, IsRequired = true, Name = "MonsterCriticalParryRateMultiplier")]
    public double MonsterCriticalParryRateMultiplier
    {
        get => _MonsterCriticalParryRateMultiplier;
        set => _MonsterCriticalParryRateMultiplier = value;
    }

    private double _ExpectedPlayerAttackF;
    /// <summary>
    /// Starts a run of nine values, tags 6 to 14, whose trailing letters F to N advance with the
    /// tags. A second run with the same name stems sits at tags 19 to 27, so the partner of tag t
    /// is t + 13: ExpectedPlayerAttackF at 6 pairs with ExpectedPlayerAttackS at 19.
    /// </summary>
    [ProtoMember(6, IsRequired = true, Name = "ExpectedPlayerAttackF")]
    public double ExpectedPlayerAttackF
    {
        get => _ExpectedPlayerAttackF;
        set => _ExpectedPlayerAttackF = value;
    }

    private double _ExpectedPlayerDefendG;
    [ProtoMember(7, IsRequired = true, Name = "ExpectedPlayerDefendG")]
    public double ExpectedPlayerDefendG
    {
        get => _ExpectedPlayerDefendG;
        set => _ExpectedPlayerDefendG = value;
    }

    private double _ExpectedPlayerHPH;
    /// <summary>
    /// Stats are doubles like the factors, so fractions survive and whole numbers stay exact up to
    /// 2^53. Casting to int at the point of use drops the fraction and can't represent values above
    /// 2,147,483,647.
    /// </summary>
    [ProtoMember(8, IsRequired = true, Name = "ExpectedPlayerHPH")]
    public double ExpectedPlayerHPH
    {
        get => _ExpectedPlayerHPH;
        set => _ExpectedPlayerHPH = value;
    }

    private double _ExpectedPlayerAgilityI;
    [ProtoMember(9, IsRequired = true, Name = "ExpectedPlayerAgilityI")]
    public double ExpectedPlayerAgilityI
    {
        get => _ExpectedPlayerAgilityI;
        set => _ExpectedPlayerAgilityI = value;
    }

    private double _ExpectedRankFactorJ;
    /// <summary>
    /// From here to tag 14 the names say factor instead of player stat. These are five independent
    /// numbers: setting one recomputes neither the others nor the expected stats above.
    /// </summary>
    [ProtoMember(10, IsRequired = true, Name = "ExpectedRankFactorJ")]
    public double ExpectedRankFactorJ
    {
        get => _ExpectedRankFactorJ;
        set => _ExpectedRankFactorJ = value;
    }

    private double _ExpectedStarFactorK;
    [ProtoMember(11, IsRequired = true, Name = "ExpectedStarFactorK")]
    public double ExpectedStarFactorK
    {
        get => _ExpectedStarFactorK;
        set => _ExpectedStarFactorK = value;
    }

    private double _ExpectedEqRetFactorL;
    [ProtoMember(12, IsRequired = true, Name = "ExpectedEqRetFactorL")]
    public double ExpectedEqRetFactorL
    {
        get => _ExpectedEqRetFactorL;
        set => _ExpectedEqRetFactorL = value;
    }

    private double _ExpectedFixSoulFactorM;
    [ProtoMember(13, IsRequired = true, Name = "ExpectedFixSoulFactorM")]
    public double ExpectedFixSoulFactorM
    {
        get => _ExpectedFixSoulFactorM;
        set => _ExpectedFixSoulFactorM = value;
    }

    private double _ExpectedTalentFactorN;
    [ProtoMember(14, IsRequired = true, Name = "ExpectedTalentFactorN")]
    public double ExpectedTalentFactorN
    {
        get => _ExpectedTalentFactorN;
        set => _ExpectedTalentFactorN = value;
    }

    private double _ExtraMultiplier;
    /// <summary>
    /// Sits between the two runs and has no partner, so the t + 13 rule fails here: 15 + 13 is 28,
    /// which is ExpectedRuleFactorAB. Tag 15 is also the last whose key fits in one byte, 0x79 for
    /// a double.
    /// </summary>
    [ProtoMember(15, IsRequired = true, Name = "ExtraMultiplier")]
    public double ExtraMultiplier
    {
        get => _ExtraMultiplier;
        set => _ExtraMultiplier = value;
    }

    private double _MonsterHpMultiplierDMode;
    /// <summary>
    /// Twin of MonsterHpMultiplier, 3 + 13 = 16. Both are stored side by side and the row doesn't
    /// pick between them, so its reader must choose; a 0 here doesn't fall back to the ordinary
    /// multiplier.
    /// </summary>
    [ProtoMember(16, IsRequired = true, Name = "MonsterHpMultiplierDMode")]
    public double MonsterHpMultiplierDMode
    {
        get => _MonsterHpMultiplierDMode;
        set => _MonsterHpMultiplierDMode = value;
    }

    private double _MonsterAbilityMultiplierDMode;
    /// <summary>
    /// Keys need two bytes from tag 16 on: 17 shifted left by 3, plus wire type 1, is 137, sent as
    /// 0x89 0x01. With eight bytes of data this double takes ten bytes, against nine for tag 4.
    /// </summary>
    [ProtoMember(17, IsRequired = true, Name = "MonsterAbilityMultiplierDMode")]
    public double MonsterAbilityMultiplierDMode
    {
        get => _MonsterAbilityMultiplierDMode;
        set => _MonsterAbilityMultiplierDMode = value;
    }

    private double _MonsterCriticalParryRateMultiplierDMode;
    [ProtoMember(18, IsRequired = true, Name = "MonsterCriticalParryRateMultiplierDMode")]
    public double MonsterCriticalParryRateMultiplierDMode
    {
        get => _MonsterCriticalParryRateMultiplierDMode;
        set => _MonsterCriticalParryRateMultiplierDMode = value;
    }

    private double _ExpectedPlayerAttackS;
    /// <summary>
    /// Begins the second run. Trailing letters S to AC cover tags 19 to 29 in this class, while
    /// EasyDifficultyConfig uses R to AB for the same tags. Code that handles both rows must match
    /// them by name stem or tag, not by letter.
    /// </summary>
    [ProtoMember(19, IsRequired = true, Name = "ExpectedPlayerAttackS")]
    public double ExpectedPlayerAttackS
    {
        get => _ExpectedPlayerAttackS;
        set => _ExpectedPlayerAttackS = value;
    }

    private double _ExpectedPlayerDefendT;
    [ProtoMember(20, IsRequired = true, Name = "ExpectedPlayerDefendT")]
    public double ExpectedPlayerDefendT
    {
        get => _ExpectedPlayerDefendT;
        set => _ExpectedPlayerDefendT = value;
    }

    private double _ExpectedPlayerHPU;
    [ProtoMember(21, IsRequired = true, Name = "ExpectedPlayerHPU")]
    public double ExpectedPlayerHPU
    {
        get => _ExpectedPlayerHPU;
        set => _ExpectedPlayerHPU = value;
    }

    private double _ExpectedPlayerAgilityV;
    [ProtoMember(22, IsRequired = true, Name = "ExpectedPlayerAgilityV")]
    public double ExpectedPlayerAgilityV
    {
        get => _ExpectedPlayerAgilityV;
        set => _ExpectedPlayerAgilityV = value;
    }

    private double _ExpectedRankFactorW;
    [ProtoMember(23, IsRequired = true, Name = "ExpectedRankFactorW")]
    public double ExpectedRankFactorW
    {
        get => _ExpectedRankFactorW;
        set => _ExpectedRankFactorW = value;
    }

    private double _ExpectedStarFactorX;
    [ProtoMember(24, IsRequired = true, Name = "ExpectedStarFactorX")]
    public double ExpectedStarFactorX
    {
        get => _ExpectedStarFactorX;
        set => _ExpectedStarFactorX = value;
    }

    private double _ExpectedEqRetFactorY;
    [ProtoMember(25, IsRequired = true, Name = "ExpectedEqRetFactorY")]
    public double ExpectedEqRetFactorY
    {
        get => _ExpectedEqRetFactorY;
        set => _ExpectedEqRetFactorY = value;
    }

    private double _ExpectedFixSoulFactorZ;
    [ProtoMember(26, IsRequired = true, Name = "ExpectedFixSoulFactorZ")]
    public double ExpectedFixSoulFactorZ
    {
        get => _ExpectedFixSoulFactorZ;
        set => _ExpectedFixSoulFactorZ = value;
    }

    private double _ExpectedTalentFactorAA;
    /// <summary>
    /// Ends the paired part: 14 + 13 = 27. The two factors after it, tags 28 and 29, have no
    /// counterpart in the first run, so a loop over pairs must stop here.
    /// </summary>
    [ProtoMember(27, IsRequired = true, Name = "ExpectedTalentFactorAA")]
    public double ExpectedTalentFactorAA
    {
        get => _ExpectedTalentFactorAA;
        set => _ExpectedTalentFactorAA = value;
    }

    private double _ExpectedRuleFactorAB;
    [ProtoMember(28, IsRequired = true, Name = "ExpectedRuleFactorAB")]
    public double ExpectedRuleFactorAB
    {
        get => _ExpectedRuleFactorAB;
        set => _ExpectedRuleFactorAB = value;
    }

    private double _ExpectedShinningFactorAC;
    [ProtoMember(29, IsRequired = true, Name = "ExpectedShinningFactorAC")]
    public double ExpectedShinningFactorAC
    {
        get => _ExpectedShinningFactorAC;
        set => _ExpectedShinningFactorAC = value;
    }

    private double _GoldMultiplier;
    /// <summary>
    /// Last of 28 consecutive doubles, tags 3 to 30. They take 13 × 9 + 15 × 10 = 267 bytes in a
    /// written row whatever their values, since a fixed 64-bit field doesn't shrink for small
    /// numbers.
    /// </summary>
    [ProtoMember(30, IsRequired = true, Name = "GoldMultiplier")]
    public double GoldMultiplier
    {
        get => _GoldMultiplier;
        set => _GoldMultiplier = value;
    }

    private string? _DropGroupID1;
    /// <summary>
    /// The digit plus 30 gives the tag: DropGroupID1 is 31 and DropGroupID8 is 38. These are
    /// separate properties, not a list, so positions are kept: a null DropGroupID2 doesn't move
    /// DropGroupID3 down.
    /// </summary>
    [ProtoMember(31, IsRequired = true, Name = "DropGroupID1")]
    public string? DropGroupID1
    {
        get => _DropGroupID1;
        set => _DropGroupID1 = value;
    }

    private string? _DropGroupID2;
    /// <summary>
    /// A null string is skipped on writing even with IsRequired, so it comes back as null in a new
    /// row.
    /// </summary>
    [ProtoMember(32, IsRequired = true, Name = "DropGroupID2")]
    public string? DropGroupID2
    {
        get => _DropGroupID2;
        set => _DropGroupID2 = value;
    }

    private string? _DropGroupID3;
    [ProtoMember(33, IsRequired = true, Name = "DropGroupID3")]
    public string? DropGroupID3
    {
        get => _DropGroupID3;
        set => _DropGroupID3 = value;
    }

    private string? _DropGroupID4;
    [ProtoMember(34, IsRequired = true, Name = "DropGroupID4")]
    public string? DropGroupID4
    {
        get => _DropGroupID4;
        set => _DropGroupID4 = value;
    }

    private string? _DropGroupID5;
    [ProtoMember(35, IsRequired = true, Name = "DropGroupID5")]
    public string? DropGroupID5
    {
        get => _DropGroupID5;
        set => _DropGroupID5 = value;
    }

    private string? _DropGroupID6;
    [ProtoMember(36, IsRequired = true, Name = "DropGroupID6")]
    public string? DropGroupID6
    {
        get => _DropGroupID6;
        set => _DropGroupID6 = value;
    }

    private string? _DropGroupID7;
    [ProtoMember(37, IsRequired = true, Name = "DropGroupID7")]
    public string? DropGroupID7
    {
        get => _DropGroupID7;
        set => _DropGroupID7 = value;
    }

    private string? _DropGroupID8;
    [ProtoMember(38, IsRequired = true, Name = "DropGroupID8")]
    public string? DropGroupID8
    {
        get => _DropGroupID8;
        set => _DropGroupID8 = value;
    }

    private string? _DropGroupIDd;
    /// <summary>
    /// Ends in the letter d instead of a digit, so code that builds property names from the numbers
    /// 1 to 8 has to treat this one apart.
    /// </summary>
    [ProtoMember(39, IsRequired = true, Name = "DropGroupIDd")]
    public string? DropGroupIDd
    {
        get => _DropGroupIDd;
        set => _DropGroupIDd = value;
    }

    private int _RelicDropRate;
    /// <summary>
    /// A whole number whose scale the row doesn't fix. Dividing it by another int truncates, for
    /// instance 25 / 100 is 0, so convert to double first if a fraction is wanted.
    /// </summary>
    [ProtoMember(40, IsRequired = true, Name = "RelicDropRate")]
    public int RelicDropRate
    {
        get => _RelicDropRate;
        set => _RelicDropRate = value;
    }

    private string? _RelicDropInfo;
    /// <summary>
    /// Independent of the rate above: setting the rate to 0 doesn't clear this text, and a null
    /// text doesn't zero the rate.
    /// </summary>
    [ProtoMember(41, IsRequired = true, Name = "RelicDropInfo")]
    public string? RelicDropInfo
    {
        get => _RelicDropInfo;
        set => _RelicDropInfo = value;
    }

    private int _RuneEnergyDrop;
    [ProtoMember(42, IsRequired = true, Name = "RuneEnergyDrop")]
    public int RuneEnergyDrop
    {
        get => _RuneEnergyDrop;
        set => _RuneEnergyDrop = value;
    }

    private string? _StarNumReward1;
    /// <summary>
    /// The tag is 42 plus the digit, so the three rewards take 43 to 45. They are kept as unparsed
    /// text, so a malformed reward passes loading and shows up only where it is parsed.
    /// </summary>
    [ProtoMember(43, IsRequired = true, Name = "StarNumReward1")]
    public string? StarNumReward1
    {
        get => _StarNumReward1;
        set => _StarNumReward1 = value;
    }

    private string? _StarNumReward2;
    [ProtoMember(44, IsRequired = true, Name = "StarNumReward2")]
    public string? StarNumReward2
    {
        get => _StarNumReward2;
        set => _StarNumReward2 = value;
    }

    private string? _StarNumReward3;
    [ProtoMember(45, IsRequired = true, Name = "StarNumReward3")]
    public string? StarNumReward3
    {
        get => _StarNumReward3;
        set => _StarNumReward3 = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "EasyDifficultyConfig")]
public partial class EasyDifficultyConfig : IExtensible
{
    /// <summary>
    /// Belongs to this row object alone. Copying the declared properties to another row leaves the
    /// unknown fields held here behind.
    /// </summary>
    private IExtension? extensionObject;

    private int _ID;
    /// <summary>
    /// Same tag and type as DifficultyConfig.ID, and nothing keeps the two sets of numbers apart.
    /// An ID of 3 may occur in both tables, so a lookup needs to know the table as well as the
    /// number.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private int _MonsterLevelBonous;
    [ProtoMember(2, IsRequired = true, Name = "MonsterLevelBonous")]
    public int MonsterLevelBonous
    {
        get => _MonsterLevelBonous;
        set => _MonsterLevelBonous = value;
    }

    private double _MonsterHpMultiplier;
    /// <summary>
    /// There is no fallback to DifficultyConfig: a value missing here reads as 0, even when a row
    /// with the same ID there has one.
    /// </summary>
    [ProtoMember(3, IsRequired = true, Name = "MonsterHpMultiplier")]
    public double MonsterHpMultiplier
    {
        get => _MonsterHpMultiplier;
        set => _MonsterHpMultiplier = value;
    }

    private double _MonsterAbilityMultiplier;
    [ProtoMember(4, IsRequired = true, Name = "MonsterAbilityMultiplier")]
    public double MonsterAbilityMultiplier
    {
        get => _MonsterAbilityMultiplier;
        set => _MonsterAbilityMultiplier = value;
    }

    private double _MonsterCriticalParryRateMultiplier;
    [ProtoMember(5, IsRequired = true, Name = "MonsterCriticalParryRateMultiplier")]
    public double MonsterCriticalParryRateMultiplier
    {
        get => _MonsterCriticalParryRateMultiplier;
        set => _MonsterCriticalParryRateMultiplier = value;
    }

    private double _ExpectedPlayerAttackF;
    /// <summary>
    /// Names and tags both agree with DifficultyConfig through tag 18, so copying between the
    /// classes by property name works up to there. From tag 19 the names part.
    /// </summary>
    [ProtoMember(6, IsRequired = true, Name = "ExpectedPlayerAttackF")]
    public double ExpectedPlayerAttackF
    {
        get => _ExpectedPlayerAttackF;
        set => _ExpectedPlayerAttackF = value;
    }

    private double _ExpectedPlayerDefendG;
    [ProtoMember(7, IsRequired = true, Name = "ExpectedPlayerDefendG")]
    public double ExpectedPlayerDefendG
    {
        get => _ExpectedPlayerDefendG;
        set => _ExpectedPlayerDefendG = value;
    }

    private double _ExpectedPlayerHPH;
    [ProtoMember(8, IsRequired = true, Name = "ExpectedPlayerHPH")]
    public double ExpectedPlayerHPH
    {
        get => _ExpectedPlayerHPH;
        set => _ExpectedPlayerHPH = value;
    }

    private double _ExpectedPlayerAgilityI;
    [ProtoMember(9, IsRequired = true, Name = "ExpectedPlayerAgilityI")]
    public double ExpectedPlayerAgilityI
    {
        get => _ExpectedPlayerAgilityI;
        set => _ExpectedPlayerAgilityI = value;
    }

    private double _ExpectedRankFactorJ;
    [ProtoMember(10, IsRequired = true, Name = "ExpectedRankFactorJ")]
    public double ExpectedRankFactorJ
    {
        get => _ExpectedRankFactorJ;
        set => _ExpectedRankFactorJ = value;
    }

    private double _ExpectedStarFactorK;
    [ProtoMember(11, IsRequired = true, Name = "ExpectedStarFactorK")]
    public double ExpectedStarFactorK
    {
        get => _ExpectedStarFactorK;
        set => _ExpectedStarFactorK = value;
    }

    private double _ExpectedEqRetFactorL;
    [ProtoMember(12, IsRequired = true, Name = "ExpectedEqRetFactorL")]
    public double ExpectedEqRetFactorL
    {
        get => _ExpectedEqRetFactorL;
        set => _ExpectedEqRetFactorL = value;
    }

    private double _ExpectedFixSoulFactorM;
    [ProtoMember(13, IsRequired = true, Name = "ExpectedFixSoulFactorM")]
    public double ExpectedFixSoulFactorM
    {
        get => _ExpectedFixSoulFactorM;
        set => _ExpectedFixSoulFactorM = value;
    }

    private double _ExpectedTalentFactorN;
    [ProtoMember(14, IsRequired = true, Name = "ExpectedTalentFactorN")]
    public double ExpectedTalentFactorN
    {
        get => _ExpectedTalentFactorN;
        set => _ExpectedTalentFactorN = value;
    }

    private double _ExtraMultiplier;
    [ProtoMember(15, IsRequired = true, Name = "ExtraMultiplier")]
    public double ExtraMultiplier
    {
        get => _ExtraMultiplier;
        set => _ExtraMultiplier = value;
    }

    private double _MonsterHpMultiplierDMode;
    [ProtoMember(16, IsRequired = true, Name = "MonsterHpMultiplierDMode")]
    public double MonsterHpMultiplierDMode
    {
        get => _MonsterHpMultiplierDMode;
        set => _MonsterHpMultiplierDMode = value;
    }

    private double _MonsterAbilityMultiplierDMode;
    [ProtoMember(17, IsRequired = true, Name = "MonsterAbilityMultiplierDMode")]
    public double MonsterAbilityMultiplierDMode
    {
        get => _MonsterAbilityMultiplierDMode;
        set => _MonsterAbilityMultiplierDMode = value;
    }

    private double _MonsterCriticalParryRateMultiplierDMode;
    [ProtoMember(18, IsRequired = true, Name = "MonsterCriticalParryRateMultiplierDMode")]
    public double MonsterCriticalParryRateMultiplierDMode
    {
        get => _MonsterCriticalParryRateMultiplierDMode;
        set => _MonsterCriticalParryRateMultiplierDMode = value;
    }

    private double _ExpectedPlayerAttackR;
    /// <summary>
    /// Same tag as ExpectedPlayerAttackS in DifficultyConfig. None of the eleven names at tags 19
    /// to 29 occurs in the other class, so a mapper that goes by name would find no match for them
    /// and leave their targets unset.
    /// </summary>
    [ProtoMember(19, IsRequired = true, Name = "ExpectedPlayerAttackR")]
    public double ExpectedPlayerAttackR
    {
        get => _ExpectedPlayerAttackR;
        set => _ExpectedPlayerAttackR = value;
    }

    private double _ExpectedPlayerDefendS;
    /// <summary>
    /// The ending S marks tag 20 here, while in DifficultyConfig it is on ExpectedPlayerAttackS at
    /// tag 19. Going by the letter would feed an attack value into a defend value.
    /// </summary>
    [ProtoMember(20, IsRequired = true, Name = "ExpectedPlayerDefendS")]
    public double ExpectedPlayerDefendS
    {
        get => _ExpectedPlayerDefendS;
        set => _ExpectedPlayerDefendS = value;
    }

    private double _ExpectedPlayerHPT;
    [ProtoMember(21, IsRequired = true, Name = "ExpectedPlayerHPT")]
    public double ExpectedPlayerHPT
    {
        get => _ExpectedPlayerHPT;
        set => _ExpectedPlayerHPT = value;
    }

    private double _ExpectedPlayerAgilityU;
    [ProtoMember(22, IsRequired = true, Name = "ExpectedPlayerAgilityU")]
    public double ExpectedPlayerAgilityU
    {
        get => _ExpectedPlayerAgilityU;
        set => _ExpectedPlayerAgilityU = value;
    }

    private double _ExpectedRankFactorV;
    [ProtoMember(23, IsRequired = true, Name = "ExpectedRankFactorV")]
    public double ExpectedRankFactorV
    {
        get => _ExpectedRankFactorV;
        set => _ExpectedRankFactorV = value;
    }

    private double _ExpectedStarFactorW;
    [ProtoMember(24, IsRequired = true, Name = "ExpectedStarFactorW")]
    public double ExpectedStarFactorW
    {
        get => _ExpectedStarFactorW;
        set => _ExpectedStarFactorW = value;
    }

    private double _ExpectedEqRetFactorX;
    [ProtoMember(25, IsRequired = true, Name = "ExpectedEqRetFactorX")]
    public double ExpectedEqRetFactorX
    {
        get => _ExpectedEqRetFactorX;
        set => _ExpectedEqRetFactorX = value;
    }

    private double _ExpectedFixSoulFactorY;
    [ProtoMember(26, IsRequired = true, Name = "ExpectedFixSoulFactorY")]
    public double ExpectedFixSoulFactorY
    {
        get => _ExpectedFixSoulFactorY;
        set => _ExpectedFixSoulFactorY = value;
    }

    private double _ExpectedTalentFactorZ;
    /// <summary>
    /// The t + 13 pairing holds in this class too: ExpectedTalentFactorN at 14 goes with this one
    /// at 27. Its counterpart in DifficultyConfig is ExpectedTalentFactorAA.
    /// </summary>
    [ProtoMember(27, IsRequired = true, Name = "ExpectedTalentFactorZ")]
    public double ExpectedTalentFactorZ
    {
        get => _ExpectedTalentFactorZ;
        set => _ExpectedTalentFactorZ = value;
    }

    private double _ExpectedRuleFactorAA;
    /// <summary>
    /// Letters pass from Z to AA at tag 28 here but at tag 27 in DifficultyConfig, so
    /// ExpectedRuleFactorAA and ExpectedTalentFactorAA share an ending but not a tag.
    /// </summary>
    [ProtoMember(28, IsRequired = true, Name = "ExpectedRuleFactorAA")]
    public double ExpectedRuleFactorAA
    {
        get => _ExpectedRuleFactorAA;
        set => _ExpectedRuleFactorAA = value;
    }

    private double _ExpectedShinningFactorAB;
    [ProtoMember(29, IsRequired = true, Name = "ExpectedShinningFactorAB")]
    public double ExpectedShinningFactorAB
    {
        get => _ExpectedShinningFactorAB;
        set => _ExpectedShinningFactorAB = value;
    }

    private double _GoldMultiplier;
    /// <summary>
    /// From here through tag 45 the names agree with DifficultyConfig again, so a copy by name
    /// needs special handling just for the eleven values before this one.
    /// </summary>
    [ProtoMember(30, IsRequired = true, Name = "GoldMultiplier")]
    public double GoldMultiplier
    {
        get => _GoldMultiplier;
        set => _GoldMultiplier = value;
    }

    private string? _DropGroupID1;
    /// <summary>
    /// The row doesn't check that a group exists or that the groups differ, so the same text may
    /// fill several of these properties.
    /// </summary>
    [ProtoMember(31, IsRequired = true, Name = "DropGroupID1")]
    public string? DropGroupID1
    {
        get => _DropGroupID1;
        set => _DropGroupID1 = value;
    }

    private string? _DropGroupID2;
    [ProtoMember(32, IsRequired = true, Name = "DropGroupID2")]
    public string? DropGroupID2
    {
        get => _DropGroupID2;
        set => _DropGroupID2 = value;
    }

    private string? _DropGroupID3;
    [ProtoMember(33, IsRequired = true, Name = "DropGroupID3")]
    public string? DropGroupID3
    {
        get => _DropGroupID3;
        set => _DropGroupID3 = value;
    }

    private string? _DropGroupID4;
    [ProtoMember(34, IsRequired = true, Name = "DropGroupID4")]
    public string? DropGroupID4
    {
        get => _DropGroupID4;
        set => _DropGroupID4 = value;
    }

    private string? _DropGroupID5;
    [ProtoMember(35, IsRequired = true, Name = "DropGroupID5")]
    public string? DropGroupID5
    {
        get => _DropGroupID5;
        set => _DropGroupID5 = value;
    }

    private string? _DropGroupID6;
    [ProtoMember(36, IsRequired = true, Name = "DropGroupID6")]
    public string? DropGroupID6
    {
        get => _DropGroupID6;
        set => _DropGroupID6 = value;
    }

    private string? _DropGroupID7;
    [ProtoMember(37, IsRequired = true, Name = "DropGroupID7")]
    public string? DropGroupID7
    {
        get => _DropGroupID7;
        set => _DropGroupID7 = value;
    }

    private string? _DropGroupID8;
    [ProtoMember(38, IsRequired = true, Name = "DropGroupID8")]
    public string? DropGroupID8
    {
        get => _DropGroupID8;
        set => _DropGroupID8 = value;
    }

    private string? _DropGroupIDd;
    [ProtoMember(39, IsRequired = true, Name = "DropGroupIDd")]
    public string? DropGroupIDd
    {
        get => _DropGroupIDd;
        set => _DropGroupIDd = value;
    }

    private int _RelicDropRate;
    [ProtoMember(40, IsRequired = true, Name = "RelicDropRate")]
    public int RelicDropRate
    {
        get => _RelicDropRate;
        set => _RelicDropRate = value;
    }

    private string? _RelicDropInfo;
    [ProtoMember(41, IsRequired = true, Name = "RelicDropInfo")]
    public string? RelicDropInfo
    {
        get => _RelicDropInfo;
        set => _RelicDropInfo = value;
    }

    private int _RuneEnergyDrop;
    /// <summary>
    /// Stays 0 in a new row when the payload lacks tag 42, which can't be told from a stored 0; no
    /// flag records whether the value was present.
    /// </summary>
    [ProtoMember(42, IsRequired = true, Name = "RuneEnergyDrop")]
    public int RuneEnergyDrop
    {
        get => _RuneEnergyDrop;
        set => _RuneEnergyDrop = value;
    }

    private string? _StarNumReward1;
    [ProtoMember(43, IsRequired = true, Name = "StarNumReward1")]
    public string? StarNumReward1
    {
        get => _StarNumReward1;
        set => _StarNumReward1 = value;
    }

    private string? _StarNumReward2;
    [ProtoMember(44, IsRequired = true, Name = "StarNumReward2")]
    public string? StarNumReward2
    {
        get => _StarNumReward2;
        set => _StarNumReward2 = value;
    }

    private string? _StarNumReward3;
    /// <summary>
    /// Highest tag declared in the row. A new property needs an unused number above it: reusing a
    /// taken or retired tag would load existing data into the wrong member, while a program that
    /// doesn't know the new tag keeps it as extension data.
    /// </summary>
    [ProtoMember(45, IsRequired = true, Name = "StarNumReward3")]
    public string? StarNumReward3
    {
        get => _StarNumReward3;
        set => _StarNumReward3 = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
