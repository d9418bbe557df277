using Engine;
using Engine.UI;

/// <summary>
/// One row of the how-to-get list: an icon, a title and a description, shown in one of three
/// looks: available (a tap jumps there), locked (a tap explains why) or informative only.
/// Its own tap handler is bound in the scene.
/// </summary>
public partial class TipsPanelHowToGetItProp : UICustomProp
{
    public const int GemEssenceAccess = 9;
    public const int SmeltAccess = 20;
    private const int StageNotOpenTextKey = 96;

    public GameObject? functionUnlockedRoot;
    public GameObject? functionNotUnlockedRoot;
    public GameObject? functionNoJumpRoot;
    public UISprite? functionIcon;
    public UILabel? functionTitleLabel;
    public UILabel? functionDescriptionLabel;
    public TipsPanelHowToGetItPanel? theHowToGetItPanel;
    public int functionID;
    public int difficultyCache;
    public int bigStageIDCacheForDMode;
    public int smallStageIDCache;
    public int dropRateLevelCache;

    /// <summary>The item the panel shows; its count is the amount needed.</summary>
    public C_Item? gemEssenceItemCache;

    /// <summary>Keeps the entry and fills the row by its source.</summary>
    public void ApplyInfo(HowToGetItStruct entry, C_Item? gemEssenceItem)
    {
        ArgumentNullException.ThrowIfNull(entry);
        functionID = entry.type;
        difficultyCache = entry.difficulty;
        bigStageIDCacheForDMode = entry.bigStageID;
        smallStageIDCache = entry.smallStageID;
        dropRateLevelCache = entry.DropRateLevel;
        gemEssenceItemCache = gemEssenceItem;
        switch (functionID)
        {
            case HowToGetItStruct.NormalBossType:
                FillNormalBoss();
                break;
            case HowToGetItStruct.DeathModeBossType:
                FillDeathModeBoss(entry.isOpen);
                break;
            case 26 or 27 or 29:
                FillAccess();
                SetBackToNoJump();
                break;
            default:
                FillAccess();
                SetAvailability(true);
                break;
        }
    }

    public void SetAvailability(bool available)
    {
        functionUnlockedRoot?.SetActive(available);
        functionNotUnlockedRoot?.SetActive(!available);
        functionNoJumpRoot?.SetActive(false);
    }

    public void SetBackToNoJump()
    {
        functionUnlockedRoot?.SetActive(false);
        functionNotUnlockedRoot?.SetActive(false);
        functionNoJumpRoot?.SetActive(true);
    }

    /// <summary>The per-frame step: the gem-essence row follows the player's essence.</summary>
    public void UpdateProp()
    {
        if (functionID == GemEssenceAccess)
        {
            FillAccess();
        }
    }

    public void OnClick()
    {
        bool locked = functionNotUnlockedRoot?.ActiveSelf ?? false;
        if (functionID is HowToGetItStruct.NormalBossType or HowToGetItStruct.DeathModeBossType && locked)
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS((LSInfo)StageNotOpenTextKey));
            return;
        }
        switch (functionID)
        {
            case HowToGetItStruct.NormalBossType:
                theHowToGetItPanel?.OnHowToGetItPropClickedForChallengeBoss(difficultyCache, smallStageIDCache);
                break;
            case HowToGetItStruct.DeathModeBossType:
                theHowToGetItPanel?.OnHowToGetItPropClickedForChallengeDModeBoss(difficultyCache, bigStageIDCacheForDMode);
                break;
            default:
                theHowToGetItPanel?.OnHowToGetItPropClicked(functionID);
                break;
        }
    }

    private void Show(string? icon, string title, string description)
    {
        if (functionIcon != null && icon != null)
        {
            functionIcon.SpriteName = icon;
        }
        SetText(functionTitleLabel, title);
        SetText(functionDescriptionLabel, description);
    }
}
