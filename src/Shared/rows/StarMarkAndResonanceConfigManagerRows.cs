/*
 * Four protobuf-net messages form two pairs of the same shape: the two star types share one field
 * layout and the two resonance types share another. Since protobuf bytes carry field numbers but
 * no type name, data of one type in a pair also decodes as the other without an error, and the
 * caller must pick the right type. The accessors neither check nor convert, and undeclared fields
 * are kept in each object's own extension object.
 */
using ProtoBuf;

namespace m;

// Rows of the star mark and resonance tables of equipment and retinues.

/// <summary>One equipment star-mark level.</summary>
[ProtoContract(Name = "EquipmentStarConfig")]
public partial class EquipmentStarConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _StarMarkLevel;
    /// <summary>
    /// Field 1 as a varint has the tag byte 08, so level 12 is written as 08 0C. The level is
    /// stored data and is not derived from a row's position in a list.
    /// </summary>
    [ProtoMember(1, Name = "StarMarkLevel", IsRequired = true)]
    public int StarMarkLevel { get => _StarMarkLevel; set => _StarMarkLevel = value; }

    private int _TotalStarNeeded;
    /// <summary>
    /// Varints grow with the value: 300 takes two bytes after the tag, giving 10 AC 02. A negative
    /// int would take ten.
    /// </summary>
    [ProtoMember(2, Name = "TotalStarNeeded", IsRequired = true)]
    public int TotalStarNeeded { get => _TotalStarNeeded; set => _TotalStarNeeded = value; }

    private double _AttributePercentageUp;
    /// <summary>
    /// A double is written as eight fixed bytes after the tag 19. Nothing here scales the number,
    /// so users get the table's value as decoded and must apply its unit themselves.
    /// </summary>
    [ProtoMember(3, Name = "AttributePercentageUp", IsRequired = true)]
    public double AttributePercentageUp { get => _AttributePercentageUp; set => _AttributePercentageUp = value; }

    /// <summary>
    /// The serializer asks with createIfMissing true when it has an undeclared field to store, and
    /// the helper then fills extensionObject. Without this method such fields would be dropped on
    /// reading.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One equipment resonance level.</summary>
[ProtoContract(Name = "EquipmentResonanceConfig")]
public partial class EquipmentResonanceConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ResonanceLevel;
    [ProtoMember(1, Name = "ResonanceLevel", IsRequired = true)]
    public int ResonanceLevel { get => _ResonanceLevel; set => _ResonanceLevel = value; }

    private int _NeedEquipmentNum;
    /// <summary>
    /// Fields 2 and 3 are both varints, so swapping their numbers would raise no error; the two
    /// values would silently change places.
    /// </summary>
    [ProtoMember(2, Name = "NeedEquipmentNum", IsRequired = true)]
    public int NeedEquipmentNum { get => _NeedEquipmentNum; set => _NeedEquipmentNum = value; }

    private int _RankNeeded;
    [ProtoMember(3, Name = "RankNeeded", IsRequired = true)]
    public int RankNeeded { get => _RankNeeded; set => _RankNeeded = value; }

    private double _AttributePercentageUp;
    /// <summary>
    /// Number 4 here but 3 in the star types, so a member copied between the two shapes needs its
    /// number checked.
    /// </summary>
    [ProtoMember(4, Name = "AttributePercentageUp", IsRequired = true)]
    public double AttributePercentageUp { get => _AttributePercentageUp; set => _AttributePercentageUp = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One retinue star-mark level.</summary>
[ProtoContract(Name = "EntourageStarConfig")]
public partial class EntourageStarConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _StarMarkLevel;
    /// <summary>
    /// Same numbers and wire types as EquipmentStarConfig. Keep the two apart in calling code, as
    /// the serializer cannot tell their bytes from each other.
    /// </summary>
    [ProtoMember(1, Name = "StarMarkLevel", IsRequired = true)]
    public int StarMarkLevel { get => _StarMarkLevel; set => _StarMarkLevel = value; }

    private int _TotalStarNeeded;
    [ProtoMember(2, Name = "TotalStarNeeded", IsRequired = true)]
    public int TotalStarNeeded { get => _TotalStarNeeded; set => _TotalStarNeeded = value; }

    private double _AttributePercentageUp;
    [ProtoMember(3, Name = "AttributePercentageUp", IsRequired = true)]
    public double AttributePercentageUp { get => _AttributePercentageUp; set => _AttributePercentageUp = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One retinue resonance level.</summary>
[ProtoContract(Name = "EntourageResonanceConfig")]
public partial class EntourageResonanceConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ResonanceLevel;
    [ProtoMember(1, Name = "ResonanceLevel", IsRequired = true)]
    public int ResonanceLevel { get => _ResonanceLevel; set => _ResonanceLevel = value; }

    private int _NeedRetinueNum;
    /// <summary>
    /// Holds field 2, the slot that NeedEquipmentNum has in EquipmentResonanceConfig. The different
    /// property name has no effect on the bytes.
    /// </summary>
    [ProtoMember(2, Name = "NeedRetinueNum", IsRequired = true)]
    public int NeedRetinueNum { get => _NeedRetinueNum; set => _NeedRetinueNum = value; }

    private int _RankNeeded;
    [ProtoMember(3, Name = "RankNeeded", IsRequired = true)]
    public int RankNeeded { get => _RankNeeded; set => _RankNeeded = value; }

    private double _AttributePercentageUp;
    [ProtoMember(4, Name = "AttributePercentageUp", IsRequired = true)]
    public double AttributePercentageUp { get => _AttributePercentageUp; set => _AttributePercentageUp = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
