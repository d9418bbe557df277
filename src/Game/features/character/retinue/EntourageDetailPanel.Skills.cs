using Engine;
using Engine.UI;

public partial class EntourageDetailPanel
{
    private const int HeroTypeHero = 1;
    private const int HeroTypeDevil = 2;
    private const int HeroTypeAngel = 3;
    private const float AttributeSwapSeconds = 3f;

    /// <summary>The active skill, then the three passive skills, each with its locked mark.</summary>
    public UISprite?[] retinueSkillSprites = new UISprite?[4];
    public GameObject?[] retinueSkillLockedMark = new GameObject?[4];
    public GameObject? angelTypeIcon;
    public GameObject? devilTypeIcon;
    public GameObject? heroTypeIcon;
    public GameObject? retinueRederingTextureGO;
    public TweenAlpha? attributeTween;
    public TweenAlpha? pvpAttributeTween;
    public float accumulatedTime;
    public bool pvpShowNow;

    /// <summary>
    /// Skill icons with the awake override of the active skill (the last alternative skill among the
    /// reached powers), the locks by rank, the hero-type icon and the model at the model camera.
    /// </summary>
    private void DrawSkillsAndModel(C_Retinue retinue, RetinueConfigManger.RetinueConfig row)
    {
        retinueRederingTextureGO?.SetActive(true);
        SetSkill(0, RetinueSkillConfigManager.GetRetinueActiveSkill(row.retinueActiveSkill.SkillID, 1).icon);
        for (int i = 0; i < 3; i++)
        {
            SetSkill(i + 1, RetinueSkillConfigManager.GetRetinuePassiveSkill(row.retinuePassiveSkill[i].SkillID).icon);
        }
        int alternative = AwakeAlternativeActiveSkill(row, retinue.awakeLevel);
        if (alternative >= 1)
        {
            SetSkill(0, RetinueSkillConfigManager.GetRetinueActiveSkill(alternative, 2).icon);
        }
        for (int i = 0; i < retinueSkillLockedMark.Length; i++)
        {
            int unlockRank = i == 0 ? row.retinueActiveSkill.SkillUnlockRank : row.retinuePassiveSkill[i - 1].SkillUnlockRank;
            retinueSkillLockedMark[i]?.SetActive(retinue.rank < unlockRank);
        }
        angelTypeIcon?.SetActive(row.heroType == HeroTypeAngel);
        devilTypeIcon?.SetActive(row.heroType == HeroTypeDevil);
        heroTypeIcon?.SetActive(row.heroType == HeroTypeHero);
        LoadingManager.Instance.ShiftSkyBoxToNormalVersion();
        LoadingManager.Instance.CreateModelAtModelCamera(row.relatedPrefabName, row.YOffest);
    }

    /// <summary>The last alternative active skill of 1 or more among the powers below the awake level, or -1.</summary>
    public static int AwakeAlternativeActiveSkill(RetinueConfigManger.RetinueConfig row, int awakeLevel)
    {
        ArgumentNullException.ThrowIfNull(row);
        return row.awakePowerIDList.Take(Math.Max(0, awakeLevel))
            .Select(id => AwakePowerConfigManager.GetAwakePowerConfig(id).AlternativeActiveSkillID)
            .LastOrDefault(id => id >= 1, -1);
    }

    private void HideSkillsAndModel()
    {
        retinueRederingTextureGO?.SetActive(false);
        foreach (UISprite? sprite in retinueSkillSprites)
        {
            sprite?.GameObject.SetActive(false);
        }
        angelTypeIcon?.SetActive(false);
        devilTypeIcon?.SetActive(false);
        heroTypeIcon?.SetActive(false);
    }

    private void SetSkill(int index, string icon)
    {
        if (retinueSkillSprites[index] is { } sprite)
        {
            sprite.GameObject.SetActive(true);
            sprite.SpriteName = icon;
        }
    }

    public void OnRetinueRenderingTextureClicked() => LoadingManager.Instance.PlayModelAnimation();

    /// <summary>Every three seconds while the peak function is open, the normal and peak attribute texts cross-fade.</summary>
    private void SwapAttributeTexts(float deltaTime)
    {
        if (!PVPISOpen)
        {
            return;
        }
        accumulatedTime += deltaTime;
        if (accumulatedTime <= AttributeSwapSeconds)
        {
            return;
        }
        if (pvpShowNow)
        {
            attributeTween?.PlayReverse();
            pvpAttributeTween?.PlayForward();
        }
        else
        {
            attributeTween?.PlayForward();
            pvpAttributeTween?.PlayReverse();
        }
        accumulatedTime -= AttributeSwapSeconds;
        pvpShowNow = !pvpShowNow;
    }
}
