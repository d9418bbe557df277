using System.Numerics;
using Engine;

/// <summary>
/// The floating-label anchor of one peak battle slot. Each call makes a fresh label from the
/// template, which hides itself after its flight; buff labels wait in a queue and come out
/// 0.2 s of game time apart, so several buffs at once read one after another.
/// </summary>
public class PeakLabelEffectManager : Component
{
    private const float LabelScale = 0.6f;
    private const float CriticalScale = 0.8f;

    public GameObject? labelTemplate;
    public Queue<PeakConfigManager.PeakBuffConfig> buffQueue = new();
    public const float buffDequeueDeltaTime = 0.2f;
    public float buffAccumulatedTime;

    public void PlayANormalAnimation(double value) => NewLabel(LabelScale)?.PlayANormalAnimation(value, 0);

    public void PlayACriticalAnimation(double value) => NewLabel(CriticalScale)?.PlayACriticalAnimation(value, 0);

    public void PlayAParryAnimation(double value) => NewLabel(LabelScale)?.PlayAParryAnimation(value, 0);

    public void PlayARecoverAnimation(double value) => NewLabel(LabelScale)?.PlayARecoverAnimation(value);

    public void PlayAShieldAnimation(double value) => NewLabel(LabelScale)?.PlayAShieldAnimation(value);

    public void PlayAStringAnimation(string text, int playType) => NewLabel(LabelScale)?.PlayAStringAnimation(text, playType);

    public void PlayASkillAnimation(string skillName) => NewLabel(LabelScale)?.PlayASkillAnimation(skillName);

    public void PlayASuitAnimation(string sprite) => NewLabel(LabelScale)?.PlayASuitAnimation(sprite);

    public void PlayABuffAnimation(PeakConfigManager.PeakBuffConfig row) => NewLabel(LabelScale)?.PlayABuffAnimation(row.name, row.type);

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
