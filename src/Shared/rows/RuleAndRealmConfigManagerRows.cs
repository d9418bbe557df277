using ProtoBuf;

namespace m;

// Rows of the rule and realm tables.

/// <summary>One rule.</summary>
[ProtoContract(Name = "RuleConfig")]
public partial class RuleConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _RuleID;
    [ProtoMember(1, Name = "RuleID", IsRequired = true)]
    public int RuleID { get => _RuleID; set => _RuleID = value; }

    private string? _RuleName;
    [ProtoMember(2, Name = "RuleName", IsRequired = true)]
    public string? RuleName { get => _RuleName; set => _RuleName = value; }

    private string? _AttributeName;
    [ProtoMember(3, Name = "AttributeName", IsRequired = true)]
    public string? AttributeName { get => _AttributeName; set => _AttributeName = value; }

    private int _AttributeTypeID;
    [ProtoMember(4, Name = "AttributeTypeID", IsRequired = true)]
    public int AttributeTypeID { get => _AttributeTypeID; set => _AttributeTypeID = value; }

    private int _LevelUpNeedFruitID;
    [ProtoMember(5, Name = "LevelUpNeedFruitID", IsRequired = true)]
    public int LevelUpNeedFruitID { get => _LevelUpNeedFruitID; set => _LevelUpNeedFruitID = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One rule level, shared by all rules.</summary>
[ProtoContract(Name = "RuleLevelConfig")]
public partial class RuleLevelConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ruleLevel;
    [ProtoMember(1, Name = "ruleLevel", IsRequired = true)]
    public int ruleLevel { get => _ruleLevel; set => _ruleLevel = value; }

    private float _Value;
    [ProtoMember(2, Name = "Value", IsRequired = true)]
    public float Value { get => _Value; set => _Value = value; }

    private int _UpgradeNeedRealmLevel;
    [ProtoMember(3, Name = "UpgradeNeedRealmLevel", IsRequired = true)]
    public int UpgradeNeedRealmLevel { get => _UpgradeNeedRealmLevel; set => _UpgradeNeedRealmLevel = value; }

    private int _RandomTalentNumNeeded;
    [ProtoMember(4, Name = "RandomTalentNumNeeded", IsRequired = true)]
    public int RandomTalentNumNeeded { get => _RandomTalentNumNeeded; set => _RandomTalentNumNeeded = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One realm level.</summary>
[ProtoContract(Name = "RealmConfig")]
public partial class RealmConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _RealmLevel;
    [ProtoMember(1, Name = "RealmLevel", IsRequired = true)]
    public int RealmLevel { get => _RealmLevel; set => _RealmLevel = value; }

    private string? _RealmName;
    [ProtoMember(2, Name = "RealmName", IsRequired = true)]
    public string? RealmName { get => _RealmName; set => _RealmName = value; }

    private int _StarNum;
    [ProtoMember(3, Name = "StarNum", IsRequired = true)]
    public int StarNum { get => _StarNum; set => _StarNum = value; }

    private float _AttributeValue;
    [ProtoMember(4, Name = "AttributeValue", IsRequired = true)]
    public float AttributeValue { get => _AttributeValue; set => _AttributeValue = value; }

    private float _HPValue;
    [ProtoMember(5, Name = "HPValue", IsRequired = true)]
    public float HPValue { get => _HPValue; set => _HPValue = value; }

    private int _RuleNumNeeded;
    [ProtoMember(6, Name = "RuleNumNeeded", IsRequired = true)]
    public int RuleNumNeeded { get => _RuleNumNeeded; set => _RuleNumNeeded = value; }

    private int _RuleLevelNeeded;
    [ProtoMember(7, Name = "RuleLevelNeeded", IsRequired = true)]
    public int RuleLevelNeeded { get => _RuleLevelNeeded; set => _RuleLevelNeeded = value; }

    private int _PlayerRebornTimesNeeded;
    [ProtoMember(8, Name = "PlayerRebornTimesNeeded", IsRequired = true)]
    public int PlayerRebornTimesNeeded { get => _PlayerRebornTimesNeeded; set => _PlayerRebornTimesNeeded = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
