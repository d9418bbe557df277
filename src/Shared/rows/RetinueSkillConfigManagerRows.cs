using ProtoBuf;

namespace m;

// Rows of the retinue skill tables.

/// <summary>One retinue active skill in one form (1 normal, 2 advanced).</summary>
[ProtoContract(Name = "EntASkillConfig")]
public partial class EntASkillConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, Name = "ID", IsRequired = true)]
    public int ID { get => _ID; set => _ID = value; }

    private int _SkillPrefabID;
    [ProtoMember(2, Name = "SkillPrefabID", IsRequired = true)]
    public int SkillPrefabID { get => _SkillPrefabID; set => _SkillPrefabID = value; }

    private string? _SkillName;
    [ProtoMember(3, Name = "SkillName", IsRequired = true)]
    public string? SkillName { get => _SkillName; set => _SkillName = value; }

    private string? _SkillIcon;
    [ProtoMember(4, Name = "SkillIcon", IsRequired = true)]
    public string? SkillIcon { get => _SkillIcon; set => _SkillIcon = value; }

    private int _Rank;
    [ProtoMember(5, Name = "Rank", IsRequired = true)]
    public int Rank { get => _Rank; set => _Rank = value; }

    private string? _SkillDescription;
    [ProtoMember(6, Name = "SkillDescription", IsRequired = true)]
    public string? SkillDescription { get => _SkillDescription; set => _SkillDescription = value; }

    private string? _SkillDescriptionWithOutBBCode;
    [ProtoMember(7, Name = "SkillDescriptionWithOutBBCode", IsRequired = true)]
    public string? SkillDescriptionWithOutBBCode { get => _SkillDescriptionWithOutBBCode; set => _SkillDescriptionWithOutBBCode = value; }

    private int _PVECoolDownTimeInSecound;
    [ProtoMember(8, Name = "PVECoolDownTimeInSecound", IsRequired = true)]
    public int PVECoolDownTimeInSecound { get => _PVECoolDownTimeInSecound; set => _PVECoolDownTimeInSecound = value; }

    private int _MaxChargeTimes;
    [ProtoMember(9, Name = "MaxChargeTimes", IsRequired = true)]
    public int MaxChargeTimes { get => _MaxChargeTimes; set => _MaxChargeTimes = value; }

    private int _TimePauseInMilliSecond;
    [ProtoMember(10, Name = "TimePauseInMilliSecond", IsRequired = true)]
    public int TimePauseInMilliSecond { get => _TimePauseInMilliSecond; set => _TimePauseInMilliSecond = value; }

    private bool _BreakEnemySkill;
    [ProtoMember(11, Name = "BreakEnemySkill", IsRequired = true)]
    public bool BreakEnemySkill { get => _BreakEnemySkill; set => _BreakEnemySkill = value; }

    private float _StunTime;
    [ProtoMember(12, Name = "StunTime", IsRequired = true)]
    public float StunTime { get => _StunTime; set => _StunTime = value; }

    private float _SacrificeMultiplier;
    [ProtoMember(13, Name = "SacrificeMultiplier", IsRequired = true)]
    public float SacrificeMultiplier { get => _SacrificeMultiplier; set => _SacrificeMultiplier = value; }

    private int _GravityTypeDMGPercentage;
    [ProtoMember(14, Name = "GravityTypeDMGPercentage", IsRequired = true)]
    public int GravityTypeDMGPercentage { get => _GravityTypeDMGPercentage; set => _GravityTypeDMGPercentage = value; }

    private float _DamageMultiplier;
    [ProtoMember(15, Name = "DamageMultiplier", IsRequired = true)]
    public float DamageMultiplier { get => _DamageMultiplier; set => _DamageMultiplier = value; }

    private int _DamageBaseOn;
    [ProtoMember(16, Name = "DamageBaseOn", IsRequired = true)]
    public int DamageBaseOn { get => _DamageBaseOn; set => _DamageBaseOn = value; }

    private float _ShieldMultiplier;
    [ProtoMember(17, Name = "ShieldMultiplier", IsRequired = true)]
    public float ShieldMultiplier { get => _ShieldMultiplier; set => _ShieldMultiplier = value; }

    private int _ShieldBaseOn;
    [ProtoMember(18, Name = "ShieldBaseOn", IsRequired = true)]
    public int ShieldBaseOn { get => _ShieldBaseOn; set => _ShieldBaseOn = value; }

    private int _ShieldTimeInMilliSecond;
    [ProtoMember(19, Name = "ShieldTimeInMilliSecond", IsRequired = true)]
    public int ShieldTimeInMilliSecond { get => _ShieldTimeInMilliSecond; set => _ShieldTimeInMilliSecond = value; }

    private string? _SelfBuff;
    [ProtoMember(20, Name = "SelfBuff", IsRequired = true)]
    public string? SelfBuff { get => _SelfBuff; set => _SelfBuff = value; }

    private string? _EnemyDebuff;
    [ProtoMember(21, Name = "EnemyDebuff", IsRequired = true)]
    public string? EnemyDebuff { get => _EnemyDebuff; set => _EnemyDebuff = value; }

    private int _FastCoolDownTimeInMilliSecond;
    [ProtoMember(22, Name = "FastCoolDownTimeInMilliSecond", IsRequired = true)]
    public int FastCoolDownTimeInMilliSecond { get => _FastCoolDownTimeInMilliSecond; set => _FastCoolDownTimeInMilliSecond = value; }

    private int _FastCoolDownTarget;
    [ProtoMember(23, Name = "FastCoolDownTarget", IsRequired = true)]
    public int FastCoolDownTarget { get => _FastCoolDownTarget; set => _FastCoolDownTarget = value; }

    private bool _Dispel;
    [ProtoMember(24, Name = "Dispel", IsRequired = true)]
    public bool Dispel { get => _Dispel; set => _Dispel = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One retinue passive skill.</summary>
[ProtoContract(Name = "EntPSkillConfig")]
public partial class EntPSkillConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, Name = "ID", IsRequired = true)]
    public int ID { get => _ID; set => _ID = value; }

    private string? _Name;
    [ProtoMember(2, Name = "Name", IsRequired = true)]
    public string? Name { get => _Name; set => _Name = value; }

    private string? _SkillIcon;
    [ProtoMember(3, Name = "SkillIcon", IsRequired = true)]
    public string? SkillIcon { get => _SkillIcon; set => _SkillIcon = value; }

    private string? _description;
    [ProtoMember(4, Name = "description", IsRequired = true)]
    public string? description { get => _description; set => _description = value; }

    private string? _DescriptionWithOutBBCode;
    [ProtoMember(5, Name = "DescriptionWithOutBBCode", IsRequired = true)]
    public string? DescriptionWithOutBBCode { get => _DescriptionWithOutBBCode; set => _DescriptionWithOutBBCode = value; }

    private int _ExtraActivatedConditionType;
    [ProtoMember(6, Name = "ExtraActivatedConditionType", IsRequired = true)]
    public int ExtraActivatedConditionType { get => _ExtraActivatedConditionType; set => _ExtraActivatedConditionType = value; }

    private float _Value;
    [ProtoMember(7, Name = "Value", IsRequired = true)]
    public float Value { get => _Value; set => _Value = value; }

    private float _AdvancedValue;
    [ProtoMember(8, Name = "AdvancedValue", IsRequired = true)]
    public float AdvancedValue { get => _AdvancedValue; set => _AdvancedValue = value; }

    private int _ValueType;
    [ProtoMember(9, Name = "ValueType", IsRequired = true)]
    public int ValueType { get => _ValueType; set => _ValueType = value; }

    private int _TriggerID;
    [ProtoMember(10, Name = "TriggerID", IsRequired = true)]
    public int TriggerID { get => _TriggerID; set => _TriggerID = value; }

    private int _AdvancedTriggerID;
    [ProtoMember(11, Name = "AdvancedTriggerID", IsRequired = true)]
    public int AdvancedTriggerID { get => _AdvancedTriggerID; set => _AdvancedTriggerID = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
