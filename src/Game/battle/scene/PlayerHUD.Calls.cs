using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

// The per-frame easing, the goblin counters, the skill-button hand-offs and the small effects.
public partial class PlayerHUD
{
    private const float GoblinRateRefreshSeconds = 1f;
    private const string RetinueLevelUpEffect = "LevelUp_Big";

    /// <summary>
    /// The goblin counters: gold so far, gold per second from taps (refreshed once a second after
    /// the first), drops and critical taps.
    /// </summary>
    public void ApplyInfo(BigDecimal accumulatedReward, float passedTime, int clickedTimes, int dropNum, int criticalTimes)
    {
        SetText(accumulatedGoldNumLabel, HelperTools.TranslateBigDecimalToGString(accumulatedReward));
        bool refresh = passedTime <= GoblinRateRefreshSeconds;
        if (!refresh && passedTime - lastUpdateSpecialLabelAccumulatedTime > GoblinRateRefreshSeconds)
        {
            lastUpdateSpecialLabelAccumulatedTime = passedTime;
            refresh = true;
        }
        if (refresh)
        {
            SetText(anotherSpecialLabel, HelperTools.TranslateDoubleToGString(clickedTimes * GameData.Instance.goblinClickGoldNum));
        }
        SetText(getBoxNumLabel, dropNum.ToString(CultureInfo.InvariantCulture));
        SetText(criticalTimesLabel, criticalTimes.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Each button shows the charges and cooldown of the skill record of its slot.</summary>
    public void ApplyPlayerSkillInfo(PlayerBattleInfo inputPlayerBattleInfo)
    {
        ArgumentNullException.ThrowIfNull(inputPlayerBattleInfo);
        List<PlayerSkillInfo> records = inputPlayerBattleInfo.playerSkillInfoList;
        for (int i = 0; i < playerSkillHUDs.Length && records != null && i < records.Count; i++)
        {
            playerSkillHUDs[i].ApplySkillInfo(records[i]);
        }
    }

    /// <summary>A skill button's use; spending the charge is the controller's work.</summary>
    public void OnSkillClicked(int retinueID, int skillID, bool isAdvance) =>
        BattleManager.Instance?.TriggerSkill(retinueID, skillID, isAdvance);

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    /// <summary>The level-up sound and a one-second effect on one formation slot; a slot without an anchor is ignored.</summary>
    public void PlayRetinueLevelUpEffect(int inputRetinueSlotNum)
    {
        if (inputRetinueSlotNum < 0 || inputRetinueSlotNum >= retinueLevelUpEffectParents.Length)
        {
            return;
        }
        UITools.PlaySound(BattleManager.Instance?.strengthenClip, 0.1f);
        GameObject? effect = HelperTools.NewUIParticle(RetinueLevelUpEffect);
        if (effect == null)
        {
            return;
        }
        effect.SetParent(retinueLevelUpEffectParents[inputRetinueSlotNum].GameObject);
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.Transform.LocalScale = Vector3.One;
        if (GameObject.ActiveInHierarchy)
        {
            StartRoutine(DestroyAfter(effect, 1f));
        }
        else
        {
            GameObject.Destroy(effect);
        }
    }

    public void ClearCooldown(int slotID)
    {
        if (slotID >= 0 && slotID < playerSkillHUDs.Length)
        {
            playerSkillHUDs[slotID].ClearCoolDown();
        }
    }

    public float FindOutLongestCooldown()
    {
        Log.Error("FindOutLongestCooldown Need New Implementation");
        return 0f;
    }

    /// <summary>Puts a buff mark just after the printed end of its figure.</summary>
    public void SetBuffMarkPosition(UILabel relatedLabel, GameObject buffDebuffMark)
    {
        ArgumentNullException.ThrowIfNull(relatedLabel);
        ArgumentNullException.ThrowIfNull(buffDebuffMark);
        buffDebuffMark.Transform.LocalPosition = new Vector3(relatedLabel.PrintedSize.X + 50f, 0f, 0f);
    }

    protected override void Update() => EaseHPBar();

    private static IEnumerator DestroyAfter(GameObject target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        GameObject.Destroy(target);
    }
}
