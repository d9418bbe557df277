/*
 * Checks how the local server answers weapon enchant requests: rolling a new line for a slot,
 * accepting or dropping it, and rerolling the open slots together. A roll is held in the player's
 * enchantChange until a second request settles it, so the tests roll first and then accept or
 * keep. Requests go through the probe, whose answer is a list of frames with the reply proper
 * last; the outcome is then read back from probe.Player. xUnit builds a new instance for each test
 * case, so every case starts with its own probe.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

public sealed class EnchantRepliesTests : IDisposable
{
    private const int Sword = SampleEquipment.Sword;
    private readonly ReplyProbe probe = new();
    /// <summary>
    /// Keeps the login's roll by reference, so that one test can put it back after the constructor
    /// has cleared it.
    /// </summary>
    private readonly WeaponEnchantChangeProto pendingAtLogin;

    public EnchantRepliesTests()
    {
        // The sample player logs in with a roll pending; most cases start from none.
        pendingAtLogin = probe.Player.enchantChange!;
        // A fresh message has weaponId 0, which stands for no pending roll. With the login's line
        // still waiting, a roll on another slot would be refused.
        probe.Player.enchantChange = new WeaponEnchantChangeProto();
    }

    /// <summary>
    /// The type picks the step: 1 rolls a new line, 2 puts the pending line on the slot, 3 drops it
    /// and keeps the old one.
    /// </summary>
    private List<PeerFrame> Refresh(int weaponID, int slot, int type) => probe.Ask(
        ProtoMsgDefine.C2S_WEAPONENCHANT_REFRESH, new WeaponEnchantRefreshRequestProto { weaponId = weaponID, id = slot, type = type }, ProtoMsgDefine.S2C_WEAPONENCHANT_REFRESH);

    /// <summary>
    /// Looks the line up again at each call, so it shows the state after the latest request. Single
    /// throws if the slot has no line or more than one.
    /// </summary>
    private WeaponEnchantProto SwordLine(int slot) => PlayerWallet.Weapon(probe.Player, Sword)!.enchant.Single(line => line.id == slot);

    [Fact]
    public void Roll_SpendsFragmentAndStones_HoldsANewLine_AndAcceptingPutsItOnTheSlot()
    {
        (int type, float value) before = (SwordLine(2).type, SwordLine(2).value);

        List<PeerFrame> rolled = Refresh(Sword, 2, 1);

        // One of the five sample fragments goes, leaving 4, and 10 of slot 2's stones. Comparing
        // the whole dictionary also fails the test if another item's count is told.
        Assert.Equal(new Dictionary<int, long> { [SampleTables.FragmentOf(Sword)] = 4, [SampleTables.EnchantStoneOf(2)] = SampleEquipment.StonesPerSlot - 10 }, ReplyProbe.ItemCounts(rolled));
        WeaponEnchantChangeProto pending = ReplyProbe.Body<WeaponEnchantChangeProto>(rolled.Single(f => f.Id == ProtoMsgDefine.S2C_WEAPONENCHANT_CHANGE));
        Assert.Equal((Sword, 2), (pending.weaponId, pending.enchantInfo!.id));
        Assert.InRange(pending.enchantInfo.value, SampleTables.EnchantFloor, SampleTables.EnchantCeiling);
        WeaponEnchantRefreshProto shown = ReplyProbe.Body<WeaponEnchantRefreshProto>(rolled[^1]);
        // The roll's own reply still shows the old line; the new one travels in the change frame
        // until it is accepted.
        Assert.Equal((0, before.type, before.value), (shown.result, shown.curEnchant!.type, shown.curEnchant.value));

        List<PeerFrame> accepted = Refresh(Sword, 2, 2);

        WeaponEnchantRefreshProto applied = ReplyProbe.Body<WeaponEnchantRefreshProto>(accepted[^1]);
        Assert.Equal((0, pending.enchantInfo.type, pending.enchantInfo.value), (applied.result, applied.curEnchant!.type, applied.curEnchant.value));
        Assert.Equal((pending.enchantInfo.type, pending.enchantInfo.value), (SwordLine(2).type, SwordLine(2).value));
        // Accepting sends an emptied change frame first, with weaponId 0, in step with the pending
        // roll cleared on the player.
        Assert.Equal(0, ReplyProbe.Body<WeaponEnchantChangeProto>(accepted[0]).weaponId);
        Assert.Equal(0, probe.Player.enchantChange!.weaponId);
    }

    [Fact]
    public void TheLoginsPendingRoll_IsAcceptedOntoItsSlot()
    {
        probe.Player.enchantChange = pendingAtLogin;

        WeaponEnchantRefreshProto applied = ReplyProbe.Body<WeaponEnchantRefreshProto>(Refresh(Sword, SampleEquipment.PendingSlot, 2)[^1]);

        // The held message is read after the accept, so the server must leave its enchantInfo
        // intact when it clears the pending roll.
        Assert.Equal((0, pendingAtLogin.enchantInfo!.type, pendingAtLogin.enchantInfo.value), (applied.result, applied.curEnchant!.type, applied.curEnchant.value));
        Assert.Equal((pendingAtLogin.enchantInfo.type, pendingAtLogin.enchantInfo.value), (SwordLine(SampleEquipment.PendingSlot).type, SwordLine(SampleEquipment.PendingSlot).value));
    }

    [Fact]
    public void KeepOld_DropsThePendingLine_AndLeavesTheSlot()
    {
        (int type, float value) before = (SwordLine(1).type, SwordLine(1).value);
        Refresh(Sword, 1, 1);

        WeaponEnchantRefreshProto kept = ReplyProbe.Body<WeaponEnchantRefreshProto>(Refresh(Sword, 1, 3)[^1]);

        Assert.Equal((0, before.type, before.value), (kept.result, kept.curEnchant!.type, kept.curEnchant.value));
        Assert.Equal(0, probe.Player.enchantChange!.weaponId);
    }

    [Theory]
    [InlineData(Sword, 3, 1, ServerErrors.Locked)]      // rank 6 opens slots 1 and 2 only
    [InlineData(Sword, 1, 2, ServerErrors.BadRequest)]  // nothing pending to accept
    [InlineData(99, 1, 1, ServerErrors.BadRequest)]     // not owned
    public void Refused_ChangesNothing_AndAnswersTheCode(int weaponID, int slot, int type, int code)
    {
        List<PeerFrame> answer = Refresh(weaponID, slot, type);

        // Assert.Single makes the reply the sole frame, so a refusal may not tell any item count.
        Assert.Equal(code, ReplyProbe.Body<WeaponEnchantRefreshProto>(Assert.Single(answer)).result);
        Assert.Equal(5, PlayerWallet.Count(probe.Player, SampleTables.FragmentOf(Sword)));
    }

    [Fact]
    public void RollingAnotherSlot_WhileALineIsPending_IsRefused()
    {
        // Leaves a line pending on slot 1, which must be settled before slot 2 can roll.
        Refresh(Sword, 1, 1);

        Assert.Equal(ServerErrors.BadRequest, ReplyProbe.Body<WeaponEnchantRefreshProto>(Refresh(Sword, 2, 1)[^1]).result);
    }

    [Fact]
    public void RefreshAll_CostsTheRankColoursDiamonds_AndRerollsEveryOpenSlot()
    {
        List<PeerFrame> answer = probe.Ask(ProtoMsgDefine.C2S_WEAPONENCHANT_ALLREFRESH, new IntValueProto { value = Sword }, ProtoMsgDefine.S2C_WEAPONENCHANT_ALLREFRESH);

        // Rank 6 is blue (colour 3): 30 diamonds.
        Assert.Equal(SampleEquipment.Diamonds - 30, ReplyProbe.Body<IntValueProto>(answer[0]).value);
        WeaponEnchantAllRefreshProto all = ReplyProbe.Body<WeaponEnchantAllRefreshProto>(answer[^1]);
        Assert.Equal([1, 2], all.enchant.Select(line => line.id));
        // The lines told to the client must be the ones stored on the sword, not a separate roll.
        Assert.Equal(all.enchant.Select(line => (line.type, line.value)), new[] { SwordLine(1), SwordLine(2) }.Select(line => (line.type, line.value)));

        // One diamond under the price of 30, so the balance just fails.
        probe.Player.diamond = 29;
        Assert.Equal(ServerErrors.DiamondsShort, probe.Answer<WeaponEnchantAllRefreshProto, IntValueProto>(
            ProtoMsgDefine.C2S_WEAPONENCHANT_ALLREFRESH, new IntValueProto { value = Sword }, ProtoMsgDefine.S2C_WEAPONENCHANT_ALLREFRESH).result);
    }

    public void Dispose() => probe.Dispose();
}
