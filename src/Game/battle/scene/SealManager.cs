using Engine;
using Engine.UI;

/// <summary>
/// The seal picture laid over the battle by a sealing enemy skill. The player rubs it away by
/// dragging across the seal area; the picture fades with the power left.
/// </summary>
public class SealManager : Component
{
    public UISprite? sealSprite;

    public float maxSealPower;
    public float recentSealPower;

    /// <summary>0 before any seal and after <see cref="Clear"/>, -1 once a seal is open, above 0 while one is laid.</summary>
    public int skillID;

    /// <summary>Lays a seal, or strengthens the one laid by the same skill; a seal of another skill is left as it is.</summary>
    public void ApplySealPower(int inputSkillID, float inputPower)
    {
        if (skillID < 1)
        {
            maxSealPower = inputPower;
            recentSealPower = inputPower;
            skillID = inputSkillID;
        }
        else if (skillID == inputSkillID)
        {
            maxSealPower += inputPower;
            recentSealPower += inputPower;
        }
        ApplySealPowerOnUISprite();
    }

    /// <summary>Rubs part of the seal away; once none is left the seal is open and the next one starts afresh.</summary>
    public void openSeal(float inputPower)
    {
        recentSealPower = Math.Max(recentSealPower - inputPower, 0f);
        ApplySealPowerOnUISprite();
        if (recentSealPower <= 0f)
        {
            maxSealPower = 0f;
            recentSealPower = 0f;
            skillID = -1;
        }
    }

    public void ApplySealPowerOnUISprite()
    {
        if (sealSprite is null)
        {
            return;
        }
        if (skillID > 0 && recentSealPower > 0f)
        {
            sealSprite.GameObject.SetActive(true);
            sealSprite.Alpha = maxSealPower > 0f ? recentSealPower / maxSealPower : 1f;
        }
        else
        {
            sealSprite.GameObject.SetActive(false);
        }
    }

    public bool IsInSeal() => skillID > 0 && recentSealPower > 0f;

    public void Clear()
    {
        maxSealPower = 0f;
        recentSealPower = 0f;
        skillID = 0;
        if (sealSprite is not null)
        {
            sealSprite.Alpha = 0f;
            sealSprite.GameObject.SetActive(false);
        }
    }
}
