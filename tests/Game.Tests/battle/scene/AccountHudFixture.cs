/*
 * Builds an AccountInfoHUD with its labels, bars, buttons and marks on plain game objects,
 * parented under the battle manager of a BattleFixture that it owns. The constructor does the
 * wiring, so a test can call the HUD directly or go through Manager. The static helpers fill the
 * shared GameData profile and config tables, which outlive the fixture, so disposing it does not
 * undo them.
 */
using Engine;
using Engine.UI;

namespace Game.Tests.Battle.Scene;

/// <summary>A battle account HUD wired as the editor would, under the battle UI of a <see cref="BattleFixture"/>.</summary>
internal sealed class AccountHudFixture : IDisposable
{
    public AccountHudFixture()
    {
        Battle = new BattleFixture();
        var root = new GameObject("AccountHUD", Battle.Manager.GameObject);
        Hud = root.AddComponent<AccountInfoHUD>();
        // The manager needs this reference for InitAccountInfo to reach the HUD.
        Battle.Manager.theAccountInfoHUD = Hud;
        Hud.nameLabel = Label("Name", root);
        Hud.goldLabel = Label("Gold", root);
        Hud.crystalLabel = Label("Diamonds", root);
        Hud.accountLevelLabel = Label("Level", root);
        Hud.battlePowerLabel = Label("Power", root);
        Hud.gotoRebornMark = new GameObject("RebornMark", root);
        Hud.xpSlider = Bar("XP", root);
        Hud.xpLabel = Label("XPText", root);
        Hud.rebornStoneProgressBarSlider = Bar("Stones", root);
        Hud.rebornStoneProgressBarLabel = Label("StonesText", root);
        Hud.rebornTimesLabel = Label("Reborns", root);
        Hud.bossChallengeTimesSlider = Bar("Stamina", root);
        Hud.bossChallengeTimesLabel = Label("StaminaText", root);
        Hud.areaNameLabel = Label("Area", root);
        Hud.areaProgressLabel = Label("AreaProgress", root);
        Hud.areaProgressBar = Bar("AreaBar", root);
        Hud.areaProgressBarThumb = new GameObject("Thumb", root);
        Hud.fightBossBtnRoot = new GameObject("FightBoss", root);
        Hud.fightBossBtn = Hud.fightBossBtnRoot.AddComponent<UIButton>();
        // The hit area lets UITouch.Check test the button as a tap would, beyond reading its
        // IsEnabled flag.
        Hud.fightBossBtnRoot.AddComponent<UIHitArea>();
        Hud.fightBossBtnRoot.AddComponent<UISprite>();
        Hud.challengeBossAvailableRoot = new GameObject("BossReady", Hud.fightBossBtnRoot);
        Hud.fightBossLabel = Label("FightBossCaption", Hud.fightBossBtnRoot);
        var particle = new GameObject("LevelUp", root);
        Hud.levelUpParticle = particle.AddComponent<ParticleSystem>();
        // Starts hidden, so a test that finds it active knows the HUD switched it on.
        particle.SetActive(false);
        Hud.returnBtn = new GameObject("Return", root);
    }

    public BattleFixture Battle { get; }

    public AccountInfoHUD Hud { get; }

    public BattleManager Manager => Battle.Manager;

    public static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>The profile at <paramref name="level"/> after <paramref name="reborns"/>, holding <paramref name="stones"/> reborn stones of the 10 the next reborn needs.</summary>
    public static void SetProfile(int level, int reborns, double stones)
    {
        // The row is keyed by the number of reborns already made. TryAdd leaves an earlier row for
        // that number in place.
        PlayerEXPConfigManager.rebornConfigDic.TryAdd(reborns, new PlayerEXPConfigManager.RebornConfig { needRebornStoneNum = 10 });
        Profile.Lv = level;
        Profile.rebornTimes = reborns;
        // Replaces the whole item list, so the stones are the profile's sole item.
        Profile.Items = new C_Items { Items = { new C_Item { ItemID = AccountInfoHUD.RebornStoneItemID, Num = stones } } };
    }

    /// <summary>
    /// An id already in the table keeps its first name and progress.
    /// </summary>
    public static void AddSmallStage(int id, string name, int progress = 10) =>
        StageConfigManager.smallStageConfigDic.TryAdd(id, new StageConfigManager.SmallStageConfig { ID = id, name = name, progress = progress });

    public static void AddBoss(int id, string name) =>
        BossConfigManager.bossConfigDic.TryAdd(id, new BossConfigManager.BossConfig { ID = id, name = name });

    /// <summary>
    /// The battle fixture is created here, so it is released here too.
    /// </summary>
    public void Dispose() => Battle.Dispose();

    /// <summary>
    /// Each widget gets its own object, so hiding one does not hide its siblings.
    /// </summary>
    private static UILabel Label(string name, GameObject parent) => new GameObject(name, parent).AddComponent<UILabel>();

    private static UIProgressBar Bar(string name, GameObject parent) => new GameObject(name, parent).AddComponent<UIProgressBar>();
}
