/*
 * Carries one particle entry of a skill effect between protobuf bytes and memory. protobuf-net
 * matches each property to the wire by its tag number, and the properties pass values straight to
 * their private fields without checks. Fields with tags this class does not declare go to the
 * extension object, so they survive a read followed by a write.
 */
using System.ComponentModel;
using ProtoBuf;

namespace SkillParticleProto;

/// <summary>One particle of the skill effect resource. Tags 8 to 10 repeat the member names of tags 5 to 7; only tags matter on the wire.</summary>
[ProtoContract(Name = "PARTICLE_DATA")]
public partial class PARTICLE_DATA : IExtensible
{
    /// <summary>
    /// Stays null until protobuf-net asks for it with createIfMissing set.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// The initial value must agree with the DefaultValue below: a value equal to that default is
    /// left out when writing, and a reader then keeps what the field started with.
    /// </summary>
    private string _partile = "";
    [ProtoMember(1, Name = "partile", IsRequired = false)]
    [DefaultValue("")]
    public string partile { get => _partile; set => _partile = value; }

    private float _time;
    /// <summary>
    /// Optional on the wire: a time of 0 is not written and reads back as 0.
    /// </summary>
    [ProtoMember(2, Name = "time", IsRequired = false)]
    [DefaultValue(0f)]
    public float time { get => _time; set => _time = value; }

    private float _duration;
    [ProtoMember(3, Name = "duration", IsRequired = false)]
    [DefaultValue(0f)]
    public float duration { get => _duration; set => _duration = value; }

    private string _socketName = "";
    [ProtoMember(4, Name = "socketName", IsRequired = false)]
    [DefaultValue("")]
    public string socketName { get => _socketName; set => _socketName = value; }

    private float _offset_x;
    [ProtoMember(5, Name = "offset_x", IsRequired = false)]
    [DefaultValue(0f)]
    public float offset_x { get => _offset_x; set => _offset_x = value; }

    private float _offset_y;
    [ProtoMember(6, Name = "offset_y", IsRequired = false)]
    [DefaultValue(0f)]
    public float offset_y { get => _offset_y; set => _offset_y = value; }

    private float _offset_z;
    [ProtoMember(7, Name = "offset_z", IsRequired = false)]
    [DefaultValue(0f)]
    public float offset_z { get => _offset_z; set => _offset_z = value; }

    // The schema repeats the offset member names for the rotation; only the tags matter on the wire.
#pragma warning disable PBN0006
    private float _rotation_x;
    /// <summary>
    /// Tag 8 is what separates this from offset_x at tag 5; changing the number would make existing
    /// data load into the wrong member or none.
    /// </summary>
    [ProtoMember(8, Name = "offset_x", IsRequired = false)]
    [DefaultValue(0f)]
    public float rotation_x { get => _rotation_x; set => _rotation_x = value; }

    private float _rotation_y;
    [ProtoMember(9, Name = "offset_y", IsRequired = false)]
    [DefaultValue(0f)]
    public float rotation_y { get => _rotation_y; set => _rotation_y = value; }

    private float _rotation_z;
    [ProtoMember(10, Name = "offset_z", IsRequired = false)]
    [DefaultValue(0f)]
    public float rotation_z { get => _rotation_z; set => _rotation_z = value; }

#pragma warning restore PBN0006
    private bool _attach;
    [ProtoMember(11, Name = "attach", IsRequired = false)]
    [DefaultValue(false)]
    public bool attach { get => _attach; set => _attach = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
