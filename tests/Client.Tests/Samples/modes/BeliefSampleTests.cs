using Engine;
using Testing;

namespace HeadlessClient.Tests;

[Collection(StaticsCollection.Name)]
public sealed class BeliefSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-belief-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void BeliefSample_ThrowsOntoAnEvent_WhoseMoveLeadsToABuilding_WhoseCostShowsItsTips_ThenThrowsABoughtControlledDie_AndGoesBack()
    {
        var (code, text, errors) = SampleScripts.Run(folder, "belief.txt");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        Assert.Contains("信徒指引你前进一步", text, StringComparison.Ordinal);
        // The building's diamond cost opened its tips over the pop-up, with the diamonds held.
        Assert.Matches(@"<UIMain/TipsPanel/Detail/Item>\n   现有：5,000\n\[\d+\] 返回  <UIMain/TipsPanel/Detail/CloseBtn>", text);
        C_BeliefInfo board = GameData.Instance.playerInfo.beliefInfo!;
        // The die showed 2 and the event moved the counter one block on, where the chapel stands;
        // the bought controlled die, thrown with 1, took it one block further, onto two more dice.
        Assert.Equal(4, board.currentBlockIndex);
        Assert.Equal(1, board.blockList[3].structureId);
        Assert.Equal(6, board.diceNum);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(UIMain.Instance!.theBafflePlatePanel!.ActiveSelf);
        Assert.Equal(UIState.MainState, UIMain.Instance.recentUIState);
    }
}
