// Gem, enchant and alchemy messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The rolled enchant candidate that waits for acceptance.</summary>
[ProtoContract(Name = "WeaponEnchantChangeProto")]
public partial class WeaponEnchantChangeProto : IExtensible
{
    /// <summary>
    /// Keeps undeclared fields so that writing the message again does not drop them.
    /// </summary>
    private IExtension? extensionObject;

    public WeaponEnchantChangeProto() { }

    /// <summary>
    /// Written even when 0, and present independently of enchantInfo.
    /// </summary>
    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    /// <summary>
    /// Null when no candidate was sent, which a reader must tell apart from a candidate whose
    /// values are 0.
    /// </summary>
    private WeaponEnchantProto? _enchantInfo;
    [ProtoMember(2, Name = "enchantInfo", IsRequired = false)]
    public WeaponEnchantProto? enchantInfo { get => _enchantInfo; set => _enchantInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
