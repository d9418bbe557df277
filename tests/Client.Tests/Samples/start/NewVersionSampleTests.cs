/*
 * Plays newversion.txt under two values of the login service's new-version variable and compares
 * what the client prints. A plain address must end in a browser-opened line; the same address with
 * a line break and extra text must still show the update box but open nothing. Each test sets the
 * variable before its run, and Dispose clears it.
 */
using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The new-version sample: the login service wants a newer client, and the box's button opens the update address.</summary>
[Collection(StaticsCollection.Name)]
public sealed class NewVersionSampleTests : StaticStateTest
{
    private const string UpdateUrl = "https://update.example/morvik";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-newversion-").FullName;

    public override void Dispose()
    {
        // The variable belongs to the whole process; left set, it would still be there for later
        // tests.
        Environment.SetEnvironmentVariable(LoginNewVersionSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void NewVersionSample_ShowsTheUpdateBox_WhoseButtonOpensTheUpdateAddress()
    {
        Environment.SetEnvironmentVariable(LoginNewVersionSetting.Variable, UpdateUrl);

        (int code, string output, string errors) = SampleScripts.Run(folder, "newversion.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        // The line break closing the last entry requires the printed address to end exactly where
        // UpdateUrl does.
        SampleSteps.AssertInOrder(output,
        [
            "版本升级",
            "请更新至最新游戏版本",
            "<UIRoot/UIStart/PopUpPanel/OneButton/CloseBtn>",
            "* 已在浏览器打开: 版本升级  " + UpdateUrl + "\n",
        ]);
        Assert.DoesNotContain("本地服务器", output, StringComparison.Ordinal);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
    }

    [Fact]
    public void NewVersionSample_WithALineBreakInTheAddress_OpensNothing_AndPrintsNoForgedLine()
    {
        // Printed raw, this value would split in two, the second line starting with "! 登录成功",
        // which is the text the last assertion searches for.
        Environment.SetEnvironmentVariable(LoginNewVersionSetting.Variable, UpdateUrl + "\r\n! 登录成功");

        (int code, string output, string errors) = SampleScripts.Run(folder, "newversion.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        // Shows that the run reached the update box, so the missing browser line below is not due
        // to an early stop.
        Assert.Contains("请更新至最新游戏版本", output, StringComparison.Ordinal);
        Assert.DoesNotContain("已在浏览器打开", output, StringComparison.Ordinal);
        Assert.DoesNotContain("\n! 登录成功", output, StringComparison.Ordinal);
    }
}
