/*
 * Plays out on one slot what a fight step does to it: hits and heals, skill texts and marks, and
 * the exchange of two slots. TriggerSkill names the skill, stops early if it was countered, sends
 * delayed hits to enemy slots and ends in ApplyTypeEffect, which chooses texts, marks or HP
 * changes by skill type. Hits change recentHP, and DelayedRefreshHP later turns it into the bar's
 * target. An exchange takes two calls: CopyToOtherSingleRetinue starts the clips and remembers the
 * partner, then CopyToOtherSingleRetinueImpl swaps the contents.
 */
using System.Collections;
using System.Text;
using Engine;

// Damage, skills and the change of place of a fighter slot, each on its own timers.
public partial class BattleSimulationSingleRetinue
{
    /// <summary>
    /// Positions 0 to 4 are the main slots and those from 5 on the auxiliary ones, so the slot
    /// behind position 2 is 2 + 5 = 7.
    /// </summary>
    public const int MainForceSlots = 5;
    /// <summary>
    /// Must stay below RefreshDelay: a recorded hit starts both waits together, and the refresh at
    /// 1 second has to find the HP already lowered at 0.9.
    /// </summary>
    private const float DamageHitDelay = 0.9f;
    private const float RefreshDelay = 1f;
    private const float SkillLineSeconds = 1.5f;
    private const float ReviveSeconds = 0.5f;

    /// <summary>Skill types as the fight record names them.</summary>
    private const int ReviveType = 11;
    private const int SilencingHitType = 17;
    private const int WholeHpHitType = 18;

    public void ApplyDamageInfo(C_ArenaBattleDamage damageInfo)
    {
        ArgumentNullException.ThrowIfNull(damageInfo);
        StartRoutine(DelayedApplyDamageInfo(damageInfo));
    }

    /// <summary>A hit whose outcome the record gives: the new HP is stored as it stands.</summary>
    public void ApplyDamageInfo(BigDecimal inputDamage, BigDecimal inputRecentHP)
    {
        // Hide and Clear set maxHP to zero, so this skips a slot that holds no fighter.
        if (!(maxHP > 0))
        {
            return;
        }
        ShowDamageText(inputDamage, 2f);
        // The HP changes at once, so IsAlive answers by the new value right away, while the bar
        // follows only after the refresh delay.
        recentHP = inputRecentHP;
        PlayAttackAnimation();
        StartRoutine(DelayedRefreshHP());
    }

    public IEnumerator DelayedApplyDamageInfo(C_ArenaBattleDamage inputDamageInfo)
    {
        // The refresh is started before the wait so that it runs beside this routine and lands
        // just after the damage, not a full second later.
        if (maxHP > 0)
        {
            StartRoutine(DelayedRefreshHP());
        }
        yield return Wait.Seconds(DamageHitDelay);
        // Checked again because the slot may have been hidden or cleared during the wait.
        if (maxHP > 0)
        {
            ShowDamageText(inputDamageInfo.damage, 1f);
            // A negative damage is a heal and raises the HP. Only the lower end is limited here:
            // 30 HP less 50 damage is stored as 0, while HP above the maximum is cut off only in
            // the bar's ratio.
            recentHP -= inputDamageInfo.damage;
            if (recentHP < 0)
            {
                recentHP = 0;
            }
        }
    }

    public IEnumerator DelayedRefreshHP()
    {
        yield return Wait.Seconds(RefreshDelay);
        RefreshHP();
        // SetDeadMark only files a request. It is used up here whatever the outcome, and the mark
        // appears only if the HP is really gone, so a fighter with HP left stays unmarked.
        if (needToSetDeadMark)
        {
            needToSetDeadMark = false;
            if (!(recentHP > 0))
            {
                deadMark?.SetActive(true);
            }
        }
        PlayDamagedAnimation();
    }

    public IEnumerator DelayedClearSkillShowingState()
    {
        yield return Wait.Seconds(SkillLineSeconds);
        ClearSkillShowingState();
    }

    public IEnumerator DelayedHideRevive()
    {
        yield return Wait.Seconds(ReviveSeconds);
        reviveEffect?.GameObject.SetActive(false);
    }

