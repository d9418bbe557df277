/*
 * Drives the guild panel through taps and server replies and checks what it then shows and sends.
 * Tests outside a guild start from OpenList, tests inside one from OpenGuild, and widgets are read
 * by their path under Panel or through the panel's own fields. Taking the queued requests also
 * empties the queue, so the next check starts clean. RowOf finds a row by the guild id it caches,
 * which keeps those checks independent of the sort order.
 */
using morvik;
using Testing;
using static ProtoMsgDefine;

namespace Game.Tests.Features.Social.Guild;

/// <summary>
/// The guild screen's entry and the not-in-guild view: the list by level, full guilds, the apply
/// and withdraw flip of a row and its search result, the create checks in their order, and the
/// in-guild view's pages and marks.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class GuildShellTests : GuildScreenTest
{
    private const string Rows = "NotInGuild/Guilds/Rows/";

    [Fact]
    public void List_HighestLevelFirst_AFullGuildHasNoButton_EvenWhenAppliedTo()
    {
        // Applied for before the list arrives, so guild 2 has a reason to show its withdraw
        // button; being full, 10 of 10, must win over that.
        Profile.unionInfo!.unionApplyIDList.Add(2);
        OpenList(Summary(1, 1, 3), Summary(2, 1, 10), Summary(3, 3, 1));

        Assert.Equal(UIState.GuildState, F.Shell.RecentUISTate);
        Assert.True(Shown("NotInGuild"));
        Assert.False(Shown("InGuild"));
        // Prop0-0 is the first row: guild 3 leads with level 3 although it was sent last.
        Assert.Equal("G3", F.FindOnScreen(Panel + Rows + "Prop0-0/Name")!.GetComponent<Engine.UI.UILabel>()!.Text);
        // Guild 2 is at its level-1 capacity of 10.
        GuildPanelExistingGuildProp full = RowOf(2);
        Assert.True(full.alreadyFullMark!.ActiveSelf);
        Assert.Equal(GuildCaptions.Full, full.alreadyFullMark.GetComponentInChildren<Engine.UI.UILabel>()!.Text);
        Assert.False(full.applyGuildBtn!.ActiveSelf);
        Assert.False(full.cancelApplicationBtn!.ActiveSelf);
        // A shown guild names its members; the list's end markers, copies of the row that show no guild, name nothing.
        Assert.True(full.capacityCaption!.ActiveSelf);
        Assert.False(F.FindOnScreen(Panel + Rows + "Docktop/MembersCaption")!.ActiveSelf);
    }

    [Fact]
    public void ApplyThenWithdraw_FlipsTheRowAndTheSearchResult()
    {
        OpenList(Summary(1, 2, 3, "Alpha"));
        Guild.notInGuildRoot!.OnSearchGuildBtnClicked();
        Guild.notInGuildRoot.theSearchGuildPopUp!.guildNameInput!.Value = "Alpha";
        F.TapOnScreen(Panel + "NotInGuild/SearchPopUp/SearchBtn");
        Assert.Equal([C2S_UNION_SEARCH], SentRequests.TakeQueued().Select(r => r.Type));
        // The result is the guild that is also in the list, so one apply reply has to flip two
        // rows.
        Drain(Received(S2C_UNION_SEARCH, new UnionSearchResponseProto { union = Summary(1, 2, 3, "Alpha") }));
        GuildPanelExistingGuildProp result = Guild.notInGuildRoot.theSearchGuildPopUp.theExistingProp!;
        Assert.True(result.applyGuildBtn!.ActiveSelf);

        // The open pop-up covers the list: its own result row takes the taps.
        F.TapOnScreen(Panel + "NotInGuild/SearchPopUp/Result/ApplyBtn");
        Assert.Equal([C2S_UNION_APPLY], SentRequests.TakeQueued().Select(r => r.Type));
        // Action 0 records the application: id 1 enters unionApplyIDList, and both rows swap the
        // apply button for the withdraw button.
        Drain(Received(S2C_UNION_APPLY, new UnionApplyResponseProto { id = 1, action = 0 }));
        Assert.Equal([1], Profile.unionInfo!.unionApplyIDList);
        Assert.True(RowOf(1).cancelApplicationBtn!.ActiveSelf);
        Assert.False(RowOf(1).applyGuildBtn!.ActiveSelf);
        Assert.True(result.cancelApplicationBtn!.ActiveSelf);

        F.TapOnScreen(Panel + "NotInGuild/SearchPopUp/Result/WithdrawBtn");
        // Action 1 takes the id out again and brings the apply button back in both rows.
        Drain(Received(S2C_UNION_APPLY, new UnionApplyResponseProto { id = 1, action = 1 }));
        Assert.Empty(Profile.unionInfo.unionApplyIDList);
        Assert.True(RowOf(1).applyGuildBtn!.ActiveSelf);
        Assert.True(result.applyGuildBtn.ActiveSelf);
    }

    [Fact]
    public void SearchWithAnEmptyName_SendsNothing()
    {
        // OpenList has already taken its own list request, so anything in the queue at the end
        // would come from the search.
        OpenList();
        Guild.notInGuildRoot!.OnSearchGuildBtnClicked();
        F.TapOnScreen(Panel + "NotInGuild/SearchPopUp/SearchBtn");
        Assert.Empty(SentRequests.TakeQueued());
    }

    /// <summary>
    /// The cases sit on the limits: 2499 is one diamond short of the price, and 3 and 8 are the
    /// shortest and longest names accepted. In the first case "ab" would fail the length check too,
    /// so the shortfall shows that diamonds are checked first. "idiot" and the emoji name both have
    /// an allowed length, which lets them reach the later checks.
    /// </summary>
    public static TheoryData<int, string, string?> CreateCases => new()
    {
        // diamonds, name, message key shown (null: the request goes out)
        { 2499, "ab", "shortfall" },
        { 2500, "abc", null },
        { 2500, "abcdefgh", null },
        { 2500, "ab", "公会名长度限制在3-8个字" },
        { 2500, "abcdefghi", "公会名长度限制在3-8个字" },
        { 2500, "idiot", "公会名字存在敏感字，请重新输入" },
        { 2500, "ab\U0001F600", LSInfo.输入信息中包含无法识别内容请重新输入.ToString() },
    };

    [Theory]
    [MemberData(nameof(CreateCases))]
    public void Create_ChecksDiamondsFirst_ThenLengthWordsAndEmoji(int diamonds, string name, string? message)
    {
        Profile.Diamond = diamonds;
        OpenList();
        F.TapOnScreen(Panel + "NotInGuild/CreateBtn");
        // The choice has to travel with the request, where it is read back below as icon 2.
        F.TapOnScreen(Panel + "NotInGuild/CreatePopUp/Icons/Icon2");
        Guild.notInGuildRoot!.theCreateGuildPopUp!.guildNameInput!.Value = name;
        Assert.Contains("] 创建 2500 钻石  <UIMain/Screens/" + Panel + "NotInGuild/CreatePopUp/CreateBtn>", F.Screen().ToString(), StringComparison.Ordinal);

        F.TapOnScreen(Panel + "NotInGuild/CreatePopUp/CreateBtn");

        var sent = SentRequests.TakeQueued();
        if (message == null)
        {
            Assert.Equal([C2S_UNION_CREATE], sent.Select(r => r.Type));
            Assert.Equal(2, SentRequests.Decode<UnionCreateRequestProto>(sent[0]).icon);
        }
        else
        {
            Assert.Empty(sent);
            // Too few diamonds brings up a panel of its own, not a text in the message pop-up, so
            // this key is no message to compare.
            if (message == "shortfall")
            {
                Assert.True(F.Shell.theVIPHoneyTrapPanel!.GameObject.ActiveSelf);
            }
            else
            {
                Assert.Equal(message, Message());
            }
        }
    }

    [Fact]
    public void InGuild_OpensOnTheMainPage_TheAltarWaitsForItsReply_AndStatusMarksFollowTheirFlags()
    {
        OpenGuild();
        GuildPanelAlreadyInGuildRoot view = Guild.alreadyInGuildRoot!;
        Assert.True(Shown("InGuild/Main"));
        Assert.Equal("Nine", view.mainRoot!.guildNameLabel!.Text);

        var status = new IntValuesProto();
        // The values stand for altar, boss, shop and affair in that order, so 1, 0, 0, 2 lights
        // the altar and affair marks. A 2 lights a mark just as a 1 does.
        status.values.AddRange([1, 0, 0, 2]);
        Drain(Received(S2C_GUILD_STATUS, status));
        Assert.True(view.altarSingleAlertMarks[0].GameObject.ActiveSelf);
        Assert.True(view.affairSingleAlertMarks[0].GameObject.ActiveSelf);
        Assert.False(view.shopSingleAlertMarks[0].GameObject.ActiveSelf);
        Assert.False(view.guildBossSingleAlertMarks[0].GameObject.ActiveSelf);

        // The tap sends a request and leaves the main page up; the page changes once the reply has
        // been drained.
        F.TapOnScreen(Panel + "InGuild/Main/AltarBtn");
        Assert.Equal([C2S_UNION_DONATE_INFO], SentRequests.TakeQueued().Select(r => r.Type));
        Assert.True(Shown("InGuild/Main"));
        Drain(Received(S2C_UNION_DONATE_INFO, new UnionDonateInfoResponseProto()));
        Assert.False(Shown("InGuild/Main"));
        Assert.True(Shown("InGuild/Altar"));
    }

    [Fact]
    public void AfterAGuildBossBattle_TheBossPageOpensOnce()
    {
        // Set before the guild opens, because the switch to the in-guild view reads this target,
        // shows the boss page and resets the target to None.
        LoadingManager.Instance.targetPanelAfterLoadToMainScene = FadeToAfterLoadMainScene.GuildBossState;
        OpenGuild();
        Assert.True(Shown("InGuild/Boss"));
        Assert.Equal(FadeToAfterLoadMainScene.None, LoadingManager.Instance.targetPanelAfterLoadToMainScene);

        // A second switch finds None and lands on the main page.
        Guild.ShiftToInGuildModeImpl();
        Assert.True(Shown("InGuild/Main"));
    }

    /// <summary>
    /// First throws if no row caches this guild, so a missing row fails the test here. Rows without
    /// a cached guild don't match.
    /// </summary>
    private GuildPanelExistingGuildProp RowOf(int guildID) => AllRows().First(row => row.infoCache?.id == guildID);

    /// <summary>
    /// Walks the linked nodes from firstNode and yields the guild rows held by each. The count in
    /// nodeNum ends the walk, not a null link: after the last node its nextNode is assigned but
    /// never read.
    /// </summary>
    private IEnumerable<GuildPanelExistingGuildProp> AllRows()
    {
        GuildPanelExistingGuildPropRoot list = Guild.notInGuildRoot!.theExistingGuildPropRoot!;
        TreskoPropNode node = list.firstNode!;
        for (int i = 0; i < list.nodeNum; i++)
        {
            foreach (GuildPanelExistingGuildProp row in node.propList.OfType<GuildPanelExistingGuildProp>())
            {
                yield return row;
            }
            node = node.nextNode!;
        }
    }
}
