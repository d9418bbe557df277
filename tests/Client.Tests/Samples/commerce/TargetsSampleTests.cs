/*
 * Plays the targets script through the whole program in one run, then checks the result twice: in
 * the printed text, by the diamond ticker lines, and in the static client state the run leaves
 * behind.
 */
using Engine;
using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The targets sample: from the main screen to the daily tasks and a claim, then the activity hub's sign-in and its claim, against the local server.</summary>
[Collection(StaticsCollection.Name)]
public sealed class TargetsSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-targets-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void TargetsSample_ClaimsADailyTaskAndTheDueSignInDay()
    {
        // Both static paths must point into the temporary folder before the program runs, so what
        // it stores there goes when Dispose deletes the folder.
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        var output = new StringWriter();
        var errors = new StringWriter();

        int code = SampleScripts.RunProgram(["--speed", "20", "--script", SampleScripts.Find("targets.txt")], TextReader.Null, output, errors);

        string text = output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal);
        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        int task = DailyTaskReplies.LoginTaskDiamonds;
        int day = SignInReplies.DiamondsOf(1);
        // Totals accumulate, so the task must be claimed before the sign-in: from 100, rewards of
        // 20 and 30 would print 120 (+20), then 150 (+30).
        int start = SampleEquipment.Diamonds;
        Assert.Contains($"* 钻石 {start + task} (+{task})", text, StringComparison.Ordinal);
        Assert.Contains($"* 钻石 {start + task + day} (+{day})", text, StringComparison.Ordinal);
        Assert.Equal(1, GameData.Instance.playerInfo.ContSign!.signNum);
        // Single also fails the test if day 1 is missing or listed twice.
        Assert.Equal(1, GameData.Instance.playerInfo.ContSign.contSignDetailList.Single(d => d.day == 1).isGottenState);
        Assert.Equal(UIState.AcvitiyState, UIMain.Instance?.RecentUISTate);
    }
}
