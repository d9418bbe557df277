using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The status widget over one peak battle slot: an HP bar with a shield bar over it and a column
/// of buff icons. Values are fractions of the fighter's maximum HP; the bars glide towards their
/// targets each frame. Every value received is also kept for the end-of-battle debug log. The
/// life bar reads after the fighter's name.
/// </summary>
public class PVPState : Component
{
    private const float BuffIconStep = 35f;

    public UIProgressBar? hpSlider;
    public UIProgressBar? shieldSlider;
    public GameObject? skillIconRoot;
    public List<SingleBuff> buffs = new();
    public SingleBuff? singleBuffTemplate;
    public bool hasDie;
    public double maxHp;
    public List<double> damageList = new();
    public List<double> recoverList = new();
    public List<double> shieldList = new();
    public float targetHpSliderValue = 1f;
    public float targetShieldSliderValue;
    public float deltaPCT;
    public float criticalPoint = 0.01f;
    public float factor = 0.08f;

    /// <summary>The fighter's name with the life word, before the life bar.</summary>
    internal UILabel? lifeCaptionLabel;

    public bool HaveBuff => buffs.Count > 0;

    protected override void Start() => singleBuffTemplate?.GameObject.SetActive(false);

    /// <summary>Names the fighter whose bars these are; a fighter with no name reads by the life word alone.</summary>
    public void SetFighterName(string name)
    {
        string life = LSCManager.GetLS(LSInfo.生命);
        if (lifeCaptionLabel != null)
        {
            lifeCaptionLabel.Text = string.IsNullOrWhiteSpace(name) ? life : name + " " + life;
        }
    }

    public void Init()
    {
        SetBar(hpSlider, 1f);
        targetHpSliderValue = 1f;
        SetBar(shieldSlider, 0f);
        targetShieldSliderValue = 0f;
        GameObject.SetActive(false);
        hasDie = false;
        damageList = new();
        recoverList = new();
        shieldList = new();
    }

    /// <summary>The shield takes the damage first; what it cannot hold comes off the HP.</summary>
    public void GetAttacked(double value)
    {
        damageList.Add(value);
        GameObject.SetActive(true);
        float share = Share(value);
        targetShieldSliderValue -= share;
        if (targetShieldSliderValue < 0f)
        {
            targetHpSliderValue += targetShieldSliderValue;
            targetShieldSliderValue = 0f;
            if (targetHpSliderValue < 0f)
            {
                targetHpSliderValue = 0f;
            }
        }
    }

    public void GetRecovered(double value)
    {
        recoverList.Add(value);
        GameObject.SetActive(true);
        targetHpSliderValue = MathF.Min(1f, targetHpSliderValue + Share(value));
    }

    /// <summary>Shields add up without a cap.</summary>
    public void GetShield(double value)
    {
        shieldList.Add(value);
        GameObject.SetActive(true);
        targetShieldSliderValue += Share(value);
    }

    public void HandleBuff(C_BuffStateChangeResponse change, List<GameObject>? stayParticles)
    {
        if (hasDie)
        {
            return;
        }
        switch (change.type)
        {
            case 0:
                buffs.Add(CreateANewBuff(change.buffId, change.level, change.leftRound, stayParticles));
                GameObject.SetActive(true);
                break;
            case 2:
                if (GetSingleBuffInBuffsById(change.buffId) is { } removed)
                {
                    buffs.Remove(removed);
                    removed.Remove();
                }
                break;
            case 1:
            case 3:
                if (GetSingleBuffInBuffsById(change.buffId) is { } shown)
                {
                    shown.Refresh(change.level, change.leftRound);
                }
                else
                {
                    buffs.Add(CreateANewBuff(change.buffId, change.level, change.leftRound, stayParticles));
                }
                break;
        }
        RefreshBuffs();
    }

    public void RetinueDie()
    {
        hasDie = true;
        GameObject.SetActive(false);
        ClearBuffs();
    }

    public void ClearBuffs()
    {
        foreach (SingleBuff buff in buffs)
        {
            buff.Remove();
        }
        buffs.Clear();
    }

    /// <summary>Icons stack upwards in the order they came; one with a round left blinks.</summary>
    public void RefreshBuffs()
    {
        for (int i = 0; i < buffs.Count; i++)
        {
            buffs[i].Transform.LocalPosition = new Vector3(0, BuffIconStep * i, 0);
            if (buffs[i].GetComponent<TweenAlpha>() is { } blink)
            {
                blink.Enabled = buffs[i].leftRound == 1;
            }
        }
    }

    public SingleBuff CreateANewBuff(int buffId, int level, int leftRound, List<GameObject>? stayParticles)
    {
        GameObject copy = singleBuffTemplate != null
            ? GameObject.Instantiate(singleBuffTemplate.GameObject, skillIconRoot ?? GameObject)
            : new GameObject("SingleBuff", skillIconRoot ?? GameObject);
        copy.SetActive(true);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalScale = Vector3.One;
        SingleBuff buff = copy.GetComponent<SingleBuff>() ?? copy.AddComponent<SingleBuff>();
        buff.Init(buffId, level, leftRound, stayParticles);
        return buff;
    }

    public SingleBuff? GetSingleBuffInBuffsById(int buffId)
    {
        SingleBuff? found = buffs.Find(buff => buff.buffId == buffId);
        if (found == null)
        {
            Log.Error("PVPState has no buff id = " + buffId);
        }
        return found;
    }

    /// <summary>Counts every buff down a round; the server's changes carry the rounds left, so the replay does not call this.</summary>
    public void BuffRoundReduce()
    {
        for (int i = buffs.Count - 1; i >= 0; i--)
        {
            buffs[i].leftRound--;
            if (buffs[i].leftRound < 1)
            {
                GameObject.Destroy(buffs[i].GameObject);
                buffs.RemoveAt(i);
            }
        }
        RefreshBuffs();
    }

    public void CheckBuff() => GameObject.SetActive(HaveBuff);

    public void LogDamageInfo(int slot)
    {
        double damage = damageList.Sum();
        double recover = recoverList.Sum();
        double shield = shieldList.Sum();
        string verdict = damage >= maxHp + recover + shield ? "die" : "not die";
        Log.Debug("PVPState " + slot + " maxHp = " + maxHp + " damage = " + damage + " recover = " + recover + " shield = " + shield + " " + verdict);
    }

    protected override void Update()
    {
        if (hpSlider == null || shieldSlider == null)
        {
            return;
        }
        MoveBars(hpSlider, shieldSlider);
    }

    private void MoveBars(UIProgressBar hp, UIProgressBar shield)
    {
        if (targetHpSliderValue > hp.Value)
        {
            Glide(hp, targetHpSliderValue);
        }
        if (shield.Value != targetShieldSliderValue)
        {
            Glide(shield, targetShieldSliderValue);
        }
        else if (targetHpSliderValue < hp.Value)
        {
            // A falling HP bar waits for the shield bar to have emptied.
            Glide(hp, targetHpSliderValue);
        }
    }

    private void Glide(UIProgressBar bar, float target)
    {
        deltaPCT = MathF.Abs(target - bar.Value);
        SetBar(bar, deltaPCT <= criticalPoint ? target : bar.Value + (target - bar.Value) * factor);
    }

    // The bar holds 0 to 1; a shield target beyond 1 keeps the bar full.
    private static void SetBar(UIProgressBar? bar, float value) => bar?.Set(value, notify: false);

    private float Share(double value) => maxHp > 0 ? (float)(value / maxHp) : 0f;
}
