using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Widgets;

/// <summary>The player info pop-up of the product main scene, opened from the account bar and read as a person sees it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PlayerInfoPopUpTests : StaticStateTest
{
    [Fact]
    public void PlayerCard_ShowsEveryHoldingAndBothRecoveryTimes_EachUnderItsName()
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        C_PlayerInfo p = GameData.Instance.playerInfo;
        p.Energy = 45;
        p.Items = new C_Items
        {
            Items =
            [
                new C_Item { type = 5, ItemID = HelperTools.SoulStoneID, Num = 12 },
                new C_Item { type = 5, ItemID = HelperTools.ChallengeTicketItemID, Num = 4 },
                new C_Item { type = 5, ItemID = HelperTools.MysteryStoneOreID, Num = 300 },
                new C_Item { type = 5, ItemID = HelperTools.RebornStoneID, Num = 7 },
            ],
        };

        f.Tap("UIMain/AccountPanel/TopAccountHead/PlayerInfoBtn");

        f.Host.RunFrame();
        string card = f.Screen().ToString();
        string Name(int itemId) => ItemConfigManager.GetItemConfig(itemId).name;
        string recovery = LSCManager.GetLS(LSInfo.明天做);
        Assert.All(
            new (string Caption, string Value)[]
            {
                (Name(HelperTools.SoulStoneID), "12"),
                (Name(PlayerInfoPanelLayout.GemEssenceItemID), "45"),
                (Name(HelperTools.ChallengeTicketItemID), "4"),
                (Name(HelperTools.MysteryStoneOreID), "300"),
                (LSCManager.GetLS(LSInfo.体力恢复), recovery),
                (PlayerInfoPanelLayout.FullRecoveryCaption, recovery),
                // The reborn-stone row under the stones' own name, not the reborn count's.
                (LSCManager.GetLS(LSInfo.转生石), "7/"),
            },
            row => Assert.Contains("\n   " + row.Caption + "\n   " + row.Value, card, StringComparison.Ordinal));
        Assert.Equal(["灵魂石", "宝石精华", "悬赏令", "秘石原石"],
            new[] { HelperTools.SoulStoneID, PlayerInfoPanelLayout.GemEssenceItemID, HelperTools.ChallengeTicketItemID, HelperTools.MysteryStoneOreID }.Select(Name));
    }
}
