namespace morvik;

/// <summary>
/// One battle event whose <see cref="data"/> bytes hold another whole encoded message, chosen
/// by <see cref="type"/>: 0 a skill start, 1 an effect on a fighter, 2 a buff change. Other
/// types are not decoded.
/// </summary>
public partial class PVPMessageProto
{
    private const int StartSkillEvent = 0;
    private const int BeEffectEvent = 1;
    private const int BuffChangeEvent = 2;

    /// <summary>The skill start of a type 0 event; null for any other type.</summary>
    /// <exception cref="ProtoDecodeException">The bytes are absent or do not decode.</exception>
    public StartSkillProto? DecodeStartSkill() => type == StartSkillEvent ? DecodeData<StartSkillProto>() : null;

    /// <summary>The effect of a type 1 event; null for any other type.</summary>
    /// <exception cref="ProtoDecodeException">The bytes are absent or do not decode.</exception>
    public BeEffectProto? DecodeBeEffect() => type == BeEffectEvent ? DecodeData<BeEffectProto>() : null;

    /// <summary>The buff change of a type 2 event; null for any other type.</summary>
    /// <exception cref="ProtoDecodeException">The bytes are absent or do not decode.</exception>
    public BuffChangeProto? DecodeBuffChange() => type == BuffChangeEvent ? DecodeData<BuffChangeProto>() : null;

    private T DecodeData<T>()
        where T : class
        => ProtoModel.Codec.Decode<T>(
            data ?? throw new ProtoDecodeException($"PVPMessageProto: type {type} event without its {typeof(T).Name}"));
}
