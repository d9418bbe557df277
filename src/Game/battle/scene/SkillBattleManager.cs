using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The skill battle's bosses in their six places, each with a small HP counted in taps and an
/// attack timer. Bosses come on the server's schedule into free places; a tap takes HP off, and
/// a boss whose timer runs out attacks and shortens the trial. The trial's own countdown and
/// its end belong to the battle scene.
/// </summary>
public partial class SkillBattleManager : Component
{
    public const int maxEnemyNum = 6;

    /// <summary>Waits used when a boss model has no "Hurt" or "Die" clip.</summary>
    public const float MissingClipWait = 0.5f;

    public static SkillBattleManager? instance;

    /// <summary>Half the player's critical rate, given to every boss record.</summary>
    public BigDecimal enemyParryRate;

    /// <summary>Seconds since <see cref="Init"/>, counted only while the battle is not paused.</summary>
    public float accumulatedTime;

    /// <summary>The next schedule entry.</summary>
    public int nowBossIndex;

    /// <summary>The schedule, earliest appearance first.</summary>
    public List<SkillBossInfo> skillBossList = new();

    /// <summary>The boss record per place; empty where no living boss stands, so taps there are ignored.</summary>
    public BaseBattleInfo?[] skillEnemyInfos = new BaseBattleInfo?[maxEnemyNum];

    /// <summary>The attack timer per place (scene objects).</summary>
    public SkillBattleStopWatch?[] skillEnemyWatchs = new SkillBattleStopWatch?[maxEnemyNum];

    /// <summary>The six places: UI widgets that are also the tap areas.</summary>
    public Transform?[] spawnEnemyPoint = new Transform?[maxEnemyNum];

    /// <summary>The model per place; empty where the place is free.</summary>
    public GameObject?[] enemyGOs = new GameObject?[maxEnemyNum];

    /// <summary>The animation component last used.</summary>
    public Animation? anim;

    public float enemyHeight = 4.6f;

    /// <summary>The camera the battle UI is seen through; it turns a place into a screen point.</summary>
    public Camera? uiCamera;

    /// <summary>Orders schedule entries by appearance time, earliest first.</summary>
    public static int cmp(SkillBossInfo a, SkillBossInfo b) => a.appearTime.CompareTo(b.appearTime);

    protected override void Awake() => instance = this;

    public static void ResetInstance() => instance = null;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    /// <summary>Starts a trial: the sorted schedule, six free places, the bosses' parry rate and the tap areas' sizes.</summary>
    public void Init(List<SkillBossInfo> inputBossList, BigDecimal playerCriticalRate)
    {
        accumulatedTime = 0;
        nowBossIndex = 0;
        skillBossList = inputBossList == null ? new List<SkillBossInfo>() : new List<SkillBossInfo>(inputBossList);
        skillBossList.Sort(cmp);
        for (int i = 0; i < maxEnemyNum; i++)
        {
            skillEnemyInfos[i] = null;
            GameObject.Destroy(enemyGOs[i]);
            enemyGOs[i] = null;
            skillEnemyWatchs[i]?.GameObject.SetActive(false);
        }
        enemyParryRate = playerCriticalRate / 2;
        for (int i = 0; i < maxEnemyNum; i++)
        {
            FitTapArea(spawnEnemyPoint[i]);
        }
    }

    // The tap area covers its place's widget.
    private static void FitTapArea(Transform? place)
    {
        if (place?.GetComponent<BoxCollider>() is not { } box)
        {
            return;
        }
        box.Center = Vector3.Zero;
        if (place.GetComponent<UIWidget>() is { } widget)
        {
            box.Size = new Vector3(widget.Width, widget.Height, 0f);
        }
    }

    protected override void Update()
    {
        if (BattleManager.Instance is not { } battle || battle.IsPause() || battle.recentBattleStageTypeCache != BattleStageType.SkillBattle)
        {
            return;
        }
        accumulatedTime += Time.DeltaTime;
        while (nowBossIndex < skillBossList.Count && skillBossList[nowBossIndex].appearTime <= accumulatedTime * 1000)
        {
            SpawnOneEnemy(skillBossList[nowBossIndex].bossId);
            nowBossIndex++;
        }
        for (int i = 0; i < maxEnemyNum; i++)
        {
            if (ClipsOf(i) is { IsPlaying: false } clips)
            {
                clips.Play(IdleClip(clips));
            }
        }
    }

