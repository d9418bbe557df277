using morvik;
using SampleData;
using Testing;

namespace Peers.Tests;

/// <summary>
/// The equipment awake on the local server with the sample tables loaded: it asks for what the
/// awake screen's row shows, so a piece short of its material is refused and keeps it.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class EquipmentAwakeRepliesTests : StaticStateTest
{
    private const int Sword = SampleEquipment.Sword;
    private readonly ReplyProbe probe;

    public EquipmentAwakeRepliesTests()
    {
        SampleTables.Install();
        probe = new ReplyProbe();
    }

    private WeaponProto SwordPiece => PlayerWallet.Weapon(probe.Player, Sword)!;

    public override void Dispose()
    {
        probe.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Awake_TakesTheMaterial_AndRefusesWithoutIt()
    {
        WeaponAwakeChangeProto Awake() => probe.Answer<WeaponAwakeChangeProto, IntIntProto>(ProtoMsgDefine.C2S_WEAPONAWAKE,
            new IntIntProto { intValue1 = Sword, intValue2 = 0 }, ProtoMsgDefine.S2C_WEAPONAWAKE);

        // The awake screen's row: the first level takes all the material held.
        int held = PlayerWallet.Count(probe.Player, SampleTables.AwakeMaterial);
        Assert.Equal(ServerTables.AwakeLevel(1).MaterialAmountNeeded, held);
        Assert.Equal((0, 1), (Awake().result, SwordPiece.awakeLevel));
        Assert.Equal(0, PlayerWallet.Count(probe.Player, SampleTables.AwakeMaterial));

        // The second level's other needs met, one material short of its row: refused, nothing taken.
        SwordPiece.lv = ServerTables.AwakeLevel(2).LevelNeeded;
        PlayerWallet.Change(probe.Player, SampleTables.AwakeMaterial, ServerTables.AwakeLevel(2).MaterialAmountNeeded - 1);
        Assert.Equal(ServerErrors.ItemsShort, Awake().result);
        Assert.Equal(1, SwordPiece.awakeLevel);
        Assert.Equal(ServerTables.AwakeLevel(2).MaterialAmountNeeded - 1, PlayerWallet.Count(probe.Player, SampleTables.AwakeMaterial));
    }
}
