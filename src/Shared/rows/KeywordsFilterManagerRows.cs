/*
 * Holds one keyword or one symbol per row in two protobuf-net messages; no filtering or matching
 * happens here.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "KeywordsFilterConfig")]
public partial class KeywordsFilterConfig : IExtensible
{
    private IExtension? extensionObject;

    private string? _keyword;
    [ProtoMember(1, IsRequired = true, Name = "keyword")]
    public string? keyword
    {
        get => _keyword;
        set => _keyword = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "SymbolsConfig")]
public partial class SymbolsConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// A string in field 1, just like keyword, so both types share one binary layout and data of
    /// one loads as the other without an error.
    /// </summary>
    private string? _symbol;
    [ProtoMember(1, IsRequired = true, Name = "symbol")]
    public string? symbol
    {
        get => _symbol;
        set => _symbol = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
