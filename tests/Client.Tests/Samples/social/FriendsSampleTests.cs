using Testing;

namespace HeadlessClient.Tests;

/// <summary>The friends and mail sample: a friend's player card with the server's values, the mailbox's claim-all and delete-read.</summary>
[Collection(StaticsCollection.Name)]
public sealed class FriendsSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-friends-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void FriendsSample_ShowsTheFriendsCard_ThenClaimsEveryMailAndDeletesTheRead()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "friends.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        // The player card's realm badge reads as its tier, with no star for a realm without stars.
        SampleSteps.AssertShows("[#] 返回  <UIMain/Screens/FriendInfoPanelForEquipment/CloseBtn>\n   境界1阶\n   Brenna\n", text);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // Brenna, level 27: her card's life and level bonus come from the server's values for her.
        int card = text.IndexOf("<UIMain/Screens/FriendInfoPanelForEquipment/CloseBtn>", StringComparison.Ordinal);
        Assert.True(card >= 0, text);
        // The card is a pop-up: the friend screen beneath it is a covered layer and takes no taps.
        int shown = text.LastIndexOf("\n== ", card, StringComparison.Ordinal);
        string cardScreen = text[shown..text.IndexOf("\n> 点击", card, StringComparison.Ordinal)];
        Assert.Matches(@"\n   \(遮住: [^\n]*UIMain/Screens/FriendPanel[/,)]", cardScreen);
        Assert.DoesNotMatch(@"\[\d+\] [^\n]*<UIMain/Screens/FriendPanel/", cardScreen);
        Assert.Contains("   Brenna\n   等级: 27\n", text[card..], StringComparison.Ordinal);
        Assert.Contains("生命  13,500", text[card..], StringComparison.Ordinal);
        Assert.Contains("主角等级加成  27%", text[card..], StringComparison.Ordinal);
        Assert.DoesNotContain("PlaceHolder", text, StringComparison.Ordinal);
        // Her equipment card names the pieces she wears, her companion card the line-up she fields.
        morvik.FriendDetailProto sent = Peers.PlayerCards.Card(SampleData.SampleTables.SampleFriends().Single(f => f.name == "Brenna"));
        // Each card up to the next tap, its last line's end included.
        string equipment = text[card..(text.IndexOf("\n> 点击", card, StringComparison.Ordinal) + 1)];
        Assert.All(sent.weapons, piece => Assert.True(SampleScripts.ShowsLabel(equipment, EquipmentConfigManger.GetEquipmentConfig(piece.id).name), equipment));
        int retinueCard = text.IndexOf("<UIMain/Screens/FriendInfoPanelForRetinue/CloseBtn>", card, StringComparison.Ordinal);
        Assert.True(retinueCard > card, text);
        string retinues = text[retinueCard..(text.IndexOf("\n> 点击", retinueCard, StringComparison.Ordinal) + 1)];
        Assert.Contains("   Brenna\n   等级: 27\n", retinues, StringComparison.Ordinal);
        Assert.All(sent.retinueFormation, place => Assert.True(SampleScripts.ShowsLabel(retinues, RetinueConfigManger.GetRetinueConfig(place.retinueId).name), retinues));
        Assert.DoesNotContain("\n   " + EquipmentConfigManger.GetEquipmentConfig(sent.weapons[0].id).name + "\n", retinues, StringComparison.Ordinal);
        // The mail button's mark reads with its count after it: one unread mail.
        Assert.Contains("> 点击 邮箱 ● 1  <UIMain/FunctionMenu/MailBtn>", text, StringComparison.Ordinal);
        // The welcome mail's diamonds, then an empty mailbox.
        Assert.Contains("* 钻石 5150 (+150)", text, StringComparison.Ordinal);
        Assert.Empty(UIMain.Instance!.theMailBoxPanel!.theMailPropRoot!.mailBriefListCache);
    }
}
