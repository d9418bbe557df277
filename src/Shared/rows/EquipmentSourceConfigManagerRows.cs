/*
 * Defines a protobuf-net message for one table row: an int ID and four strings, identified in the
 * binary data by field numbers 1 to 5. The setters check nothing, and each property only reads or
 * writes its backing field.
 */
using ProtoBuf;

namespace m;

/// <summary>One equipment type with its name, icons and sources.</summary>
[ProtoContract(Name = "EquipmentSourceConfig")]
public partial class EquipmentSourceConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// IsRequired makes a zero ID get written too; without it protobuf-net leaves out a zero int.
    /// </summary>
    private int _ID;
    [ProtoMember(1, Name = "ID", IsRequired = true)]
    public int ID { get => _ID; set => _ID = value; }

    private string? _Name;
    [ProtoMember(2, Name = "Name", IsRequired = true)]
    public string? Name { get => _Name; set => _Name = value; }

    private string? _Icon;
    [ProtoMember(3, Name = "Icon", IsRequired = true)]
    public string? Icon { get => _Icon; set => _Icon = value; }

    private string? _TipsIcon;
    [ProtoMember(4, Name = "TipsIcon", IsRequired = true)]
    public string? TipsIcon { get => _TipsIcon; set => _TipsIcon = value; }

    private string? _HowToGetIt;
    [ProtoMember(5, Name = "HowToGetIt", IsRequired = true)]
    public string? HowToGetIt { get => _HowToGetIt; set => _HowToGetIt = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
