/*
 * Checks what creating GameMain sets up, and the small services it offers afterwards: the stored
 * server id, the music switch and the waiting overlays. Tables are loaded once for the process and
 * guarded by a static flag, while volumes come from PlayerPrefs at each creation, so preferences
 * have to be written before NewMain is called.
 */
using Engine;
using Engine.UI;
using Testing.Screens;
using SampleData;

namespace Game.Tests.App.Shell;

public sealed class GameMainStartupTests : ShellTest
{
    [Fact]
    public void Creation_LoadsTheTablesOncePerProcess_AndReadsTheVolumesEveryTime()
    {
        PlayerPrefs.SetFloat("MusicVolume", 0f);
        PlayerPrefs.SetFloat("Sound", 0f);

        GameMain first = NewMain();

        Assert.True(GameMain.isConfigInit);
        Assert.Equal("确定", LSCManager.GetLS(LSInfo.确定));
        Assert.Same(first, GameMain.instance);
        Assert.True(first.IsKept);
        Assert.Equal(0f, first.bgmAudioSource!.Volume);
        Assert.Equal(0f, UITools.SoundVolume);

        // A return to the title: the tables are not read again, the volumes are.
        GameObject.DestroyImmediate(first.GameObject);
        // The new source holds no tables, so a second read could not supply the text; finding it
        // below shows that the first load was kept.
        ConfigResources.Source = new MemoryResourceSource();
        // With the key gone, the music volume must fall back to MusicOnVolume rather than keep the
        // 0 of the first object.
        PlayerPrefs.DeleteKey("MusicVolume");
        PlayerPrefs.SetFloat("Sound", 1f);
        GameMain second = NewMain();

        Assert.Equal("确定", LSCManager.GetLS(LSInfo.确定));
        Assert.Equal(GameMain.MusicOnVolume, second.bgmAudioSource!.Volume);
        Assert.Equal(1f, UITools.SoundVolume);
        Assert.Equal(ENTER_STATE.ReadyState, second.EnterState);
        Assert.Equal(NETEX_STATE.ReadyState, second.mNetExState);
    }

    [Fact]
    public void StoredServerId_IsMinusOneUntilALoginStoresIt()
    {
        GameMain main = NewMain();
        Assert.Equal(-1, main.GetCommonServerID());

        GameDefine.SERVER_ID = 12;
        main.SetCommonServerID();

        Assert.Equal(12, main.GetCommonServerID());
    }

    /// <summary>
    /// A new main object already counts as being in the main scene, so the first call plays
    /// nothing. Battle plays once and its repeat is ignored, then main plays again: two plays in
    /// all.
    /// </summary>
    [Fact]
    public void MusicSwitch_RestartsTheClipOnEachChange_AndIgnoresTheSameScene()
    {
        GameMain main = NewMain();
        main.audioClipForMainScene = new AudioClip("main", 10f);
        main.audioClipForBattleScene = new AudioClip("battle", 10f);

        main.ShiftToMainBGM();
        Assert.Equal(0, main.bgmAudioSource!.PlayCount);
        main.ShiftToBattleBGM();
        main.ShiftToBattleBGM();
        main.ShiftToMainBGM();

        Assert.Equal(2, main.bgmAudioSource.PlayCount);
        Assert.Equal("main", main.bgmAudioSource.Clip!.Name);
    }

    /// <summary>
    /// Entering twice and leaving once must hide both overlays, so the calls are not counted: a
    /// caller that enters again needs no matching leave.
    /// </summary>
    [Fact]
    public void OneLeave_TakesDownTheOverlaysOfMainAndBattle()
    {
        GameMain main = NewMain();
        UIMain shell = UIMainShell.Detached();
        shell.waitingServerPanel = new GameObject("MainWait").AddComponent<WaitingServerPanel>();
        var battle = new GameObject("UIBattle").AddComponent<BattleManager>();
        battle.waitingServerPanel = new GameObject("BattleWait").AddComponent<WaitingServerPanel>();
        BattleManager.Instance = battle;
        LoadingManager.Instance.mainSceneGO = new GameObject("UIMain");
        LoadingManager.Instance.battleSceneGO = new GameObject("UIBattle");

        main.EnterWaitServerPanel();
        main.EnterWaitServerPanel();
        Assert.True(shell.waitingServerPanel.GameObject.ActiveSelf && battle.waitingServerPanel.GameObject.ActiveSelf);
        main.LeaveWaitServerPanel();

        Assert.False(shell.waitingServerPanel.GameObject.ActiveSelf);
        Assert.False(battle.waitingServerPanel.GameObject.ActiveSelf);
    }
}
