using Engine;
using Engine.UI;
using SampleData;
using Testing;

namespace Game.Tests.Battle.Scene.Pvp;

/// <summary>
/// The peak scene as the loader leaves it: the sample tables and models, the scene's anchors, a
/// fight record in the game data with its battle type, and the "UI_PVP" template made from its
/// layout. The replay then runs frame by frame on the headless host.
/// </summary>
internal sealed class PeakReplayFixture : IDisposable
{
    public PeakReplayFixture(C_PeakBattleResultResponse record, PeakBattleType type = PeakBattleType.PeakArena, float step = HeadlessHost.DefaultStep)
    {
        Host = new HeadlessHost(step);
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        SampleModels.Register();
        ScreenLayouts.RegisterAll();
        PeakSceneLayout.Build();
        LoadingManager.Instance.recentPeakBattleType = type;
        GameData.Instance.PVPResult = record;
        Root = HelperTools.NewUI(PVPLayout.TemplateName)!;
        Manager = Root.GetComponent<PVPBattleManager>()!;
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }

    public GameObject Root { get; }

    public PVPBattleManager Manager { get; }

    public PeakBattleResultPanel Result => Manager.peakBattleResultPanel!;

    /// <summary>Runs until the result is up; the frames it took.</summary>
    public int RunToEnd(int maxFrames = 20_000)
    {
        int frames = Host.RunUntil(() => Manager.BattleEnded, maxFrames);
        Assert.True(Manager.BattleEnded, "the replay did not end in time");
        return frames;
    }

    /// <summary>Slots whose fighter died: its bar gave up its buffs and its model faded out.</summary>
    public int[] Deaths() => Enumerable.Range(0, PVPBattleManager.Slots).Where(i => Manager.states[i]!.hasDie).ToArray();

    /// <summary>The labels a slot showed, oldest first: buff names as "buff", skill names as "skill …", set icons as "suit …".</summary>
    public List<string> Labels(int slot) => Manager.damageRoots[slot]!.GetComponentsInChildren<ClickDamageEffect>(includeInactive: true)
        .Select(Describe)
        .ToList();

    private static string Describe(ClickDamageEffect label)
    {
        string text = label.theValueLabel?.Text ?? "";
        if (label.BGBuff?.ActiveSelf == true)
        {
            return "buff";
        }
        if (label.BGSkill?.ActiveSelf == true)
        {
            return "skill " + text;
        }
        if (label.goldIcon?.GameObject.ActiveSelf == true)
        {
            return "suit " + label.goldIcon.SpriteName;
        }
        return text;
    }

    public string Text(string path) => HelperTools.FindChildTransform(Root.Transform, path, false)?.GetComponent<UILabel>()?.Text ?? "";

    public void Dispose() => Host.Dispose();
}

/// <summary>Small builders of peak fight records for the replay tests.</summary>
internal static class PeakRecord
{
    public static C_PeakBattleResultResponse Of(int winner, params C_PVPRoundResponse[] rounds)
    {
        var record = new C_PeakBattleResultResponse { winner = winner, me = new C_PVPHeroResponse { name = "Me" }, enemy = new C_PVPHeroResponse { name = "Them" } };
        for (int slot = 0; slot < PVPBattleManager.Slots; slot++)
        {
            record.retinues.Add(new C_PVPRetinueResponse { index = slot, type = 1, retinueId = 1 + (slot % 3), maxHp = 100, battlePower = 1000 });
        }
        record.pvpRounds.AddRange(rounds);
        return record;
    }

    public static C_PVPRoundResponse Round(int number, params C_RetinueActionResponse[] actions)
    {
        var round = new C_PVPRoundResponse { round = number };
        round.retinueActions.AddRange(actions);
        return round;
    }

    public static C_RetinueActionResponse Action(int actor, params C_PVPMessageResponse[] messages)
    {
        var action = new C_RetinueActionResponse { actorIndex = actor };
        action.pvpMessages.AddRange(messages);
        return action;
    }

    public static C_PVPMessageResponse Skill(int skillId, int target) =>
        new() { type = 0, startSkill = new C_StartSkillResponse { skillId = skillId, targetIndex = target, hitTimeIndex = -1 } };

    public static C_PVPMessageResponse Effect(int target, int type, double damage = 0, int timing = 1, bool die = false, int causeId = 301, int causeType = 1) =>
        new() { type = 1, beEffect = new C_BeEffectResponse { targetIndex = target, type = type, damage = damage, timing = timing, die = die, causeId = causeId, causeType = causeType } };

    public static C_PVPMessageResponse Buff(int buffId, int target, int type, int leftRound = 2, int level = 1) =>
        new() { type = 2, buffStateChange = new C_BuffStateChangeResponse { buffId = buffId, targetIndex = target, type = type, leftRound = leftRound, level = level } };
}
