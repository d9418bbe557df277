/*
 * Sends timed-mode and skill replies through the dispatcher and checks the profile, the scene
 * loader and the UI afterwards. The theories pair a message id with a body and the expected scene
 * or screen; ReceivedBody turns that untyped body back into a message. Refusals use an error code
 * without a configured text, so the failed lookup in the log is the sign that the error path ran.
 * Tests that look at the log start the capture before Drain.
 */
using Game.Tests.Net.Dispatch;
using Engine;
using Kestrel;
using morvik;

namespace Game.Tests.Features.Modes;

/// <summary>Timed-mode replies keep their counts and start or end their battles; the skill report's answer restores the slots.</summary>
public sealed class ModesHandlerTests : DispatchTest
{
    private const int Companion = 301;
    private const int Skill = 801;
    private const int UnknownError = 77;

    /// <summary>
    /// Gives the companion an active skill that is unlocked at rank 1, and that skill a 60 second
    /// cooldown with at most three charges. TryAdd leaves an existing row alone, so these numbers
    /// count only while the ids are not already in the tables.
    /// </summary>
    private static void AddSkillTables()
    {
        var row = new RetinueConfigManger.RetinueConfig { ID = Companion, heroType = 1 };
        row.retinueActiveSkill = new RetinueConfigManger.RetinueSkill { SkillID = Skill, SkillUnlockRank = 1, skillAdvanceRank = 5 };
        RetinueConfigManger.retinueConfigDic.TryAdd(Companion, row);
        // The key joins skill and rank: 801 * 100 + 1 = 80101 for skill 801 at rank 1.
        RetinueSkillConfigManager.retinueActiveSkillConfigDic.TryAdd(Skill * 100 + 1, new RetinueSkillConfigManager.RetinueActiveSkillConfig
        {
            ID = Skill, rank = 1, coolDownTimeInSecond = 60, maxChargeTimes = 3,
        });
    }

    /// <summary>
    /// The reduction is in milliseconds, so 20,000 takes 20 seconds off a cooldown. Called without
    /// details it still carries a skill info, just with an empty detail list.
    /// </summary>
    private static EndBattleSkillResponseProto SkillReply(int result, params SkillDetailInfoProto[] details)
    {
        var info = new SkillInfoProto { extraCoolDownReduction = 20_000, calculationTime = 123_456 };
        info.detail.AddRange(details);
        return new EndBattleSkillResponseProto { result = result, skillInfo = info };
    }

    /// <summary>
    /// Two slots go in and one comes out, so the reply replaces the list instead of merging into
    /// it. The charges come from the reply, but the maximum of 3 comes from the skill table.
    /// </summary>
    [Fact]
    public void EndBattleSkill_ReplacesTheSlotsWithTheServersState()
    {
        AddSkillTables();
        Profile.retinueList.Add(new C_Retinue { ItemID = Companion, rank = 1 });
        Profile.playerSkillInfoList = [new PlayerSkillInfo(), new PlayerSkillInfo()];

        Drain(Received(ProtoMsgDefine.S2C_ENDBATTLE_SKILL,
            SkillReply(0, new SkillDetailInfoProto { skillId = Skill, retinueId = Companion, chargeTimes = 2, accumulatedTime = 1500, calculationTime = 99 })));

        PlayerSkillInfo slot = Assert.Single(Profile.playerSkillInfoList);
        Assert.Equal((Skill, Companion, 2, 3), (slot.skillID, slot.retinueID, slot.chargeTimes, slot.maxChargeTimes));
        // The reply counts milliseconds and the slot seconds: 1500 becomes 1.5.
        Assert.Equal(1.5f, slot.accumulatedTime);
        Assert.Equal(40f, slot.coolDownInSecond); // 60 s less the 20 s reduction
        // The stored time is that of the whole skill info, not the 99 carried by the single
        // detail.
        Assert.Equal(123_456, Profile.lastTimeStoreIntoPlayerSkillInfoListForLongServerTime);
    }

