using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Shell;

/// <summary>
/// The main scene's message box lies over every pop-up of every screen and of the scene: with the
/// box up over one, nothing in the pop-up takes a tap, and the box's own buttons do. Only the input
/// blockers (the tutorial, the wait overlay, the baffle plate) lie above it.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class MessageBoxOverPopUpsTests : StaticStateTest
{
    private const string ConfirmPath = "UIMain/PopUpPanel/TwoButton/ConfirmBtn";

    [Fact]
    public void AMessageBoxOverAnyPopUp_TakesTheTaps_AndNothingOfThePopUpBehindItDoes()
    {
        using var f = ScreenFixture.MainScene();
        ShownPopUp.BuildEveryScreen(f.Shell);
        GameObject box = f.Shell.thePopUpPanel!.GameObject;
        List<GameObject> popUps = [.. ShownPopUp.Covers(f.Shell.GameObject).Where(c => c != box && ShownPopUp.Depth(c) < ShownPopUp.Depth(box))];
        // The plane vote's list and detail, and the other pop-ups that once lay at the message box's depth.
        Assert.Contains(popUps, p => UIPath.Of(p) == "UIMain/Screens/PlaneBattlePanel/VoteRoot/DetailPopUp");
        Assert.True(popUps.Count(p => ShownPopUp.Depth(p) == PopUpManager.ScreenPopUpDepth) >= 21, string.Join("\n", popUps.Select(UIPath.Of)));

        var tappedBehind = new List<string>();
        var withTaps = new List<GameObject>();
        foreach (GameObject popUp in popUps)
        {
            using var shown = new ShownPopUp(popUp);
            List<GameObject> taking = [.. popUp.GetComponentsInChildren<Component>().Where(c => c is UIButton or UIToggle or UIEventListener)
                .Select(c => c.GameObject).Distinct().Where(go => UITouch.Check(go) == TapResult.Tapped)];
            f.Shell.thePopUpPanel.PopUpTwoBtnMessageBox("提示", "您确定要给xx投票吗", "确定", "取消");

            Assert.Equal(TapResult.Tapped, UITouch.Check(UIPath.Find(ConfirmPath)));
            tappedBehind.AddRange(taking.Where(go => UITouch.Check(go) != TapResult.Covered).Select(UIPath.Of));
            if (taking.Count > 0)
            {
                withTaps.Add(popUp);
            }

            box.SetActive(false);
        }

        Assert.True(tappedBehind.Count == 0, "taken behind the message box:\n" + string.Join("\n", tappedBehind));
        // The check saw taps to refuse (an empty list's pop-up has none): the plane vote's two pop-ups among them.
        Assert.Contains(withTaps, p => UIPath.Of(p) == "UIMain/Screens/PlaneBattlePanel/VoteRoot/ListPopUp");
        Assert.Contains(withTaps, p => UIPath.Of(p) == "UIMain/Screens/PlaneBattlePanel/VoteRoot/DetailPopUp");
    }

    [Fact]
    public void OnlyTheInputBlockers_LieAboveTheMessageBox()
    {
        using var f = ScreenFixture.MainScene();
        ShownPopUp.BuildEveryScreen(f.Shell);
        GameObject box = f.Shell.thePopUpPanel!.GameObject;

        string[] above = [.. ShownPopUp.Covers(f.Shell.GameObject).Where(c => c != box && ShownPopUp.Depth(c) >= ShownPopUp.Depth(box)).Select(UIPath.Of).Order(StringComparer.Ordinal)];

        Assert.All(above, path => Assert.True(
            path.StartsWith("UIMain/Tutorial", StringComparison.Ordinal) || path.StartsWith("UIMain/WaitingServerPanel", StringComparison.Ordinal) || path == "UIMain/BafflePlate",
            path + " lies above the message box"));
    }
}
