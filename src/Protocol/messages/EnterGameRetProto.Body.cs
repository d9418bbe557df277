namespace morvik;

public partial class EnterGameRetProto
{
    /// <summary>
    /// The login snapshot that <see cref="data"/> carries: its bytes are one whole encoded
    /// <see cref="EnterGameCharProto"/>, without frame or length prefix.
    /// </summary>
    /// <exception cref="ProtoDecodeException">The bytes are absent or do not decode.</exception>
    public EnterGameCharProto DecodeEnterGameChar() => DecodeEnterGameChar(out _);

    /// <summary>The login snapshot, its NaN and infinite numbers read as 0 and counted in <paramref name="nonFinite"/>.</summary>
    /// <exception cref="ProtoDecodeException">The bytes are absent or do not decode.</exception>
    public EnterGameCharProto DecodeEnterGameChar(out int nonFinite)
        => ProtoModel.Codec.DecodeFinite<EnterGameCharProto>(
            data ?? throw new ProtoDecodeException("EnterGameRetProto: the login snapshot is absent"), out nonFinite);
}
