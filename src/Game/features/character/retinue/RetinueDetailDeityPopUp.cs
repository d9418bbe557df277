using Engine;
using Engine.UI;

/// <summary>
/// The deity pop-up of the companion detail: the companion's card, aptitude and its three
/// aptitudes with the deities' bonuses, and the grid of sixteen deity slots. The set and confirm
/// replies are applied to the player's copy here.
/// </summary>
public partial class RetinueDetailDeityPopUp : UIBasePopUpPanel
{
    public GeneralItem? operatingRetinueGeneralItem;
    public RetinueAptitudeRoot? retinueApptitudeRoot;
    public UILabel? levelLabel;
    public UILabel? HPApptitudeLabel;
    public UILabel? DPSApptitudeLabel;
    public UILabel? HPPSApptitudeLabel;
    public RetinueDetailDeityPopUpDeityPropRoot? theDeityPropRoot;
    public GameObject? descriptionRoot;
    public RetinueDetailDeityPopUpDeityPropHint? theDeityHint;
    public C_Retinue? retinueCache;

    /// <summary>Opens the pop-up for the companion.</summary>
    public void PopUp(C_Retinue retinue) => ApplyInfo(retinue);

    public void ApplyInfo(C_Retinue inputRetinueInfo)
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        ApplyInfoImpl(inputRetinueInfo);
    }

    public void ApplyInfoImpl(C_Retinue retinue)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        retinueCache = retinue;
        RetinueConfigManger.RetinueConfig config = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        operatingRetinueGeneralItem?.ApplyInfo(retinue);
        retinueApptitudeRoot?.ApplyInfo(retinue, config);
        SetText(levelLabel, retinue.LV.ToString(System.Globalization.CultureInfo.InvariantCulture));
        C_GodHoodInfo sum = retinue.godHoodsInfo.GetActivatedGodHoodInfoSum();
        SetText(HPApptitudeLabel, WithBonus(config.hpMultiplier, sum.HP));
        SetText(DPSApptitudeLabel, WithBonus(config.dpsMultiplier, sum.ATK));
        SetText(HPPSApptitudeLabel, WithBonus(config.hpsMultiplier, sum.recover));
        ParkHint();
        theDeityPropRoot?.ApplyInfo(retinue);
    }

    private static string WithBonus(float multiplier, int bonus) =>
        multiplier.ToString(System.Globalization.CultureInfo.InvariantCulture) + (bonus >= 1 ? "[00FF00]+" + bonus : "");

    public void OnServerSetDeityResponse(C_GodHoodSetResponse response) => ApplyReplyEntry(response?.godHoodInfo);

    public void OnServerRefreshDeityConfirmResponse(C_GodHoodRefreshConfirmResponse response) => ApplyReplyEntry(response?.godHoodInfo);

    /// <summary>Copies the reply's slot into the player's copy of the companion, recomputes the stats and redraws.</summary>
    private void ApplyReplyEntry(C_GodHoodInfo? entry)
    {
        if (retinueCache == null || entry == null)
        {
            return;
        }
        C_PlayerInfo player = GameData.Instance.playerInfo;
        C_Retinue current = player.GetRetinue(retinueCache.ItemID);
        foreach (C_GodHoodInfo slot in current.godHoodsInfo.godHoodInfoList.Where(slot => slot.index == entry.index))
        {
            slot.CopyFrom(entry);
        }
        player.CalculateBattleInfo(false);
        AttributeChangeManager.SetLandMark(player);
        ApplyInfoImpl(current);
    }

    public void OnCloseBtnClicked()
    {
        UIMain.Instance?.theRetinueDetailPanel?.RefreshRetinueAptitudeRoot();
        ParkHint();
        PlayCloseAnimation();
    }

    public void OnDescriptionBtnClicked() => descriptionRoot?.SetActive(true);

    public void OnDescriptionCloseBtnClicked() => descriptionRoot?.SetActive(false);

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }

    /// <summary>The hint goes back under the pop-up before the grid's rows are replaced.</summary>
    private void ParkHint()
    {
        if (theDeityHint != null)
        {
            theDeityHint.GameObject.SetParent(GameObject);
            theDeityHint.GameObject.SetActive(false);
        }
    }
}
