// The skill effect resource: one SKILL_PARTICLES message holding every effect.
using System.ComponentModel;
using ProtoBuf;

namespace SkillParticleProto;

[ProtoContract(Name = "SKILL_PARTICLES")]
public partial class SKILL_PARTICLES : IExtensible
{
    /// <summary>
    /// Keeps the fields met on read whose numbers this class does not declare. protobuf-net writes
    /// them back on serialize, so data from a newer schema survives a round trip.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// Never null, and without a setter: protobuf-net adds the decoded effects to this instance, in
    /// message order. Nothing here indexes them by ID or drops duplicates.
    /// </summary>
    private readonly List<SKILL_PARTICLE> _ParticleList = new();
    [ProtoMember(1, Name = "ParticleList")]
    public List<SKILL_PARTICLE> ParticleList => _ParticleList;

    /// <summary>
    /// Makes the store only when asked to; with createIfMissing false and nothing stored, the
    /// caller gets null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "SKILL_PARTICLE")]
public partial class SKILL_PARTICLE : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    /// <summary>
    /// A value equal to the declared default is not written, and an absent field keeps the
    /// initializer's value, so an ID of 0 and a missing ID look the same after a read.
    /// </summary>
    [ProtoMember(1, Name = "ID", IsRequired = false)]
    [DefaultValue(0)]
    public int ID { get => _ID; set => _ID = value; }

    private readonly List<PARTICLE_DATA> _ActionParticleList = new();
    [ProtoMember(2, Name = "ActionParticleList")]
    public List<PARTICLE_DATA> ActionParticleList => _ActionParticleList;

    private readonly List<PARTICLE_DATA> _HitParticleList = new();
    [ProtoMember(3, Name = "HitParticleList")]
    public List<PARTICLE_DATA> HitParticleList => _HitParticleList;

    /// <summary>
    /// Each entry is a message around its own int list, because protobuf cannot express a repeated
    /// field of repeated values directly.
    /// </summary>
    private readonly List<HIT_POINT> _HitPointList = new();
    [ProtoMember(4, Name = "HitPointList")]
    public List<HIT_POINT> HitPointList => _HitPointList;

    /// <summary>
    /// Stays null when the message has no such field, unlike the lists above, so readers must test
    /// it first.
    /// </summary>
    private PARTICLE_DATA? _Orbs;
    [ProtoMember(5, Name = "Orbs", IsRequired = false)]
    [DefaultValue(null)]
    public PARTICLE_DATA? Orbs { get => _Orbs; set => _Orbs = value; }

    private string _OrbsHitSocket = "";
    [ProtoMember(6, Name = "OrbsHitSocket", IsRequired = false)]
    [DefaultValue("")]
    public string OrbsHitSocket { get => _OrbsHitSocket; set => _OrbsHitSocket = value; }

    private float _InitVelocity;
    [ProtoMember(7, Name = "InitVelocity", IsRequired = false)]
    [DefaultValue(0f)]
    public float InitVelocity { get => _InitVelocity; set => _InitVelocity = value; }

    private float _Acceleration;
    [ProtoMember(8, Name = "Acceleration", IsRequired = false)]
    [DefaultValue(0f)]
    public float Acceleration { get => _Acceleration; set => _Acceleration = value; }

    private float _MaxVelocity;
    [ProtoMember(9, Name = "MaxVelocity", IsRequired = false)]
    [DefaultValue(0f)]
    public float MaxVelocity { get => _MaxVelocity; set => _MaxVelocity = value; }

    private bool _cameraShake;
    [ProtoMember(10, Name = "cameraShake", IsRequired = false)]
    [DefaultValue(false)]
    public bool cameraShake { get => _cameraShake; set => _cameraShake = value; }

    private float _cameraShakeTime;
    [ProtoMember(11, Name = "cameraShakeTime", IsRequired = false)]
    [DefaultValue(0f)]
    public float cameraShakeTime { get => _cameraShakeTime; set => _cameraShakeTime = value; }

    // sfixed32: a fixed 4-byte little-endian field, unlike the varint int32 fields.
    private int _cameraShakePixelDelta;
    /// <summary>
    /// The wire format is part of the stored data: dropping FixedSize would change the wire type
    /// and existing resources would no longer match. A value of -3 takes four bytes here, where a
    /// varint int32 takes ten.
    /// </summary>
    [ProtoMember(12, Name = "cameraShakePixelDelta", IsRequired = false, DataFormat = DataFormat.FixedSize)]
    [DefaultValue(0)]
    public int cameraShakePixelDelta { get => _cameraShakePixelDelta; set => _cameraShakePixelDelta = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "HIT_POINT")]
public partial class HIT_POINT : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Zeros inside the list are kept, as default values are skipped for single fields and not for
    /// list elements.
    /// </summary>
    private readonly List<int> _HitPint = new();
    [ProtoMember(1, Name = "HitPint")]
    public List<int> HitPint => _HitPint;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
