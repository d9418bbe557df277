using morvik;

namespace Peers;

/// <summary>
/// The cliff-mountain tab of the mining screen: its entry is answered with a mountain of no open
/// areas, so the tab opens; the areas, occupations and robs come with the mountain's own field.
/// </summary>
public sealed class CliffMountainReplies : IReplySet
{
    public void Register(ReplyRegistry replies) =>
        replies.On(ProtoMsgDefine.C2S_ENTER_CLIFFMOUNTAIN, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ENTER_CLIFFMOUNTAIN, new CliffMountainProto())]);
}
