/*
 * Runs the notice script with the notice text set in an environment variable, then checks from the
 * printed transcript that the notice is shown, closed and followed by a login that reaches the
 * main scene.
 */
using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The notice sample: the login service's notice shown over the login screen, closed, and the login after it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class NoticeSampleTests : StaticStateTest
{
    private const string Notice = "今晚22:00停服维护一小时。";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-notice-").FullName;

    public override void Dispose()
    {
        // The variable belongs to the whole process, so a value left behind would show this notice
        // in later tests too.
        Environment.SetEnvironmentVariable(LoginNoticeSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void NoticeSample_ShowsTheNoticeOverTheLoginPanel_AndTheLoginGoesOnOnceItIsClosed()
    {
        Environment.SetEnvironmentVariable(LoginNoticeSetting.Variable, Notice);

        (int code, string output, string errors) = SampleScripts.Run(folder, "notice.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        SampleSteps.AssertInOrder(output,
        [
            Notice,
            "确定  <UIRoot/UIStart/NoticePanel/CloseBtn>",
            "> 点击 确定  <UIRoot/UIStart/NoticePanel/CloseBtn>",
            "> 点击 进入游戏  <UIRoot/UIStart/LoginPanel/EnterBtn>",
            "== MainScene",
        ]);
        // A line starting with "! " reports a step that failed, such as a tap that found nothing.
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
    }
}
