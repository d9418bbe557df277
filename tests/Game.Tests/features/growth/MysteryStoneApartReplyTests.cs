/*
 * Calls the one-key apart handler directly, without the dispatcher, and checks that a refusal
 * changes the stones just as a success does but shows a different box title.
 */
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Growth;

[Collection(StaticsCollection.Name)]
public sealed class MysteryStoneApartReplyTests : StaticStateTest
{
    [Theory]
    [InlineData(0, "分解获得")]
    [InlineData(5, "警告")]
    public void BreakDownReply_AppliesTheStoneCountsItCarries_RefusedOrNot_AndOnlyASuccessTellsTheGain(int result, string boxTitle)
    {
        using var f = new ScreenFixture();
        f.Player.mysteryStoneInfoList = [new C_MysteryStoneInfo { id = 8, stoneID = 700, num = 3 }, new C_MysteryStoneInfo { id = 9, stoneID = 701, num = 2 }];
        var reply = new C_MysteryStoneOneBtnApartResultResponse { result = result, apartNum = 3, mysteryStoneOreNum = 30 };
        // Stone 8 falls to 0 and must leave the list, while stone 9 is not mentioned and must
        // stay.
        reply.changeInfoList.Add(new C_MysteryStoneInfo { id = 8, stoneID = 700, num = 0 });

        NetReceiverHandler.instance.HandleMysteryStoneOneKeyApart(reply);

        Assert.Equal([9], f.Player.mysteryStoneInfoList.Select(s => s.id));
        Assert.Equal(boxTitle, f.Shell.thePopUpPanel!.titleLabel!.Text);
    }
}
