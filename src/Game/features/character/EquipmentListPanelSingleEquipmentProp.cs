/*
 * Fills one equipment row and handles its tap. ApplyInfo takes the bound entry and passes it to
 * ApplyOwned or ApplyFragment, which switch the two halves of the row and set the parts they
 * share, since a recycled row still carries the look of its last entry. Both also set the cached
 * targets, and OnClick decides from these fields, not from the bound entry, what a tap does. The
 * caches must therefore change together with what is shown.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One row of the equipment list: an owned piece (name, aptitude, level, stars, enchant lines) or a fragment with its progress.</summary>
public class EquipmentListPanelSingleEquipmentProp : ImprovedUICustomProp
{
    private const int FragmentItemType = 1;

    public GameObject? ownedRoot;
    public UILabel? nameLabel;
    public RetinueAptitudeRoot? theAptitudeRoot;
    public UILabel? levelLabel;
    public EquipmentStarRoot? theStarRoot;
    public EquipmentDetailEnchantDetailRoot? theEnchantDetailRoot;
    public GameObject? crackRoot;
    public UILabel? crackNameLabel;
    public UILabel? crackAptitudeLabel;
    public UIProgressBar? crackProgress;
    public UILabel? crackNumLabel;
    public GameObject? enoughFront;
    public GameObject? notEnoughFront;
    public UISprite? iconSprite;
    public UISprite? rarityFrame;
    public UILabel? setCountLabel;
    public GameObject? setCountMark;
    public GameObject? equippedMark;
    public GameObject? specialWeaponMark;
    public GameObject? alertMark;
    public UISprite? aptitudeMark;

    /// <summary>
    /// Non-null exactly while the row shows an owned piece; OnClick tests it before anything else.
    /// </summary>
    public C_Weapon? targetWeaponCache;
    public int targetCrackIDCache = -1;
    /// <summary>
    /// Set only for a fragment, to the id of the piece it composes into; −1 while an owned piece is
    /// shown.
    /// </summary>
    public int targetWeaponIDCache = -1;
    /// <summary>
    /// Only ApplyFragment writes this, so a row reused for an owned piece keeps the old value.
    /// OnClick stays correct because it tests targetWeaponCache first.
    /// </summary>
    public bool crackIsEnough;
    /// <summary>
    /// Keeps the shine made for this row so that later fills hand it back to RarityShine.Apply;
    /// null until one is made.
    /// </summary>
    private GameObject? shine;

    /// <summary>Fills the row from its bound entry.</summary>
    public override void ApplyInfo()
    {
        // A missing entry or one of another type leaves the row as it was.
        if (RelatedPropData is EquipmentListPanelItemPropData entry)
        {
            ApplyInfo(entry);
        }
    }

    public void ApplyInfo(EquipmentListPanelItemPropData entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.targetWeapon != null)
        {
            ApplyOwned(entry.targetWeapon);
        }
        else
        {
            ApplyFragment(entry.crackID);
        }
    }

    public void SetNotHaveTitleAvailability()
    {
    }

    private void ApplyOwned(C_Weapon weapon)
    {
        EquipmentConfigManger.EquipmentConfig config = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        ownedRoot?.SetActive(true);
        crackRoot?.SetActive(false);
        (targetWeaponCache, targetCrackIDCache, targetWeaponIDCache) = (weapon, -1, -1);
        SetText(nameLabel, HelperTools.AssembleEquimentName(weapon.rank, config.name, weapon.awakeLevel));
        theAptitudeRoot?.ApplyInfo(config);
        // The brackets are label markup: [ffd995] starts a colour and [-] ends it.
        SetText(levelLabel, "[ffd995]" + LSCManager.GetLS(LSInfo.等级) + "：" + weapon.LV + "[-]");
        SetIcon(config.ID, weapon.rank);
        UpdateShine(EquipmentConfigManger.GetEquipmentRankConfig(weapon.rank).rarityColorID);
        SetSetCount(config.ENnum);
        theStarRoot?.SetStarNum(weapon.raise);
        ShowEquipped(weapon);
        // The mark is on when any of the player's retinue has this item id as its special weapon,
        // whether or not the piece is worn.
        specialWeaponMark?.SetActive(GameData.Instance.playerInfo.retinueList.Exists(r => r.specialWeaponID == weapon.ItemID));
        // The alert belongs to fragments that are ready to compose, so it is cleared here in case
        // the row last showed one.
        alertMark?.SetActive(false);
        HelperTools.SetApptitudeMarkSprite(aptitudeMark, AptitudeOf(config));
        theEnchantDetailRoot?.ApplyInfo(weapon, config);
    }

    private void ApplyFragment(int fragmentID)
    {
        // Looks up the piece by its fragment's id, so config.ID below is the id of the piece and
        // fragmentID that of the fragment.
        EquipmentConfigManger.EquipmentConfig config = EquipmentConfigManger.GetEquipmentConfigForTargetCrack(fragmentID);
        ownedRoot?.SetActive(false);
        crackRoot?.SetActive(true);
        (targetWeaponCache, targetCrackIDCache, targetWeaponIDCache) = (null, fragmentID, config.ID);
        SetText(crackNameLabel, config.name);
        SetText(crackAptitudeLabel, "[ffd995]" + LSCManager.GetLS(LSInfo.资质) + "：" + config.aptitude + "[-]");
        // A fragment has no rank of its own, so it gets the frame of rank 1.
        SetIcon(config.ID, 1);
        // A shine left from an owned piece would otherwise stay on the recycled row.
        shine?.SetActive(false);
        SetSetCount(config.ENnum);
        double held = GameData.Instance.playerInfo.GetItemNum(fragmentID);
        if (crackProgress != null)
        {
            // 15 held of 60 gives 0.25. The check keeps a need of 0 from dividing by zero and
            // shows an empty bar instead.
            crackProgress.Value = config.needCrackNum > 0 ? (float)(held / config.needCrackNum) : 0f;
        }
        SetText(crackNumLabel, held.ToString(CultureInfo.InvariantCulture) + "/" + config.needCrackNum.ToString(CultureInfo.InvariantCulture));
        // Holding exactly the needed number is enough. The result drives the marks below and also
        // decides whether a tap composes.
        crackIsEnough = held >= config.needCrackNum;
        enoughFront?.SetActive(crackIsEnough);
        notEnoughFront?.SetActive(!crackIsEnough);
        alertMark?.SetActive(crackIsEnough);
        HelperTools.SetApptitudeMarkSprite(aptitudeMark, AptitudeOf(config));
        equippedMark?.SetActive(false);
        specialWeaponMark?.SetActive(false);
    }

    /// <summary>An owned piece goes to the list of the current state; a fragment composes or shows its tips.</summary>
    public void OnClick()
    {
        UIMain? main = UIMain.Instance;
        if (targetWeaponCache != null)
        {
            // These three states use the main list; any other state sends the tap to the list for
            // changing equipment. Without a UIMain the list is null and the tap does nothing.
            bool mainList = main?.RecentUISTate is UIState.EquipmentListState or UIState.EquipmentListStateForEnchantPanel or UIState.EquipmentListStateForAlchemyPanel;
            EquipmentListPanel? list = mainList ? main?.theEquipmentListPanel : main?.theEquipmentListPanelForChangingEquipment;
            list?.OnSinglePropClicked(targetWeaponCache);
        }
        else if (crackIsEnough)
        {
            GameMain.instance.EnterWaitServerPanel();
            // The request carries the id of the piece to be made, not that of the fragment.
            NetSender.instance.Send_WeaponCompose(targetWeaponIDCache);
        }
        else if (targetCrackIDCache > 0)
        {
            main?.ShowTips(new C_Item { type = FragmentItemType, ItemID = targetCrackIDCache, Num = 0 }, TipsFromScreenType.EquipmentOrRetinueList);
        }
    }

    /// <summary>
    /// Sums seven config values to choose the aptitude mark. The number printed on a fragment comes
    /// from config.aptitude instead.
    /// </summary>
    private static float AptitudeOf(EquipmentConfigManger.EquipmentConfig config) =>
        config.criticalRate + config.parryRate + config.damage + config.HP + config.damageReduction + config.criticalDamage + config.parryDamage;

    /// <summary>The worn mark of the set chosen on the hero screen; for no set it stays as it was.</summary>
    private void ShowEquipped(C_Weapon weapon)
    {
        C_Weapons? weapons = GameData.Instance.playerInfo.Weapons;
        // Without a UIMain the general set is assumed. That set uses the piece's own Equipped
        // flag, while the other two look for its item id in their own lists; when Weapons is null,
        // the comparison with true turns the mark off.
        switch (UIMain.Instance?.GetRecentOperatingEquipmentSetType() ?? EquipmentHUD.EquipmentSetType.GeneralEquipment)
        {
            case EquipmentHUD.EquipmentSetType.GeneralEquipment:
                equippedMark?.SetActive(weapon.Equipped);
                break;
            case EquipmentHUD.EquipmentSetType.HangUpEquipment:
                equippedMark?.SetActive(weapons?.EquippedIDsHangUp.Contains(weapon.ItemID) == true);
                break;
            case EquipmentHUD.EquipmentSetType.PeakEquipment:
                equippedMark?.SetActive(weapons?.EquippedIDsPeak.Contains(weapon.ItemID) == true);
                break;
        }
    }

    /// <summary>
    /// The icon sprite is named after the equipment id itself, so id 1203 needs a sprite called
    /// "1203".
    /// </summary>
    private void SetIcon(int equipmentID, int rank)
    {
        if (iconSprite != null)
        {
            iconSprite.SpriteName = equipmentID.ToString(CultureInfo.InvariantCulture);
        }
        if (rarityFrame != null)
        {
            rarityFrame.SpriteName = HelperTools.GetEquipmentRaritySpriteName(rank);
        }
    }

    /// <summary>
    /// Below 1 the label is emptied and the mark hidden, which also clears the number of the row's
    /// last entry.
    /// </summary>
    private void SetSetCount(int worn)
    {
        SetText(setCountLabel, worn >= 1 ? worn.ToString(CultureInfo.InvariantCulture) : "");
        setCountMark?.SetActive(worn >= 1);
    }

    /// <summary>A rarity above 8 gets the shine, made once from the main object's template and reused.</summary>
    private void UpdateShine(int rarityColorID) =>
        shine = RarityShine.Apply(shine, rarityFrame, rarityFrame?.GameObject.Parent ?? GameObject, rarityColorID, equipmentFrame: true);
}
