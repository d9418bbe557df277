using Engine;
using Engine.UI;

/// <summary>
/// One retinue's card on the team battlefield: portrait, rarity frame, HP bar, floating damage
/// and buff texts, the skill-name line and the dead, silence and revive marks. The sides drive it;
/// it runs its own timers and reports nothing back.
/// </summary>
public partial class BattleSimulationSingleRetinue : Component
{
    public const string AttackClip = "ArenaSimulationAttackAnimation";
    public const string DamagedClip = "ArenaSimulationDamagedAnimation";
    public const string ChangePositionClip = "ChangePositionAnimation";
    private const float BarSnapGap = 0.05f;
    private const float BarEaseShare = 0.05f;

    public int thisRetinuePositionID;
    public int retinueIDCache;
    public int retinueTypeCache = -1;
    public int rankCache = -1;
    public string retinueName = "";
    public UISprite? retinueIcon;

    /// <summary>The fighter's name, shown and hidden with the portrait it belongs to.</summary>
    public UILabel? nameLabel;
    public UILabel? retinueSkillNameLabel;
    public UISprite? rarityBack;
    public GameObject? shinningBack;
    public GameObject? lockedMark;
    public GameObject? damageLabelRoot;
    public BattleSimulationSingleRetinueDamageLabel? damageLabelTemplate;
    public List<BattleSimulationSingleRetinueDamageLabel> damageLabelList = [];
    public GameObject? deadMark;
    public GameObject? silenceMark;
    public ParticleSystem? reviveEffect;
    public UILabel? hpLabel;
    public UIProgressBar? hpSlider;
    public float hpSliderTargetValue;
    public BigDecimal maxHP;
    public BigDecimal recentHP;
    public GameObject? transformInOperatingArea;
    public Animation? changePositionAnimation;
    public bool needToSetDeadMark;
    public BattleSimulationSingleRetinue? targetSingleRetinue;

    /// <summary>The slot's portrait and frame move under this node during a change of place.</summary>
    public GameObject? animatedRoot;

    public void Init(int targetRetinueID, int rank)
    {
        retinueIDCache = targetRetinueID;
        rankCache = rank;
        if (targetRetinueID < 1)
        {
            Hide();
            retinueTypeCache = -1;
        }
        else
        {
            RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(targetRetinueID);
            if (retinueIcon != null)
            {
                retinueIcon.GameObject.SetActive(true);
                retinueIcon.SpriteName = row.portrait;
            }
            retinueTypeCache = row.heroType;
            retinueName = row.name;
            if (nameLabel != null)
            {
                nameLabel.Text = row.name;
            }
            if (rank >= 0)
            {
                ShowRarity(rank);
            }
        }
        damageLabelTemplate?.GameObject.SetActive(false);
        ClearSkillShowingState();
        damageLabelList.Clear();
        deadMark?.SetActive(false);
        silenceMark?.SetActive(false);
    }

    public void Init(C_ArenaRetinueInfo retinueInfo)
    {
        ArgumentNullException.ThrowIfNull(retinueInfo);
        ShowRarity(retinueInfo.rank);
        maxHP = retinueInfo.HP;
        recentHP = retinueInfo.HP;
        if (hpLabel != null)
        {
            hpLabel.GameObject.SetActive(true);
            hpLabel.Text = "";
        }
        if (hpSlider != null)
        {
            hpSlider.GameObject.SetActive(true);
            hpSlider.Value = 1f;
        }
        RefreshHP();
    }

    /// <summary>The rarity frame and its glow by the rank's colour; slots without a frame keep none.</summary>
    private void ShowRarity(int rank)
    {
        if (rarityBack == null)
        {
            return;
        }
        int rarity = RetinueConfigManger.GetRetinueRankConfig(rank).rarityColorID;
        rarityBack.GameObject.SetActive(true);
        rarityBack.SpriteName = "ItemBack_" + HelperTools.GetRarityName(rarity);
        if (shinningBack == null)
        {
            return;
        }
        shinningBack.SetActive(rarity >= 9);
        if (rarity >= 9)
        {
            HelperTools.SetShinningEffectColor(shinningBack, rarity);
        }
    }

