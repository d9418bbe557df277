/*
 * Pairs an int HalmID with a unit name string in one protobuf-net message.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "GStringUnitConfig")]
public partial class GStringUnitConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// The field number 1, not the property name, ties stored data to this member: renaming the
    /// property keeps old data readable, renumbering it does not.
    /// </summary>
    private int _HalmID;
    [ProtoMember(1, IsRequired = true, Name = "HalmID")]
    public int HalmID
    {
        get => _HalmID;
        set => _HalmID = value;
    }

    private string? _UnitNameString;
    [ProtoMember(2, IsRequired = true, Name = "UnitNameString")]
    public string? UnitNameString
    {
        get => _UnitNameString;
        set => _UnitNameString = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
