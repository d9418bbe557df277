using ProtoBuf;

namespace m;

[ProtoContract(Name = "FamConfig")]
public partial class FamConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _FloorID;
    [ProtoMember(1, IsRequired = true, Name = "FloorID")]
    public int FloorID
    {
        get => _FloorID;
        set => _FloorID = value;
    }

    private int _EnemyDifficulty;
    [ProtoMember(2, IsRequired = true, Name = "EnemyDifficulty")]
    public int EnemyDifficulty
    {
        get => _EnemyDifficulty;
        set => _EnemyDifficulty = value;
    }

    private int _EnemyLevel;
    [ProtoMember(3, IsRequired = true, Name = "EnemyLevel")]
    public int EnemyLevel
    {
        get => _EnemyLevel;
        set => _EnemyLevel = value;
    }

    private string? _AvailableGem;
    [ProtoMember(4, IsRequired = true, Name = "AvailableGem")]
    public string? AvailableGem
    {
        get => _AvailableGem;
        set => _AvailableGem = value;
    }

    private int _EnemyID;
    [ProtoMember(5, IsRequired = true, Name = "EnemyID")]
    public int EnemyID
    {
        get => _EnemyID;
        set => _EnemyID = value;
    }

    private int _BossID;
    [ProtoMember(6, IsRequired = true, Name = "BossID")]
    public int BossID
    {
        get => _BossID;
        set => _BossID = value;
    }

    private double _Energy;
    [ProtoMember(7, IsRequired = true, Name = "Energy")]
    public double Energy
    {
        get => _Energy;
        set => _Energy = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
