using Engine;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The event pages' sample script run by the headless client against its local server.</summary>
[Collection(StaticsCollection.Name)]
public sealed class EventsSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-events-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void EventsSample_SpinsTheWheel_ClaimsALogInReward_AndRollsTheCube()
    {
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        var output = new StringWriter();
        var errors = new StringWriter();

        int code = SampleScripts.RunProgram(["--speed", "20", "--script", SampleScripts.Find("events.txt")], new StringReader(""), output, errors);

        string text = output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal);
        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // After the spin the draw buttons say how many draws each makes: one, and the four left.
        SampleSteps.AssertInOrder(text,
        [
            "抽1次  <UIMain/Screens/ActivityPanel/Detail/WheelOfFortuneActivity/DrawOnceBtn>",
            "抽4次  <UIMain/Screens/ActivityPanel/Detail/WheelOfFortuneActivity/DrawSeveralBtn>",
        ]);
        ActivityPanel hub = UIMain.Instance!.theActivityPanel!;
        Assert.Equal(4, hub.theWheelOfFortuneActivity!.dialInfoCache!.currentNum);
        Assert.True(hub.theAccumulatedLogInActivityPanel!.thePropRoot!.RowsOf<AccumulatedLogInItemProp>().First().claimedMarks[0].ActiveSelf);
        MysteryCubeActivityPanel cube = hub.theMysteryCubeActivityPanel!;
        Assert.Equal(1, cube.cubeInfoCache!.drawTimes);
        Assert.InRange(cube.responseCache!.diamondNum, 40, 120);
        Assert.Equal("100", cube.costLabel!.Text);
        // At rest, the seven wheels' windows read the won number, a digit a place, millions first.
        string[] places = ["百万位", "十万位", "万位", "千位", "百位", "十位", "个位"];
        string digits = cube.responseCache.diamondNum.ToString("D7", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Contains(string.Concat(places.Select((place, i) => "   " + place + ": " + digits[i] + "\n")), text[text.LastIndexOf("== ", StringComparison.Ordinal)..], StringComparison.Ordinal);
        // The diamonds the server counted: 5000 to start, the wheel's prize when it was diamonds,
        // the first log-in reward of 50, the cube's price of 50 and its win.
        C_Item prize = hub.theWheelOfFortuneActivity.resultCache!.rewardList![0];
        int wheelDiamonds = prize.type == (int)REWARD_ITEM_TYPE.Crystal ? (int)prize.Num : 0;
        Assert.Equal(5000 + wheelDiamonds + 50 - 50 + cube.responseCache.diamondNum, GameData.Instance.playerInfo.Diamond);
    }
}