    /// <summary>Red minus for a hit, green plus for a heal or nothing; stacked under the texts of the same step.</summary>
    private void ShowDamageText(BigDecimal amount, float lifetime)
    {
        // An amount of -50 is negated and shown as a green plus with 50; zero also takes the green
        // branch.
        string text = amount > 0
            ? "[FF0000]-" + HelperTools.TranslateBigDecimalToGString(amount) + "[-]"
            : "[00FF00]+" + HelperTools.TranslateBigDecimalToGString(-amount) + "[-]";
        var stacked = new StringBuilder();
        // Two line breaks go before the text for each entry already in the list, so a third text
        // starts four lines down. DestroyAfter does not shorten the list; Init or
        // ClearDamageLabelList has to empty it, or later texts keep sinking.
        for (int i = 0; i < damageLabelList.Count; i++)
        {
            stacked.Append("\n\n");
        }
        BattleSimulationSingleRetinueDamageLabel? label = Float(stacked + text, lifetime, amount > 0 ? HitCaptions.Damage : HitCaptions.Heal);
        if (label != null)
        {
            damageLabelList.Add(label);
        }
    }

    /// <summary>A copy of the hidden template under the label root that plays with the text and goes after its lifetime.</summary>
    private BattleSimulationSingleRetinueDamageLabel? Float(string text, float lifetime, string caption = "")
    {
        if (damageLabelTemplate == null || damageLabelRoot == null || !GameObject.ActiveInHierarchy)
        {
            return null;
        }
        // The template is switched on just for the copying, so that the copy starts out active,
        // and is hidden again straight after.
        damageLabelTemplate.GameObject.SetActive(true);
        GameObject copy = GameObject.Instantiate(damageLabelTemplate.GameObject, damageLabelRoot);
        damageLabelTemplate.GameObject.SetActive(false);
        BattleSimulationSingleRetinueDamageLabel? label = copy.GetComponent<BattleSimulationSingleRetinueDamageLabel>();
        label?.ApplyInfo(text, caption);
        // The timer holds the copied object itself, so a copy without a label component is removed
        // as well, although the caller gets null.
        StartRoutine(DestroyAfter(copy, lifetime));
        return label;
    }

    private static IEnumerator DestroyAfter(GameObject go, float seconds)
    {
        yield return Wait.Seconds(seconds);
        GameObject.Destroy(go);
    }

    public void TriggerSkill(C_ArenaBattleSkillDetail skillDetail, BattleSimulationSingleSide oppositeSide, BattleSimulationSingleSide thisSide)
    {
        ArgumentNullException.ThrowIfNull(skillDetail);
        ArgumentNullException.ThrowIfNull(oppositeSide);
        ArgumentNullException.ThrowIfNull(thisSide);
        string name = RetinueSkillConfigManager.GetRetinuePassiveSkill(skillDetail.skillID).name;
        SetSkillLine(name);
        if (skillDetail.type == ReviveType)
        {
            SetSkillLine(name + "\n" + LSCManager.GetLS(LSInfo.复活));
            if (reviveEffect != null)
            {
                reviveEffect.GameObject.SetActive(true);
                reviveEffect.Play();
            }
            StartRoutine(DelayedHideRevive());
        }
        StartRoutine(DelayedClearSkillShowingState());
        // A countered skill ends here, before any damage or type effect. Every enemy slot is
        // asked, and only one whose passives include the countering skill reacts.
        if (skillDetail.isDisabled)
        {
            foreach (BattleSimulationSingleRetinue slot in oppositeSide.retinues)
            {
                slot.TriggerCounterSkill(skillDetail.enemyskillID);
            }
            ShowBuffState("[FF00FF] " + name + " " + LSCManager.GetLS(LSInfo.被) + " "
                + RetinueSkillConfigManager.GetRetinuePassiveSkill(skillDetail.enemyskillID).name + " " + LSCManager.GetLS(LSInfo.反制));
            return;
        }
        if (skillDetail.type is 1 or 7 or SilencingHitType)
        {
            foreach (C_ArenaBattleDamage hit in skillDetail.damageList)
            {
                if (oppositeSide.SlotAt(hit.enemyPosition) is not { } target)
                {
                    continue;
                }
                // The routine is started on the target, so the wait and the HP change belong to
                // the slot that is hit and not to the one that casts.
                target.StartRoutine(target.DelayedApplyDamageInfo(hit));
                if (skillDetail.type == SilencingHitType)
                {
                    target.ShowSilenceMark();
                }
                FlyTo(target);
            }
        }
        PlayAttackAnimation();
        ApplyTypeEffect(skillDetail, name, oppositeSide, thisSide);
    }

