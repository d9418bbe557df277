/*
 * Sends stone purchases and reborn requests through the probe, then checks the answer, the frames
 * pushed ahead of it and the player they changed. A reborn needs a level and a number of stones
 * that depend on the reborns already done, so the tests first write level, reborns and stones
 * straight into the player. The answer is read from the last frame, and pushes are looked up by
 * their message id. The last test also compares the login frames before and after the reborn, so
 * that what is pushed at once agrees with what a later login tells.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

/// <summary>The local game server's reborn: the stone purchase and the reborn itself, from its own copy of the player.</summary>
public sealed class RebornRepliesTests : IDisposable
{
    private readonly ReplyProbe probe;

    public RebornRepliesTests()
    {
        SampleTables.Install();
        probe = new();
    }

    public void Dispose() => probe.Dispose();

    private List<PeerFrame> BuyStones() => probe.Ask(ProtoMsgDefine.C2S_BUY_TIMES,
        new BuyTimesRequestProto { type = RebornReplies.StonePurchaseKind, cnt = 1 }, ProtoMsgDefine.S2C_BUY_TIMES);

    private List<PeerFrame> Reborn() => probe.Ask(ProtoMsgDefine.C2S_HUMAN_REBORN, new IntValueProto { value = 1 }, ProtoMsgDefine.S2C_HUMAN_REBORN_CHANGE);

    private int Stones() => PlayerWallet.Count(probe.Player, RebornReplies.RebornStoneID);

    [Fact]
    public void AStonePurchase_PaysItsDiamond_GivesFiftyStones_AndIsCappedForTheDay()
    {
        int allowed = SampleTables.RebornStonePurchases(0);
        // A purchase costs one diamond, so two are left after the loop, and the refusal that
        // follows cannot be for want of diamonds.
        probe.Player.diamond = allowed + 2;

        for (int i = 0; i < allowed; i++)
        {
            Assert.Equal(0, ReplyProbe.Body<BuyTimesResponseProto>(BuyStones()[^1]).result);
        }
        Assert.Equal(2, probe.Player.diamond);
        Assert.Equal(allowed * RebornReplies.StonesPerPurchase, Stones());
        Assert.Equal(ServerErrors.AtTheMost, ReplyProbe.Body<BuyTimesResponseProto>(BuyStones()[^1]).result);
        Assert.Equal(allowed * RebornReplies.StonesPerPurchase, Stones());
    }

    [Fact]
    public void AStonePurchase_WithoutTheDiamonds_IsRefused_AndGivesNothing()
    {
        probe.Player.diamond = 0;

        Assert.Equal(ServerErrors.DiamondsShort, ReplyProbe.Body<BuyTimesResponseProto>(BuyStones()[^1]).result);
        Assert.Equal(0, Stones());
    }

    /// <summary>
    /// The rows sit on the edges: one level short of 300, one stone short of 30, then both just
    /// met. The last one pays 30 of its 30 stones, leaves 0, and turns two reborns into three.
    /// </summary>
    [Theory]
    [InlineData(299, 50, false)]
    [InlineData(300, 29, false)]
    [InlineData(300, 30, true)]
    public void TheReborn_NeedsTheCapAndTheStones_AndPaysThemWithItsStamina(int level, int stones, bool done)
    {
        (probe.Player.lv, probe.Player.reborns) = (level, 2);
        PlayerWallet.Change(probe.Player, RebornReplies.RebornStoneID, stones, 5);
        int stamina = probe.Player.stamina;

        List<PeerFrame> frames = Reborn();

        RebornsResponseProto reply = ReplyProbe.Body<RebornsResponseProto>(frames[^1]);
        Assert.Equal(done, reply.result == 0);
        Assert.Equal(done ? 3 : 2, probe.Player.reborns);
        Assert.Equal(done ? stones - SampleTables.RebornStonesNeeded(2) : stones, Stones());
        Assert.Equal(done ? stamina + SampleTables.RebornStaminaRecovered : stamina, probe.Player.stamina);
        // The stamina push must be absent after a refusal, not merely carry the old amount.
        Assert.Equal(done, frames.Any(f => f.Id == ProtoMsgDefine.S2C_HUMAN_STAMINA_CHANGE));
    }

    [Fact]
    public void TheReborn_PaysItsTalentPointsToEveryPage_AndTellsTheClientBeforeItsAnswer()
    {
        (probe.Player.lv, probe.Player.reborns) = (300, 2);
        PlayerWallet.Change(probe.Player, RebornReplies.RebornStoneID, SampleTables.RebornStonesNeeded(2), 5);
        probe.Player.talentSkillSystem.Clear();
        probe.Player.talentSkillSystem.Add(new TalentSystemProto { tabId = 1, isEnabled = true, remainTalent = 30, totalTalent = 30 });
        // This page has spent 20 of its 30 points, so adding to what remains can be told apart
        // from refilling it to the total. It is also not the enabled page, and is still paid.
        probe.Player.talentSkillSystem.Add(new TalentSystemProto { tabId = 2, isEnabled = false, remainTalent = 10, totalTalent = 30 });

        List<PeerFrame> frames = Reborn();

        int pushed = frames.FindIndex(f => f.Id == ProtoMsgDefine.S2C_TAlENT_CHANGE);
        // At least 0 means the push was found, and at most Count - 2 keeps it ahead of the answer,
        // which is the last frame.
        Assert.InRange(pushed, 0, frames.Count - 2);
        TalentChangeProto change = ReplyProbe.Body<TalentChangeProto>(frames[pushed]);
        int points = SampleTables.RebornTalentPoints;
        // The two remainders grow by the same points from 30 and 10, while humanTalent carries the
        // total of one page, not the sum of both.
        Assert.Equal((30L + points, 10L + points, 30L + points), (change.firstTabRemain, change.sencondTabRemain, change.humanTalent));
        Assert.All(probe.Player.talentSkillSystem, page => Assert.Equal(30 + points, page.totalTalent));
    }

    /// <summary>What each reborn opens, as the unlock rows of those functions ask.</summary>
    public static TheoryData<int, int[]> RebornOpenings => new()
    {
        { 0, [FunctionIds.Goblin, FunctionIds.DeathMode] },
        { 1, [FunctionIds.TalentTab, FunctionIds.HuiYin, FunctionIds.FastImprovementRetinue] },
        { 2, [] },
        { 3, [FunctionIds.FastImprovementEquipment, FunctionIds.FastImprovementRecentGot, FunctionIds.FastImprovementMainMenu, FunctionIds.AdvancedTalent, FunctionIds.OffLineEquipmentSet, FunctionIds.PeakEquipmentSet] },
    };

    /// <summary>
    /// The level is set to 100 × (reborns + 1), so 100, 200, 300 and 400 for the four rows, and the
    /// wallet gets the stones that reborn asks for. The row with two reborns lists nothing, and so
    /// expects that no opening is pushed.
    /// </summary>
    [Theory]
    [MemberData(nameof(RebornOpenings))]
    public void EachReborn_OpensWhatItsUnlockRowsAskFor_WhichTheLoginKeepsClosedBeforeIt(int reborns, int[] opens)
    {
        (probe.Player.lv, probe.Player.reborns) = (100 * (reborns + 1), reborns);
        PlayerWallet.Change(probe.Player, RebornReplies.RebornStoneID, SampleTables.RebornStonesNeeded(reborns), 5);
        // Builds the login frames afresh at each call, so the same question can be put before and
        // after the reborn. A function counts as open when a lock push names it with a true value.
        bool OpenAtLogin(int function) => LocalServerReplies.Login(probe.Player).Where(f => f.Id == ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE)
            .Any(f => ReplyProbe.Body<FunctionLockChangeProto>(f).functions.Any(open => open.intValue == function && open.boolValue));
        Assert.All(opens, function => Assert.False(OpenAtLogin(function)));
        // The first reborn opens Goblin, so it is closed here in the first row and already open in
        // the later ones.
        Assert.Equal(reborns >= SampleTables.GoblinReborns, OpenAtLogin(FunctionIds.Goblin));

        List<PeerFrame> frames = Reborn();

        Assert.Equal(0, ReplyProbe.Body<RebornsResponseProto>(frames[^1]).result);
        List<int> opened = [.. frames.Where(f => f.Id == ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE).SelectMany(f => ReplyProbe.Body<FunctionLockChangeProto>(f).functions).Select(open => open.intValue)];
        // Compares order as well as content, so an extra, repeated or reordered opening fails.
        Assert.Equal(opens, opened);
        Assert.All(opens, function => Assert.True(OpenAtLogin(function)));
        Assert.True(OpenAtLogin(FunctionIds.Goblin));
    }
}
