/*
 * Tests stone gambling from both ends: the panel that replays results, gates buttons by VIP level
 * and writes the summary, and the local server code that draws and composes stones. Panel tests
 * get a fixture from Open and dispose of it themselves; server tests call the reply builders on a
 * sample player and decode the last frame returned. Random draws use a fixed seed so that a run
 * can be repeated.
 */
using morvik;
using Peers;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Growth.Stones;

[Collection(StaticsCollection.Name)]
public sealed class GambleStonePanelTests : StaticStateTest
{
    [Fact]
    public void TenGambleReply_ReplaysOneMasterListPerStep_ThenUnblocks()
    {
        using ScreenFixture f = Open(vip: 4);
        GambleStonePanel panel = f.Panel<GambleStonePanel>()!;
        // The whole-number division raises the unlocked count slowly: 1 for the first two lists, 2
        // from the third, 4 from the ninth on. The last list therefore leaves four masters
        // unlocked.
        List<List<C_GambleStoneMasterInfo>> lists = [.. Enumerable.Range(1, 10).Select(n => Masters(unlocked: Math.Min(5, 1 + (n / 3))))];
        List<C_Item> rewards = [.. Enumerable.Range(0, 10).Select(_ => new C_Item { ItemID = SampleData.SampleTables.StoneOf(5), type = 15, Num = 1 })];

        panel.OnGambleStoneServerConfirmed(lists, rewards, 0);

        Assert.True(f.Shell.theBafflePlatePanel!.ActiveSelf);
        // Just over one 0.3 second step, so exactly one of the ten lists has been taken.
        f.Host.RunFrame(0.31f);
        Assert.Equal(9, panel.gambleMasterInfoQueue.Count);
        for (int i = 0; i < 9; i++)
        {
            f.Host.RunFrame(0.3f);
        }
        // The nine further steps have used up the queue, but the last list still gets its full
        // time on screen; one more step ends the replay and lifts the input block.
        Assert.True(panel.inAnimation);
        f.Host.RunFrame(0.3f);
        Assert.False(panel.inAnimation);
        Assert.False(f.Shell.theBafflePlatePanel.ActiveSelf);
        // Index 3 is the fourth master, the highest one that the final list unlocks.
        Assert.True(panel.gambleMasters[3]!.GetComponent<Engine.UI.UIButton>()!.IsEnabled);
    }

    [Theory]
    [InlineData(3, "TenBtn", false)]
    [InlineData(3, "OneKeyBtn", false)]
    [InlineData(4, "TenBtn", true)]
    [InlineData(8, "SummonBtn", false)]
    [InlineData(9, "SummonBtn", true)]
    public void VipGates_TenAndOneKeyAtFour_SummonAtNine(int vip, string button, bool allowed)
    {
        using ScreenFixture f = Open(vip);

        f.TapOnScreen("GambleStonePanel/" + button);

        // A refused tap opens the VIP panel and an allowed one does not.
        Assert.Equal(!allowed, f.Shell.theVIPHoneyTrapPanel!.GameObject.ActiveSelf);
        if (button == "SummonBtn" && allowed)
        {
            // Summoning asks for confirmation first, so its request is sent only after this call;
            // the other buttons send on the tap.
            f.Shell.thePopUpPanel!.OnConfirmBtnClicked();
        }
        Assert.Equal(allowed ? 1 : 0, SentRequests.TakeQueued().Count);
    }

    [Fact]
    public void OneKeySummary_NamesTheLastMythicStone_AndCountsDrawsAndRarities()
    {
        using ScreenFixture f = Open(vip: 4);
        // TryAdd leaves an existing entry alone, so the old text has to be removed first. The
        // replacement prints the six arguments bare, which makes each one checkable.
        LSCManager.ScriptConfigDic.Remove(844);
        LSCManager.ScriptConfigDic.TryAdd(844, new LSCManager.ScriptConfig { ID = 844, Description = "{0}|{1}|{2}|{3}|{4}|{5}" });
        ItemConfigManager.GetItemConfig(SampleData.SampleTables.StoneOf(8)).name = "M";
        // The last four numbers count rarities 7, 6, 5 and 4: one, none, two and one. Rarity 8
        // gives the name instead of a count, and item 21 is no stone, so it adds to no rarity.
        int[] drawn = [8, 5, 5, 7, 4, 8];
        List<C_Item> rewards = [.. drawn.Select(r => new C_Item { ItemID = SampleData.SampleTables.StoneOf(r), type = 15, Num = 1 }), new C_Item { ItemID = 21, type = 21, Num = 3 }];

        Assert.Equal("M|7|1|0|2|1", GambleStonePanel.SummaryText(rewards, 1));
    }

