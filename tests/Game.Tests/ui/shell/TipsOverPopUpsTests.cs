using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Shell;

/// <summary>
/// An item shown in a pop-up opens its tips on a tap: the tips lie over that pop-up, whichever
/// screen or scene part owns it, so they are seen and their close button takes the tap.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class TipsOverPopUpsTests : StaticStateTest
{
    private const string TipsClosePath = "UIMain/TipsPanel/Detail/CloseBtn";

    [Fact]
    public void TipsOpenedFromAnyPopUpShowingItems_LieOverIt()
    {
        using var f = ScreenFixture.MainScene();
        foreach (UIState state in UIMain.RegisteredStates)
        {
            f.Shell.EnsurePanel(state);
        }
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

    // An item card with its own tap opens the tips (or the info pop-up of a whole piece) over the pop-up.
    private static bool ShowsItems(GameObject popUp) =>
        popUp.GetComponentsInChildren<GeneralItem>(includeInactive: true).Exists(card => !card.skipOnClick && card.GameObject.GetComponent<UIButton>() != null);
}
