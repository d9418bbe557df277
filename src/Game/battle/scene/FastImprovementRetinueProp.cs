/*
 * Shows one retinue with its price in experience books and sends level-up requests for it.
 * ApplyInfo caches the retinue and fills the row, while the overrides give the base row class the
 * level, the books held and the prices it needs for several levels at once. Clicking changes no
 * level locally; the Refresh overloads write the level from the server's answer into the cached
 * record and fill the row again.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One retinue row of the quick-upgrade bar: level it with experience books, one level or several.</summary>
public class FastImprovementRetinueProp : FastImprovementRowProp
{
    public const int ExpBookItemID = ItemIds.ExpBook;

    public UILabel? retinueNameLabel;
    public UISprite? retinueSprite;
    public UILabel? retinueLevelLabel;
    public UILabel? retinueAttributeLabel;
    public GameObject? upgradeBtn;
    public UILabel? upgradeCostLabel;
    public C_Retinue? targetRetinueCache;

    /// <summary>
    /// Read from the profile on every use rather than stored, so each check sees the current number
    /// of books.
    /// </summary>
    private static double BooksHeld => Profile.GetItemNum(ExpBookItemID);

    protected override int? RowLevel => targetRetinueCache?.LV;

    protected override double Held => BooksHeld;

    protected override double LevelCost(int level) => RetinueConfigManger.GetRetinueLevelUpNeedExpBookNum(level);

    /// <summary>
    /// The base class works in double for both gold and books. Book prices are whole numbers, so
    /// the cast back to long loses no fraction.
    /// </summary>
    protected override string CostText(double cost) => HelperTools.TranslateLongToGString((long)cost);

    /// <summary>
    /// Sends the current level along with the number of level-ups, which the weapon request does
    /// not. A retinue must be cached, or this throws.
    /// </summary>
    protected override void SendLevelUps(int times) => NetSender.instance.Send_RetinueLevelUp(targetRetinueCache!.ItemID, targetRetinueCache.LV, times);

    /// <summary>Fills the row; an owner is given only when the row is built, which also hides the multi-level buttons.</summary>
    public void ApplyInfo(C_Retinue retinue, FastImprovementHUD? owner = null)
    {
        // Cached first, because the availability checks at the end read the level through
        // RowLevel.
        targetRetinueCache = retinue;
        if (owner != null)
        {
            theFastImprovementHUD = owner;
        }
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        SetText(retinueNameLabel, HelperTools.AssembleRetinueName(retinue.rank, row.prefix + row.name, retinue.awakeLevel));
        if (retinueSprite != null)
        {
            retinueSprite.SpriteName = row.portrait ?? "";
        }
        SetText(retinueLevelLabel, retinue.LV.ToString(CultureInfo.InvariantCulture));
        SetText(retinueAttributeLabel, Profile.CalculateSingleRetinueBattleInfoWithAllBonus(retinue, false).GetShortChineseString());
        int cost = RetinueConfigManger.GetRetinueLevelUpNeedExpBookNum(retinue.LV);
        // The price for one level is written out in full digits, while prices for several levels
        // use the shortened form from CostText.
        SetText(upgradeCostLabel, cost.ToString(CultureInfo.InvariantCulture));
        ApplySingleButton(upgradeBtn, retinue.LV, cost, LSInfo.随从经验书不足);
        // Skipped on refills, so a holder opened by the player's click survives the answer to that
        // click.
        if (owner != null)
        {
            fastUpgradeBtnRoot?.SetActive(false);
        }
        CheckCanLevelUp100AndSetAvailabilityNewVersion();
        CheckCanLevelUp10AndSetAvailabilityNewVersion();
    }

    public void OnStrengthenBtnClicked()
    {
        // Tutorial steps call this directly, so a disabled button has to be refused here too.
        if (targetRetinueCache == null || !FastImprovementUpgradeCounts.IsButtonEnabled(upgradeBtn))
        {
            return;
        }
        GameMain.instance?.EnterWaitServerPanel();
        // Reveals the multi-level holder as soon as the request is made, without waiting for the
        // answer.
        theFastImprovementHUD?.RegisterRetinueFastImprovementClick(targetRetinueCache.ItemID, this);
        NetSender.instance.Send_RetinueLevelUp(targetRetinueCache.ItemID, targetRetinueCache.LV, 1);
    }

    public void PlayLevelUpEffect() => FastImprovementHUD.PlayLevelUpEffect(BattleManager.Instance?.levelUpClip, levelUpParent);

    /// <summary>A level-up answer for this row's retinue: the effect, the new level, a fresh fill.</summary>
    public void Refresh(C_RetinueChange change)
    {
        if (targetRetinueCache == null)
        {
            return;
        }
        PlayLevelUpEffect();
        // Must precede the refill, which derives the level text, the attributes and the next price
        // from this record. The change is not checked against the row's retinue; the bar does that
        // before calling.
        targetRetinueCache.LV = change.level;
        ApplyInfo(targetRetinueCache);
    }

    /// <summary>Experience gained elsewhere moved the level: no effect.</summary>
    public void Refresh(C_RetinueExpInfo info)
    {
        if (targetRetinueCache == null)
        {
            return;
        }
        // Takes the level as given, so one answer can move it by several levels.
        targetRetinueCache.LV = info.level;
        ApplyInfo(targetRetinueCache);
    }

    /// <summary>Fills the row again from the profile's record of its retinue.</summary>
    public void Refresh()
    {
        if (targetRetinueCache != null)
        {
            // Replaces the cached record with the profile's current one, so the row follows that
            // object from here on.
            ApplyInfo(Profile.GetRetinue(targetRetinueCache.ItemID));
        }
    }
}
