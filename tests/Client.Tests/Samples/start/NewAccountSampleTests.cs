using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// A new account from the start screen into the game: registered with the local login service,
/// its first game login meets character creation, and the character made enters the game under
/// its name, at the VIP level of its own record.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class NewAccountSampleTests : StaticStateTest
{
    private const string Panel = "<UIRoot/UIStart/CreateCharPanel/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-newaccount-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void NewAccountSample_Registers_MeetsCharacterCreation_AndEntersAsTheCharacterMade()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "newaccount.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        SampleScreenCheck.AssertReadable(text, errors);
        SampleSteps.AssertInOrder(text,
        [
            "   提示: 注册成功",
            "[#] 男 已选  " + Panel + "MaleBtn>\n[#] 女  " + Panel + "FemaleBtn>\n[#] 输入框: \"",
            "> 点击 女  " + Panel + "FemaleBtn>",
            "> 输入 \"北境旅人\" 到  " + Panel + "NameInput>",
            "> 点击 进入游戏  " + Panel + "StartBtn>",
            "== MainScene",
            "> 点击 获得  <UIMain/OnlineRewardPanel/GetBtn>",
            "   玩家: 北境旅人\n",
            "   VIP: 0\n",
        ]);
        Assert.Equal(2, GameMain.mAccountType);
        Assert.Equal(("北境旅人", false, 0), (GameData.Instance.playerInfo.Name, GameData.Instance.playerInfo.IsMale, GameData.Instance.playerInfo.vipLevel));
        Assert.DoesNotContain("north.wind7", text + errors, StringComparison.Ordinal);
    }
}
