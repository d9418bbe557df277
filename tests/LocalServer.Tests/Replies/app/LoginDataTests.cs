/*
 * Logs in, or sweeps a boss stage, through the probe and compares the pushed frames with the
 * sample tables and the player the server holds. The login is read up to its function lock frame,
 * and single frames are then picked out by id, which also proves that they were sent exactly once.
 * Expected values are computed from the same sample data, so they follow when the samples change.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

/// <summary>What the login data tells a client that the reply sets keep: the mail counts, the broadcast line, the boss-battle counter, the stamina pushes.</summary>
public sealed class LoginDataTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    [Fact]
    public void Login_CountsTheUnreadMails_CarriesTheAnnouncement_AndTheBossBattleCounter()
    {
        List<PeerFrame> login = probe.Ask(ProtoMsgDefine.C2S_LOGIN, new LoginProto(), ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);

        MailNumProto mails = ReplyProbe.Body<MailNumProto>(login.Single(f => f.Id == ProtoMsgDefine.S2C_LOGIN_MAILNUM));
        // Status 0 marks an unread mail. The sample needs at least one, or the unread counts below
        // would prove nothing.
        int unread = SampleTables.Mails().Count(mail => mail.status == 0);
        Assert.True(unread > 0);
        Assert.Equal((SampleTables.Mails().Count, unread, unread), (mails.totalNum, mails.unreadNum, mails.unreadSystemNum));
        BroadcastProto line = Assert.Single(ReplyProbe.Body<WorldBroadcastProto>(login.Single(f => f.Id == ProtoMsgDefine.S2C_LOGIN_BROADCAST)).broadcasts);
        Assert.Equal(LoginData.AnnouncementText, line.content);
        EnterGameCharProto player = ReplyProbe.Body<EnterGameRetProto>(login.Single(f => f.Id == ProtoMsgDefine.S2C_ENTERGAMERET)).DecodeEnterGameChar();
        Assert.Contains(player.challenges, counter => counter.id == PlayerStamina.BossBattle);
        // The broadcast's start and end must enclose the player's current time, or the client
        // would not play the line now.
        Assert.InRange(line.startTime, long.MinValue, player.currentTime);
        Assert.InRange(line.endTime, player.currentTime, long.MaxValue);
        // Due at once: the marquee plays it in its first idle spell after the login.
        Assert.True(new C_Broadcast { StartTime = line.startTime, PlayFrequent = line.playFrequent, PlayNum = line.playNum }.GetPlayWeight(player.currentTime) > 0);
    }

    [Fact]
    public void Sweep_SpendsStamina_AndPushesIt()
    {
        // Gives the boss that the request below names, rank 1 of stage 3, its three stars before
        // the sweep.
        StageSelectReplies.Boss(probe.Player, 1, 3).star = 3;
        // Read before the request, because the server lowers the stamina on this same player
        // object.
        int stamina = probe.Player.stamina;

        List<PeerFrame> frames = probe.Ask(ProtoMsgDefine.C2S_STAGE_BOSSCLEAR, new StageBossClearBeginProto { stageId = 3, rankid = 1, times = 2 }, ProtoMsgDefine.S2C_STAGE_BOSS_CLEAR);

        StaminaChangeProto change = ReplyProbe.Body<StaminaChangeProto>(frames.Single(f => f.Id == ProtoMsgDefine.S2C_HUMAN_STAMINA_CHANGE));
        // The sweep asks for two times, so it costs twice the price of one boss fight.
        Assert.Equal(stamina - (2 * PlayerStamina.BossCost), change.stamina);
        Assert.NotEqual(0, change.reason);
        Assert.InRange(probe.Replies.Clock.Now - change.lastStaminaUseTime, 0, 60_000);
    }
}
