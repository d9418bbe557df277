using ProtoBuf;

namespace m;

[ProtoContract(Name = "SingleParticleConfig")]
public partial class SingleParticleConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private int _HitPoint;
    [ProtoMember(2, IsRequired = true, Name = "HitPoint")]
    public int HitPoint
    {
        get => _HitPoint;
        set => _HitPoint = value;
    }

    private string? _ParticleName;
    [ProtoMember(3, IsRequired = true, Name = "ParticleName")]
    public string? ParticleName
    {
        get => _ParticleName;
        set => _ParticleName = value;
    }

    private float _DelayedTime;
    [ProtoMember(4, IsRequired = true, Name = "DelayedTime")]
    public float DelayedTime
    {
        get => _DelayedTime;
        set => _DelayedTime = value;
    }

    private float _Duration;
    [ProtoMember(5, IsRequired = true, Name = "Duration")]
    public float Duration
    {
        get => _Duration;
        set => _Duration = value;
    }

    private int _SocketName;
    [ProtoMember(6, IsRequired = true, Name = "SocketName")]
    public int SocketName
    {
        get => _SocketName;
        set => _SocketName = value;
    }

    private string? _Offset;
    [ProtoMember(7, IsRequired = true, Name = "Offset")]
    public string? Offset
    {
        get => _Offset;
        set => _Offset = value;
    }

    private string? _Rotation;
    [ProtoMember(8, IsRequired = true, Name = "Rotation")]
    public string? Rotation
    {
        get => _Rotation;
        set => _Rotation = value;
    }

    private bool _Attach;
    [ProtoMember(9, IsRequired = true, Name = "Attach")]
    public bool Attach
    {
        get => _Attach;
        set => _Attach = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "SkillParticlesConfig")]
public partial class SkillParticlesConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private string? _ActionParticles;
    [ProtoMember(2, IsRequired = true, Name = "ActionParticles")]
    public string? ActionParticles
    {
        get => _ActionParticles;
        set => _ActionParticles = value;
    }

    private string? _HitParticles;
    [ProtoMember(3, IsRequired = true, Name = "HitParticles")]
    public string? HitParticles
    {
        get => _HitParticles;
        set => _HitParticles = value;
    }

    private int _Orbs;
    [ProtoMember(4, IsRequired = true, Name = "Orbs")]
    public int Orbs
    {
        get => _Orbs;
        set => _Orbs = value;
    }

    private int _OrbsHitSocket;
    [ProtoMember(5, IsRequired = true, Name = "OrbsHitSocket")]
    public int OrbsHitSocket
    {
        get => _OrbsHitSocket;
        set => _OrbsHitSocket = value;
    }

    private float _InitVelocity;
    [ProtoMember(6, IsRequired = true, Name = "InitVelocity")]
    public float InitVelocity
    {
        get => _InitVelocity;
        set => _InitVelocity = value;
    }

    private float _acceleration;
    [ProtoMember(7, IsRequired = true, Name = "acceleration")]
    public float acceleration
    {
        get => _acceleration;
        set => _acceleration = value;
    }

    private float _MaxVelocity;
    [ProtoMember(8, IsRequired = true, Name = "MaxVelocity")]
    public float MaxVelocity
    {
        get => _MaxVelocity;
        set => _MaxVelocity = value;
    }

    private bool _CameraShake;
    [ProtoMember(9, IsRequired = true, Name = "CameraShake")]
    public bool CameraShake
    {
        get => _CameraShake;
        set => _CameraShake = value;
    }

    private float _ShakeTime;
    [ProtoMember(10, IsRequired = true, Name = "ShakeTime")]
    public float ShakeTime
    {
        get => _ShakeTime;
        set => _ShakeTime = value;
    }

    private int _ShakePixelDelta;
    [ProtoMember(11, IsRequired = true, Name = "ShakePixelDelta")]
    public int ShakePixelDelta
    {
        get => _ShakePixelDelta;
        set => _ShakePixelDelta = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
