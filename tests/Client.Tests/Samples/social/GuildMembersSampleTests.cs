using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The guild members sample, as the veteran: friend requests refused at once, a member's detail over
/// a list that refuses a tap while it is open, and a friend request from it, a vice master dismissed, a member kicked, the mastership handed over and
/// an impeachment the server refuses.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class GuildMembersSampleTests : StaticStateTest
{
    private const string Members = "<UIMain/Screens/GuildPanel/InGuild/Affair/Members/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-guildmembers-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void GuildMembersSample_RunsEveryMemberAction_AndTheServerRefusesTheImpeachment()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");
        (int code, string text, string errors) = SampleScripts.Run(folder, "guildmembers.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // Refuse-all leaves no request, on the screen and in the relation.
        int refused = text.IndexOf("> 点击 全部拒绝", StringComparison.Ordinal);
        Assert.True(refused > 0, text);
        Assert.DoesNotContain("Corvin", text[refused..], StringComparison.Ordinal);
        // Lumi's detail card, then the friend request it sends.
        int detail = text.IndexOf(Members + "DetailPopUp/CloseBtn>", refused, StringComparison.Ordinal);
        Assert.True(detail > refused, text);
        // Open, it covers the affairs (the list and the tabs), the navigation and the menu, and keeps its own buttons.
        string card = text[text.LastIndexOf("\n== ", detail, StringComparison.Ordinal)..text.IndexOf("\n== ", detail, StringComparison.Ordinal)];
        Assert.Matches(@"\(遮住: [^\n]*InGuild/Affair, [^\n]*UIMain/NavBar, [^\n]*UIMain/FunctionMenu\)", card);
        Assert.DoesNotContain(Members + "List/", card, StringComparison.Ordinal);
        // Her player card in its companion version lies over the detail, whose buttons it covers,
        // and names the line-up the server sent for her.
        int retinueCard = text.IndexOf("<UIMain/Screens/FriendInfoPanelForRetinue/CloseBtn>", detail, StringComparison.Ordinal);
        Assert.True(retinueCard > detail, text);
        string companions = text[text.LastIndexOf("\n== ", retinueCard, StringComparison.Ordinal)..(text.IndexOf("\n> ", retinueCard, StringComparison.Ordinal) + 1)];
        Assert.DoesNotContain(Members + "DetailPopUp/", companions, StringComparison.Ordinal);
        morvik.BriefPlayerProto lumi = SampleData.SampleTables.OtherPlayers().Single(p => p.name == "Lumi");
        Assert.All(Peers.PlayerCards.Card(lumi).retinueFormation, place =>
            Assert.True(SampleScripts.ShowsLabel(companions, RetinueConfigManger.GetRetinueConfig(place.retinueId).name), companions));
        Assert.True(text.IndexOf("提示: 邀请已发送", retinueCard, StringComparison.Ordinal) > retinueCard, text);
        // Each change asks first; the dismissal says so; after the kick Milo is gone and Lumi a member.
        int dismissed = text.IndexOf("罢免成功", detail, StringComparison.Ordinal);
        Assert.True(text.IndexOf("提示: 确定要罢免他吗", detail, StringComparison.Ordinal) is > 0 and var ask && ask < dismissed, text);
        int kick = text.IndexOf("提示: 确定要踢掉他吗", dismissed, StringComparison.Ordinal);
        Assert.True(kick > dismissed, text);
        int handOver = text.IndexOf("提示: 您要将其任命为会长吗", kick, StringComparison.Ordinal);
        Assert.True(handOver > kick, text);
        Assert.DoesNotContain("Milo", text[kick..handOver][text[kick..handOver].IndexOf("> 点击 确定", StringComparison.Ordinal)..], StringComparison.Ordinal);
        // Handed over: the affairs page reopens with the member's rights (leave, no disband).
        string after = text[handOver..];
        Assert.Contains("<UIMain/Screens/GuildPanel/InGuild/Affair/Info/QuitBtn>", after, StringComparison.Ordinal);
        Assert.Contains(Members + "List/Rows/Member0/ImpeachBtn>", after, StringComparison.Ordinal);
        // The master was online today: the server refuses with its reason, not a locked function.
        Assert.Contains("警告: 会长离线未满三天，不能弹劾", after, StringComparison.Ordinal);
        Assert.DoesNotContain("功能未开启", after, StringComparison.Ordinal);
        C_UnionDetail guild = GameData.Instance.unionDetailCache!;
        Assert.Equal(["Lumi", "Veteran"], guild.memberList.OrderBy(member => member.type).Select(member => member.name));
        Assert.Empty(GameData.Instance.Relation!.beFriendRequests!.players);
    }
}