    /// <summary>
    /// Types 1, 7 and 17 have no case because TriggerSkill has already sent their hits. Boosts and
    /// reductions are only shown as floating text; HP changes just for the player heal, the revival
    /// and the whole-HP hit.
    /// </summary>
    private void ApplyTypeEffect(C_ArenaBattleSkillDetail skill, string name, BattleSimulationSingleSide oppositeSide, BattleSimulationSingleSide thisSide)
    {
        // A value of 200 is shown as 200 / 100 + 1 = 3 times, while the reduction text below takes
        // the value unchanged.
        string bonus = name + "\n" + TextFormat.Format(LSCManager.GetLS(LSInfo.伤害提升x_0_), (skill.value / 100) + 1);
        string reduction = name + "\n" + TextFormat.Format(LSCManager.GetLS(LSInfo.伤害降低_0_), skill.value);
        switch (skill.type)
        {
            case 3:
                // The enemy affected is the one at the same position number as this slot; if there
                // is none, nothing is shown.
                oppositeSide.SlotAt(thisRetinuePositionID)?.ShowBuffState(reduction);
                break;
            case 4 or 5:
                ShowBuffState(bonus);
                foreach (C_ArenaBattleDamage entry in skill.damageList)
                {
                    // For these types the damage field is no amount but names the side to silence:
                    // 1 is the caster's own, 2 the opposite one, and anything else is skipped.
                    BattleSimulationSingleSide? side = entry.damage == 1 ? thisSide : entry.damage == 2 ? oppositeSide : null;
                    side?.SlotAt(entry.enemyPosition)?.ShowSilenceMark();
                }
                break;
            case 6:
                oppositeSide.SlotAt(thisRetinuePositionID)?.ShowBuffState(reduction);
                ShowBuffState(bonus);
                break;
            case 8:
                thisSide.thePlayerProp?.Heal(skill.value);
                break;
            case 9 or 10:
                // Only a main slot supports the one behind it: position 2 boosts 7, while position
                // 7 boosts nobody. The slot behind must hold a living retinue.
                if (thisRetinuePositionID < MainForceSlots && thisSide.SlotAt(thisRetinuePositionID + MainForceSlots) is { retinueIDCache: >= 1 } behind && behind.IsAlive())
                {
                    behind.ShowBuffState(bonus);
                }
                break;
            case ReviveType:
                Revive();
                break;
            case 14:
                // The skill ID decides which hero type gains; an ID not listed falls back to type
                // 0.
                int heroType = skill.skillID switch { 10069 => 1, 10084 => 3, 10108 => 2, _ => 0 };
                // Limits the boost to the caster's own row: from position 7 the loop covers 5 to
                // 9, the caster included.
                int first = thisRetinuePositionID < MainForceSlots ? 0 : MainForceSlots;
                for (int i = first; i < first + MainForceSlots; i++)
                {
                    if (thisSide.SlotAt(i) is { } mate && mate.IsAlive() && mate.retinueTypeCache == heroType)
                    {
                        mate.ShowBuffState(bonus);
                    }
                }
                break;
            case 15:
                foreach (BattleSimulationSingleRetinue mate in thisSide.retinues.Where(slot => slot.IsAlive()))
                {
                    mate.ShowBuffState(bonus);
                }
                break;
            case 16:
                foreach (BattleSimulationSingleRetinue mate in thisSide.retinues.Where(slot => slot.IsAlive() && slot.retinueTypeCache == retinueTypeCache))
                {
                    mate.ShowBuffState(bonus);
                }
                break;
            case WholeHpHitType:
                foreach (C_ArenaBattleDamage hit in skill.damageList)
                {
                    if (oppositeSide.SlotAt(hit.enemyPosition) is { } target)
                    {
                        // The HP still left is passed as the damage, so the floating text shows
                        // exactly what is lost while the stored HP becomes 0.
                        target.ApplyDamageInfo(target.recentHP, 0);
                        FlyTo(target);
                    }
                }
                break;
            case 19:
                foreach (C_ArenaBattleDamage hit in skill.damageList)
                {
                    oppositeSide.SlotAt(hit.enemyPosition)?.ShowSilenceMark();
                }
                break;
            case 20:
                ShowBuffState(name);
                break;
        }
    }

