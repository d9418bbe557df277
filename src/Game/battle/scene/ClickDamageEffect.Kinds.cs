using System.Numerics;
using Engine.UI;

// The kinds of flight: what each writes and which clip it starts. A kind changes only the parts
// it names, so a colour or background left by an earlier flight stays.
public partial class ClickDamageEffect
{
    private const string BuffClip = "StringBuffEffect";
    private const string SkillClip = "StringSkillEffect";

    private static readonly Color BuffYellow = new(1f, 235f / 255f, 4f / 255f, 1f);
    private static readonly Color BuffRed = new(1f, 0f, 0f, 1f);
    private static readonly Color BuffGreen = new(0f, 1f, 0f, 1f);

    public void PlayANormalAnimation(BigDecimal damageValue, int extraMultiStrikeTimes)
    {
        BeginFlight(keepsMultiStrikeTag: true);
        SetMainText(HelperTools.TranslateBigDecimalToGString(PerStrike(damageValue, extraMultiStrikeTimes)), HitCaptions.Damage);
        SetMultiStrikeTag(extraMultiStrikeTimes);
        PlayNormalFamily();
    }

    public void PlayACriticalAnimation(BigDecimal damageValue, int extraMultiStrikeTimes)
    {
        BeginFlight(keepsMultiStrikeTag: true);
        SetMainText(HelperTools.TranslateBigDecimalToGString(PerStrike(damageValue, extraMultiStrikeTimes)), HitCaptions.Critical);
        SetMultiStrikeTag(extraMultiStrikeTimes);
        PlayCriticalFamily();
        ShakeCamera.AttachShakeCamera(0.5f, 10);
    }

    /// <summary>A parried strike in red with the parry word; a parry that took everything reads "Miss".</summary>
    public void PlayAParryAnimation(BigDecimal damageValue, int extraMultiStrikeTimes)
    {
        bool hurt = damageValue > 0;
        BeginFlight(keepsMultiStrikeTag: hurt);
        if (hurt)
        {
            SetMainText("[FF0000]" + HelperTools.TranslateBigDecimalToGString(PerStrike(damageValue, extraMultiStrikeTimes))
                + "(" + LSCManager.GetLS(LSInfo.格挡) + ")");
            SetMultiStrikeTag(extraMultiStrikeTimes);
        }
        else
        {
            SetMainText("[FF0000]Miss");
        }
        PlayNormalFamily();
    }

    public void PlayASkillResist(BigDecimal damageValue)
    {
        BeginFlight();
        SetMainText("[FF0000]" + HelperTools.TranslateBigDecimalToGString(damageValue) + "(" + LSCManager.GetLS(LSInfo.技能抵抗) + ")");
        PlayNormalFamily();
    }

    public void PlayASkillImmune()
    {
        BeginFlight();
        SetMainText("[FF0000]" + LSCManager.GetLS(LSInfo.技能免疫));
        PlayNormalFamily();
    }

    public void PlayARecoverAnimation(double recoverValue)
    {
        BeginFlight();
        SetMainText("[00ff00]+" + HelperTools.TranslateDoubleToGString(recoverValue), HitCaptions.Heal);
        PlayNormalFamily();
    }

    public void PlayAShieldAnimation(double shieldValue)
    {
        BeginFlight();
        SetMainText("[ffffff]+" + HelperTools.TranslateDoubleToGString(shieldValue), HitCaptions.Shield);
        PlayNormalFamily();
    }

    /// <summary>Free text: <paramref name="playType"/> 1 the buff clip, 0 a normal clip, any other value no clip.</summary>
    public void PlayAStringAnimation(string str, int playType)
    {
        BeginFlight();
        SetMainText(str);
        if (playType == 1)
        {
            PlayClip(BuffClip);
        }
        else if (playType == 0)
        {
            PlayNormalFamily();
        }
    }

    /// <summary>A buff text; <paramref name="type"/> 3 yellow, 2 red, 1 green, otherwise the colour stays.</summary>
    public void PlayABuffAnimation(string str, int type)
    {
        BeginFlight();
        SetMainText(str);
        if (theValueLabel != null)
        {
            theValueLabel.Color = type switch
            {
                3 => BuffYellow,
                2 => BuffRed,
                1 => BuffGreen,
                _ => theValueLabel.Color,
            };
        }
        BGBuff?.SetActive(true);
        PlayClip(BuffClip);
    }

    public void PlayASkillAnimation(string str)
    {
        BeginFlight();
        SetMainText(str);
        BGSkill?.SetActive(true);
        PlayClip(SkillClip);
    }

    /// <summary>A set bonus shows its icon alone.</summary>
    public void PlayASuitAnimation(string icon)
    {
        BeginFlight(showsGoldIcon: true);
        SetMainText("");
        if (goldIcon != null)
        {
            goldIcon.GameObject.SetActive(true);
            goldIcon.SpriteName = icon;
        }
        PlayClip(BuffClip);
    }

    /// <summary>Gold from a goblin tap, the coin left of the centred figure.</summary>
    public void PlayAGoldAnimation(BigDecimal goldValue, bool isCritical)
    {
        BeginFlight(showsGoldIcon: true);
        SetMainText(HelperTools.TranslateBigDecimalToGString(goldValue), HitCaptions.Gold);
        if (goldIcon != null)
        {
            goldIcon.GameObject.SetActive(true);
            goldIcon.Transform.LocalPosition = new Vector3(-0.5f * MainLabelPrintedWidth(), 0f, 0f);
        }
        if (isCritical)
        {
            PlayCriticalFamily();
        }
        else
        {
            PlayNormalFamily();
        }
    }
}
