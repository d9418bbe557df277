using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// One floating number over the enemy (or a replay label). Each play operation takes the object
/// for one flight: the motion lives in the named clips, the code only picks the clip, writes the
/// texts and frees the object after a fixed second, whatever the clip's length.
/// </summary>
public partial class ClickDamageEffect : Component
{
    /// <summary>Seconds a flight keeps the object out of the pool.</summary>
    public const float Lifetime = 1f;

    // Scaled time is a float sum of frame steps; this keeps thirty steps of 1/30 s from
    // falling a rounding error short of the one-second lifetime.
    private const float Slack = 1e-5f;

    /// <summary>How far above its number a caption word stands.</summary>
    public const float CaptionRise = 24f;

    private static readonly string[] NormalClips = ["ClickDamageEffect", "ClickDamageEffect2", "ClickDamageEffect3"];
    private static readonly string[] CriticalClips = ["ClickDamageCriticalEffect", "ClickDamageCriticalEffect2", "ClickDamageCriticalEffect3"];

    public bool inAnimation;
    public UILabel? theValueLabel;
    public UILabel? extraMultipleLabel;

    /// <summary>The word before the main text saying what its number counts; empty when the text says it itself.</summary>
    internal UILabel? valueCaptionLabel;

    /// <summary>The word before the multi-strike tag; empty while the tag shows no count.</summary>
    internal UILabel? extraCaptionLabel;
    public Animation? theAnimation;
    public UISprite? goldIcon;
    public GameObject? BGSkill;
    public GameObject? BGBuff;

    private float flightStartTime;

    /// <summary>Hides the object and frees it for the pool.</summary>
    public void Free()
    {
        GameObject.SetActive(false);
        inAnimation = false;
    }

    protected override void Update()
    {
        if (inAnimation && Time.ScaledTime - flightStartTime >= Lifetime - Slack)
        {
            Free();
        }
    }

    /// <summary>Starts one flight: shown at the root's origin, busy for one second; the kind then writes its texts.</summary>
    private void BeginFlight(bool keepsMultiStrikeTag = false, bool showsGoldIcon = false)
    {
        GameObject.SetActive(true);
        Transform.LocalPosition = Vector3.Zero;
        inAnimation = true;
        flightStartTime = Time.ScaledTime;
        SetCaption(valueCaptionLabel, "");
        if (!keepsMultiStrikeTag && extraMultipleLabel != null)
        {
            extraMultipleLabel.Text = "";
            SetCaption(extraCaptionLabel, "");
        }
        if (!showsGoldIcon)
        {
            goldIcon?.GameObject.SetActive(false);
        }
    }

    private void PlayClip(string name) => theAnimation?.Play(name);

    private void PlayNormalFamily() => PlayClip(NormalClips[EngineRandom.Range(0, 3)]);

    private void PlayCriticalFamily() => PlayClip(CriticalClips[EngineRandom.Range(0, 3)]);

    private void SetMainText(string text)
    {
        if (theValueLabel != null)
        {
            theValueLabel.Text = text;
        }
    }

    /// <summary>The main text with the word that says what its number is.</summary>
    private void SetMainText(string text, string caption)
    {
        SetMainText(text);
        SetCaption(valueCaptionLabel, caption);
    }

    private static void SetCaption(UILabel? caption, string text)
    {
        if (caption != null)
        {
            caption.Text = text;
        }
    }

    /// <summary>The tag right of the centred number: "[i]", with "x" and the strike count for a multi-strike.</summary>
    private void SetMultiStrikeTag(int extraMultiStrikeTimes)
    {
        if (extraMultipleLabel == null)
        {
            return;
        }
        extraMultipleLabel.Text = extraMultiStrikeTimes >= 1 ? "[i]x" + (extraMultiStrikeTimes + 1).ToString(CultureInfo.InvariantCulture) : "[i]";
        extraMultipleLabel.Transform.LocalPosition = new Vector3(0.5f * MainLabelPrintedWidth(), 0f, 0f);
        SetCaption(extraCaptionLabel, extraMultiStrikeTimes >= 1 ? HitCaptions.MultiStrike : "");
        if (extraCaptionLabel != null)
        {
            extraCaptionLabel.Transform.LocalPosition = extraMultipleLabel.Transform.LocalPosition + new Vector3(0f, CaptionRise, 0f);
        }
    }

    /// <summary>The main label's printed width in its parent's units.</summary>
    private float MainLabelPrintedWidth() =>
        theValueLabel == null ? 0f : theValueLabel.PrintedSize.X * theValueLabel.Transform.LocalScale.X;

    // A negative extra count would divide by zero or flip the sign; it counts as a single strike.
    private static BigDecimal PerStrike(BigDecimal damageValue, int extraMultiStrikeTimes) =>
        extraMultiStrikeTimes > 0 ? damageValue / (extraMultiStrikeTimes + 1) : damageValue;
}
