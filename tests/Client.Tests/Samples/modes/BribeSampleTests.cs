using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The belief board's monster bribed instead of fought: the server's price and reward, and the board without it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BribeSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-bribe-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void BribeSample_PaysTheBribe_TakesItsReward_AndTheMonsterLeavesTheBoard()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "bribe.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        int bribed = SampleSteps.AssertInOrder(text,
        [
            "   怪物\n",
            "有一位噩梦骷髅王审视此地",
            "[#] 贿赂  <UIMain/Screens/PreachingPanel/MonsterPopUp/BribeBtn>",
            "> 点击 贿赂  <UIMain/Screens/PreachingPanel/MonsterPopUp/BribeBtn>",
            $" (-{BeliefBoardReplies.BribeDiamonds}) | {TickerItems.Item(BeliefBoardReplies.FightRewardItemID)} {BeliefBoardReplies.BribeReward} (+{BeliefBoardReplies.BribeReward})",
            // The counter stays on the block, whose building is offered.
            "<UIMain/Screens/PreachingPanel/BuildPopUp/BuildBtn>",
        ]);
        // No fight was played, and the board no longer shows the monster.
        Assert.DoesNotContain("== Stage", text, StringComparison.Ordinal);
        Assert.DoesNotContain("   怪物\n", text[bribed..], StringComparison.Ordinal);
    }
}
