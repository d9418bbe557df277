using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Growth;

[Collection(StaticsCollection.Name)]
public sealed class MysteryStoneApartReplyTests : StaticStateTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 3)]
    public void BreakDownReply_ChangesTheStonesOnlyOnSuccess(int result, int stonesLeft)
    {
        using var f = new ScreenFixture();
        f.Player.mysteryStoneInfoList = [new C_MysteryStoneInfo { id = 8, stoneID = 700, num = 3 }];
        var reply = new C_MysteryStoneOneBtnApartResultResponse { result = result, apartNum = 3, mysteryStoneOreNum = 30 };
        reply.changeInfoList.Add(new C_MysteryStoneInfo { id = 8, stoneID = 700, num = 0 });

        NetReceiverHandler.instance.HandleMysteryStoneOneKeyApart(reply);

        Assert.Equal(stonesLeft, f.Player.mysteryStoneInfoList.Where(s => s.id == 8).Sum(s => s.num));
    }
}
