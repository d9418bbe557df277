using Engine;
using Engine.UI;

/// <summary>A row of the companion list: an owned companion, or a fragment with its count towards a compose.</summary>
public class RetinueListRetinueProp : Component
{
    private const int LevelKey = 70;
    private const int AptitudeKey = 69;

    public RetinueListPanel? theRootPanel;
    public GameObject? ownedRoot;
    public GameObject? crackRoot;
    public UISprite? iconSprite;
    public UISprite? rarityFrame;
    public UILabel? nameLabel;
    public UILabel? levelLabel;
    public UILabel? starLabel;
    public UILabel? crackNumLabel;
    public UILabel? aptitudeLabel;
    public UIProgressBar? crackProgress;
    public GameObject? inFormationMark;
    public GameObject? partnerMark;
    public GameObject? alertMark;
    public GameObject? enoughFront;
    public GameObject? notEnoughFront;

    public RetinueListEntry? entry;
    public bool crackIsEnough;

    public void ApplyInfo(RetinueListEntry target)
    {
        entry = target;
        if (target.retinue is { } retinue)
        {
            ApplyOwned(retinue);
        }
        else
        {
            ApplyFragment(target);
        }
    }

    private void ApplyOwned(C_Retinue retinue)
    {
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        RetinueConfigManger.RetinueRankConfig rank = RetinueConfigManger.GetRetinueRankConfig(retinue.rank);
        ownedRoot?.SetActive(true);
        crackRoot?.SetActive(false);
        SetSprite(iconSprite, row.portrait);
        SetSprite(rarityFrame, "ItemBack_" + HelperTools.GetRarityName(rank.rarityColorID));
        SetText(nameLabel, HelperTools.AssembleRetinueName(retinue.rank, row.prefix + row.name, retinue.awakeLevel));
        SetText(levelLabel, "[ffd995]" + LSCManager.GetLS((LSInfo)LevelKey) + "：" + retinue.LV + "[-]");
        SetText(starLabel, new string('★', Math.Max(0, retinue.raise)));
        UIState state = UIMain.Instance?.RecentUISTate ?? UIState.RetinueListState;
        bool inFormation = state is UIState.RetinueListState or UIState.RetinueListStateForChangingRetinue
            ? retinue.relatedFormationID >= 0
            : UIMain.Instance?.theBattleSimulationPanel?.LeftSideShows(retinue.ItemID) == true;
        inFormationMark?.SetActive(inFormation);
        partnerMark?.SetActive(retinue.isSpecialRetinueInOtherRetinue);
        alertMark?.SetActive(false);
    }

    private void ApplyFragment(RetinueListEntry target)
    {
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfigForTargetCrack(target.crackID);
        ownedRoot?.SetActive(false);
        crackRoot?.SetActive(true);
        SetText(aptitudeLabel, "[ffd995]" + LSCManager.GetLS((LSInfo)AptitudeKey) + "：" + row.aptitude + "[-]");
        SetSprite(iconSprite, row.portrait);
        rarityFrame?.GameObject.SetActive(false);
        SetText(nameLabel, HelperTools.AssembleRetinueName(1, row.prefix + row.name, 0));
        double held = GameData.Instance.playerInfo.GetItemNum(target.crackID);
        SetText(crackNumLabel, held.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + row.needCrackNum);
        if (crackProgress != null)
        {
            crackProgress.Value = row.needCrackNum == 0 ? 1f : (float)held / row.needCrackNum;
        }
        inFormationMark?.SetActive(false);
        partnerMark?.SetActive(false);
        crackIsEnough = held >= row.needCrackNum;
        enoughFront?.SetActive(crackIsEnough);
        notEnoughFront?.SetActive(!crackIsEnough);
        alertMark?.SetActive(crackIsEnough);
    }

    /// <summary>An owned companion opens or is picked; enough fragments ask to compose; else the fragment's tip.</summary>
    public void OnClick()
    {
        if (theRootPanel == null || entry == null)
        {
            return;
        }
        if (entry.retinue is { } retinue)
        {
            theRootPanel.OnRetinuePropClicked(retinue);
        }
        else if (crackIsEnough)
        {
            theRootPanel.OnRetinuePropClickedForRetinueCompose(0, entry.retinueID);
        }
        else
        {
            UIMain.Instance?.ShowTips(new C_Item { type = 2, ItemID = entry.crackID, Num = 0 }, TipsFromScreenType.EquipmentOrRetinueList);
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static void SetSprite(UISprite? sprite, string name)
    {
        if (sprite != null)
        {
            sprite.GameObject.SetActive(true);
            sprite.SpriteName = name;
        }
    }
}
