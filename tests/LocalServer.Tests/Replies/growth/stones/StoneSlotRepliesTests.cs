/*
 * Sets mystery stones into the slots of a weapon through the probe and checks the result code, the
 * weapon's slot field and the stone's own mark. A test adds a piece of a chosen rank under
 * PieceID, takes the player's first stone and calls Set, which sends one request and returns the
 * result from the last frame.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

/// <summary>The local game server's stone slots: a slot opens with the piece's rank, and only a free stone goes in.</summary>
public sealed class StoneSlotRepliesTests : IDisposable
{
    private const int SetIntoSlot = 4;
    private const int PieceID = 77;
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    private int Set(int stone, int slot) => ReplyProbe.Body<OperationMysteryStoneResponseProto>(probe.Ask(ProtoMsgDefine.C2S_OPERATION_MYSTERYSTONE,
        new OperationMysteryStoneRequestProto { id = stone, operationType = SetIntoSlot, weaponId = PieceID, inlayNum = slot }, ProtoMsgDefine.S2C_OPERATION_MYSTERYSTONE)[^1]).result;

    /// <summary>
    /// Slot 5 is tried one rank too low and at just the rank that opens it. That rank is still too
    /// low for slot 6, which opens at the second one.
    /// </summary>
    [Theory]
    [InlineData(SampleTables.FirstStoneSlotRank - 1, 5, false)]
    [InlineData(SampleTables.FirstStoneSlotRank, 5, true)]
    [InlineData(SampleTables.FirstStoneSlotRank, 6, false)]
    [InlineData(SampleTables.SecondStoneSlotRank, 6, true)]
    public void ASlot_TakesAStone_OnlyOnceThePieceIsRankedForIt(int rank, int slot, bool taken)
    {
        probe.Player.weapons!.weapons.Add(new WeaponProto { id = PieceID, lv = 1, rank = rank });
        int stone = probe.Player.MysteryStone!.msInfo[0].id;

        int result = Set(stone, slot);

        Assert.Equal(taken ? 0 : ServerErrors.BadRequest, result);
        WeaponProto piece = probe.Player.weapons.weapons.Single(w => w.id == PieceID);
        // A refused stone must leave the slot at 0; the slot number picks which of the two fields
        // is read.
        Assert.Equal(taken ? stone : 0, slot == 5 ? piece.inlay5 : piece.inlay6);
        Assert.Equal(taken, probe.Player.MysteryStone!.msInfo[0].isInlay);
    }

    [Fact]
    public void AStoneSetInOnePiece_IsRefusedForAnother()
    {
        probe.Player.weapons!.weapons.Add(new WeaponProto { id = PieceID, lv = 1, rank = SampleTables.SecondStoneSlotRank });
        int stone = probe.Player.MysteryStone!.msInfo[0].id;

        Assert.Equal(0, Set(stone, 5));
        // The piece's rank opens slot 6 as well, so the refusal comes from the stone already
        // sitting in slot 5.
        Assert.Equal(ServerErrors.BadRequest, Set(stone, 6));
    }
}
