/*
 * Carries an int ID and a description string per row as a protobuf-net message.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "ScriptConfig")]
public partial class ScriptConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Not checked for uniqueness, so code that builds a dictionary by ID must decide what a
    /// duplicate does.
    /// </summary>
    private int _ID;
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private string? _Description;
    [ProtoMember(2, IsRequired = true, Name = "Description")]
    public string? Description
    {
        get => _Description;
        set => _Description = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
