using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Shell;

/// <summary>
/// What a pop-up opens lies over it, whichever screen or scene part owns it, so it is seen and its
/// close button takes the tap: the tips of an item shown in it, and the scene's buy and exchange boxes.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class OpenedOverScreenPopUpsTests : StaticStateTest
{
    private const string TipsClosePath = "UIMain/TipsPanel/Detail/CloseBtn";

    [Fact]
    public void TipsOpenedFromAnyPopUpShowingItems_LieOverIt()
    {
        using var f = ScreenFixture.MainScene();
        ShownPopUp.BuildEveryScreen(f.Shell);
        GameObject tips = f.Shell.theTipsPanel!.GameObject;
        List<GameObject> popUps = [.. ShownPopUp.Covers(f.Shell.GameObject).Where(p => !p.IsChildOf(tips) && ShowsItems(p))];
        // The belief board's building pop-up, whose costs are items, among them.
        Assert.Contains(popUps, p => UIPath.Of(p) == "UIMain/Screens/PreachingPanel/BuildPopUp");

        var coveredTips = new List<string>();
        foreach (GameObject popUp in popUps)
        {
            using var shown = new ShownPopUp(popUp);
            f.Shell.ShowTips(new C_Item { type = (int)REWARD_ITEM_TYPE.Crystal, ItemID = (int)REWARD_ITEM_TYPE.Crystal, Num = 1 }, TipsFromScreenType.Reward);

            if (UITouch.Check(UIPath.Find(TipsClosePath)) != TapResult.Tapped)
            {
                coveredTips.Add(UIPath.Of(popUp));
            }

            f.Shell.theTipsPanel.Close();
        }

        Assert.True(coveredTips.Count == 0, "tips opened beneath:\n" + string.Join("\n", coveredTips));
    }

    [Fact]
    public void TheScenesBuyAndExchangeBoxes_LieOverThePopUpsOfTheScreens()
    {
        using var f = ScreenFixture.MainScene();
        ShownPopUp.BuildEveryScreen(f.Shell);
        GameObject[] boxes = [f.Shell.theBuyPopUpPanel!.GameObject, f.Shell.theExchangePopUpPanel!.GameObject];
        GameObject screens = UIPath.Find("UIMain/Screens")!;
        // The screens' own pop-ups under the pop-up manager's band (the info pop-ups above it open no box).
        List<GameObject> popUps = [.. ShownPopUp.Covers(screens).Where(p => p != screens && p.Parent != screens && ShownPopUp.Depth(p) < PopUpManager.FirstDepth)];
        Assert.Contains(popUps, p => UIPath.Of(p) == "UIMain/Screens/PreachingPanel/ControlledDicePopUp");

        var covered = new List<string>();
        foreach (GameObject popUp in popUps)
        {
            using var shown = new ShownPopUp(popUp);
            foreach (GameObject box in boxes)
            {
                box.SetActive(true);
                if (UITouch.Check(box.GetComponentsInChildren<UIButton>()[0].GameObject) == TapResult.Covered)
                {
                    covered.Add(UIPath.Of(box) + " beneath " + UIPath.Of(popUp));
                }
                box.SetActive(false);
            }
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    // An item card with its own tap opens the tips (or the info pop-up of a whole piece) over the pop-up.
    private static bool ShowsItems(GameObject popUp) =>
        popUp.GetComponentsInChildren<GeneralItem>(includeInactive: true).Exists(card => !card.skipOnClick && card.GameObject.GetComponent<UIButton>() != null);
}
