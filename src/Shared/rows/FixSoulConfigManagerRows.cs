/*
 * Defines two protobuf-net messages: a row of six int columns, and a message without members that
 * keeps whatever fields it is given as extension data. Both only store values; no cost or
 * attribute is computed here.
 */
using ProtoBuf;

namespace m;

// Rows of the soul fixing table.

/// <summary>One soul step.</summary>
[ProtoContract(Name = "FixSoulConfig")]
public partial class FixSoulConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, Name = "ID", IsRequired = true)]
    public int ID { get => _ID; set => _ID = value; }

    private int _Lv;
    [ProtoMember(2, Name = "Lv", IsRequired = true)]
    public int Lv { get => _Lv; set => _Lv = value; }

    private int _ConsumeCrack;
    [ProtoMember(3, Name = "ConsumeCrack", IsRequired = true)]
    public int ConsumeCrack { get => _ConsumeCrack; set => _ConsumeCrack = value; }

    private int _AttributeType;
    [ProtoMember(4, Name = "AttributeType", IsRequired = true)]
    public int AttributeType { get => _AttributeType; set => _AttributeType = value; }

    private int _AttributeValue;
    [ProtoMember(5, Name = "AttributeValue", IsRequired = true)]
    public int AttributeValue { get => _AttributeValue; set => _AttributeValue = value; }

    /// <summary>
    /// An int, so a fractional percentage cannot be stored. This and AttributeValue are set
    /// independently, and neither is derived from the other.
    /// </summary>
    private int _AttributePercent;
    [ProtoMember(6, Name = "AttributePercent", IsRequired = true)]
    public int AttributePercent { get => _AttributePercent; set => _AttributePercent = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Declares no column; no table file is read for it.</summary>
[ProtoContract(Name = "AttributeTransformationConfig")]
public partial class AttributeTransformationConfig : IExtensible
{
    /// <summary>
    /// With no member declared, each field number in the input is unknown to this type, so the data
    /// read lands here and is written back when the object is serialised.
    /// </summary>
    private IExtension? extensionObject;
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
