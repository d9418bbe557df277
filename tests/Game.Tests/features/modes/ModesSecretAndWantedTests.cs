/*
 * Sends secret-place, grand secret and wanted-boss replies through the dispatcher and checks what
 * reaches the profile, GameData and the scene loader. The outcome often depends on more than the
 * reply, such as the scene now loaded, whether a main UI exists or whether the request was
 * automatic, so each test sets that state before calling Drain. FloorFight and ShareBoss supply
 * the common reply and the common starting state.
 */
using Game.Tests.Net.Dispatch;
using Engine;
using morvik;
using Testing.Screens;

namespace Game.Tests.Features.Modes;

/// <summary>Secret-place floors, the grand secret place and the wanted bosses reach the profile as their replies say.</summary>
public sealed class ModesSecretAndWantedTests : DispatchTest
{
    private const int UnknownError = 77;
    private const int SharedBoss = 55;

    /// <summary>
    /// Floor 7 with a single drop; the 250 energy is a field of its own and not one of the items.
    /// </summary>
    private static BeginSecretPlaceFightResponseProto FloorFight()
    {
        var fight = new BeginSecretPlaceFightResponseProto { currentFloor = 7, energy = 250 };
        fight.items.Add(new ItemProto { id = 40001, num = 2, type = 5 });
        return fight;
    }

    /// <summary>
    /// The profile starts on floor 6 with a leftover drop of item 1. Both must give way to the
    /// reply: floor 7, and a drop list of just 40001 and the energy.
    /// </summary>
    [Fact]
    public void SecretPlaceBegin_FromTheMainScene_KeepsFloorAndDropsWithTheEnergyLast_AndLoads()
    {
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        Profile.secretPlaceInfo = new C_SecretPlaceInfo { currentFloor = 6 };
        GameData.Instance.recentFightingSecretPlaceDropItemList.Add(new C_Item { ItemID = 1 });

        Drain(Received(ProtoMsgDefine.S2C_BEGIN_SECRETPLACE_FIGHT, FloorFight()));

        Assert.Equal(7, Profile.secretPlaceInfo.currentFloor);
        Assert.Equal(7, GameData.Instance.recentFightingSecretPlaceFloorID);
        List<C_Item> drops = GameData.Instance.recentFightingSecretPlaceDropItemList;
        Assert.Equal([40001, 13], drops.Select(d => d.ItemID));
        // Energy becomes an item with id and type 13 at the end of the list, its amount 250 taken
        // from the reply's energy field.
        Assert.Equal((13, 250d), (drops[1].type, drops[1].Num));
        LoadingManager loader = LoadingManager.Instance;
        Assert.True(loader.startToLoad);
        Assert.Equal(BattleStageType.SecretPlace, loader.targetBattleStageType);
        Assert.True(LoadsScene("Stage001_2"));
    }

