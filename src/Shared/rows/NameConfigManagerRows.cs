/*
 * Carries one row of four name strings between protobuf data and callers, each property passing
 * straight through to its backing field.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "NameConfig")]
public partial class NameConfig : IExtensible
{
    private IExtension? extensionObject;

    private string? _Title;
    /// <summary>
    /// IsRequired does not guarantee a value after reading: protobuf has no null, so a null string
    /// is left out when written and the property stays null if the field is absent.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "Title")]
    public string? Title
    {
        get => _Title;
        set => _Title = value;
    }

    private string? _MaleName;
    [ProtoMember(2, IsRequired = true, Name = "MaleName")]
    public string? MaleName
    {
        get => _MaleName;
        set => _MaleName = value;
    }

    private string? _FemaleName;
    [ProtoMember(3, IsRequired = true, Name = "FemaleName")]
    public string? FemaleName
    {
        get => _FemaleName;
        set => _FemaleName = value;
    }

    private string? _FirstName;
    [ProtoMember(4, IsRequired = true, Name = "FirstName")]
    public string? FirstName
    {
        get => _FirstName;
        set => _FirstName = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