    /// <summary>
    /// An info without details is a valid answer meaning no skills, so the old slot goes and the
    /// list is empty, not null.
    /// </summary>
    [Fact]
    public void EndBattleSkill_WithNoDetail_LeavesAnEmptySkillList()
    {
        Profile.playerSkillInfoList = [new PlayerSkillInfo()];

        Drain(Received(ProtoMsgDefine.S2C_ENDBATTLE_SKILL, SkillReply(0)));

        Assert.Empty(Profile.playerSkillInfoList);
    }

    /// <summary>
    /// The refused reply also carries a skill info with a time of 123,456; neither that nor its
    /// empty detail list may reach the profile.
    /// </summary>
    [Fact]
    public void EndBattleSkill_Refused_ShowsTheErrorAndKeepsTheSlots()
    {
        // The chained assignment keeps the very list the profile holds, so Assert.Same below
        // catches even a replacement with equal contents.
        List<PlayerSkillInfo> before = Profile.playerSkillInfoList = [new PlayerSkillInfo()];
        Profile.lastTimeStoreIntoPlayerSkillInfoListForLongServerTime = 5;
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_ENDBATTLE_SKILL, SkillReply(UnknownError)));

        Assert.Same(before, Profile.playerSkillInfoList);
        Assert.Equal(5, Profile.lastTimeStoreIntoPlayerSkillInfoListForLongServerTime);
        Assert.True(cap.Contains(LogLevel.Error, "GetErrorCodeConfig failed errorCode = " + UnknownError));
        // Without this check an unhandled message would also leave the slots as they were.
        Assert.False(cap.Contains(LogLevel.Warning, "No dispatch case"));
    }

    /// <summary>
    /// Result 0 alone is not enough: with no skill info there is nothing to store, so the slots
    /// stay and a warning is logged. This differs from an info with no details, which clears them.
    /// </summary>
    [Fact]
    public void EndBattleSkill_WithoutSkillInfo_KeepsTheSlots()
    {
        List<PlayerSkillInfo> before = Profile.playerSkillInfoList = [new PlayerSkillInfo()];
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_ENDBATTLE_SKILL, new EndBattleSkillResponseProto { result = 0 }));

        Assert.Same(before, Profile.playerSkillInfoList);
        Assert.True(cap.Contains(LogLevel.Warning, "S2C_ENDBATTLE_SKILL without skillInfo"));
    }

    /// <summary>
    /// Bodies are typed as object because each reply has its own class. The first two modes share a
    /// scene, so the stage type has to tell them apart.
    /// </summary>
    public static TheoryData<int, object, BattleStageType, string> BeginReplies => new()
    {
        { ProtoMsgDefine.S2C_START_GBL, new EventGBLStartResponseProto { battleTimes = 4 }, BattleStageType.GoblinBattleStage, "Stage001_2" },
        { ProtoMsgDefine.S2C_START_DAMAGE, new EventDamageStartResponseProto { battleTimes = 4 }, BattleStageType.LadderStage, "Stage001_2" },
        { ProtoMsgDefine.S2C_SURVIVAL_BATTLE_BEGIN, new SurvivalBattleBeginResponseProto(), BattleStageType.SurvivorTrial, "Stage007" },
        { ProtoMsgDefine.S2C_SKILL_BATTLE_BEGIN, new SkillBattleBeginResponseProto(), BattleStageType.SkillBattle, "Stage012" },
    };

    /// <summary>
    /// Both challenge records start at 0 and both are checked in each case. A goblin start must
    /// give 4 and 0, a damage start 0 and 4, and the other two modes 0 and 0, which catches a count
    /// stored in the wrong record.
    /// </summary>
    [Theory]
    [MemberData(nameof(BeginReplies))]
    public void BeginReply_LoadsItsBattleScene(int id, object body, BattleStageType mode, string scene)
    {
        Profile.goblinChallengeInfo = new C_ChallengeInfo();
        Profile.ladderChallengeInfo = new C_ChallengeInfo();

        Drain(ReceivedBody(id, body));

        LoadingManager loader = LoadingManager.Instance;
        Assert.True(loader.startToLoad);
        Assert.Equal((SCENE_TYPE.StageScene, mode), (loader.mTargetSceneType, loader.targetBattleStageType));
        Assert.Equal(id == ProtoMsgDefine.S2C_START_GBL ? 4 : 0, Profile.goblinChallengeInfo.battleTimes);
        Assert.Equal(id == ProtoMsgDefine.S2C_START_DAMAGE ? 4 : 0, Profile.ladderChallengeInfo.battleTimes);
        Assert.True(LoadsScene(scene));
    }

    [Fact]
    public void SkillBattleBegin_KeepsTheBosses()
    {
        var skill = new SkillBattleBeginResponseProto();
        skill.bossInfo.Add(new SkillBossInfoProto());
        skill.bossInfo.Add(new SkillBossInfoProto());

        Drain(Received(ProtoMsgDefine.S2C_SKILL_BATTLE_BEGIN, skill));

        Assert.Equal(2, GameData.Instance.skillBattleBossInfo!.Count);
    }

    /// <summary>
    /// The goblin reply carries a reward without items on purpose; with items it would not leave
    /// the battle.
    /// </summary>
    public static TheoryData<int, object, FadeToAfterLoadMainScene> EndReplies => new()
    {
        { ProtoMsgDefine.S2C_END_GBL, new EventGBLEndResponseProto { reward = new RewardProto() }, FadeToAfterLoadMainScene.Goblin },
        { ProtoMsgDefine.S2C_END_DAMAGE, new EventDamageEndResponseProto(), FadeToAfterLoadMainScene.DamageLadder },
        { ProtoMsgDefine.S2C_SURVIVAL_FAIL_BATTLE, new IntValueProto(), FadeToAfterLoadMainScene.SurvivorTrial },
        { ProtoMsgDefine.S2C_SKILL_BATTLE_END, new SkillBattleEndResponseProto(), FadeToAfterLoadMainScene.SkillBattle },
    };

    /// <summary>
    /// The target panel is what brings the player back to the mode's own screen once the main scene
    /// has loaded.
    /// </summary>
    [Theory]
    [MemberData(nameof(EndReplies))]
    public void EndReply_ReturnsToTheModesScreen(int id, object body, FadeToAfterLoadMainScene target)
    {
        Drain(ReceivedBody(id, body));

        LoadingManager loader = LoadingManager.Instance;
        Assert.True(loader.startToLoad);
        Assert.Equal((SCENE_TYPE.MainScene, target), (loader.mTargetSceneType, loader.targetPanelAfterLoadToMainScene));
    }

    /// <summary>
    /// Counterpart of the goblin case above: one reward item is enough to hold back the return to
    /// the main scene.
    /// </summary>
    [Fact]
    public void GoblinEnd_WithRewardItems_StaysInTheBattle()
    {
        var reward = new RewardProto();
        reward.items.Add(new RewardItemProto { id = 1, num = 5 });

        Drain(Received(ProtoMsgDefine.S2C_END_GBL, new EventGBLEndResponseProto { reward = reward }));

        Assert.False(LoadingManager.Instance.startToLoad);
    }

    /// <summary>
    /// The refusal carries a count of 9 while the profile holds 2, so a handler that stored the
    /// count before looking at the result would be caught.
    /// </summary>
    [Fact]
    public void BeginReply_Refused_HidesTheOverlayShowsTheErrorAndLoadsNothing()
    {
        // The overlay must be raised first; otherwise its being hidden at the end would prove
        // nothing.
        WaitingServerPanel overlay = ModesFixture.ShowOverlay();
        Profile.goblinChallengeInfo = new C_ChallengeInfo { battleTimes = 2 };
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_START_GBL, new EventGBLStartResponseProto { result = UnknownError, battleTimes = 9 }));

        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.True(cap.Contains(LogLevel.Error, "GetErrorCodeConfig failed errorCode = " + UnknownError));
        Assert.Equal(2, Profile.goblinChallengeInfo.battleTimes);
        Assert.False(LoadingManager.Instance.startToLoad);
    }

    public static TheoryData<int, object, UIState> EntryReplies => new()
    {
        { ProtoMsgDefine.S2C_ENTER_DAMAGE, new EventDamageEnterResponseProto(), UIState.DamageLadderState },
        { ProtoMsgDefine.S2C_SURVIVAL_ENTER, new SurvivalProto(), UIState.SurvivorTrial },
        { ProtoMsgDefine.S2C_SKILL_ENTER, new SkillProto(), UIState.SkillBattleState },
    };

    /// <summary>
    /// These replies switch the screen inside the main UI that ShowOverlay builds, with no scene
    /// load.
    /// </summary>
    [Theory]
    [MemberData(nameof(EntryReplies))]
    public void EntryReply_OpensItsScreenAndHidesTheOverlay(int id, object body, UIState screen)
    {
        WaitingServerPanel overlay = ModesFixture.ShowOverlay();

        Drain(ReceivedBody(id, body));

        Assert.Equal(screen, UIMain.Instance!.RecentUISTate);
        Assert.False(overlay.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Hiding the overlay does not depend on the result: a refused entry must still give control
    /// back to the player, who stays on the main screen.
    /// </summary>
    [Fact]
    public void DamageLadderEntry_Refused_StaysOnTheScreenAndStillHidesTheOverlay()
    {
        WaitingServerPanel overlay = ModesFixture.ShowOverlay();

        Drain(Received(ProtoMsgDefine.S2C_ENTER_DAMAGE, new EventDamageEnterResponseProto { result = UnknownError }));

        Assert.Equal(UIState.MainState, UIMain.Instance!.RecentUISTate);
        Assert.False(overlay.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A reward with no items is stored as an empty reward, not as null, and the 1000 gold does not
    /// turn up among its items.
    /// </summary>
    [Fact]
    public void GoblinQuickRun_KeepsTheRewardAndCount_AndAnEmptyRewardShowsNoItemsOnConfirm()
    {
        Profile.goblinChallengeInfo = new C_ChallengeInfo();

        Drain(Received(ProtoMsgDefine.S2C_GBL_FAST, new EventGBLFastResponseProto { reward = new RewardProto(), goldsReward = 1000, battleTimes = 3 }));

        Assert.NotNull(Profile.goblinFastReward);
        Assert.Empty(Profile.goblinFastReward.Items);
        Assert.Equal(3, Profile.goblinChallengeInfo.battleTimes);
        NetReceiverHandler.instance.OnGoblinFastRewardPopUpConfirmed(); // nothing to show, nothing fails
    }

    /// <summary>
    /// Matches on the runtime type so that Received gets each body as its own class. A new body
    /// type in the theory data needs an arm here, or the test stops with the ArgumentException.
    /// </summary>
    private static ProtoMessage ReceivedBody(int id, object body) => body switch
    {
        EventGBLStartResponseProto m => Received(id, m),
        EventGBLEndResponseProto m => Received(id, m),
        EventDamageStartResponseProto m => Received(id, m),
        EventDamageEndResponseProto m => Received(id, m),
        SurvivalBattleBeginResponseProto m => Received(id, m),
        SkillBattleBeginResponseProto m => Received(id, m),
        SkillBattleEndResponseProto m => Received(id, m),
        IntValueProto m => Received(id, m),
        EventDamageEnterResponseProto m => Received(id, m),
        SurvivalProto m => Received(id, m),
        SkillProto m => Received(id, m),
        _ => throw new ArgumentException("no encoder for " + body.GetType().Name),
    };
}
