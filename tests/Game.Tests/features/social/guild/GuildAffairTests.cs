/*
 * Drives the affairs page by screen taps and server replies, then checks the drawn rows, the
 * requests sent and the cached guild detail. OpenAffairs puts the player in a guild with a chosen
 * position and opens the page; 0 is the master, 1 the position below it and 2 an ordinary member.
 * The page draws from GameData.Instance.unionDetailCache, so tests that need special members or
 * applicants change that cache before the page opens or redraw it afterwards. Requests collect in
 * SentRequests until TakeQueued empties it, which is how a test proves that a tap sent nothing.
 */
using morvik;
using Testing;
using static ProtoMsgDefine;

namespace Game.Tests.Features.Social.Guild;

/// <summary>
/// The affairs page and the members tab: what each position sees, the member order and the
/// master's function pop-up, the kick redraw, applicant decisions, the announcement checks and the log.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class GuildAffairTests : GuildScreenTest
{
    private const string Affair = "InGuild/Affair/";

    /// <summary>
    /// The player joins a level 2 guild with position myType, and the others fill the rest of the
    /// member list. The tap on the main page is what opens the affairs page, so cache changes that
    /// must be visible at first draw need the longer route through OpenGuild.
    /// </summary>
    private GuildPanelAffairRoot OpenAffairs(int myType, params UnionMemberProto[] others)
    {
        OpenGuild(2, myType, others);
        F.TapOnScreen(Panel + "InGuild/Main/AffairBtn");
        return Guild.alreadyInGuildRoot!.guildAffairRoot!;
    }

    /// <summary>
    /// The master can neither quit nor retire, position 1 can retire but not quit, and an ordinary
    /// member can only quit. Both edit buttons and the applicants tab are for positions 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, true, true)]
    [InlineData(1, true, false, true, true)]
    [InlineData(2, true, false, false, false)]
    public void GeneralInfo_ButtonsAndTheApplicantsTabFollowThePosition(int myType, bool quit, bool retire, bool edit, bool applicants)
    {
        // The other member is the master unless the player already is, so the guild has exactly
        // one. With the player that makes two members, hence 2/15.
        GuildPanelAffairRoot page = OpenAffairs(myType, Member(2, myType == 0 ? 2 : 0));
        GuildPanelAR_GeneralInfoRoot info = page.generalInfoRoot!;

        Assert.True(Shown(Affair + "Info"));
        Assert.Equal((quit, retire, edit, edit), (info.quitBtn!.ActiveSelf, info.retireBtn!.ActiveSelf,
            info.internalAnnouncementChangeGO!.ActiveSelf, info.externalAnnoucementChangeGO!.ActiveSelf));
        Assert.Equal(applicants, page.applicantTabRoot!.ActiveSelf);
        Assert.Equal("2/15", info.memberNumLabel!.Text);
    }

    [Fact]
    public void NotInTheMemberList_NoButtons_AndNoMasterShowsDashes()
    {
        OpenGuild(2, 2, Member(3, 1));
        // Done before the tap, because the page takes the position and the master's name from this
        // list. What is left is member 3 with position 1, so there is no master to name.
        GameData.Instance.unionDetailCache!.memberList.RemoveAll(member => member.id == Me);
        F.TapOnScreen(Panel + "InGuild/Main/AffairBtn");
        GuildPanelAR_GeneralInfoRoot info = Guild.alreadyInGuildRoot!.guildAffairRoot!.generalInfoRoot!;

        Assert.False(info.quitBtn!.ActiveSelf || info.retireBtn!.ActiveSelf || info.internalAnnouncementChangeGO!.ActiveSelf);
        Assert.Equal("---", info.masterNameLabel!.Text);
    }

    [Fact]
    public void Members_ByPosition_MasterSeesFunctions_MemberSeesImpeachOnTheMaster()
    {
        // Members are handed over as 2, 1, 2, 1 so that the sorted result 0, 1, 1, 2, 2 cannot
        // come from input order. The first row is the player, who gets no function button on their
        // own row.
        GuildPanelAffairRoot page = OpenAffairs(0, Member(5, 2), Member(3, 1), Member(6, 2), Member(4, 1));
        F.TapOnScreen(Panel + Affair + "Tabs/MembersTab");
        List<GuildPanelUnionMemberProp> rows = Rows(page);

        Assert.Equal([0, 1, 1, 2, 2], rows.Select(row => row.unionMemberCache!.type));
        Assert.Equal([false, true, true, true, true], rows.Select(row => row.iroiroFunctionBtn!.ActiveSelf));
        Assert.All(rows, row => Assert.False(row.impeachBtn!.ActiveSelf));

        // Turns the player into an ordinary member and member 3 into the master, leaving the
        // others alone. After the redraw the master's row sorts first and is the only one with an
        // impeach button.
        GameData.Instance.unionDetailCache!.memberList.ForEach(member => member.type = member.id == Me ? 2 : member.id == 3 ? 0 : member.type);
        page.unionMemberRoot!.ApplyInfo();
        // Fetched again after ApplyInfo, so the checks read the rows as they stand after the
        // redraw.
        rows = Rows(page);
        Assert.Equal([true, false, false, false, false], rows.Select(row => row.impeachBtn!.ActiveSelf));
        Assert.All(rows, row => Assert.False(row.iroiroFunctionBtn!.ActiveSelf));
    }

    /// <summary>
    /// Hand over and kick are offered in both cases. The middle action depends on the target:
    /// dismiss for position 1, appoint for position 2.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "HandOverBtn", "DismissBtn", "KickBtn" })]
    [InlineData(2, new[] { "HandOverBtn", "AppointBtn", "KickBtn" })]
    public void FunctionPopUp_OffersThreeActionsByTheTargetsPosition(int targetType, string[] shown)
    {
        GuildPanelAffairRoot page = OpenAffairs(0, Member(5, targetType));
        F.TapOnScreen(Panel + Affair + "Tabs/MembersTab");
        // Row 0 is the player as master, so Member1 is the other member.
        F.TapOnScreen(Panel + Affair + "Members/List/Rows/Member1/FunctionBtn");
        GuildPanelIroIroMemberFunctionPopUp popUp = page.unionMemberRoot!.theIroIroFunctionPopUp!;

        string[] all = ["HandOverBtn", "AppointBtn", "DismissBtn", "KickBtn"];
        Assert.Equal(shown, all.Where(name => Shown(Affair + "Members/FunctionPopUp/" + name)));
        // Kick sits in the right-hand slot in both cases, whichever middle action is shown.
        Assert.Equal(popUp.right!.LocalPosition, popUp.kickBtn!.Transform.LocalPosition);
    }

    [Fact]
    public void Kick_AsksFirst_ThenTheReplyRedrawsWithoutTheMember_AndClosesThePopUp()
    {
        GuildPanelAffairRoot page = OpenAffairs(0, Member(5, 2), Member(6, 2));
        F.TapOnScreen(Panel + Affair + "Tabs/MembersTab");
        F.TapOnScreen(Panel + Affair + "Members/List/Rows/Member1/FunctionBtn");
        // Members 5 and 6 share a position, so the id is read from the pop-up instead of assuming
        // which of them sorts first.
        int target = page.unionMemberRoot!.theIroIroFunctionPopUp!.memberCache!.id;
        F.TapOnScreen(Panel + Affair + "Members/FunctionPopUp/KickBtn");
        // The first tap only raises the question; the request goes out after the confirm button.
        Assert.Empty(SentRequests.TakeQueued());
        F.Tap("UIMain/PopUpPanel/TwoButton/ConfirmBtn");
        Assert.Equal(target, SentRequests.Decode<IntValueProto>(SentRequests.TakeQueued().Single()).value);

        // The reply holds 0 in intValue1 and the member's id in intValue2. Three members less the
        // kicked one leaves two rows.
        Drain(Received(S2C_UNION_KICK_MEMBER, new IntIntProto { intValue1 = 0, intValue2 = target }));
        F.Host.RunFrame();

        Assert.DoesNotContain(target, Rows(page).Select(row => row.unionMemberCache!.id));
        Assert.Equal(2, Rows(page).Count);
        Assert.False(page.unionMemberRoot.theIroIroFunctionPopUp.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(36, "1天前")]
    [InlineData(20, "今天")]
    [InlineData(-1, "从未捐献")]
    public void LastDonation_InWholeDays(int hoursAgo, string text)
    {
        // Day 10 in milliseconds. A donation 36 hours ago is 1.5 days and shows as 1 day, while 20
        // hours is less than a whole day and shows as today. A negative hoursAgo is turned into a
        // donation time of 0, which reads as never donated.
        const long now = 10 * 86_400_000L;
        long donated = hoursAgo < 0 ? 0 : now - (hoursAgo * 3_600_000L);
        Assert.Equal(text, GuildPositions.LastDonation(donated, now));
    }

    [Theory]
    [InlineData(7, "7", false)]
    [InlineData(12, "1", true)]
    public void VipDigits_OneBelowTen_TwoFromTen(int vip, string first, bool second)
    {
        GuildPanelAffairRoot page = OpenAffairs(2, Member(5, 0));
        GuildPanelMemberDetailPopUp popUp = page.unionMemberRoot!.theMemberDetailPopUp!;
        popUp.ApplyVipDigits(vip);
        Assert.Equal(first, popUp.vipNum1!.SpriteName);
        Assert.Equal(second, popUp.vipNum2!.GameObject.ActiveSelf);
        // The text screen reads the level as one number, whatever the digit sprites.
        Assert.Equal(vip.ToString(System.Globalization.CultureInfo.InvariantCulture), popUp.vipLevelLabel!.Text);
        if (second)
        {
            Assert.Equal("2", popUp.vipNum2.SpriteName);
        }
    }

    [Fact]
    public void Applicants_ARefusalShowsSolved_AFailedDecisionDropsTheRow()
    {
        OpenGuild(2, 0);
        // Seeded before the page opens, so that both applicants get a row.
        GameData.Instance.unionDetailCache!.requestMemeberList.AddRange([new C_UnionMemeber { id = 8, name = "A" }, new C_UnionMemeber { id = 9, name = "B" }]);
        F.TapOnScreen(Panel + "InGuild/Main/AffairBtn");
        F.TapOnScreen(Panel + Affair + "Tabs/ApplicantsTab");
        GuildPanelApplicantPropRoot rows = Guild.alreadyInGuildRoot!.guildAffairRoot!.unionApplicantRoot!.theApplicantPropRoot!;
        Assert.Equal(2, rows.customPropList.Count);

        F.TapOnScreen(Panel + Affair + "Applicants/Rows/Applicant0/DeclineBtn");
        IntIntProto sent = SentRequests.Decode<IntIntProto>(SentRequests.TakeQueued().Single());
        // The first number is the applicant and the second the decision, where 1 is a refusal.
        Assert.Equal((8, 1), (sent.intValue1, sent.intValue2));
        // A refusal that went through leaves its row on screen with a mark, so the count is still
        // 2.
        Drain(Received(S2C_UNION_APPLY_PROCESS_CHAIRMAN, new UnionApplyProcessResponseProto { id = 8, action = 1, unionId = 9 }));
        Assert.True(Shown(Affair + "Applicants/Rows/Applicant0/SolvedMark"));
        Assert.Equal(2, rows.customPropList.Count);

        // Result 5 is a failure for applicant 9. It triggers a rebuild, so the marked row of
        // applicant 8 disappears together with the failed one.
        Drain(Received(S2C_UNION_APPLY_PROCESS_CHAIRMAN, new UnionApplyProcessResponseProto { result = 5, id = 9, action = 0, unionId = 9 }));
        F.Host.RunFrame();
        // The rebuild draws the cache, which the refusal and the failure have both left.
        Assert.Empty(rows.customPropList);
        Assert.Empty(GameData.Instance.unionDetailCache.requestMemeberList);
    }

    [Fact]
    public void Announcement_AForbiddenWordIsRefused_AValidOneClosesTheEditorOnlyOnTheReply()
    {
        GuildPanelAffairRoot page = OpenAffairs(1, Member(2, 0));
        F.TapOnScreen(Panel + Affair + "Info/EditRecruitmentBtn");
        GuildPanelChangeAnnoucementPopUp editor = page.changeAnnoucementPopUp!;
        Assert.Equal("R", editor.annoucementInput!.Value);

        // The word check runs before sending: the queue stays empty and the message box explains
        // why.
        editor.annoucementInput.Value = "an idiot here";
        F.TapOnScreen(Panel + Affair + "EditPopUp/ConfirmBtn");
        Assert.Empty(SentRequests.TakeQueued());
        Assert.Equal(LSCManager.GetLS(LSInfo.输入信息存在敏感字_请重新输入), Message());
        // The message box is modal: it is closed before the editor takes the next tap.
        F.Tap("UIMain/PopUpPanel/OneButton/CloseBtn");

        editor.annoucementInput.Value = "Come and join";
        F.TapOnScreen(Panel + Affair + "EditPopUp/ConfirmBtn");
        UnionInfoRequestProto sent = SentRequests.Decode<UnionInfoRequestProto>(SentRequests.TakeQueued().Single());
        Assert.Equal((1, "Come and join"), (sent.manner, sent.content));
        // Sending alone does not close the editor. The reply closes it and also puts the new text
        // on the info page.
        Assert.True(editor.GameObject.ActiveSelf);
        Drain(Received(S2C_UNION_INFO_CHANGE, new UnionInfoResponseProto { manner = 1, content = "Come and join" }));
        Assert.False(editor.GameObject.ActiveSelf);
        Assert.Equal("Come and join", page.generalInfoRoot!.externalAnnoucementLabel!.Text);
    }

    [Fact]
    public void Log_DatesInGreen_OneLineEach_AndEmptyWithoutEntries()
    {
        GuildPanelAffairRoot page = OpenAffairs(2, Member(2, 0));
        F.TapOnScreen(Panel + Affair + "Tabs/LogTab");
        // Opening the tab only asks for the log; the label is filled by the reply.
        Assert.Equal([C2S_UNION_LOG], SentRequests.TakeQueued().Select(r => r.Type));
        var log = new UnionMessageResponseProto();
        // Times are milliseconds since 1970, so 60,000 prints as 00:01. Each entry ends with a
        // line break, including the last.
        log.info.AddRange([new UnionMessageInfoProto { time = 0, info = "a" }, new UnionMessageInfoProto { time = 60_000, info = "b" }]);
        Drain(Received(S2C_UNION_LOG, log));
        Assert.Equal("[00FF00]1970-01-01 00:00[-] a\n[00FF00]1970-01-01 00:01[-] b\n", page.unionRecentInfoRoot!.infoLabel!.Text);

        // A reply without entries clears the label, so each reply replaces the text and does not
        // add to it.
        Drain(Received(S2C_UNION_LOG, new UnionMessageResponseProto()));
        Assert.Equal("", page.unionRecentInfoRoot.infoLabel.Text);
    }

    /// <summary>
    /// Reads the current row objects in display order on each call. Call it again after a redraw,
    /// as a list taken earlier may hold rows that are no longer shown.
    /// </summary>
    private static List<GuildPanelUnionMemberProp> Rows(GuildPanelAffairRoot page) =>
        [.. page.unionMemberRoot!.theMemberPropRoot!.customPropList.Select(row => row.GetComponent<GuildPanelUnionMemberProp>()!)];
}
