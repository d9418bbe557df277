/*
 * Checks that the pop-ups of a running battle and the PopUpPause bit stay in step. The message box
 * is opened through the manager, which pauses the battle, and its close button resumes it unless
 * the caller passed an action of its own. The reborn pop-up is opened directly on its component,
 * so its tests set the pause themselves where they need it. Both classes hang their pop-up under
 * the manager's object of a fresh BattleFixture.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class BattlePopUpTests : StaticStateTest
{
    /// <summary>
    /// Starts a fight and gives the manager a message box to open. The fixture is returned
    /// undisposed, so each caller has to wrap it in a using block.
    /// </summary>
    private static (BattleFixture, GeneralPopUpPanel) Battle()
    {
        var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(1000));
        GeneralPopUpPanel box = new GameObject("PopUp", battle.Manager.GameObject).AddComponent<GeneralPopUpPanel>();
        // Hidden first, so that a later ActiveSelf of true can only come from the manager opening
        // it.
        box.GameObject.SetActive(false);
        battle.Manager.thePopUpPanel = box;
        return (battle, box);
    }

    [Fact]
    public void OneButtonBox_HoldsTheBattle_UntilItsButtonIsPressed()
    {
        (BattleFixture battle, GeneralPopUpPanel box) = Battle();
        using (battle)
        {
            battle.Manager.PopUpSingelBtnMessageBox("t", "c");
            Assert.True(battle.Manager.IsPause(BattleManager.PopUpPause));
            Assert.True(box.GameObject.ActiveSelf);

            box.OnCloseBtnClicked();

            Assert.False(battle.Manager.IsPause());
        }
    }

    [Fact]
    public void OneButtonBox_WithAnAction_RunsIt_AndLeavesTheResumeToIt()
    {
        (BattleFixture battle, GeneralPopUpPanel box) = Battle();
        using (battle)
        {
            int ran = 0;
            // A passed action takes the place of the automatic resume: after the button it has run
            // once and PopUpPause is still set, so whoever passes an action must also resume the
            // battle.
            battle.Manager.PopUpSingelBtnMessageBox("t", "c", () => ran++);

            box.OnCloseBtnClicked();

            Assert.Equal(1, ran);
            Assert.True(battle.Manager.IsPause(BattleManager.PopUpPause));
        }
    }

    [Fact]
    public void RewardWithoutItems_IsLogged_AndShowsNothing()
    {
        (BattleFixture battle, _) = Battle();
        using (battle)
        {
            using LogCapture cap = Log.Capture();

            // The reward holds no item, so the call ends in a logged error.
            battle.Manager.PopUpGetItemPanel(new C_Reward());

            Assert.Contains("PopUpGetItemPanel called but reward do not contain any Item", cap.Lines(LogLevel.Error));
        }
    }
}

[Collection(StaticsCollection.Name)]
public class RebornPopUpTests : StaticStateTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherButton_HidesThePopUp_AndReleasesThePopUpPause(bool stay)
    {
        using var battle = new BattleFixture();
        battle.Fight(BattleFixture.Monster(1000));
        var go = new GameObject("Reborn", battle.Manager.GameObject);
        RebornTimesIsNotEnoughPopUp popUp = go.AddComponent<RebornTimesIsNotEnoughPopUp>();
        // PopUp is called on the component here, not through the manager, so the pause that the
        // button must release is set by hand.
        battle.Manager.Pause(BattleManager.PopUpPause);
        using LogCapture cap = Log.Capture();
        popUp.PopUp(3);
        Assert.True(go.ActiveSelf);

        if (stay)
        {
            popUp.OnStayAtStageBtnClicked();
        }
        else
        {
            popUp.OnGoToRebornBtnClicked();
        }

        Assert.False(go.ActiveSelf);
        // Leaving for the reborn screen holds the battle while the main scene loads; the pop-up's own pause is gone.
        Assert.False(battle.Manager.IsPause(BattleManager.PopUpPause));
    }

    /// <summary>
    /// In the first row, 3 is the argument of PopUp, 1 the player's rebornTimes and 2.5 the owned
    /// Num of item 50002. In the second, the unclosed brace makes the text impossible to format,
    /// and the label must show it unchanged instead of the pop-up failing.
    /// </summary>
    [Theory]
    [InlineData("{0}|{1}|{2}|{3}", "3|0|1|2.5")]
    [InlineData("needs {0} reborns {", "needs {0} reborns {")]
    public void Content_FillsTheCounts_AndAMalformedTextShowsAsItStands(string text, string expected)
    {
        using var battle = new BattleFixture();
        LSCManager.ScriptConfigDic.AddOrMoveToEnd(233, new LSCManager.ScriptConfig { ID = 233, Description = text });
        GameData.Instance.playerInfo.rebornTimes = 1;
        GameData.Instance.playerInfo.Items = new C_Items { Items = [new C_Item { ItemID = 50002, Num = 2.5, type = 5 }] };
        var go = new GameObject("Reborn", battle.Manager.GameObject);
        RebornTimesIsNotEnoughPopUp popUp = go.AddComponent<RebornTimesIsNotEnoughPopUp>();
        popUp.contentLabel = new GameObject("Content", go).AddComponent<UILabel>();
        using LogCapture cap = Log.Capture();

        popUp.PopUp(3);

        Assert.True(go.ActiveSelf);
        Assert.Equal(expected, popUp.contentLabel.Text);
    }
}
