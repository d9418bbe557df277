using Kestrel;
using morvik;

// The tutorial-done request; the rest of this group comes with the request builders.
public partial class NetSender
{
    public void SEND_GUIDE_DONE(int guideID) =>
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_GUIDE_DONE, guideID));
}
