/*
 * Checks how GameData applies server replies to the player profile it holds: sign-in days, the
 * monthly reset, month cards and diamond packs. Each test puts data on the profile behind
 * GameData.Instance, calls one Apply or Reset method and reads the changed objects back. Since
 * that instance is static, the class belongs to a collection whose classes do not run in parallel.
 */
using Engine;
using Testing;

namespace Game.Tests.Model;

/// <summary>Sign replies, the month's reset, month-card and diamond purchases on the profile.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SignInAndCardChangeTests : StaticStateTest
{
    /// <summary>
    /// Returns the same object it stores on the profile, so a test sees GameData's changes through
    /// its own reference. Day 1 starts in state 2 and day 2 in the default 0, which makes a change
    /// to the wrong day visible.
    /// </summary>
    private static C_ContSign Calendar()
    {
        var sign = new C_ContSign { signMonth = 11, signNum = 1, lastSignDay = 10 };
        sign.contSignDetailList.Add(new C_ContSignDetail { day = 1, isGottenState = 2 });
        sign.contSignDetailList.Add(new C_ContSignDetail { day = 2, vipLevel = 3 });
        GameData.Instance.playerInfo.ContSign = sign;
        return sign;
    }

    [Fact]
    public void SignReply_SetsCountersAndTheClaimedDay()
    {
        C_ContSign sign = Calendar();

        GameData.Instance.ApplyContSignResponse(new C_ContSignResponse { lastSignDay = 11, signNum = 2, isGotten = 1 }, claimedDay: 2);

        // Claimed day 2 is the entry at index 1 and takes the reply's isGotten of 1; day 1 keeps
        // its 2.
        Assert.Equal((11, 2, 2, 1), (sign.lastSignDay, sign.signNum, sign.contSignDetailList[0].isGottenState, sign.contSignDetailList[1].isGottenState));
    }

    [Fact]
    public void SignReply_ForADayOutsideTheCalendar_IsLoggedAndSkipped()
    {
        C_ContSign sign = Calendar();
        using var cap = Log.Capture();

        // The calendar has only two days, so day 40 matches no entry: the states stay 2 and 0, and
        // one warning replaces an index failure.
        GameData.Instance.ApplyContSignResponse(new C_ContSignResponse { lastSignDay = 11, signNum = 2, isGotten = 1 }, claimedDay: 40);

        Assert.Equal(new[] { 2, 0 }, sign.contSignDetailList.Select(day => day.isGottenState));
        Assert.Single(cap.Lines(LogLevel.Warning));
    }

    [Fact]
    public void MonthReset_ClearsEveryDay()
    {
        C_ContSign sign = Calendar();

        GameData.Instance.ResetContSign(signMonth: 12, signNum: 0);

        Assert.Equal((12, 0, "0,0"), (sign.signMonth, sign.signNum, string.Join(",", sign.contSignDetailList.Select(day => day.isGottenState))));
    }

    [Fact]
    public void MonthCard_MovesEveryHeldEntryOfItsId_AndAddsNoneForACardNotListed()
    {
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // Id 2 is listed twice on purpose: both entries must take the new date, not just the first
        // match.
        player.vipMonthInfoList = new List<C_VIPMonthInfo> { new(2, 200, 0, false), new(1, 100, 0, false), new(2, 250, 0, false) };
        using var cap = Log.Capture();

        GameData.Instance.ApplyBuyMonthCard(new C_BuyMonthCardResponse { id = 2, DueDate = 900 });
        GameData.Instance.ApplyBuyMonthCard(new C_BuyMonthCardResponse { id = 4, DueDate = 950 });

        // The due date replaces the old one and is not added to it: 200 and 250 both become 900.
        // Card 4 is neither added nor logged.
        Assert.Equal(new[] { (2, 900L), (1, 100L), (2, 900L) }, player.vipMonthInfoList.Select(card => (card.id, card.vipLastDate)));
        Assert.Empty(cap.Entries);
    }

    [Fact]
    public void DiamondPack_IsRememberedOnce()
    {
        GameData.Instance.ApplyBuyDiamond(new C_BuyDiamandResponse { amount = 6 });
        // The same amount again must not add a second 6 to the list.
        GameData.Instance.ApplyBuyDiamond(new C_BuyDiamandResponse { amount = 6 });

        Assert.Equal(new[] { 6 }, GameData.Instance.playerInfo.doubleAmountEverBoughtList);
    }
}
