/*
 * Ticked flags drive three steps that depend on each other: loading the scene, creating the
 * character and running its animation series. Update polls the flags, and each step opens the gate
 * for the next, through loadingFinished and then alreadyCreateTargetPrefab. A flag ticked too
 * early stays set and takes effect once its gate opens. While a series runs, Update adds up
 * accumulatedTime and calls StepSeries, which picks its step from that time and animationStage.
 */
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// Developer aid: loads a stage scene with a paused battle UI, shows a chosen character as the
/// enemy and plays it through a scripted series of animations, by flags ticked while running.
/// </summary>
public sealed partial class TestCharacterPrefab : Component
{
    public const string TestSceneName = "Stage001_2";

    public BattleManager? theBattleManager;
    public bool toInit;
    public bool alreadyInit;
    public bool loadingFinished;
    public GameObject? battleUIGO;
    public bool toCreateTargetPrefab;
    public bool alreadyCreateTargetPrefab;
    public GameObject? characterPrefab;
    public bool toTestAnimation;
    public bool toTestAnimationForBoss;
    public bool inAnimationForZako;
    public bool inAnimationForBoss;
    public float accumulatedTime;
    public float animationStage;
    public float lastHitTime;
    public float hitNotResponseTime = 0.2f;

    /// <summary>
    /// The scene load would otherwise remove this object together with its flags and the set-up
    /// that its completion callback performs.
    /// </summary>
    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    protected override void Update()
    {
        // alreadyInit is not lowered again here, so a later tick of toInit loads nothing.
        if (toInit && !alreadyInit)
        {
            toInit = false;
            alreadyInit = true;
            SceneManager.LoadSceneAsync(TestSceneName).OnCompleted(_ => SetUpLoadedScene());
        }
        if (toCreateTargetPrefab && loadingFinished)
        {
            toCreateTargetPrefab = false;
            CreateTargetCharacter();
        }
        // Time and stage go back to zero together, because StepSeries needs both to start from its
        // first case.
        if ((toTestAnimation || toTestAnimationForBoss) && alreadyCreateTargetPrefab)
        {
            inAnimationForZako |= toTestAnimation;
            inAnimationForBoss |= toTestAnimationForBoss;
            toTestAnimation = false;
            toTestAnimationForBoss = false;
            accumulatedTime = 0;
            animationStage = 0;
        }
        if (inAnimationForZako)
        {
            accumulatedTime += Time.DeltaTime;
            StepSeries(boss: false);
        }
        if (inAnimationForBoss)
        {
            accumulatedTime += Time.DeltaTime;
            StepSeries(boss: true);
        }
    }

    /// <summary>
    /// Raises loadingFinished only at the end, after a battle manager was found;
    /// CreateTargetCharacter relies on this when it uses theBattleManager without a null check.
    /// </summary>
    private void SetUpLoadedScene()
    {
        battleUIGO = HelperTools.NewUI("UIBattle");
        GameObject? levelConfig = GameObject.Find("LevelConfig");
        theBattleManager = battleUIGO?.GetComponent<BattleManager>() ?? battleUIGO?.GetComponentInChildren<BattleManager>(true);
        if (theBattleManager is null)
        {
            Log.Warning("TestCharacterPrefab: UIBattle carries no battle controller");
            return;
        }
        theBattleManager.Pause(1);
        theBattleManager.theBossHUD?.HideHUD();
        // Without a LevelConfig the route is null, and the character is later left without a
        // spawn-point parent.
        theBattleManager.theCameraTrackRoute = levelConfig?.GetComponent<LevelConfig>()?.theCameraTrackRoute;
        loadingFinished = true;
    }

    private void CreateTargetCharacter()
    {
        BattleManager battle = theBattleManager!;
        // The character on show is removed before characterPrefab is checked, so an empty prefab
        // still clears the stage.
        if (battle.theEnemyController?.bossCharacterController is { } shown)
        {
            GameObject.Destroy(shown.GameObject);
            battle.theEnemyController.bossCharacterController = null;
            inAnimationForZako = false;
        }
        if (characterPrefab is null)
        {
            Log.Warning("characterPrefab is empty");
            return;
        }
        // Only the prefab's name is used: NewHero gets the name, not the object.
        GameObject? character = HelperTools.NewHero(characterPrefab.Name);
        if (battle.theEnemyController is not { } enemy)
        {
            return;
        }
        enemy.bossCharacterController = character?.GetComponent<Animation>();
        enemy.Init();
        if (character is null)
        {
            return;
        }
        if (battle.theCameraTrackRoute is { } route)
        {
            character.SetParent(route.GetEnemySpawnPoint().GameObject);
        }
        // Set after the parenting, since local values are relative to the parent: zero, identity
        // and one put the character exactly on the spawn point, with its rotation and scale.
        character.Transform.LocalPosition = Vector3.Zero;
        character.Transform.LocalRotation = Quaternion.Identity;
        character.Transform.LocalScale = Vector3.One;
        enemy.SetEnemyState(EnemyState.Idle);
        alreadyCreateTargetPrefab = true;
    }

    private void ShowStage(string name)
    {
        if (theBattleManager?.buffStateLabel is UILabel label)
        {
            label.Text = name;
        }
    }
}