    /// <summary>
    /// One schedule entry: a boss drawn from <paramref name="bossId"/> into a free place drawn at
    /// random, with its attack timer running. With every place taken the entry is dropped; an
    /// entry without candidates is dropped too.
    /// </summary>
    public void SpawnOneEnemy(List<int> bossId)
    {
        var free = new List<int>(maxEnemyNum);
        for (int i = 0; i < maxEnemyNum; i++)
        {
            if (enemyGOs[i] == null)
            {
                free.Add(i);
            }
        }
        if (free.Count == 0)
        {
            return;
        }
        if (bossId == null || bossId.Count == 0)
        {
            Log.Error("SkillBattleManager schedule entry without a boss id");
            return;
        }
        int place = free[EngineRandom.Range(0, free.Count)];
        int id = bossId[EngineRandom.Range(0, bossId.Count)];
        MonsterConfigManager.SkillsChallengeMConfig row = MonsterConfigManager.GetSkillConfig(id);
        if (!PrepareEnemyPrefab(place, row))
        {
            return;
        }
        skillEnemyInfos[place] = new EnemyBattleInfo(row, enemyParryRate);
        if (skillEnemyWatchs[place] is { } watch)
        {
            watch.GameObject.SetActive(true);
            watch.InitStopWatch(row.beforeAttackTime / 1000f, (int)row.HPMultiplier, place, EnemyAttack);
        }
    }

    /// <summary>Places the boss's model below its place's ray hit, facing the camera, idling; false when no model could be made.</summary>
    public bool PrepareEnemyPrefab(int place, MonsterConfigManager.SkillsChallengeMConfig row)
    {
        ArgumentNullException.ThrowIfNull(row);
        GameObject? model = HelperTools.NewHero(row.relatedPrefabName);
        if (model == null)
        {
            Log.Error("SkillBattleManager no model for " + row.relatedPrefabName);
            return false;
        }
        Vector3 point = spawnEnemyPoint[place] is { } spot ? PrepareEnemyPoint(spot) : Vector3.Zero;
        model.Transform.LocalPosition = point - new Vector3(0, enemyHeight * 0.5f, 0);
        model.Transform.LocalRotation = Quaternion.Identity;
        model.Transform.LocalScale = new Vector3(row.scaleRate);
        FaceMainCamera(model);
        model.SetActive(true);
        enemyGOs[place] = model;
        if (ClipsOf(place) is { } clips)
        {
            clips.Play(IdleClip(clips));
        }
        return true;
    }

    /// <summary>Where the main camera's ray through the place's screen point meets the scene; the zero vector when it meets nothing.</summary>
    public Vector3 PrepareEnemyPoint(Transform place)
    {
        ArgumentNullException.ThrowIfNull(place);
        Camera? main = CameraTrackNode.FindMainCameraLens();
        if (uiCamera != null && main != null)
        {
            Vector3 screen = uiCamera.WorldToScreenPoint(place.Position);
            Ray ray = main.ScreenPointToRay(new Vector3(screen.X, screen.Y, 0f));
            if (Physics.Raycast(ray, out RaycastHit hit, float.PositiveInfinity, SceneLayers))
            {
                return hit.Point;
            }
        }
        Log.Error("射线检测错误，PrepareEnemyPoint");
        return Vector3.Zero;
    }

    // The ray looks into the scene, not at the tap areas on the UI layer.
    private static int SceneLayers
    {
        get
        {
            int ui = LayerMask.NameToLayer(UILayerName);
            return ui < 0 ? Physics.DefaultRaycastLayers : Physics.DefaultRaycastLayers & ~(1 << ui);
        }
    }

    public const string UILayerName = "UI";

