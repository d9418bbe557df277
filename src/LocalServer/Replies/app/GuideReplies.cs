using morvik;

namespace Peers;

/// <summary>
/// The tutorials the client reports done go into the player's guide list, as a real server keeps
/// them: the next login of the same character does not start them again. Told, not answered.
/// </summary>
public sealed class GuideReplies : IReplySet
{
    public void Register(ReplyRegistry replies) => replies.On(ProtoMsgDefine.C2S_GUIDE_DONE, frame =>
    {
        if (CommerceLedger.Read<IntValueProto>(frame) is { } done)
        {
            replies.Player.guide ??= new IntValuesProto();
            if (!replies.Player.guide.values.Contains(done.value))
            {
                replies.Player.guide.values.Add(done.value);
            }
        }
        return [];
    });
}