    [Fact]
    public void Server_SingleGambleSpendsOre_AddsTheDrawnStone_AndTenNeedsVip()
    {
        EnterGameCharProto player = LocalServerReplies.Player();
        int ore = PlayerWallet.Count(player, SampleData.SampleTables.StoneOre);
        int stones = player.MysteryStone!.msInfo.Count;

        List<PeerFrame> frames = GambleStoneReplies.Gamble(player, new GambleStoneRequestProto(), new Random(1));

        var answer = SentRequests.Decode<GambleStoneResponseProto>(frames[^1]);
        Assert.Equal(0, answer.result);
        Assert.Single(answer.reward);
        Assert.Equal(ore - SampleData.SampleTables.GambleOrePrice, PlayerWallet.Count(player, SampleData.SampleTables.StoneOre));
        Assert.Equal(stones + 1, player.MysteryStone.msInfo.Count);
        Assert.Single(answer.gsMaster);
        // The ten-draw request is refused as locked for the same player whose single draw went
        // through.
        Assert.Equal(ServerErrors.Locked, SentRequests.Decode<GambleStoneResponseProto>(GambleStoneReplies.Gamble(player, new GambleStoneRequestProto { isTenGamble = true }, new Random(1))[^1]).result);
    }

    [Fact]
    public void Server_ComposesSixFreeStonesOfOneRarity_AndRefusesMixedOnes()
    {
        EnterGameCharProto player = LocalServerReplies.Player();
        List<int> epic = [.. player.MysteryStone!.msInfo.Where(s => s.stoneId == SampleData.SampleTables.StoneOf(5)).Take(6).Select(s => s.id)];
        // Five stones are shared with the uniform set. Trying the mixed set first also shows that
        // a refusal uses up nothing, since the same five are still there for the successful call.
        List<int> mixed = [.. epic.Take(5), player.MysteryStone.msInfo.First(s => s.stoneId == SampleData.SampleTables.StoneOf(6)).id];

        Assert.Equal(ServerErrors.BadRequest, SentRequests.Decode<StoneComposeProto>(StoneReplies.Compose(player, mixed, new Random(1))[^1]).result);
        var made = SentRequests.Decode<StoneComposeProto>(StoneReplies.Compose(player, epic, new Random(1))[^1]);

        Assert.Equal(0, made.result);
        // Six stones of rarity 5 become rarity 6, and the six used are gone from the player's
        // stones.
        Assert.All(made.stoneInfo, s => Assert.Equal(SampleData.SampleTables.StoneOf(6), s.stoneId));
        Assert.DoesNotContain(player.MysteryStone.msInfo, s => epic.Contains(s.id));
    }

    /// <summary>
    /// The caller owns the returned fixture and has to dispose of it. VIP level and masters are set
    /// before the panel opens, and the queue is emptied afterwards so that request counts start at
    /// zero.
    /// </summary>
    private static ScreenFixture Open(int vip)
    {
        ScreenFixture f = StoneFixture.Create(100);
        f.Player.vipLevel = vip;
        f.Player.gambleStoneMasterInfoList = Masters(unlocked: 1);
        f.Open<GambleStonePanel>(UIState.GambleStoneState);
        SentRequests.TakeQueued();
        return f;
    }

    /// <summary>
    /// Builds masters 1 to 5, the first of them unlocked up to the given number.
    /// </summary>
    private static List<C_GambleStoneMasterInfo> Masters(int unlocked) =>
        [.. Enumerable.Range(1, 5).Select(id => new C_GambleStoneMasterInfo { ID = id, isUnlock = id <= unlocked })];
}