    /// <summary>
    /// An empty place: besides hiding the card it forgets the retinue, so a companion of an
    /// earlier fight on the same screen is neither counted nor moved forward.
    /// </summary>
    public void Hide()
    {
        retinueIDCache = 0;
        retinueTypeCache = -1;
        retinueName = "";
        retinueIcon?.GameObject.SetActive(false);
        rarityBack?.GameObject.SetActive(false);
        shinningBack?.SetActive(false);
        maxHP = 0;
        recentHP = 0;
        hpLabel?.GameObject.SetActive(false);
        hpSlider?.GameObject.SetActive(false);
    }

    public void Clear()
    {
        retinueIcon?.GameObject.SetActive(false);
        damageLabelTemplate?.GameObject.SetActive(false);
        ClearSkillShowingState();
        maxHP = 0;
        recentHP = 0;
        deadMark?.SetActive(false);
        silenceMark?.SetActive(false);
        hpLabel?.GameObject.SetActive(false);
        hpSlider?.GameObject.SetActive(false);
        reviveEffect?.GameObject.SetActive(false);
    }

    public void ClearDamageLabelList() => damageLabelList.Clear();

    public bool IsAlive() => recentHP > 0;

    /// <summary>An empty slot's bar shows nothing left.</summary>
    public void RefreshHP() => hpSliderTargetValue = Ratio(recentHP, maxHP);

    public void SetHPSlider(float inputTargetValue) => hpSliderTargetValue = inputTargetValue;

    public void SetDeadMark() => needToSetDeadMark = true;

    public void Revive()
    {
        recentHP = maxHP;
        hpSliderTargetValue = Ratio(recentHP, maxHP);
        deadMark?.SetActive(false);
        needToSetDeadMark = false;
    }

    public void PlayAttackAnimation() => GameObject.GetComponent<Animation>()?.Play(AttackClip);

    public void PlayDamagedAnimation() => GameObject.GetComponent<Animation>()?.Play(DamagedClip);

    public void ClearSkillShowingState()
    {
        if (retinueSkillNameLabel != null)
        {
            retinueSkillNameLabel.Text = "";
        }
    }

    public void ShowSilenceMark() => silenceMark?.SetActive(true);

    public void HideSilenceMark() => silenceMark?.SetActive(false);

    /// <summary>A floating text that is not stacked with the damage texts.</summary>
    public void ShowBuffState(string inputBuffString) => Float(inputBuffString, 1f);

    public void PlayCountScoreAnimation()
    {
        if (retinueSkillNameLabel != null)
        {
            retinueSkillNameLabel.Text = LSCManager.GetLS(LSInfo.随从生存_1分);
        }
    }

    /// <summary>The anchor for flying objects, made once under the panel's flying root where the slot stood.</summary>
    public GameObject GetTransformInOperatingPanel()
    {
        if (transformInOperatingArea is { IsDestroyed: false })
        {
            return transformInOperatingArea;
        }
        var anchor = new GameObject("Anchor" + thisRetinuePositionID, GameObject);
        anchor.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        anchor.Transform.LocalScale = System.Numerics.Vector3.One;
        anchor.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        GameObject? root = UIMain.Instance?.theBattleSimulationPanel?.arenaPanelFlyingObjectOperatingRoot;
        if (root != null)
        {
            anchor.Transform.SetParent(root.Transform, worldPositionStays: true);
        }
        transformInOperatingArea = anchor;
        return anchor;
    }

    public void OnChangePositionAnimationFinished()
    {
    }

    protected override void Update()
    {
        if (hpSlider == null || hpSlider.Value == hpSliderTargetValue)
        {
            return;
        }
        if (hpSliderTargetValue == 1f)
        {
            hpSlider.Value = 1f;
            return;
        }
        float gap = hpSliderTargetValue - hpSlider.Value;
        // A share of the gap per frame, so the easing follows the frame rate.
        hpSlider.Value = Math.Abs(gap) < BarSnapGap ? hpSliderTargetValue : hpSlider.Value + (gap * BarEaseShare);
        if (hpLabel != null)
        {
            hpLabel.Text = "";
        }
    }

    private static float Ratio(BigDecimal hp, BigDecimal max) => max > 0 ? Math.Clamp((float)(hp / max), 0f, 1f) : 0f;
}
