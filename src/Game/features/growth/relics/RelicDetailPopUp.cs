using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// One relic: for an owned relic its slot, attribute lines, set effects, the relic spirit the next
/// enhancement costs and the buttons the calling screen allows; for a stage drop or a shop slot a
/// preview of the type with its star range and placeholder lines.
/// </summary>
public partial class RelicDetailPopUp : UIBasePopUpPanel
{
    public const int AttributeLines = 6;

    public GeneralItem? theGeneralItem;
    public GameObject? relicStarRangeRoot;
    public UILabel? relicStarRangeLabel;
    public UILabel? relicNameLabel;
    public NumGrowAnimationManager?[] attributeAnimationManagers = new NumGrowAnimationManager?[AttributeLines];
    public UILabel? relicSetInfoLabel;
    public GameObject? costRelicSpiritRoot;
    public UILabel? costRelicSpiritNumLabel;
    public GameObject? alreadyMaxLevelRoot;
    public GameObject? recentOwenRelicSpiritRoot;
    public UILabel? recentRelicSpiritNumLabel;
    public GameObject? middleRoot;
    public GameObject? twoBtnLeftRoot;
    public GameObject? twoBtnRightRoot;
    public GameObject? threeBtnLeftRoot;
    public GameObject? threeBtnRightRoot;
    public GameObject? relicEnhanceBtn;
    public GameObject? relicEnhanceNormalBtn;
    public GameObject? relicEnhanceDisabledBtn;
    public GameObject? relicChangeBtn;
    public GameObject? relicUnEquipBtn;
    public GameObject? relicEquipBtn;
    public GameObject? relicDisposeBtn;
    public UILabel? relicStrengthenTipsLabel;
    public bool enhanceCostIsEnough;
    public GameObject? longRoot;
    public GameObject? shortRoot;
    public C_Relic? targetRelicCache;
    public C_Retinue? targetRetinueCache;
    public int targetRetinueRelicSlotNumCache;
    public TipsFromScreenType tipsFromScreenTypeCache;
    public Action? OnCloseAnimationFinishedImpl;

    // Drop texts already reported, so a stage that keeps offering a bad one logs it once.
    private readonly HashSet<string> unreadableDropTexts = new(StringComparer.Ordinal);

    public void PopUp(C_Relic inputRelic, C_Retinue? targetRetinue, int targetRetinueSlotNum, TipsFromScreenType inputType)
    {
        ArgumentNullException.ThrowIfNull(inputRelic);
        Open();
        ApplyInfo(inputRelic, targetRetinue, targetRetinueSlotNum, inputType, false);
    }

    /// <summary>
    /// The preview of a stage drop "type:rank:star count". A text of another form has no relic to
    /// show: the pop-up stays closed and the text is logged the first time it is seen.
    /// </summary>
    public void PopUp(string relicDropText)
    {
        if (!TryReadDropText(relicDropText, out int type, out int rank, out int starCount))
        {
            if (unreadableDropTexts.Add(relicDropText ?? ""))
            {
                Log.Warning("RelicDetailPopUp: unreadable relic drop text '" + relicDropText + "'");
            }
            return;
        }
        Open();
        ShowPreview(new C_Relic { type = type, rank = rank }, starCount, keepSlotMarks: false);
    }

    /// <summary>The preview of a relic-shop slot.</summary>
    public void PopUp(int relicType, int relicStar, int relicRank, int relicPosition)
    {
        Open();
        ShowPreview(new C_Relic { type = relicType, star = relicStar, rank = relicRank, position = relicPosition }, relicStar, keepSlotMarks: true);
    }

    /// <summary>Three integers joined by ':': type, rank and star count.</summary>
    public static bool TryReadDropText(string? text, out int type, out int rank, out int starCount)
    {
        type = rank = starCount = 0;
        string[] parts = (text ?? "").Split(':');
        return parts.Length == 3
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out type)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out rank)
            && int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out starCount);
    }

    public void Refresh()
    {
        if (targetRelicCache == null)
        {
            return;
        }
        // A relic broken down meanwhile has nothing left to draw: the pop-up keeps what it shows.
        if (GameData.Instance.playerInfo.GetRelic(targetRelicCache.instID) is { } relic)
        {
            ApplyInfo(relic, targetRetinueCache, targetRetinueRelicSlotNumCache, tipsFromScreenTypeCache, true);
        }
    }

    public int GetOperatingRelicInstID() => targetRelicCache?.instID ?? -1;

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        Action? then = OnCloseAnimationFinishedImpl;
        OnCloseAnimationFinishedImpl = null;
        then?.Invoke();
    }

    private void Open()
    {
        GameObject.SetActive(true);
        UIMain.Instance?.thePopUpManager?.RegisterPopUpPanel(PopUpManager.PopUpType.RelicDetailPopUp);
        PlayPopUpAnimation();
    }

    private void ShowPreview(C_Relic relic, int starCount, bool keepSlotMarks)
    {
        relicStarRangeRoot?.SetActive(true);
        SetText(relicStarRangeLabel, HelperTools.TranslateRelicStarRangeNumToString(starCount));
        if (theGeneralItem != null)
        {
            theGeneralItem.ApplyInfo(relic);
            if (!keepSlotMarks)
            {
                theGeneralItem.HideRelicPositionAndStarMark();
            }
        }
        HideAllBtn();
        for (int i = 0; i < AttributeLines; i++)
        {
            string line = i == 0 ? LSCManager.GetLS(LSInfo.随机主属性) : i <= starCount ? LSCManager.GetLS(LSInfo.随机副属性) : "";
            attributeAnimationManagers[i]?.SetLabel(line);
        }
        SetText(relicSetInfoLabel, SetEffectText(RelicConfigManager.GetRelicByType(relic.type), 0));
        SetText(relicStrengthenTipsLabel, "");
        recentOwenRelicSpiritRoot?.SetActive(false);
        costRelicSpiritRoot?.SetActive(false);
        alreadyMaxLevelRoot?.SetActive(false);
        shortRoot?.SetActive(true);
        longRoot?.SetActive(false);
    }
}
