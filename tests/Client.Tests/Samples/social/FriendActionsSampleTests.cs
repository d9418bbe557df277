using Testing;

namespace HeadlessClient.Tests;

/// <summary>The friend actions sample: a removal after its confirmation, the request-by-id page's refusals and a sent request, and accept-all.</summary>
[Collection(StaticsCollection.Name)]
public sealed class FriendActionsSampleTests : StaticStateTest
{
    private const string Rows = "  <UIMain/Screens/FriendPanel/List/Rows/parent/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-friendactions-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void FriendActionsSample_RemovesAFriend_RefusesBadRequests_SendsOne_AndAcceptsAll()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "friendactions.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The removal asks first; once confirmed, Brenna's row is gone from the friend list.
        int confirm = text.IndexOf("提示: 您确定要与他断交吗", StringComparison.Ordinal);
        Assert.True(confirm > 0, text);
        int removed = text.IndexOf("> 点击 确定  <UIMain/PopUpPanel/TwoButton/ConfirmBtn>", confirm, StringComparison.Ordinal);
        Assert.True(removed > confirm, text);
        Assert.DoesNotContain("Brenna", text[removed..], StringComparison.Ordinal);
        // The request-by-id page: an empty input is refused before sending, an id nobody has by the
        // server with its error text, and the request to Eirik by name is sent.
        int empty = text.IndexOf("提示: 请输入玩家ID或者玩家名", removed, StringComparison.Ordinal);
        int unknown = text.IndexOf("提示: 参数错误", empty, StringComparison.Ordinal);
        int sent = text.IndexOf("提示: 邀请已发送", unknown, StringComparison.Ordinal);
        Assert.True(empty > removed && unknown > empty && sent > unknown, text);
        // Accept-all takes both requests; the friend list then holds the four, in the order they came.
        int acceptAll = text.IndexOf("> 点击 全部同意", sent, StringComparison.Ordinal);
        Assert.True(acceptAll > sent, text);
        string after = text[acceptAll..];
        int aldric = after.LastIndexOf("Aldric 32 在线" + Rows + "0>", StringComparison.Ordinal);
        Assert.True(aldric >= 0, after);
        Assert.Contains("Eirik 15 在线" + Rows + "1>", after[aldric..], StringComparison.Ordinal);
        Assert.Contains("Corvin 12 在线" + Rows + "2>", after[aldric..], StringComparison.Ordinal);
        Assert.Contains("Dagny 9 离线" + Rows + "3>", after[aldric..], StringComparison.Ordinal);
        C_Relation relation = GameData.Instance.Relation!;
        Assert.Equal(["Aldric", "Eirik", "Corvin", "Dagny"], relation.friends!.players.Select(player => player.name));
        Assert.Empty(relation.beFriendRequests!.players);
    }
}
