using Game.Tests.Net.Dispatch;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Shell;

/// <summary>The main screen's notice button, on the product main scene: the request, and the server's notice in its pop-up with the overlay down.</summary>
public sealed class NoticeEntryTests : DispatchTest
{
    [Fact]
    public void NoticeButton_AsksTheServer_AndItsNoticeShowsLineByLine_UntilClosed()
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        SentRequests.TakeQueued();

        f.Tap("UIMain/TopButtons/NoticeBtn");

        Assert.Equal([ProtoMsgDefine.C2S_GET_NOTICE], SentRequests.TakeQueued().Select(m => (int)m.type));
        Drain(Received(ProtoMsgDefine.S2C_NOTICE, new StringValueProto { value = "first\\nsecond" }));
        f.Host.RunFrame();

        Assert.False(f.Shell.waitingServerPanel!.GameObject.ActiveSelf);
        Assert.Equal("first\nsecond", f.Shell.theNoticePanel!.NoticeLabel!.Text);
        Assert.True(f.Screen().Contains("second"));
        f.Tap("UIMain/NoticePanel/CloseBtn");
        Assert.False(f.Shell.theNoticePanel.GameObject.ActiveSelf);
    }
}
