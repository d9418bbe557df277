using Engine;
using Engine.UI;

/// <summary>One cell of the formation strip: a companion, an empty slot with a plus, or a slot locked behind rebirths.</summary>
public class EntourageSingleDetail : Component
{
    public UISprite? retinueIcon;
    public UISprite? retinueRarityMark;
    public UILabel? retinueNameLabel;
    public UILabel? rarityPlusNumLabel;
    public GameObject? lockMark;
    public GameObject? plusSign;
    public GameObject? highLightMark;
    public GameObject? theSingleAlertMark;
    public EntourageDetailTopEntourageList? theTopRetinueList;
    public int slotNum;
    public C_Retinue? operatingRetinue;
    public bool isLocked;
    public int needRebornTimesCache;

    public void ApplyInfo(C_Retinue targetRetinue)
    {
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(targetRetinue.ItemID);
        RetinueConfigManger.RetinueRankConfig rank = RetinueConfigManger.GetRetinueRankConfig(targetRetinue.rank);
        operatingRetinue = targetRetinue;
        Show(retinueIcon, row.portrait);
        plusSign?.SetActive(false);
        Show(retinueRarityMark, "ItemBack_" + HelperTools.GetRarityName(rank.rarityColorID));
        SetText(retinueNameLabel, "");
        lockMark?.SetActive(false);
        SetText(rarityPlusNumLabel, rank.suffix);
        isLocked = false;
        theSingleAlertMark?.SetActive(targetRetinue.needToShowWarningMark);
    }

    /// <summary>An empty slot: the plus sign only.</summary>
    public void ApplyInfo()
    {
        operatingRetinue = null;
        Show(retinueIcon, null);
        Show(retinueRarityMark, null);
        plusSign?.SetActive(true);
        SetText(retinueNameLabel, "");
        SetText(rarityPlusNumLabel, "");
        lockMark?.SetActive(false);
        isLocked = false;
        theSingleAlertMark?.SetActive(false);
    }

    public void SetToLocked(int inputNeedRebornTimes)
    {
        operatingRetinue = null;
        Show(retinueIcon, null);
        Show(retinueRarityMark, null);
        plusSign?.SetActive(false);
        SetText(retinueNameLabel, EntourageDetailTopEntourageList.LockedText(inputNeedRebornTimes));
        lockMark?.SetActive(true);
        SetText(rarityPlusNumLabel, "");
        isLocked = true;
        needRebornTimesCache = inputNeedRebornTimes;
        theSingleAlertMark?.SetActive(false);
    }

    public void UpdateAlertMark()
    {
        if (operatingRetinue != null)
        {
            theSingleAlertMark?.SetActive(GameData.Instance.playerInfo.GetRetinue(operatingRetinue.ItemID).needToShowWarningMark);
        }
    }

    public void OnClick()
    {
        if (isLocked)
        {
            theTopRetinueList?.OnSingleRetinueLockedClicked(needRebornTimesCache);
        }
        else
        {
            theTopRetinueList?.OnSingleRetinueClicked(operatingRetinue, slotNum);
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static void Show(UISprite? sprite, string? name)
    {
        if (sprite == null)
        {
            return;
        }
        sprite.GameObject.SetActive(name != null);
        if (name != null)
        {
            sprite.SpriteName = name;
        }
    }
}
