using System.Numerics;
using Engine;

/// <summary>
/// The floating-label anchor of one peak battle slot. Each call makes a fresh label from the
/// template, which hides itself after its flight; buff labels wait in a queue and come out
/// 0.2 s of game time apart, so several buffs at once read one after another. A label with a
/// text reads after the slot's fighter's name, as its place over the fighter tells a person.
/// </summary>
public class PeakLabelEffectManager : Component
{
    private const float LabelScale = 0.6f;
    private const float CriticalScale = 0.8f;

    public GameObject? labelTemplate;
    public Queue<PeakConfigManager.PeakBuffConfig> buffQueue = new();
    public const float buffDequeueDeltaTime = 0.2f;
    public float buffAccumulatedTime;

    /// <summary>The name of the fighter the labels float over; empty for none.</summary>
    public string fighterName = "";

    public void PlayANormalAnimation(double value) => Named(NewLabel(LabelScale), label => label.PlayANormalAnimation(value, 0));

    public void PlayACriticalAnimation(double value) => Named(NewLabel(CriticalScale), label => label.PlayACriticalAnimation(value, 0));

    public void PlayAParryAnimation(double value) => Named(NewLabel(LabelScale), label => label.PlayAParryAnimation(value, 0));

    public void PlayARecoverAnimation(double value) => Named(NewLabel(LabelScale), label => label.PlayARecoverAnimation(value));

    public void PlayAShieldAnimation(double value) => Named(NewLabel(LabelScale), label => label.PlayAShieldAnimation(value));

    public void PlayAStringAnimation(string text, int playType) => Named(NewLabel(LabelScale), label => label.PlayAStringAnimation(text, playType));

    public void PlayASkillAnimation(string skillName) => Named(NewLabel(LabelScale), label => label.PlayASkillAnimation(skillName));

    public void PlayASuitAnimation(string sprite) => NewLabel(LabelScale)?.PlayASuitAnimation(sprite);

    public void PlayABuffAnimation(PeakConfigManager.PeakBuffConfig row) => Named(NewLabel(LabelScale), label => label.PlayABuffAnimation(row.name, row.type));

    public void EnQueueABuffAnimation(PeakConfigManager.PeakBuffConfig row) => buffQueue.Enqueue(row);

    protected override void Update()
    {
        if (buffQueue.Count == 0)
        {
            return;
        }
        buffAccumulatedTime += Time.DeltaTime;
        if (buffAccumulatedTime >= buffDequeueDeltaTime)
        {
            buffAccumulatedTime -= buffDequeueDeltaTime;
            if (buffQueue.Count > 0)
            {
                PlayABuffAnimation(buffQueue.Dequeue());
            }
        }
    }

    /// <summary>Plays the label, then puts the fighter's name before its own word, or before its text when it has none.</summary>
    private void Named(ClickDamageEffect? label, Action<ClickDamageEffect> play)
    {
        if (label == null)
        {
            return;
        }
        play(label);
        if (fighterName.Length == 0 || label.valueCaptionLabel is not { } caption || label.theValueLabel is not { PlainText.Length: > 0 })
        {
            return;
        }
        caption.Text = caption.Text.Length > 0 ? fighterName + " " + caption.Text : fighterName;
    }

    private ClickDamageEffect? NewLabel(float scale)
    {
        if (labelTemplate == null)
        {
            return null;
        }
        GameObject copy = GameObject.Instantiate(labelTemplate, GameObject);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = new Vector3(scale, scale, scale);
        return copy.GetComponent<ClickDamageEffect>();
    }
}