    public void TriggerCounterSkill(int inputSkillID)
    {
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinueIDCache);
        // A slot whose ID has no config row logs an error and does not react.
        if (row.ID < 1)
        {
            Log.Error("Cannot find target retinue ID = " + retinueIDCache);
            return;
        }
        foreach (RetinueConfigManger.RetinueSkill passive in row.retinuePassiveSkill)
        {
            if (passive.SkillID == inputSkillID)
            {
                ShowBuffState("[FF00FF] " + RetinueSkillConfigManager.GetRetinuePassiveSkill(inputSkillID).name + " " + LSCManager.GetLS(LSInfo.反制));
                PlayAttackAnimation();
                StartRoutine(DelayedClearSkillShowingState());
            }
        }
    }

    /// <summary>
    /// Without a panel nothing happens at all: the arguments are not evaluated either, so no
    /// anchors are created.
    /// </summary>
    private void FlyTo(BattleSimulationSingleRetinue target) =>
        UIMain.Instance?.theBattleSimulationPanel?.CreateFlyingObject(retinueTypeCache, GetTransformInOperatingPanel(), target.GetTransformInOperatingPanel());

    private void SetSkillLine(string text)
    {
        if (retinueSkillNameLabel != null)
        {
            retinueSkillNameLabel.Text = text;
        }
    }

    /// <summary>Called on the auxiliary slot with the main slot in front of it: both play their clip, the swap follows the clip.</summary>
    public void CopyToOtherSingleRetinue(BattleSimulationSingleRetinue inputSingleRetinue)
    {
        ArgumentNullException.ThrowIfNull(inputSingleRetinue);
        changePositionAnimation?.Play(ChangePositionClip);
        inputSingleRetinue.changePositionAnimation?.Play(ChangePositionClip);
        // Only this slot remembers the partner, so the later exchange has to be called on this
        // one.
        targetSingleRetinue = inputSingleRetinue;
    }

    /// <summary>Exchanges everything shown with the swap target, once.</summary>
    public void CopyToOtherSingleRetinueImpl()
    {
        // The target is cleared at the end, so a repeated call returns here instead of swapping
        // everything back.
        if (targetSingleRetinue is not { } other)
        {
            return;
        }
        (retinueIDCache, other.retinueIDCache) = (other.retinueIDCache, retinueIDCache);
        (retinueTypeCache, other.retinueTypeCache) = (other.retinueTypeCache, retinueTypeCache);
        (rankCache, other.rankCache) = (other.rankCache, rankCache);
        (retinueName, other.retinueName) = (other.retinueName, retinueName);
        // Contents move but slots stay: thisRetinuePositionID is left alone, so SlotAt lookups by
        // position find the newcomer. Each pair of widgets is exchanged only if both slots have
        // it.
        SwapSprite(retinueIcon, other.retinueIcon);
        if (nameLabel != null && other.nameLabel != null)
        {
            (nameLabel.Text, other.nameLabel.Text) = (other.nameLabel.Text, nameLabel.Text);
        }
        SwapSprite(rarityBack, other.rarityBack);
        SwapShown(shinningBack, other.shinningBack);
        SwapShown(deadMark, other.deadMark);
        SwapShown(silenceMark, other.silenceMark);
        if (hpLabel != null && other.hpLabel != null)
        {
            (hpLabel.Text, other.hpLabel.Text) = (other.hpLabel.Text, hpLabel.Text);
        }
        if (hpSlider != null && other.hpSlider != null)
        {
            // The bar values are exchanged without notifying listeners. The target values have to
            // go with them, or Update would ease each bar back to the former occupant's HP.
            float value = hpSlider.Value;
            hpSlider.Set(other.hpSlider.Value, notify: false);
            other.hpSlider.Set(value, notify: false);
        }
        (hpSliderTargetValue, other.hpSliderTargetValue) = (other.hpSliderTargetValue, hpSliderTargetValue);
        (maxHP, other.maxHP) = (other.maxHP, maxHP);
        (recentHP, other.recentHP) = (other.recentHP, recentHP);
        // The clip moves this node, so it returns to its origin now that the contents have changed
        // slots; otherwise each card would appear away from its new place.
        ResetAnimatedNode(this);
        ResetAnimatedNode(other);
        targetSingleRetinue = null;
    }

    private static void SwapSprite(Engine.UI.UISprite? a, Engine.UI.UISprite? b)
    {
        if (a == null || b == null)
        {
            return;
        }
        (a.SpriteName, b.SpriteName) = (b.SpriteName, a.SpriteName);
        SwapShown(a.GameObject, b.GameObject);
    }

    private static void SwapShown(GameObject? a, GameObject? b)
    {
        if (a == null || b == null)
        {
            return;
        }
        // Read before the first SetActive, which overwrites the state that b has to receive.
        bool shown = a.ActiveSelf;
        a.SetActive(b.ActiveSelf);
        b.SetActive(shown);
    }

    private static void ResetAnimatedNode(BattleSimulationSingleRetinue slot)
    {
        if (slot.animatedRoot != null)
        {
            slot.animatedRoot.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        }
    }
}
