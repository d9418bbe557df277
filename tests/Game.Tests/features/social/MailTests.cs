/*
 * Plays the mailbox from both sides: taps on the main scene send requests, and the tests answer
 * them with server messages through Drain. OpenBox opens the box and delivers the list; a tap on a
 * row then asks for the mail, and S2C_MAIL_INFO opens the detail panel. Checks read three places
 * that must agree: the cached briefs, the rows, and the marks and buttons on the screen. In the
 * server's status numbers 0 is unread, 1 read and 2 claimed.
 */
using morvik;
using Game.Tests.Net.Dispatch;
using Testing;
using Testing.Screens;
using static ProtoMsgDefine;

namespace Game.Tests.Features.Social;

/// <summary>
/// The mailbox and the opened mail on the client's main scene: the order of the rows, the top
/// buttons, opening, claiming one and claiming all, deleting read mails, and the mail text.
/// </summary>
public sealed class MailTests : DispatchTest
{
    private const string Box = "MailBoxPanel/";
    private const string Detail = "MailDetailPanel/";
    private readonly ScreenFixture f;

    public MailTests()
    {
        f = ScreenFixture.MainScene();
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// With rewardNum 0 the reward stays null, which is how a mail without rewards arrives in the
    /// list.
    /// </summary>
    private static MailBriefProto Brief(long id, int status, long sendTime, int rewardNum = 0)
    {
        var brief = new MailBriefProto { mailId = id, status = status, sendTime = sendTime, title = "M" + id, senderName = "Sys" };
        if (rewardNum > 0)
        {
            brief.reward = new RewardProto();
            brief.reward.items.Add(new RewardItemProto { type = 9, id = 9, num = rewardNum });
        }
        return brief;
    }

    /// <summary>
    /// Checks that opening asks for the list, then answers with the given briefs. It may be called
    /// again in one test to replace the contents, but the queue must be empty by then, because
    /// exactly one request is expected.
    /// </summary>
    private MailBoxPanel OpenBox(params MailBriefProto[] briefs)
    {
        f.Tap("UIMain/NavBar/MoreBtn");
        f.Tap("UIMain/FunctionMenu/MailBtn");
        Assert.Equal([C2S_MAIL_GET_LIST], SentRequests.TakeQueued().Select(r => r.Type));
        var list = new MailListProto();
        list.mailBriefs.AddRange(briefs);
        Drain(Received(S2C_MAIL_LIST, list));
        f.Host.RunFrame();
        return f.Shell.theMailBoxPanel!;
    }

    /// <summary>
    /// Reads the rows in the order they are laid out, which differs from the order of the cache.
    /// </summary>
    private List<long> RowIDs(MailBoxPanel box) =>
        [.. box.theMailPropRoot!.customPropList.Select(row => row.GetComponent<MailBoxMailProp>()!.relatedMailCache!.MailID)];

    /// <summary>
    /// False both for a path that does not exist and for an object hidden by itself or by a parent,
    /// so a misspelt path passes a check for false.
    /// </summary>
    private bool Shown(string path) => f.FindOnScreen(path) is { ActiveInHierarchy: true };

    [Fact]
    public void Rows_UnclaimedNewestFirst_ClaimedLast()
    {
        const long day = 86_400_000;
        // Mail 2 is the newest, sent on day 3, but it is claimed and goes last; mail 1 from day 2
        // then comes before mail 3 from day 1.
        MailBoxPanel box = OpenBox(Brief(1, 0, 2 * day), Brief(2, 2, 3 * day), Brief(3, 1, day));

        Assert.Equal(UIState.MailBoxState, f.Shell.RecentUISTate);
        Assert.Equal([1L, 3L, 2L], RowIDs(box));
        // The cache keeps the order the server gave.
        Assert.Equal([1L, 2L, 3L], box.theMailPropRoot!.mailBriefListCache.Select(b => b.MailID));
    }

    public static TheoryData<int, int, bool> TopButtonCases => new()
    {
        // status, reward count, claim all shown (delete read shown otherwise)
        { 0, 5, true },
        { 1, 5, false },
        { 0, 0, false },
        { 2, 5, false },
    };

    /// <summary>
    /// The two buttons replace each other. A read mail whose reward is still waiting does not bring
    /// up claim all; it takes an unread mail with a reward.
    /// </summary>
    [Theory]
    [MemberData(nameof(TopButtonCases))]
    public void TopButtons_ClaimAllOnlyForAnUnreadMailWithRewards(int status, int reward, bool claimAll)
    {
        MailBoxPanel box = OpenBox(Brief(1, status, 10, reward));

        Assert.Equal(claimAll, box.oneBtnClaimRewardBtn!.ActiveSelf);
        Assert.Equal(!claimAll, box.oneBtnDeleteMailBtn!.ActiveSelf);
    }

    [Fact]
    public void OpeningAMail_MarksItReadAtOnce_ThenTheClaimPaysAndMarksItClaimed()
    {
        MailBoxPanel box = OpenBox(Brief(1, 0, 0, 50), Brief(2, 1, 0));

        f.TapOnScreen(Box + "Mails/Rows/Mail0");

        Assert.Equal([C2S_MAIL_GET_INFO], SentRequests.TakeQueued().Select(r => r.Type));
        // The reply has not been delivered yet, so the read mark comes from the tap itself.
        Assert.True(Shown(Box + "Mails/Rows/Mail0/ReadMark"));
        Assert.False(Shown(Box + "Mails/Rows/Mail0/UnreadMark"));
        // Index 0 is mail 1 because the cache keeps the server's order.
        Assert.Equal(MAIL_STATUS_TYPE.Readed, box.theMailPropRoot!.mailBriefListCache[0].Status);

        var mail = new MailProto { mailId = 1, title = "Gift", description = "Body", senderName = "Sys", sendTime = 0, status = 1, reward = new RewardProto() };
        mail.reward.items.Add(new RewardItemProto { type = 9, id = 9, num = 50 });
        Drain(Received(S2C_MAIL_INFO, mail));
        f.Host.RunFrame();

        Assert.Equal(UIState.MailDetailState, f.Shell.RecentUISTate);
        MailDetailPanel detail = f.Shell.theMailDetailPanel!;
        // The text is the description, three line breaks, then sender and send time; a sendTime of
        // 0 prints as 1970-01-01 00:00.
        Assert.Equal("Body\n\n\nSys 1970-01-01 00:00", detail.mailContentLabel!.Text);
        Assert.True(Shown(Detail + "WithReward/ClaimBtn"));
        Assert.False(Shown(Detail + "WithReward/Rewards/Cells/Cell0/ClaimedMark"));

        f.TapOnScreen(Detail + "WithReward/ClaimBtn");
        Assert.Equal([C2S_MAIL_GET_REWARD], SentRequests.TakeQueued().Select(r => r.Type));
        var gotten = new MailGottenProto { mailId = 1, reward = mail.reward };
        // This one reply changes both screens: the claim button and cell marks of the open mail,
        // and the status and row in the box behind it.
        Drain(Received(S2C_MAIL_GOTTEN, gotten));
        f.Host.RunFrame();

        Assert.False(Shown(Detail + "WithReward/ClaimBtn"));
        Assert.True(Shown(Detail + "WithReward/Rewards/Cells/Cell0/ClaimedMark"));
        Assert.Equal(MAIL_STATUS_TYPE.Gotten, box.theMailPropRoot.mailBriefListCache[0].Status);
        // The rows keep their places; the claimed row drops its reward preview.
        Assert.Equal([1L, 2L], RowIDs(box));
        Assert.False(Shown(Box + "Mails/Rows/Mail0/Reward"));
    }

    /// <summary>
    /// The reward can be empty in two ways, a block without items or no block at all, and both must
    /// end the same.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClaimWhoseReplyHasNoItems_StillMarksTheMailClaimed_AndLogsTheEmptyReward(bool rewardBlock)
    {
        OpenBox(Brief(1, 0, 0, 50));
        f.TapOnScreen(Box + "Mails/Rows/Mail0");
        var mail = new MailProto { mailId = 1, title = "Gift", description = "Body", senderName = "Sys", status = 1, reward = new RewardProto() };
        mail.reward.items.Add(new RewardItemProto { type = 9, id = 9, num = 50 });
        Drain(Received(S2C_MAIL_INFO, mail));
        f.Host.RunFrame();
        f.TapOnScreen(Detail + "WithReward/ClaimBtn");
        // Capturing starts after the claim was tapped, so the lines checked below come from
        // handling the reply.
        using var cap = Engine.Log.Capture();

        Drain(Received(S2C_MAIL_GOTTEN, new MailGottenProto { mailId = 1, reward = rewardBlock ? new RewardProto() : null }));
        f.Host.RunFrame();

        Assert.Equal(["PopUpGetItemPanel called but reward do not contain any Item"], cap.Lines(Engine.LogLevel.Error));
        Assert.False(Shown(Detail + "WithReward/ClaimBtn"));
        Assert.True(Shown(Detail + "WithReward/Rewards/Cells/Cell0/ClaimedMark"));
        // The empty reward is logged as an error but does not stop the handler: the mail still
        // becomes claimed.
        Assert.Equal(MAIL_STATUS_TYPE.Gotten, f.Shell.theMailBoxPanel!.theMailPropRoot!.mailBriefListCache[0].Status);
    }

    [Fact]
    public void AMailWithoutRewards_OpensInTheTextOnlyLayout()
    {
        OpenBox(Brief(1, 0, 0));
        f.TapOnScreen(Box + "Mails/Rows/Mail0");
        SentRequests.TakeQueued();

        // A reward block without items counts as no reward. The text-only layout has its own title
        // label, hence anotherMailTitleLabel.
        Drain(Received(S2C_MAIL_INFO, new MailProto { mailId = 1, title = "Note", description = "Hi", reward = new RewardProto() }));
        f.Host.RunFrame();

        Assert.True(Shown(Detail + "TextOnly"));
        Assert.False(Shown(Detail + "WithReward"));
        Assert.Equal("Note", f.Shell.theMailDetailPanel!.anotherMailTitleLabel!.Text);
    }

    [Fact]
    public void ClaimAll_MarksEveryMailClaimed_AndDeleteReadKeepsOnlyUnclaimedOnes()
    {
        MailBoxPanel box = OpenBox(Brief(1, 0, 3, 50), Brief(2, 1, 2), Brief(3, 1, 1, 10));
        f.TapOnScreen(Box + "ClaimAllBtn");
        Assert.Equal([C2S_ONEKEY_OPEN_MAIL], SentRequests.TakeQueued().Select(r => r.Type));

        // The result is left at 0, which means success; the refused case below sends 1.
        Drain(Received(S2C_MAIL_OPEN_ALL, new OneKeyOpenMaisProto()));

        // Mail 2 had no reward and is marked claimed all the same.
        Assert.All(box.theMailPropRoot!.mailBriefListCache, b => Assert.Equal(MAIL_STATUS_TYPE.Gotten, b.Status));
        Assert.True(box.oneBtnDeleteMailBtn!.ActiveSelf);
        f.Host.RunFrame();
        Assert.False(Shown(Box + "Mails/Rows/Mail1/Reward"));
        Assert.True(Shown(Box + "Mails/Rows/Mail1/ReadMark"));

        // Mail 1 is unread but has no reward, so the delete button is the one shown. Deleting
        // keeps 1 (unread) and 3 (read, reward waiting), and drops 2 (read, nothing to claim) and
        // 4 (claimed, though it lists a reward).
        box = OpenBox(Brief(1, 0, 3), Brief(2, 1, 2), Brief(3, 1, 1, 10), Brief(4, 2, 0, 5));
        f.TapOnScreen(Box + "DeleteReadBtn");
        Drain(Received(S2C_MAIL_REMOVE_ALL_READED, new IntIntProto()));

        Assert.Equal([1L, 3L], RowIDs(box));
    }

    [Fact]
    public void RefusedClaimAll_LeavesTheMailboxAsItWas()
    {
        MailBoxPanel box = OpenBox(Brief(1, 0, 3, 50));
        f.TapOnScreen(Box + "ClaimAllBtn");

        Drain(Received(S2C_MAIL_OPEN_ALL, new OneKeyOpenMaisProto { result = 1 }));

        Assert.Equal(MAIL_STATUS_TYPE.Unread, box.theMailPropRoot!.mailBriefListCache[0].Status);
        // The claim button stays, so the player can try again.
        Assert.True(box.oneBtnClaimRewardBtn!.ActiveSelf);
    }
}
