/*
 * Feeds broadcasts to the marquee as server messages and asks it for its next line by hand.
 * Received builds a message and Drain handles it, which fills the broadcast list;
 * AskForNewBroadCast then picks from that list, and the tests read the line objects under the
 * content root.
 */
using morvik;
using Game.Tests.Net.Dispatch;
using Testing.Screens;
using static ProtoMsgDefine;

namespace Game.Tests.Features.Social;

/// <summary>The marquee made with the main scene: which broadcast it plays, how fast, and that a removed one never plays.</summary>
public sealed class BroadCastTests : DispatchTest
{
    private readonly ScreenFixture f;

    public BroadCastTests()
    {
        f = ScreenFixture.MainScene();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The negative start time makes the broadcast due at once, and playNum 1 allows it a single
    /// play.
    /// </summary>
    private static BroadcastProto Due(int id) => new() { id = id, startTime = -1000, playNum = 1, content = "line " + id };

    private static List<string> Lines(BroadCastManager manager) =>
        [.. manager.broadCastContentRoot!.Children.Select(line => line.Name)];

    [Fact]
    public void ARemovedBroadcast_IsNeverPlayed()
    {
        BroadCastManager manager = Assert.IsType<BroadCastManager>(BroadCastManager.Instance);
        var world = new WorldBroadcastProto();
        world.broadcasts.Add(Due(1));
        // Broadcast 1 is removed before the first ask, so only 2 is left to play.
        Drain(Received(S2C_BROADCAST, world), Received(S2C_BROADCAST_ADD, Due(2)), Received(S2C_BROADCAST_REMOVE, new IntValueProto { value = 1 }));

        manager.AskForNewBroadCast();
        // Broadcast 2 has had its one play, so this ask must start no second line.
        manager.AskForNewBroadCast();

        C_Broadcast played = Assert.Single(GameData.Instance.broadCastList);
        Assert.Equal(2, played.BroadcastID);
        Assert.Equal(1, played.currentPlayedTimes);
        Assert.Single(Lines(manager));
        Assert.Equal(1, manager.recentInAnimationNum);
    }

    [Theory]
    [InlineData(3, "Speed_110")]
    [InlineData(15, "Speed_200")]
    public void LineSpeed_GrowsWithTheBroadcastsDue_UpToTheCap(int due, string name)
    {
        BroadCastManager manager = BroadCastManager.Instance!;
        var world = new WorldBroadcastProto();
        world.broadcasts.AddRange(Enumerable.Range(1, due).Select(Due));
        Drain(Received(S2C_BROADCAST, world));

        manager.AskForNewBroadCast();

        // A line is named after its speed, so the name alone tells the speed chosen.
        Assert.Equal([name], Lines(manager));
    }

    [Fact]
    public void NothingDue_NoLineStarts_AndTheBackStaysHidden()
    {
        BroadCastManager manager = BroadCastManager.Instance!;
        // These frames give the marquee time to start a line by itself before it is asked.
        for (int i = 0; i < 10; i++)
        {
            f.Host.RunFrame();
        }
        manager.AskForNewBroadCast();

        Assert.Empty(Lines(manager));
        Assert.False(manager.blackBack!.ActiveSelf);
    }
}
