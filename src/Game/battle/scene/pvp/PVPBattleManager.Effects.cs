using System.Collections;
using System.Globalization;
using Engine;

// What each message of the record looks like: the labels over the slots, the values on the
// slots' bars, hit poses, and the death of a fighter with its fade-out.
public partial class PVPBattleManager
{
    public const string FadeShaderName = "Toon/Basic-Alpha";
    private const string ColorProperty = "_Color";
    private const float FadePerSecond = 2f;

    /// <summary>An effect on a fighter: its label, its bar change, a hit pose during a skill, and the death it may bring.</summary>
    public void ShowEffect(C_BeEffectResponse effect, bool withAnim)
    {
        int slot = effect.targetIndex;
        if (!IsSlot(slot))
        {
            return;
        }
        PeakLabelEffectManager? label = damageRoots[slot];
        PVPState? state = states[slot];
        switch (effect.type)
        {
            case 0:
                label?.PlayANormalAnimation(effect.damage);
                Hurt(slot, effect.damage, withAnim);
                break;
            case 1:
                label?.PlayACriticalAnimation(effect.damage);
                Hurt(slot, effect.damage, withAnim);
                break;
            case 2:
                label?.PlayAParryAnimation(0);
                break;
            case 3:
                label?.PlayAParryAnimation(effect.damage);
                Hurt(slot, effect.damage, withAnim);
                break;
            case 4:
                label?.PlayARecoverAnimation(effect.damage);
                state?.GetRecovered(effect.damage);
                break;
            case 5:
                label?.PlayAShieldAnimation(effect.damage);
                state?.GetShield(effect.damage);
                break;
            case 6:
                label?.PlayAStringAnimation(ControlText(effect.causeId, LSInfo.不能行动), 0);
                break;
            case 7:
                label?.PlayAStringAnimation(ControlText(effect.causeId, LSInfo.不能释放技能), 0);
                break;
            case 8:
                label?.PlayAStringAnimation(ControlText(effect.causeId, LSInfo.混乱_自残), 0);
                break;
            case 9:
                label?.PlayASuitAnimation(RelicConfigManager.GetRelicByType(effect.causeId).icon);
                break;
            default:
                Log.Error("Peak replay: unknown effect type " + effect.type);
                break;
        }
        if (effect.die)
        {
            RetinueDie(slot);
        }
    }

    /// <summary>A buff change's label: added and stacked buffs queue their names, a resisted one says so.</summary>
    public void ShowEffect(C_BuffStateChangeResponse change)
    {
        if (!IsSlot(change.targetIndex))
        {
            return;
        }
        PeakLabelEffectManager? label = damageRoots[change.targetIndex];
        switch (change.type)
        {
            case 0:
            case 1:
                label?.EnQueueABuffAnimation(PeakConfigManager.GetPeakBuffConfig(change.buffId));
                break;
            case 2:
            case 3:
                break;
            case 4:
                label?.PlayAStringAnimation(LSCManager.GetLS(LSInfo.抵抗), 1);
                break;
            default:
                Log.Error("Peak replay: unknown buff change type " + change.type);
                break;
        }
    }

    /// <summary>The skill's name over its user, unless the skill row marks it as one whose name is never shown.</summary>
    public void ShowEffect(C_StartSkillResponse skill, int sourceSlot)
    {
        PeakConfigManager.PeakActiveSkillConfig row = PeakConfigManager.GetPeakASkillConfig(skill.skillId);
        if (row.useProbability != -1 && IsSlot(sourceSlot))
        {
            damageRoots[sourceSlot]?.PlayASkillAnimation(row.name);
        }
    }

    /// <summary>Starts the death of a slot's fighter; nothing waits for it.</summary>
    public void RetinueDie(int slot)
    {
        if (IsSlot(slot))
        {
            StartRoutine(DieRoutine(slot));
        }
    }

    /// <summary>
    /// Fades the model's skinned-mesh materials out in 0.5 s of game time under the alpha shader,
    /// then hides the model and gives every material its shader and full alpha back. The materials
    /// are the ones the meshes hold, so a model sharing them fades along.
    /// </summary>
    public IEnumerator EnemyFadeOut(GameObject model)
    {
        List<Material> materials = model.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true)
            .SelectMany(mesh => mesh.SharedMaterials)
            .OfType<Material>()
            .Distinct()
            .ToList();
        var shaders = materials.Select(material => material.Shader).ToList();
        Shader? fadeShader = Shader.Find(FadeShaderName) ?? new Shader(FadeShaderName);
        foreach (Material material in materials)
        {
            material.Shader = fadeShader;
        }
        float alpha = 1f;
        while (alpha > 0f)
        {
            alpha = MathF.Max(0f, alpha - FadePerSecond * Time.DeltaTime);
            foreach (Material material in materials)
            {
                material.SetColor(ColorProperty, material.GetColor(ColorProperty) with { A = alpha });
            }
            if (alpha > 0f)
            {
                yield return null;
            }
        }
        model.SetActive(false);
        for (int i = 0; i < materials.Count; i++)
        {
            materials[i].SetColor(ColorProperty, materials[i].GetColor(ColorProperty) with { A = 1f });
            materials[i].Shader = shaders[i];
        }
    }

    private void Hurt(int slot, double damage, bool withAnim)
    {
        if (withAnim)
        {
            retinues[slot]?.SetEnemyState(EnemyState.Hit);
        }
        Log.Debug("Peak replay: slot " + slot + " takes " + damage.ToString(CultureInfo.InvariantCulture));
        states[slot]?.GetAttacked(damage);
    }

    private static string ControlText(int buffId, LSInfo text) =>
        "[ff0000]" + PeakConfigManager.GetPeakBuffConfig(buffId).name + "-" + LSCManager.GetLS(text);

    private IEnumerator DieRoutine(int slot)
    {
        if (battlePowerLabels[slot] is { } power)
        {
            LayoutParts.ValueHolder(power).SetActive(false);
        }
        EnemyController? model = retinues[slot];
        if (model != null)
        {
            model.SetEnemyState(EnemyState.Dead);
        }
        float clip = model?.GetEnemyDieAnimationLength() ?? 0f;
        if (clip > 0f)
        {
            yield return Wait.Seconds(clip);
        }
        states[slot]?.RetinueDie();
        if (model != null && !model.IsDestroyed)
        {
            yield return EnemyFadeOut(model.GameObject);
        }
    }
}
