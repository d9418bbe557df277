using Testing;

namespace HeadlessClient.Tests;

[Collection(StaticsCollection.Name)]
public sealed class PlaneSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-plane-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void PlaneSample_VotesForAPlane_ThenMovesThePieceOnTheMap()
    {
        var (code, text, errors) = SampleScripts.Run(folder, "plane.txt");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The first plane's three votes, then those of the player's vote weight as well.
        SampleSteps.AssertShows("[#] 翡翠平原 个人位面 当前票数 3  <UIMain/Screens/PlaneBattlePanel/VoteRoot/ListPopUp/Rows/Row0>", text);
        Assert.Contains("翡翠平原 个人位面 当前票数 " + (3 + 1 + GameData.Instance.playerInfo.vipLevel) + "  <UIMain/Screens/PlaneBattlePanel/VoteRoot/ListPopUp/Rows/Row0>", text, StringComparison.Ordinal);
        // The player's votes carry that weight, captioned as such: voting leaves it as it was.
        string weight = "   我的投票权重: " + (1 + GameData.Instance.playerInfo.vipLevel).ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n";
        int vote = text.IndexOf("> 点击 投票  <UIMain/Screens/PlaneBattlePanel/VoteRoot/DetailPopUp/VoteBtn>", StringComparison.Ordinal);
        Assert.True(vote > 0 && text.LastIndexOf(weight, vote, StringComparison.Ordinal) > 0 && text.IndexOf(weight, vote, StringComparison.Ordinal) > vote, text);
        PlaneBattlePanelBattleRoot map = UIMain.Instance!.thePlaneBattlePanel!.battleRoot!;
        Assert.Equal(103, map.pveInfoCache!.playerPosID);
        // Cell (3, 2) is rock, which costs two.
        Assert.Equal(2, map.pveInfoCache.SP);
        Assert.Equal("Hex103", map.theHexRoot!.playerKoma!.RecentHex!.GameObject.Name);
        // The piece (its mark) stands on the new cell.
        Assert.Contains(" 103 我  <UIMain/Screens/PlaneBattlePanel/BattleRoot/Map/Hexes/Hex103>", text, StringComparison.Ordinal);
    }

    [Fact]
    public void PlaneVoteSample_RefusesTheTapsTriedBehindTheQuestion_AndVotesForThePlaneItAsksAbout()
    {
        var (code, text, errors) = SampleScripts.Run(folder, "planevote.txt");

        // The two taps behind the question are the run's only refusals, each told as covered.
        Assert.True(code == 1, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        string[] refused = [.. text.Split('\n').Where(line => line.StartsWith("! ", StringComparison.Ordinal))];
        Assert.Equal(
            [
                "! 点击: 被上层遮住: UIMain/Screens/PlaneBattlePanel/VoteRoot/DetailPopUp/CloseBtn",
                "! 点击: 被上层遮住: UIMain/Screens/PlaneBattlePanel/VoteRoot/ListPopUp/Rows/Row1",
            ],
            refused);
        // The question lies over the detail: its buttons are not on the screen it prints.
        int asked = text.IndexOf("   后略: 您确定要给xx投票吗\n", StringComparison.Ordinal);
        int answered = text.IndexOf("> 点击 确定  <UIMain/PopUpPanel/TwoButton/ConfirmBtn>", StringComparison.Ordinal);
        Assert.InRange(asked, 0, answered);
        Assert.DoesNotContain("<UIMain/Screens/PlaneBattlePanel/VoteRoot/DetailPopUp/CloseBtn>", text[asked..answered], StringComparison.Ordinal);
        // The vote went to the plane asked about; the one tapped behind the second question kept its votes.
        int weight = 1 + GameData.Instance.playerInfo.vipLevel;
        Assert.Contains("翡翠平原 个人位面 当前票数 " + (3 + weight) + "  <UIMain/Screens/PlaneBattlePanel/VoteRoot/ListPopUp/Rows/Row0>", text, StringComparison.Ordinal);
        Assert.Contains("熔岩高地 跨服位面 当前票数 6 ", text, StringComparison.Ordinal);
        Assert.DoesNotContain("熔岩高地 跨服位面 当前票数 " + (6 + weight), text, StringComparison.Ordinal);
        Assert.Equal(UIState.MainState, UIMain.Instance!.RecentUISTate);
    }
}
