/*
 * Builds just enough of a main shell for an error message to open its box, then measures the text
 * that arrives there and in the log.
 */
using Engine;
using Engine.UI;
using morvik;

namespace Game.Tests.Net.Dispatch;

/// <summary>A server error text far beyond any screen: the box and the log get a cut copy.</summary>
public sealed class ServerTextDispatchTests : DispatchTest
{
    [Fact]
    public void HugeErrorText_ReachesTheMessageBoxAndTheLogCut()
    {
        GameObject root = new("UIMain");
        UIMain shell = root.AddComponent<UIMain>();
        UIMain.Instance = shell;
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        var boxObject = new GameObject("MessageBox", root);
        GeneralPopUpPanel box = boxObject.AddComponent<GeneralPopUpPanel>();
        box.contentLabel = new GameObject("Content", boxObject).AddComponent<UILabel>();
        // The box starts hidden, so finding it active afterwards proves that the message opened
        // it.
        boxObject.SetActive(false);
        shell.thePopUpPanel = box;
        using var log = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_Error_String, new StringValueProto { value = new string('x', 16 * 1024 * 1024) }));

        Assert.True(boxObject.ActiveSelf);
        Assert.Equal(ServerText.MaxShownLength, box.contentLabel.Text.Length);
        // Log entries may reach twice the limit, which leaves room for wording around the cut
        // copy.
        Assert.All(log.Entries, e => Assert.InRange(e.Text.Length, 0, 2 * ServerText.MaxShownLength));
    }
}
