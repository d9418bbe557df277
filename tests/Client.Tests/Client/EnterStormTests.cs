using Testing;

namespace HeadlessClient.Tests;

/// <summary>Enter tapped over and over while the login runs: one login, answered, and the player in the game.</summary>
[Collection(StaticsCollection.Name)]
public sealed class EnterStormTests : StaticStateTest
{
    private const string Enter = "tap UIRoot/UIStart/LoginPanel/EnterBtn";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-enterstorm-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    // From the first Enter, which asks the store channel for its login, or once the server is listed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AThousandFastEnterTaps_SendOneLogin_AndEndInTheGame(bool afterStoreLogin)
    {
        string script = Path.Combine(folder, "storm.txt");
        string[] storeLogin = afterStoreLogin ? [Enter, "waitfor 本地服务器"] : [];
        File.WriteAllLines(script,
        [
            "tap UIRoot/UIStart/PopUpPanel/OneButton/CloseBtn",
            "tap UIRoot/UIStart/LoginPanel/AgreeToggle",
            .. storeLogin,
            .. Enumerable.Repeat(Enter, 1000),
            "waitfor UIMain/OnlineRewardPanel/GetBtn",
        ]);

        (_, string output, string errors) = SampleScripts.Run(folder, script);

        // One store login, one game login, answered: the new player's welcome in the main scene, no login-failed box.
        Assert.Single(errors.Split('\n'), l => l.Contains("ChannelHalmQuick LoginTrue", StringComparison.Ordinal));
        Assert.Single(errors.Split('\n'), l => l.Trim() == "send msg1");
        Assert.DoesNotContain("登录失败", output, StringComparison.Ordinal);
        Assert.DoesNotContain("! 等到", output, StringComparison.Ordinal);
        Assert.Contains("<UIMain/OnlineRewardPanel/GetBtn>", output, StringComparison.Ordinal);
        // The taps still queued when the start scene went have nothing left to press: the first says so, its repeats go with it.
        Assert.Contains("! 点击: 找不到: UIRoot/UIStart/LoginPanel/EnterBtn\n! 排在它后面的 ", output, StringComparison.Ordinal);
        Assert.Contains(" 次相同触摸一并作废", output, StringComparison.Ordinal);
    }
}
