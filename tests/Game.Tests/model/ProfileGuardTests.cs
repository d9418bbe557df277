/*
 * Runs the battle-info calculation on a level 5 profile with one companion and checks whether the
 * error line and the one-button box appear. A companion of level 10 sets both off, one of level 5
 * neither. Where the box shows, its texts are compared and its button tapped, which must start a
 * load of the loading scene.
 */
using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.Model;

/// <summary>The profile consistency guard's data-error box, in the main scene and in a battle, from their layouts.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ProfileGuardTests : StaticStateTest
{
    [Theory]
    [InlineData("UIMain", 10, true)]
    [InlineData("UIBattle", 10, true)]
    [InlineData("UIMain", 5, false)]
    [InlineData("UIBattle", 5, false)]
    public void LevelFiveProfile_WithAHigherCompanion_ShowsTheDataErrorBox_WhoseButtonReturnsToTheTitle(string scene, int companionLevel, bool impossible)
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        if (scene == "UIBattle")
        {
            LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StageScene;
            // The box is looked up under the root named by the scene argument, so the battle
            // layout has to stand before the calculation runs.
            _ = BattleUILayout.Build();
            f.Host.RunFrame();
        }
        f.Player.Lv = 5;
        f.Player.retinueList.Add(new C_Retinue { ItemID = 1, LV = companionLevel });
        using var cap = Log.Capture();

        f.Player.CalculateBattleInfo(false);
        f.Host.RunFrame();

        string box = scene + "/PopUpPanel/OneButton";
        Assert.Equal(impossible, cap.Lines(LogLevel.Error).Contains("SanityCheckFail"));
        // Find may give null, so a box that isn't there and one that is present but inactive both
        // count as not shown.
        Assert.Equal(impossible, UIDriver.Find(box)?.ActiveInHierarchy ?? false);
        if (!impossible)
        {
            return;
        }
        Assert.Equal(("数据异常", "游戏数据异常将返回登陆界面"), (Label(scene + "/PopUpPanel/Title"), Label(scene + "/PopUpPanel/Content")));
        f.Tap(box + "/CloseBtn");
        Assert.True(LoadingManager.Instance.startToLoad);
        Assert.Equal(SCENE_TYPE.LoadingScene, LoadingManager.Instance.mTargetSceneType);
    }

    private static string Label(string path) => UIDriver.Get(path).GetComponent<UILabel>()!.Text;
}
