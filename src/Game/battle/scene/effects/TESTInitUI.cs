/*
 * Once toInitBattleScene is ticked, the next Update creates the "UIBattle" interface, finds its
 * BattleManager on the root or among the children, and prepares it for the test stage with the
 * LevelConfig found by name.
 */
using System.Numerics;
using Engine;

/// <summary>Developer aid: sets up a test battle UI over the open scene's "LevelConfig".</summary>
public sealed class TESTInitUI : Component
{
    public bool toInitBattleScene;

    protected override void Awake() => toInitBattleScene = false;

    protected override void Update()
    {
        if (!toInitBattleScene)
        {
            return;
        }
        // Lowered before the early returns below, so one tick gives one attempt, even a failed
        // one.
        toInitBattleScene = false;
        GameObject? battleUI = HelperTools.NewUI("UIBattle");
        if (battleUI is null)
        {
            return;
        }
        battleUI.Transform.LocalPosition = new Vector3(0, 100, 0);
        GameObject? levelConfig = GameObject.Find("LevelConfig");
        BattleManager? battle = battleUI.GetComponent<BattleManager>() ?? battleUI.GetComponentInChildren<BattleManager>(true);
        if (battle is null)
        {
            Log.Warning("TESTInitUI: UIBattle carries no battle controller");
            return;
        }
        battle.SetBattleStageType(BattleStageType.TestStage);
        // A missing LevelConfig costs only the camera-track set-up; the account info is
        // initialised either way.
        if (levelConfig is null)
        {
            Log.Warning("TESTInitUI: no LevelConfig in the scene");
        }
        else
        {
            battle.InitSceneSettingWithCameraTrack(levelConfig);
        }
        battle.InitAccountInfo();
    }
}
