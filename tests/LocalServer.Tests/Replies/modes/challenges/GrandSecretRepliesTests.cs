/*
 * Plays the grand secret tower through the local server: single battles, the sweep over beaten
 * floors and the reset. Battle outcomes are steered by setting the player's battlePower before the
 * request, and the tower's record is read and written directly between requests. Each test is one
 * sequence on one probe, so every step relies on the floor and the cool-down left by the step
 * before it.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

/// <summary>The grand secret tower asked of the local game server.</summary>
public sealed class GrandSecretRepliesTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    /// <summary>
    /// Reads the player's tower record anew at each use. Assigning to its fields changes the state
    /// that the server works from.
    /// </summary>
    private GreateSecretPlaceProto Tower => probe.Player.greateSecretPlaceProto!;

    private BattleSecretPlaceResponseProto Battle() =>
        probe.Answer<BattleSecretPlaceResponseProto, IntValueProto>(ProtoMsgDefine.C2S_BATTLE_GREATESP, new IntValueProto(), ProtoMsgDefine.S2C_BATTLE_GREATESP);

    [Fact]
    public void Battle_WonGrantsTheFloorAndMovesUp_ThenTheCoolDownRefuses_AndALostFightKeepsTheFloor()
    {
        // A new player's power holds out the first floor's three rounds; a weaker one falls to the second floor's guard.
        probe.Player.battlePower = 10_000;
        // Counted before the fight, so the gain is measured by difference; the first floor pays
        // one stone.
        int stones = PlayerWallet.Count(probe.Player, SampleTables.GrandSecretStone);

        BattleSecretPlaceResponseProto won = Battle();
        Assert.Equal((0, 1), (won.result, won.isWin));
        Assert.Equal((2, 1), (Tower.level, Tower.highestLevel));
        Assert.Equal(stones + 1, PlayerWallet.Count(probe.Player, SampleTables.GrandSecretStone));
        // The won battle started the cool-down, so the next one is refused outright, without a
        // fight.
        Assert.Equal(ServerErrors.BadRequest, Battle().result);

        // Clears the cool-down by hand. Without this the battle below would be refused like the
        // one above and never reach the weaker line-up's defeat.
        Tower.countDown = 0;
        probe.Player.battlePower = 3_000;
        BattleSecretPlaceResponseProto lost = Battle();
        // A lost fight is still a valid answer: result is 0 and only isWin tells the loss. The
        // tower then stays on floor 2.
        Assert.Equal((0, 0), (lost.result, lost.isWin));
        Assert.Equal(2, Tower.level);
        Assert.All(lost.battleInfo!.finalStatus!.myFormation, fighter => Assert.True(fighter.isDead));
    }

    [Fact]
    public void AutoUp_ClearsTheBeatenFloorsAtOnce_AndTheResetStartsAgainOncePerDay()
    {
        AutoUpGreateSPResponseProto none = probe.Answer<AutoUpGreateSPResponseProto, IntValueProto>(ProtoMsgDefine.C2S_GSP_AUTOUP, new IntValueProto(), ProtoMsgDefine.S2C_GSP_AUTOUP);
        Assert.Equal(ServerErrors.AtTheMost, none.result);

        // Having floor 3 on record is enough to sweep: from floor 1 the player passes floors 1 to
        // 3 and lands on 4.
        Tower.highestLevel = 3;
        AutoUpGreateSPResponseProto climbed = probe.Answer<AutoUpGreateSPResponseProto, IntValueProto>(ProtoMsgDefine.C2S_GSP_AUTOUP, new IntValueProto(), ProtoMsgDefine.S2C_GSP_AUTOUP);
        Assert.Equal(0, climbed.result);
        Assert.Equal(4, Tower.level);
        // Each floor pays as many stones as its number, so three floors give 6. Single also
        // demands that they come merged into one reward line.
        Assert.Equal(1 + 2 + 3, climbed.reward.Single(item => item.id == SampleTables.GrandSecretStone).num);

        ResetGreateSPResponseProto reset = probe.Answer<ResetGreateSPResponseProto, IntValueProto>(ProtoMsgDefine.C2S_RESET_GREATESP, new IntValueProto(), ProtoMsgDefine.S2C_RESET_GREATESP);
        Assert.Equal((0, 1, 1), (reset.result, reset.battleTimes, Tower.level));
        // The tower is back on floor 1 and one reset is already counted, so a second one on the
        // same day is refused.
        ResetGreateSPResponseProto again = probe.Answer<ResetGreateSPResponseProto, IntValueProto>(ProtoMsgDefine.C2S_RESET_GREATESP, new IntValueProto(), ProtoMsgDefine.S2C_RESET_GREATESP);
        Assert.Equal(ServerErrors.AtTheMost, again.result);
    }
}
