/*
 * Serves the mailbox from one list of mails held by this object, with all progress kept in each
 * mail's status: 0 unread, 1 read, 2 claimed or closed by claim all. Opening moves 0 to 1, the
 * claims move to 2, and DeleteRead goes by the status to decide what may go. Both claims pay
 * through Pay, which changes the player's diamonds and yields the push with the new total.
 * Register has to run before a claim, since Pay reaches the player through the registry.
 */
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The mailbox: the server keeps the player's mails and their statuses; opening marks a mail
/// read, a claim pays its reward into the player's diamonds once, claim all pays every unclaimed
/// reward, and delete read drops read mails without rewards and claimed ones.
/// </summary>
public sealed class MailReplies : IReplySet
{
    private readonly List<MailProto> mails = SampleTables.Mails();
    private ReplyRegistry? registry;

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        replies.On(ProtoMsgDefine.C2S_MAIL_GET_LIST, frame => [List(Decode<IntValueProto>(frame).value)]);
        replies.On(ProtoMsgDefine.C2S_MAIL_GET_INFO, frame => Open(Decode<VariableValueProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_MAIL_GET_REWARD, frame => Claim(Decode<VariableValueProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_ONEKEY_OPEN_MAIL, _ => ClaimAll());
        replies.On(ProtoMsgDefine.C2S_MAIL_REMOVE_ALL_READED, frame => DeleteRead(Decode<IntValueProto>(frame).value));
    }

    private EnterGameCharProto Player => registry!.Player;

    /// <summary>
    /// The type group is only echoed in the reply; the whole mailbox is listed whichever group is
    /// asked for.
    /// </summary>
    private PeerFrame List(int typeGroup)
    {
        var list = new MailListProto { typeGroup = typeGroup };
        list.mailBriefs.AddRange(mails.Select(Brief));
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_MAIL_LIST, list);
    }

    private IEnumerable<PeerFrame> Open(VariableValueProto request)
    {
        if (mails.Find(mail => mail.mailId == request.value) is not { } mail)
        {
            // An unknown id answers with an empty mail, as the list reply has no error code either.
            yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_MAIL_INFO, new MailProto { mailId = request.value });
            yield break;
        }
        // Only the first opening changes the status, so the count push goes out once per mail,
        // ahead of the mail itself.
        if (mail.status == 0)
        {
            mail.status = 1;
            yield return UnreadCount();
        }
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_MAIL_INFO, mail);
    }

    private IEnumerable<PeerFrame> Claim(VariableValueProto request)
    {
        var gotten = new MailGottenProto { typeGroup = request.id, mailId = request.value, reward = new RewardProto() };
        // An unknown mail, one already at 2 or one without a reward falls through to an answer
        // with an empty reward, so a repeated claim pays nothing.
        if (mails.Find(mail => mail.mailId == request.value) is { status: not 2 } mail && mail.reward is { } reward)
        {
            // The status is set before paying, so the mail already counts as claimed when the
            // first frame goes out. Pay is an iterator: the diamonds are added only because the
            // loop below runs through it.
            mail.status = 2;
            gotten.reward.items.AddRange(reward.items);
            foreach (PeerFrame paid in Pay(reward.items))
            {
                yield return paid;
            }
        }
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_MAIL_GOTTEN, gotten);
    }

    private IEnumerable<PeerFrame> ClaimAll()
    {
        var opened = new OneKeyOpenMaisProto();
        var paid = new List<RewardItemProto>();
        // Rewards are gathered before the statuses change and paid together afterwards, giving one
        // diamond push at most. Mails without a reward are set to 2 as well, so DeleteRead will
        // drop them.
        foreach (MailProto mail in mails)
        {
            if (mail.status != 2 && mail.reward is { } reward)
            {
                paid.AddRange(reward.items);
            }
            mail.status = 2;
        }
        opened.rewards.AddRange(paid.Select(item => RewardLines.Activity(item.type, item.id, RewardLines.Count(item))));
        foreach (PeerFrame frame in Pay(paid))
        {
            yield return frame;
        }
        yield return UnreadCount();
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_MAIL_OPEN_ALL, opened);
    }

    private IEnumerable<PeerFrame> DeleteRead(int typeGroup)
    {
        // A read mail stays while its reward still has items, so an unclaimed reward is not lost;
        // a missing reward and an empty one count alike. Unread mails stay.
        mails.RemoveAll(mail => mail.status == 2 || (mail.status == 1 && mail.reward is not { items.Count: > 0 }));
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_MAIL_REMOVE_ALL_READED, new IntIntProto { intValue1 = typeGroup, intValue2 = 0 });
    }

    /// <summary>Diamond lines go into the player's copy and come back as the diamond push.</summary>
    private IEnumerable<PeerFrame> Pay(IEnumerable<RewardItemProto> items)
    {
        // Lines of other reward types add nothing to the sum. Diamond lines counting 50 and 100
        // raise the player's diamonds by 150 in a single push; a sum of 0 sends none.
        int diamonds = items.Where(item => item.type == SampleTables.CrystalRewardType).Sum(item => (int)RewardLines.Count(item));
        if (diamonds == 0)
        {
            yield break;
        }
        Player.diamond += diamonds;
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_HUMAN_DIAMOND_CHANGE, new IntValueProto { value = Player.diamond });
    }

    private PeerFrame UnreadCount() => ReplyRegistry.Frame(ProtoMsgDefine.S2C_MAIL_NUM_CHANGE, Count());

    /// <summary>The mailbox's counts as the login data and the count pushes carry them.</summary>
    public MailNumProto Count()
    {
        // Both unread fields get the same number: five mails with two unread give 5, 2 and 2.
        int unread = mails.Count(mail => mail.status == 0);
        return new MailNumProto { totalNum = mails.Count, unreadNum = unread, unreadSystemNum = unread };
    }

    /// <summary>
    /// The reward flag looks at the items alone and stays true after a claim; the status tells
    /// whether the reward was taken.
    /// </summary>
    private static MailBriefProto Brief(MailProto mail) => new()
    {
        mailId = mail.mailId, type = mail.type, title = mail.title, status = mail.status, senderName = mail.senderName,
        sendTime = mail.sendTime, hasReward = mail.reward is { items.Count: > 0 }, reward = mail.reward,
    };

    private static T Decode<T>(PeerFrame frame)
        where T : class => ProtoModel.Codec.Decode<T>(frame.Body);
}
