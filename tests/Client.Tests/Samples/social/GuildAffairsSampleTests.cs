using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The veteran runs guilds: disbands its own, finds and joins the open one, leaves it, founds a new one and staffs it, and talks in its channel.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GuildAffairsSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-guildaffairs-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void GuildAffairsSample_DisbandsJoinsLeavesFoundsAppointsAndChats()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string text, string errors) = SampleScripts.Run(folder, "guildaffairs.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        SampleScreenCheck.AssertReadable(text, errors);
        // Each step's screen, in order: disbanded, applied and withdrawn, the search result, left, refused for a day, founded,
        // one applicant taken, the other refused, the taken one appointed (the log, then the redrawn list), the new notice, the guild line.
        string[] steps =
        [
            "解散公会  <UIMain/Screens/GuildPanel/InGuild/Affair/Info/RetireBtn>",
            "提示: 已解散公会",
            "撤销  <UIMain/Screens/GuildPanel/NotInGuild/Guilds/Rows/Prop0-0/WithdrawBtn>",
            "申请  <UIMain/Screens/GuildPanel/NotInGuild/Guilds/Rows/Prop0-0/ApplyBtn>",
            "[#] 申请  <UIMain/Screens/GuildPanel/NotInGuild/SearchPopUp/Result/ApplyBtn>",
            "退出公会  <UIMain/Screens/GuildPanel/InGuild/Affair/Info/QuitBtn>",
            "提示: 已退出公会，24小时内不能加入新的公会",
            "警告: 退出公会后24小时内不能加入新的公会",
            "* 钻石 17500 (-2500)",
            "   Dawnfall\n   Lv.1\n",
            "   已处理\n   Milo\n   0转\n   已处理\n",
            "Lumi加入了公会",
            "Lumi成为了副会长",
            "   副会长\n   Lumi\n",
            "   会长: Veteran\n   对内公告: 每晚八点打首领\n",
            "] 修改对内公告  <UIMain/Screens/GuildPanel/InGuild/Affair/Info/EditNoticeBtn>\n",
            "] 修改对外公告  <UIMain/Screens/GuildPanel/InGuild/Affair/Info/EditRecruitmentBtn>\n",
            // The guild channel's tab is lit, and reads so.
            "] 当前 公会  <UIMain/Screens/ChatPanel/Tabs/GuildBtn>",
            "1. 【公会】 Veteran：Hello guild  <UIMain/Screens/ChatPanel/Content/Lines/Line0>",
            "2. 【公会】 Aria：新人你好，一起冒险吧！  <UIMain/Screens/ChatPanel/Content/Lines/Line1>",
        ];
        SampleSteps.AssertInOrder(text, steps);
        // The founded guild holds the veteran as master and the appointed vice master; the guild line cost nothing.
        C_UnionDetail guild = GameData.Instance.unionDetailCache!;
        Assert.Equal("Dawnfall", guild.unionName);
        Assert.Equal(1, guild.GetTargetPlayerPosition(3101));
        Assert.Equal(17500, GameData.Instance.playerInfo.Diamond);
    }
}
