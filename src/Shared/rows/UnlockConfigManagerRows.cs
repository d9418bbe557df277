/*
 * Defines the protobuf-net row that lists the conditions attached to an unlockable function. All
 * seven declared members are integers, so each uses the same varint encoding and a wrong field
 * number would mix up conditions without a decoding error. The row does not evaluate the
 * conditions or say how they combine; that is decided by its readers.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "UnlockConfig")]
public partial class UnlockConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _UnlockFunctionID;
    /// <summary>
    /// Identifies the function by number, with no check here that the number is known or unique
    /// among rows.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "UnlockFunctionID")]
    public int UnlockFunctionID
    {
        get => _UnlockFunctionID;
        set => _UnlockFunctionID = value;
    }

    private int _RebornTimes;
    /// <summary>
    /// As on the other members, 0 is written out because of IsRequired, so a default row takes 14
    /// bytes: seven one-byte tags and seven zero values.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "RebornTimes")]
    public int RebornTimes
    {
        get => _RebornTimes;
        set => _RebornTimes = value;
    }

    private int _NeedLevel;
    [ProtoMember(3, IsRequired = true, Name = "NeedLevel")]
    public int NeedLevel
    {
        get => _NeedLevel;
        set => _NeedLevel = value;
    }

    private int _ClearLevel;
    [ProtoMember(4, IsRequired = true, Name = "ClearLevel")]
    public int ClearLevel
    {
        get => _ClearLevel;
        set => _ClearLevel = value;
    }

    private int _TutorialID;
    [ProtoMember(5, IsRequired = true, Name = "TutorialID")]
    public int TutorialID
    {
        get => _TutorialID;
        set => _TutorialID = value;
    }

    private int _VIPLevel;
    [ProtoMember(6, IsRequired = true, Name = "VIPLevel")]
    public int VIPLevel
    {
        get => _VIPLevel;
        set => _VIPLevel = value;
    }

    private int _FunctionVersionNeeded;
    /// <summary>
    /// TipsConfig has a member of the same name under number 3. Numbers belong to their own message
    /// type, so the difference is harmless and neither should be changed to match.
    /// </summary>
    [ProtoMember(7, IsRequired = true, Name = "FunctionVersionNeeded")]
    public int FunctionVersionNeeded
    {
        get => _FunctionVersionNeeded;
        set => _FunctionVersionNeeded = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
