/*
 * Defines a protobuf-net row for one tip: an ID, its text and a version number that is stored but
 * not tested here.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "TipsConfig")]
public partial class TipsConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _tipsID;
    [ProtoMember(1, IsRequired = true, Name = "tipsID")]
    public int tipsID
    {
        get => _tipsID;
        set => _tipsID = value;
    }

    private string? _TipsString;
    /// <summary>
    /// Written as a length and UTF-8 bytes: "Hi" becomes 12 02 48 69. The length counts bytes, not
    /// characters. A message without the field leaves null, so readers must allow for it.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "TipsString")]
    public string? TipsString
    {
        get => _TipsString;
        set => _TipsString = value;
    }

    private int _FunctionVersionNeeded;
    [ProtoMember(3, IsRequired = true, Name = "FunctionVersionNeeded")]
    public int FunctionVersionNeeded
    {
        get => _FunctionVersionNeeded;
        set => _FunctionVersionNeeded = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