    /// <summary>
    /// Floor and drops are stored in either scene, and neither starts a load. A loaded battle is
    /// reset in place for the next floor, while during loading nothing more happens.
    /// </summary>
    [Theory]
    [InlineData(SCENE_TYPE.StageScene, true)]
    [InlineData(SCENE_TYPE.LoadingScene, false)]
    public void SecretPlaceBegin_OutsideTheMainScene_LoadsNoScene(SCENE_TYPE scene, bool reusesTheBattle)
    {
        LoadingManager.Instance.RecentSceneType = (int)scene;
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_BEGIN_SECRETPLACE_FIGHT, FloorFight()));

        Assert.Equal(7, GameData.Instance.recentFightingSecretPlaceFloorID);
        Assert.Equal(2, GameData.Instance.recentFightingSecretPlaceDropItemList.Count);
        Assert.False(LoadingManager.Instance.startToLoad);
        // The in-place reset looks for the loaded battle's level set-up, which this test has none of.
        Assert.Equal(reusesTheBattle, cap.Contains(LogLevel.Error, "The battle scene has no LevelConfigForBoss"));
    }

    /// <summary>
    /// The registered action runs on the first end reply and is then used up: the second still
    /// moves the floors from 8 to 9, but the count stays at 1.
    /// </summary>
    [Fact]
    public void SecretPlaceEnd_KeepsTheFloorsAndRunsTheWaitingActionOnce()
    {
        UIMain shell = UIMainShell.Build();
        var runs = 0;
        shell.RegisterGeneralActionForServerConfirm(() => runs++);
        Profile.secretPlaceInfo = new C_SecretPlaceInfo { currentFloor = 7, highestFloor = 7 };

        Drain(
            Received(ProtoMsgDefine.S2C_END_SECRETPLACE_FIHGT, new EndSecretPlaceFightResponseProto { nextFloor = 8, highestFloor = 8 }),
            Received(ProtoMsgDefine.S2C_END_SECRETPLACE_FIHGT, new EndSecretPlaceFightResponseProto { nextFloor = 9, highestFloor = 9 }));

        Assert.Equal((9, 9), (Profile.secretPlaceInfo.currentFloor, Profile.secretPlaceInfo.highestFloor));
        Assert.Equal(9, GameData.Instance.endSecretPlaceCache!.nextFloor);
        Assert.Equal(1, runs);
    }

    /// <summary>
    /// The reply carries the times but no floor, so going from 12 back to 1 is done by the handler
    /// itself.
    /// </summary>
    [Fact]
    public void SecretPlaceReset_StoresTheTimesAndGoesBackToFloorOne()
    {
        Profile.secretPlaceInfo = new C_SecretPlaceInfo { currentFloor = 12 };
        Profile.secretPlaceChallengeInfo = new C_ChallengeInfo();

        Drain(Received(ProtoMsgDefine.S2C_RESET_SECRETPLACE, new ResetResponseProto { battleTimes = 2 }));

        Assert.Equal((1, 2), (Profile.secretPlaceInfo.currentFloor, Profile.secretPlaceChallengeInfo.battleTimes));
    }

    /// <summary>
    /// One formation is there before and two arrive. A count of 2, not 3, shows that the old entry
    /// was dropped.
    /// </summary>
    [Fact]
    public void GrandSecretFormation_InAnotherScreen_ReplacesTheFormationList()
    {
        UIMain shell = UIMainShell.Build();
        // Set explicitly because the handling depends on the current screen.
        shell.recentUIState = UIState.MainState;
        Profile.grandSecretInfo = new C_GrandSecretInfo();
        Profile.grandSecretInfo.retinueFormationList.Add(new C_RetinueFormation());
        var change = new GSPFormationChangeResponseProto();
        change.retinueFormation.Add(new RetinueFormationProto { formationId = 0, retinueId = 301 });
        change.retinueFormation.Add(new RetinueFormationProto { formationId = 1, retinueId = 302 });

        Drain(Received(ProtoMsgDefine.S2C_GSP_FORMATION_CHANGE, change));

        Assert.Equal(2, Profile.grandSecretInfo.retinueFormationList.Count);
    }

    /// <summary>
    /// No main UI is built here, so the handler returns before storing the 5 and the old count of 1
    /// remains.
    /// </summary>
    [Fact]
    public void GrandSecretReset_WithoutTheMainUI_StopsAfterTheCheck()
    {
        Profile.grandSecretChallengeInfo = new C_ChallengeInfo { battleTimes = 1 };

        Drain(Received(ProtoMsgDefine.S2C_RESET_GREATESP, new ResetGreateSPResponseProto { battleTimes = 5 }));

        Assert.Equal(1, Profile.grandSecretChallengeInfo.battleTimes);
    }

    /// <summary>
    /// Starts from a fresh wanted record with this one shared boss, so a count of 1 later means
    /// that it was kept.
    /// </summary>
    private static void ShareBoss()
    {
        Profile.wantedInfo = new C_Wanted();
        Profile.wantedInfo.shareList.Add(new C_WantedBoss { instanceID = SharedBoss });
    }

    /// <summary>
    /// Health 0 removes the boss and 10 keeps it, while the kill number is stored in both cases.
    /// </summary>
    [Theory]
    [InlineData(0d, false)]
    [InlineData(10d, true)]
    public void WantedEnd_RemovesTheSharedBossOnlyWhenItDied(double bossHp, bool kept)
    {
        ShareBoss();

        Drain(Received(ProtoMsgDefine.S2C_END_WANTEDBOSS, new WantedBattleEndResponseProto { instanId = SharedBoss, curHP = bossHp, killNum = 3 }));

        Assert.Equal(kept, Profile.wantedInfo!.shareList.Exists(b => b.instanceID == SharedBoss));
        Assert.Equal(3, Profile.wantedInfo.killNum);
    }

    /// <summary>
    /// An automatic refresh leaves a raised overlay alone even when refused, yet still reports the
    /// error, unlike the automatic boss operation below.
    /// </summary>
    [Fact]
    public void WantedAutoRefresh_Refused_ShowsTheErrorButLeavesTheOverlay()
    {
        WaitingServerPanel overlay = ModesFixture.ShowOverlay();
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_REFRESH_WANTEDLIST, new WantedRefreshResponseProto { result = UnknownError, isAuto = true }));

        Assert.True(overlay.GameObject.ActiveSelf);
        Assert.True(cap.Contains(LogLevel.Error, "GetErrorCodeConfig failed errorCode = " + UnknownError));
    }

    /// <summary>
    /// Success removes the boss and a refusal keeps it, whoever asked. The automatic flag decides
    /// only whether the refusal is reported, which is why the last two rows differ in nothing but
    /// the error.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, false)]
    [InlineData(true, UnknownError, true, false)]
    [InlineData(false, UnknownError, true, true)]
    public void BossOperate_AutomaticIsSilent_ManualShowsErrors(bool isAuto, int result, bool kept, bool errorShown)
    {
        ShareBoss();
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_BOSS_OPERATE, new BossOperateResponseProto { instanId = SharedBoss, isAuto = isAuto, result = result }));

        Assert.Equal(kept, Profile.wantedInfo!.shareList.Count == 1);
        Assert.Equal(errorShown, cap.Contains(LogLevel.Error, "GetErrorCodeConfig failed errorCode = " + UnknownError));
    }

    /// <summary>
    /// The pushed challengeTimes land in diamondTimes, a differently named field.
    /// </summary>
    [Fact]
    public void WantedChallengeTimesPush_StoresTheDiamondTimes()
    {
        Profile.wantedInfo = new C_Wanted();

        Drain(Received(ProtoMsgDefine.S2C_WANTED_CHALLENGETIMES, new WantedChallengeTimesProto { challengeTimes = 4 }));

        Assert.Equal(4, Profile.wantedInfo.diamondTimes);
    }
}
