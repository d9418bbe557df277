using Engine;
using Engine.UI;

/// <summary>
/// The companion info pop-up: name, aptitude type, portrait, battle power, the long attribute
/// text, the skill block, the extra text and the fragments held. The main UI's instance shows the
/// normal form; the peak formation's own instance is switched to the peak form by the opening
/// for a formation slot and stays in it.
/// </summary>
public partial class RetinueInfoPopUp : UIBasePopUpPanel
{
    private const int PeakFunctionID = C_FunctionUnlock.PeakFormation;
    private const int AwakeFunctionID = C_FunctionUnlock.RetinueAwake;
    private const int WholeRetinueItemType = 7;

    public UILabel? retinueNameLabel;
    public UILabel? apptitudeTypeNameLabel;
    public UILabel? retinueBattlePowerLabel;
    public UILabel? mainAttributesLabel;
    public UILabel? extraInfoLabel;
    public UILabel? recentCrackNumInfoLabel;
    public UILabel? recentCrackNumLabel;
    public UISprite? retinueIcon;
    public RetinueSkillDetail? theRetinueSkillDetail;
    public GameObject? theRetinueSkillRootObj;
    public GameObject? theExtraInfoRootObj;
    public UIScrollView? theScrollView;

    public C_Retinue? targetRetinueCache;
    public int formationID;
    public Action? action;
    public bool peakType;

    /// <summary>The peak form, for a peak formation slot; the close action runs when it closes quietly.</summary>
    public void ApplyInfo(C_Retinue retinue, int inputFormationID, Action? closeAction)
    {
        formationID = inputFormationID;
        action = closeAction;
        peakType = true;
        ApplyInfo(retinue);
    }

    public void ApplyInfo(C_Retinue retinue)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        bool peakOpen = GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(PeakFunctionID);
        RetinueConfigManger.RetinueConfig config = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        RetinueConfigManger.RetinueRankConfig rank = RetinueConfigManger.GetRetinueRankConfig(retinue.rank);
        targetRetinueCache = retinue;
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        SetText(retinueNameLabel, HelperTools.AssembleRetinueName(rank.rankID, config.prefix + config.name, retinue.awakeLevel));
        SetText(apptitudeTypeNameLabel, config.apptitudeTypeName);
        if (retinueIcon != null)
        {
            retinueIcon.SpriteName = config.portrait;
        }
        SetText(retinueBattlePowerLabel, peakType
            ? HelperTools.TranslateLongToGString(player.CalculatePeakRetinueBattlePower(retinue))
            : HelperTools.TranslateBigDecimalToGString(player.CalculateSingleRetinueBattleInfoWithAllBonus(retinue, false).battlePower));
        SetText(mainAttributesLabel, MainAttributeText(retinue, config, player, peakOpen, peakType));
        theRetinueSkillDetail?.ApplyInfo(retinue, peakOpen, peakType);
        SetText(extraInfoLabel, ExtraText(retinue, config));
        SetText(recentCrackNumInfoLabel, T(662));
        SetText(recentCrackNumLabel, Num(player.GetItemNum(config.relatedCrackNumID)));
        theScrollView?.ResetPosition();
        UIMain.Instance?.thePopUpManager?.RegisterPopUpPanel(PopUpManager.PopUpType.RetinueInfoPopUp);
    }

    /// <summary>The exclusive equipment and soul-contract partner, then the awake powers once awakening is open.</summary>
    private static string ExtraText(C_Retinue retinue, RetinueConfigManger.RetinueConfig config)
    {
        string text = T(643) + "[FFD995]" + EquipmentConfigManger.GetEquipmentConfig(config.exclusiveEquipment).name + "[-]" + T(644) + "\n\n"
            + T(645) + "[FFD995]" + RetinueConfigManger.GetRetinueConfig(config.soulContractPartner).name + "[-]" + T(646);
        if (GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(AwakeFunctionID))
        {
            text += "\n\n\n" + T(750) + "\n\n"
                + string.Concat(config.awakePowerIDList.Select((id, k) => AwakePowerConfigManager.GetAwakePowerConfig(id).GetDesc(k < retinue.awakeLevel) + "\r\n"));
        }
        return text;
    }

    public void Close() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
        UIMain.Instance?.thePopUpManager?.DeregisterPopUpPanel(PopUpManager.PopUpType.RetinueInfoPopUp);
    }

    /// <summary>Runs the close action and hides at once, without the animation.</summary>
    public void CloseThisPropUp()
    {
        action?.Invoke();
        GameObject.SetActive(false);
    }

    public void OnShowRetinueBtnClicked()
    {
        if (targetRetinueCache == null)
        {
            return;
        }
        if (peakType)
        {
            UIMain.Instance?.FadeToRetinueDetailPanelNoTop(targetRetinueCache);
        }
        else
        {
            UIMain.Instance?.PopUpgetEntireCardBoxForPreview(new C_Item { ItemID = targetRetinueCache.ItemID, type = WholeRetinueItemType, Num = 1 });
        }
    }

    /// <summary>Picks another companion for the same peak slot.</summary>
    public void OnChangeBtnClicked()
    {
        UIMain.Instance?.FadeToRetinueListPanelForChangingPVPFormation(formationID);
        CloseThisPropUp();
    }

    internal static string T(int key) => LSCManager.GetLS((LSInfo)key);

    internal static string Num(double value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A float in its own text: widened to a double first, 1.2 would print as 1.2000000476837158.</summary>
    internal static string Num(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
