using Peers;

namespace HeadlessClient.Tests;

/// <summary>
/// The belief board's monster sample: a controlled die walks onto the monster, which is fought in
/// the battle scene; its own process, since a battle plays only as its process's first.
/// </summary>
public sealed class MonsterSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-monster-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task MonsterSample_WalksOntoTheMonster_FightsIt_AndComesBackToTheBoardWithoutIt()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "monster.txt", 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The die turned down from 1 wraps to 6, which reaches the monster's block.
        Assert.Contains("有一位噩梦骷髅王审视此地", text, StringComparison.Ordinal);
        // The fight in the battle scene, its reward, and the board again without the monster.
        int fight = text.IndexOf("== Stage001_2\n", StringComparison.Ordinal);
        Assert.True(fight > 0, text);
        string after = text[fight..];
        Assert.Contains($"* {TickerItems.Item(BeliefBoardReplies.FightRewardItemID)} {BeliefBoardReplies.FightReward} (+{BeliefBoardReplies.FightReward})", after, StringComparison.Ordinal);
        string board = after[after.LastIndexOf("<UIMain/Screens/PreachingPanel/BuildBtn>", StringComparison.Ordinal)..];
        Assert.Contains("   我\n", board, StringComparison.Ordinal);
        Assert.DoesNotContain("   怪物\n", board, StringComparison.Ordinal);
    }
}
