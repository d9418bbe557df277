using morvik;
using SampleData;

namespace Peers;

/// <summary>The notice button's request: the server's current notice, its lines apart by the two characters backslash and n, as the client reads them.</summary>
public sealed class NoticeReplies : IReplySet
{
    public void Register(ReplyRegistry replies) =>
        replies.On(ProtoMsgDefine.C2S_GET_NOTICE, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_NOTICE, new StringValueProto { value = SampleTables.LocalNotice })]);
}
