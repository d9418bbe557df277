/*
 * Opens the player info pop-up in the main scene and compares both its widgets and the text read
 * from the screen with the player's data. The tests write to the shared GameData first and call
 * Open afterwards, because the panel has to be filled from values that are already there. Expected
 * captions and limits come partly from the game's own configuration, so such checks follow that
 * data when it changes.
 */
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Widgets;

/// <summary>The player info pop-up of the product main scene, opened from the account bar and read as a person sees it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PlayerInfoPopUpTests : StaticStateTest
{
    private static PlayerInfoPanel Open(ScreenFixture f)
    {
        // Goes through the real button instead of showing the panel directly, then runs one frame
        // before the panel is read.
        f.Tap("UIMain/AccountPanel/TopAccountHead/PlayerInfoBtn");
        f.Host.RunFrame();
        return f.Shell.thePlayerInfoPopUp!;
    }

    /// <summary>
    /// Level 9 fits in the left sprite and hides the right one; from 10 on, left takes the tens and
    /// right the units, so 15 becomes 1 and 5.
    /// </summary>
    [Theory]
    [InlineData(9, "9", null)]
    [InlineData(10, "1", "0")]
    [InlineData(15, "1", "5")]
    public void VipLevel_UsesOneOrTwoDigitSprites_AndReadsAsOneNumber(int vipLevel, string left, string? right)
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        GameData.Instance.playerInfo.vipLevel = vipLevel;

        PlayerInfoPanel panel = Open(f);

        Assert.Equal(left, panel.vipLevelL!.SpriteName);
        Assert.Equal(right != null, panel.vipLevelR!.GameObject.ActiveSelf);
        if (right != null)
        {
            Assert.Equal(right, panel.vipLevelR.SpriteName);
        }
        // Checks the screen text as well, where the two sprites must read as one number on a line
        // of its own below VIP.
        Assert.Contains("\n   VIP\n   " + vipLevel + "\n", f.Screen().ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void StaminaAndRebornStones_AreShownAgainstTheirCeilings_AndTheBuyButtonIsLeftAsItIs()
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        C_PlayerInfo p = GameData.Instance.playerInfo;
        p.Stamina = 50;
        p.rebornTimes = 1;
        // The requirement is read from the configuration for one rebirth, matching rebornTimes,
        // and not written down as a number.
        int need = PlayerEXPConfigManager.GetRebornConfig(1).needRebornStoneNum;
        p.Items = new C_Items { Items = [new C_Item { type = 5, ItemID = HelperTools.RebornStoneID, Num = 10 }] };

        PlayerInfoPanel panel = Open(f);

        Assert.Equal("50 / 200", panel.SPLabel!.Text);
        // 50 of 200 is a quarter, which a float holds exactly, so comparing for equality works.
        Assert.Equal(0.25f, panel.SPSlider!.Value);
        Assert.Equal("10/" + need, panel.rebornStoneProgressBarLabel!.Text);
        // The float literal matters: 10 / need with two ints would cut the fraction off.
        Assert.Equal(10f / need, panel.rebornStoneProgressBarSlider!.Value);
        Assert.True(panel.SPPlusMark!.ActiveSelf);
    }

    [Fact]
    public void PlayerCard_ShowsEveryHoldingAndBothRecoveryTimes_EachUnderItsName()
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        C_PlayerInfo p = GameData.Instance.playerInfo;
        // The gem essence row takes its number from Energy, not from an entry in the item list.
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

        // The amounts 12, 45, 4, 300 and 7 all differ, so a number under the wrong caption cannot
        // pass.
        Open(f);

        string card = f.Screen().ToString();
        string Name(int itemId) => ItemConfigManager.GetItemConfig(itemId).name;
        // Both recovery rows are expected to show this same text at the stamina and items set
        // above.
        string recovery = LSCManager.GetLS(LSInfo.明天做);
        // Each caption must be followed directly by its value on the next line. The stone row is
        // matched only up to the slash, which leaves the required number open.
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
        // Pins the four names literally. The check above takes its captions from the
        // configuration, so it would still pass if an id pointed at a different item.
        Assert.Equal(["灵魂石", "宝石精华", "悬赏令", "秘石原石"],
            new[] { HelperTools.SoulStoneID, PlayerInfoPanelLayout.GemEssenceItemID, HelperTools.ChallengeTicketItemID, HelperTools.MysteryStoneOreID }.Select(Name));
    }
}
