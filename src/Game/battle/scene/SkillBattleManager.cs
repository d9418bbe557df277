using System.Collections;
using Engine;

/// <summary>
/// The skill battle's bosses in their six places, each with a small HP counted in taps. So far
/// the set-up, the tap and the boss's attack exist; the schedule's spawning of bosses into
/// free places belongs to the skill-battle mode.
/// </summary>
public class SkillBattleManager : Component
{
    public const int maxEnemyNum = 6;

    /// <summary>Waits used when a boss model has no "Hurt" or "Die" clip.</summary>
    public const float MissingClipWait = 0.5f;

    /// <summary>Half the player's critical rate, given to every boss record.</summary>
    public BigDecimal enemyParryRate;

    /// <summary>Seconds since <see cref="Init"/>.</summary>
    public float accumulatedTime;

    /// <summary>The next schedule entry.</summary>
    public int nowBossIndex;

    /// <summary>The schedule, earliest appearance first.</summary>
    public List<SkillBossInfo> skillBossList = new();

    /// <summary>The boss record per place; empty where no living boss stands, so taps there are ignored.</summary>
    public BaseBattleInfo?[] skillEnemyInfos = new BaseBattleInfo?[maxEnemyNum];

    /// <summary>The attack timer per place (scene objects).</summary>
    public SkillBattleStopWatch?[] skillEnemyWatchs = new SkillBattleStopWatch?[maxEnemyNum];

    /// <summary>The model per place; empty where the place is free.</summary>
    public GameObject?[] enemyGOs = new GameObject?[maxEnemyNum];

    /// <summary>The animation component last used.</summary>
    public Animation? anim;

    public float enemyHeight = 4.6f;

    /// <summary>Orders schedule entries by appearance time, earliest first.</summary>
    public static int cmp(SkillBossInfo a, SkillBossInfo b) => a.appearTime.CompareTo(b.appearTime);

    /// <summary>Starts a trial: the sorted schedule, six free places and the bosses' parry rate.</summary>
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
        string attack = clips != null && clips.HasClip("Attack") ? "Attack" : "Attack1";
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
