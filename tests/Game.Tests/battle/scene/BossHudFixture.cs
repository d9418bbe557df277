/*
 * Builds a boss HUD by hand under a running battle so that tests can initialise it and watch its
 * labels, bars and skill buttons. The constructor creates the battle first, hangs the HUD below
 * the manager's object and registers it there, then adds one object for each label, group and
 * button. Tests add skill rows to the static tables, call Init on the HUD and step frames through
 * the battle's host. Disposing the fixture disposes the battle.
 */
using Engine;
using Engine.UI;

namespace Game.Tests.Battle.Scene;

/// <summary>A boss HUD wired as the editor would, under the battle UI of a <see cref="BattleFixture"/>.</summary>
internal sealed class BossHudFixture : IDisposable
{
    public BossHudFixture(int buttons = 3)
    {
        Battle = new BattleFixture();
        var root = new GameObject("BossHUD", Battle.Manager.GameObject);
        Hud = root.AddComponent<BossHUD>();
        // The manager must know this HUD, because calls such as stunning the enemy's skills reach
        // the buttons through it.
        Battle.Manager.theBossHUD = Hud;
        var normal = new GameObject("Normal", root);
        Hud.normalBOSSHUDRoot = normal;
        Hud.bossHPLabel = new GameObject("HP", normal).AddComponent<UILabel>();
        Hud.bossHPSlider = new GameObject("HPBar", normal).AddComponent<UIProgressBar>();
        Hud.enemyNameLabel = new GameObject("Name", normal).AddComponent<UILabel>();
        Hud.enemyLevelMark = new GameObject("LevelMark", normal);
        Hud.enemyLevelLabel = new GameObject("Level", Hud.enemyLevelMark).AddComponent<UILabel>();
        Hud.rageInfoLabel = new GameObject("Rage", root).AddComponent<UILabel>();
        Hud.ladderBossHUDRoot = new GameObject("Ladder", root);
        Hud.accumulatedDamageLabel = new GameObject("Damage", Hud.ladderBossHUDRoot).AddComponent<UILabel>();
        Hud.SkillBossHUDRoot = new GameObject("SkillBattle", root);
        Hud.skillDamageLabel = new GameObject("SkillDamage", Hud.SkillBossHUDRoot).AddComponent<UILabel>();
        Hud.skillClickNumLabel = new GameObject("Taps", Hud.SkillBossHUDRoot).AddComponent<UILabel>();
        Hud.guildBossHUDRoot = new GameObject("Guild", root);
        Hud.guildBossAccumulatedDamageLabel = new GameObject("GuildDamage", Hud.guildBossHUDRoot).AddComponent<UILabel>();
        Hud.nextPtThresholdLabel = new GameObject("Next", Hud.guildBossHUDRoot).AddComponent<UILabel>();
        Hud.recentPtLabel = new GameObject("Points", Hud.guildBossHUDRoot).AddComponent<UILabel>();
        Hud.survivorBossHUDRoot = new GameObject("Survivor", root);
        var grid = new GameObject("Skills", root);
        Hud.bossSkillHUDRootUIGrid = grid.AddComponent<UIGrid>();
        Hud.skillIconRootForNormal = new GameObject("AnchorNormal", root).Transform;
        // The two anchors sit at different heights, -100 and -200, so a test can tell from the
        // grid's Y which one was used.
        Hud.skillIconRootForNormal.LocalPosition = new System.Numerics.Vector3(0, -100, 0);
        Hud.skillIconRootForLadder = new GameObject("AnchorLadder", root).Transform;
        Hud.skillIconRootForLadder.LocalPosition = new System.Numerics.Vector3(0, -200, 0);
        // The array length limits how many skills can be shown: with two buttons, a third skill in
        // the list gets none.
        Hud.bossSkillHUDs = new BossSkillHUD[buttons];
        for (int i = 0; i < buttons; i++)
        {
            var go = new GameObject("Skill" + i, grid);
            BossSkillHUD button = go.AddComponent<BossSkillHUD>();
            // Each button needs its way back to the HUD, and its own label, icon, bar and passive
            // effect, before Init fills it.
            button.theBossHUD = Hud;
            button.skillNameLabel = new GameObject("Name", go).AddComponent<UILabel>();
            button.skillIcon = new GameObject("Icon", go).AddComponent<UISprite>();
            button.skillIconCooldownSlider = new GameObject("Cooldown", go).AddComponent<UIProgressBar>();
            button.passiveSkillEffect = new GameObject("Passive", go);
            Hud.bossSkillHUDs[i] = button;
        }
    }

    public BattleFixture Battle { get; }

    public BossHUD Hud { get; }

    public BattleManager Manager => Battle.Manager;

    /// <summary>
    /// Both times are in milliseconds, while the buttons count in seconds. TryAdd keeps a row that
    /// already exists, so a second call with the same id changes nothing.
    /// </summary>
    public static void AddActiveSkill(int id, float firstRoundMs, float coolDownMs, string name = "Skill") =>
        MosASkillConfigManager.monsterActiveConfigDic.TryAdd(id, new MosASkillConfigManager.MonsterActiveSkillConfig
        {
            ID = id,
            name = name,
            skillIcon = "icon" + id,
            coolDownInMilliSecondForFirstRound = firstRoundMs,
            coolDownInMilliSecond = coolDownMs,
        });

    /// <summary>
    /// Passive skills live in a table of their own and have no times; which table holds the id
    /// decides whether a button becomes active or passive.
    /// </summary>
    public static void AddPassiveSkill(int id, string name) =>
        MosASkillConfigManager.monsterPassiceConfigDic.TryAdd(id, new MosASkillConfigManager.MonsterPassiveSkillConfig { ID = id, name = name, icon = "p" + id });

    /// <summary>Runs frames of <paramref name="dt"/> seconds and returns the frames (1-based) in which the button fired: its bar shows empty.</summary>
    public List<int> FramesFired(BossSkillHUD button, int frames, float dt)
    {
        // Numbering starts again at 1 with each call, so the results count from the call and not
        // from Init.
        var fired = new List<int>();
        for (int i = 1; i <= frames; i++)
        {
            Battle.Host.RunFrame(dt);
            // The bar shows the share of the cooldown still to go and reads exactly 0 in the frame
            // where the charge is full. A bar that rests at 0, as a passive skill's does, would be
            // counted in every frame.
            if (button.skillIconCooldownSlider!.Value == 0f)
            {
                fired.Add(i);
            }
        }
        return fired;
    }

    public void Dispose() => Battle.Dispose();
}
