/*
 * Holds one error code and its description as a protobuf-net message.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "ErrorCodeConfig")]
public partial class ErrorCodeConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ErrorCode;
    [ProtoMember(1, IsRequired = true, Name = "ErrorCode")]
    public int ErrorCode
    {
        get => _ErrorCode;
        set => _ErrorCode = value;
    }

    /// <summary>
    /// Null when the data read had no field 2. A null string is not written, even though the member
    /// is marked required.
    /// </summary>
    private string? _Description;
    [ProtoMember(2, IsRequired = true, Name = "Description")]
    public string? Description
    {
        get => _Description;
        set => _Description = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
