/*
 * Defines the protobuf-net row for a trigger: its identity, display strings, timing, linked skill
 * and two limits. It is pure data, so the cooldown and the count per battle take effect only where
 * other code reads them. A row object holds no running state such as the time of the last trigger
 * or the uses so far.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "TriggerConfig")]
public partial class TriggerConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _TriggerID;
    [ProtoMember(1, IsRequired = true, Name = "TriggerID")]
    public int TriggerID
    {
        get => _TriggerID;
        set => _TriggerID = value;
    }

    private string? _TriggerIcon;
    [ProtoMember(2, IsRequired = true, Name = "TriggerIcon")]
    public string? TriggerIcon
    {
        get => _TriggerIcon;
        set => _TriggerIcon = value;
    }

    private string? _TriggerName;
    [ProtoMember(3, IsRequired = true, Name = "TriggerName")]
    public string? TriggerName
    {
        get => _TriggerName;
        set => _TriggerName = value;
    }

    private int _TriggerTiming;
    /// <summary>
    /// An int with no enum behind it, so the compiler will not point out a value that a switch in
    /// calling code leaves unhandled.
    /// </summary>
    [ProtoMember(4, IsRequired = true, Name = "TriggerTiming")]
    public int TriggerTiming
    {
        get => _TriggerTiming;
        set => _TriggerTiming = value;
    }

    private int _TriggerActiveSkillID;
    /// <summary>
    /// Stored as a number, not resolved to a skill object. A message without field 5 gives 0, the
    /// same as one that states 0, so the two cannot be told apart.
    /// </summary>
    [ProtoMember(5, IsRequired = true, Name = "TriggerActiveSkillID")]
    public int TriggerActiveSkillID
    {
        get => _TriggerActiveSkillID;
        set => _TriggerActiveSkillID = value;
    }

    private int _TriggerCoolDownInMilliSecond;
    /// <summary>
    /// The name gives milliseconds, so 1500 means 1.5 seconds. Convert before combining it with
    /// values held in seconds.
    /// </summary>
    [ProtoMember(6, IsRequired = true, Name = "TriggerCoolDownInMilliSecond")]
    public int TriggerCoolDownInMilliSecond
    {
        get => _TriggerCoolDownInMilliSecond;
        set => _TriggerCoolDownInMilliSecond = value;
    }

    private int _MaxTriggerTimesEveryBattle;
    [ProtoMember(7, IsRequired = true, Name = "MaxTriggerTimesEveryBattle")]
    public int MaxTriggerTimesEveryBattle
    {
        get => _MaxTriggerTimesEveryBattle;
        set => _MaxTriggerTimesEveryBattle = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