    // A turn about the vertical only, so the boss stands upright.
    private static void FaceMainCamera(GameObject model)
    {
        if (CameraTrackNode.FindMainCameraLens() is not { } camera)
        {
            return;
        }
        Vector3 toward = camera.Transform.Position - model.Transform.Position;
        if (toward.X == 0 && toward.Z == 0)
        {
            return;
        }
        model.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(toward.X, toward.Z));
    }

    /// <summary>One tap on a living boss: its hurt clip, one HP off (two on a critical, floored at 0), and death at 0.</summary>
    public void PlayerClick(int enemyIndex, bool isCritical)
    {
        if (!IsPlace(enemyIndex) || skillEnemyInfos[enemyIndex] is not { } record)
        {
            return;
        }
        if (ClipsOf(enemyIndex) is { } clips)
        {
            clips.Stop();
            clips.Play("Hurt");
        }
        record.recentHP -= isCritical ? 2 : 1;
        if (record.recentHP < 0)
        {
            record.recentHP = 0;
        }
        if (skillEnemyWatchs[enemyIndex] is { } watch)
        {
            watch.Hp = (int)record.recentHP;
        }
        if (record.recentHP <= 0)
        {
            EnemyDie(enemyIndex);
        }
    }

    /// <summary>A boss whose timer ran out: it attacks, which takes its attack value in milliseconds off the trial; its place is freed after the clip.</summary>
    public void EnemyAttack(int enemyIndex)
    {
        if (!IsPlace(enemyIndex) || skillEnemyInfos[enemyIndex] is not { } record)
        {
            return;
        }
        Animation? clips = ClipsOf(enemyIndex);
        string attack = AttackClip(clips);
        clips?.Play(attack);
        BattleManager.Instance?.skillBattleStopWatch?.ReduceTime((double)record.damageAttack);
        EmptyPlace(enemyIndex);
        DelayedClearOneEnemyInfo(enemyIndex, ClipLength(clips, attack));
    }

    public void EnemyDie(int enemyIndex)
    {
        Animation? clips = ClipsOf(enemyIndex);
        clips?.PlayQueued("Die");
        EmptyPlace(enemyIndex);
        DelayedClearOneEnemyInfo(enemyIndex, ClipLength(clips, "Hurt") + ClipLength(clips, "Die"));
    }

    /// <summary>Destroys the place's model after <paramref name="delay"/> seconds and frees the place.</summary>
    public void DelayedClearOneEnemyInfo(int place, float delay)
    {
        if (enemyGOs[place] is not { } model)
        {
            return;
        }
        if (GameObject.ActiveInHierarchy)
        {
            StartRoutine(ClearPlaceLater(place, model, delay));
            return;
        }
        GameObject.Destroy(model);
        enemyGOs[place] = null;
    }

    private IEnumerator ClearPlaceLater(int place, GameObject model, float delay)
    {
        yield return Wait.Seconds(delay);
        GameObject.Destroy(model);
        // A new boss may have taken the place meanwhile only once it was free; free it only if it still holds this model.
        if (ReferenceEquals(enemyGOs[place], model))
        {
            enemyGOs[place] = null;
        }
    }

    private void EmptyPlace(int place)
    {
        skillEnemyInfos[place] = null;
        skillEnemyWatchs[place]?.GameObject.SetActive(false);
    }

    private static bool IsPlace(int index) => index is >= 0 and < maxEnemyNum;

    // Models come in two clip sets: "Idle" and "Attack", or "Idle1" and "Attack1".
    private static string IdleClip(Animation clips) => clips.HasClip("Attack") ? "Idle" : "Idle1";

    private static string AttackClip(Animation? clips) => clips != null && clips.HasClip("Attack") ? "Attack" : "Attack1";

    private Animation? ClipsOf(int place)
    {
        if (enemyGOs[place] is { IsDestroyed: false } model && model.GetComponentInChildren<Animation>() is { } clips)
        {
            anim = clips;
            return clips;
        }
        return null;
    }

    private static float ClipLength(Animation? clips, string name) => clips?.GetClip(name)?.Length ?? MissingClipWait;
}
