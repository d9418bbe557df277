/*
 * Runs the training screen from ApplyInfo, which caches the companion, compares it with a copy one
 * level higher and works out how many levels the held books cover. The two training buttons then
 * send the cached companion's ID and level with a count, 1 or the cached run. Levels are not
 * changed locally; RefreshScreen reads the companion again from the player's data and redraws.
 * Stepping to a neighbour redraws here and also tells the detail panel which companion is now
 * selected.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The training screen (state 19): one companion levelled with experience books, never past the
/// player's level. Shows the level against the player's, HP, damage and healing per second now
/// and one level on, the books one level costs and the books held; offers one level, as many
/// levels as the held books pay for, buying books, the awake screen and stepping through the
/// main formation.
/// </summary>
public partial class RetinueStrengthenPanel : Component
{
    public const int ExpBookItemID = ItemIds.ExpBook;
    private const int AwakeFunctionID = C_FunctionUnlock.RetinueAwake;
    private const int BooksShortKey = 341;
    private const int AtTheTopKey = 281;
    private const int RaisePlayerLevelKey = 282;

    public GameObject? previousRetinueBtn;
    public GameObject? nextRetinueBtn;
    public UILabel? nameLabel;
    public UILabel? beforeLevelLabel;
    public GameObject? hpRootObj;
    public UILabel? HPbeforeLabel;
    public UILabel? HPAfterLabel;
    public UILabel? HPDeltaLabel;
    public GameObject? dpsRootObj;
    public UILabel? dpsBeforeLabel;
    public UILabel? dpsAfterLabel;
    public UILabel? dpsDeltaLabel;
    public GameObject? hpsRootObj;
    public UILabel? hpsBeforeLabel;
    public UILabel? hpsAfterLabel;
    public UILabel? hpsDeltaLabel;
    public EntourageStarRoot? theStarRoot;
    public UILabel? costEXPBookLabel;
    public UILabel? totalEXPBookLabel;
    public GameObject? strengthenButton;
    public GameObject? autoStrengthenButton;
    public GameObject? retinueAwakeBtn;
    public GameObject? awakeSingleAlertMark;

    public C_Retinue? operatingRetinueCache;
    /// <summary>
    /// Levels the held books cover, with their summed price in totalCostCache. Both are
    /// recalculated by each ApplyInfo and stay as they were between calls.
    /// </summary>
    public int fastLevelUPTimesCache;
    public long totalCostCache;

    /// <summary>
    /// Must run before the buttons are of use, since it sets the companion and the level count they
    /// send.
    /// </summary>
    public void ApplyInfo(C_Retinue targetRetinue)
    {
        ArgumentNullException.ThrowIfNull(targetRetinue);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        RetinueConfigManger.RetinueConfig config = RetinueConfigManger.GetRetinueConfig(targetRetinue.ItemID);
        operatingRetinueCache = targetRetinue;
        SetText(nameLabel, HelperTools.AssembleRetinueName(targetRetinue.rank, config.prefix + config.name, targetRetinue.awakeLevel));
        // The higher level is set on a copy, so the gain can be calculated without touching the
        // companion's real level. The copy goes one level up even when the player's level already
        // forbids it.
        var next = new C_Retinue();
        next.Copy(targetRetinue);
        next.LV = targetRetinue.LV + 1;
        BonusBattleInfo before = player.CalculateSingleRetinueBattleInfoWithAllBonus(targetRetinue, false);
        BonusBattleInfo after = player.CalculateSingleRetinueBattleInfoWithAllBonus(next, false);
        SetText(beforeLevelLabel, targetRetinue.LV + "/" + player.Lv);
        DrawStatRow(hpRootObj, HPbeforeLabel, HPAfterLabel, HPDeltaLabel, before.HPBonus, after.HPBonus);
        DrawStatRow(dpsRootObj, dpsBeforeLabel, dpsAfterLabel, dpsDeltaLabel, before.dpsBonus, after.dpsBonus);
        DrawStatRow(hpsRootObj, hpsBeforeLabel, hpsAfterLabel, hpsDeltaLabel, before.hppsBonus, after.hppsBonus);
        theStarRoot?.SetStarNum(targetRetinue.raise);
        // The price is keyed by the level being left: at level 10 this is the cost of reaching 11.
        SetText(costEXPBookLabel, HelperTools.TranslateLongToGString(RetinueConfigManger.GetRetinueLevelUpNeedExpBookNum(targetRetinue.LV)));
        SetText(totalEXPBookLabel, HelperTools.TranslateLongToGString((long)player.GetItemNum(ExpBookItemID)));
        CalculateFastLevelUpTimes(targetRetinue, player);
        SetLook(autoStrengthenButton, fastLevelUPTimesCache >= 1);
        // Only the player's level decides this look, so the button appears normal even without
        // enough books. The look of the automatic button above depends on both.
        SetLook(strengthenButton, player.Lv >= targetRetinue.LV + 1);
        bool inFormation = player.retinueFormationList.Any(slot => slot.retinueID == targetRetinue.ItemID);
        previousRetinueBtn?.SetActive(inFormation);
        nextRetinueBtn?.SetActive(inFormation);
        if (retinueAwakeBtn == null)
        {
            Log.Error("retinueAwakeBtn == null");
        }
        else
        {
            retinueAwakeBtn.SetActive(FunctionVersionManager.Instance.RetinueAwakeAvailable());
        }
        awakeSingleAlertMark?.SetActive(targetRetinue.canAwake);
        // These two calls are part of each redraw, so a refresh after training asks for the model
        // again too.
        LoadingManager.Instance.ShiftSkyBoxToNormalVersion();
        LoadingManager.Instance.CreateModelAtModelCamera(config.relatedPrefabName, config.YOffest);
    }

    /// <summary>The longest run of levels from the current one, up to the player's level, whose summed books are held.</summary>
    private void CalculateFastLevelUpTimes(C_Retinue retinue, C_PlayerInfo player)
    {
        double held = player.GetItemNum(ExpBookItemID);
        totalCostCache = 0;
        fastLevelUPTimesCache = 0;
        // At or above the player's level the loop body never runs, leaving both caches at 0.
        for (int level = retinue.LV; level < player.Lv; level++)
        {
            long cost = RetinueConfigManger.GetRetinueLevelUpNeedExpBookNum(level);
            totalCostCache += cost;
            // At level 10 with player level 13, prices 100, 120 and 150 and 230 books held, the
            // sum passes 100 and 220 and fails at 370. The last price is taken back off, leaving 2
            // levels for 220 books.
            if (held < totalCostCache)
            {
                totalCostCache -= cost;
                break;
            }
            fastLevelUPTimesCache = level - retinue.LV + 1;
        }
    }

    public void RefreshScreen()
    {
        if (operatingRetinueCache != null)
        {
            ApplyInfo(GameData.Instance.playerInfo.GetRetinue(operatingRetinueCache.ItemID));
        }
    }

    /// <summary>
    /// Swaps the record without redrawing. A later RefreshScreen takes the ItemID from it and draws
    /// that companion.
    /// </summary>
    public void UpdateOperatingRetinueCache(C_Retinue newRetinue) => operatingRetinueCache = newRetinue;

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    /// <summary>One level; the server refuses what the books or the player's level do not allow.</summary>
    public void OnStrengthenBtnClicked()
    {
        if (operatingRetinueCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        // The current level travels with the request, next to the number of levels wanted.
        NetSender.instance.Send_RetinueLevelUp(operatingRetinueCache.ItemID, operatingRetinueCache.LV, 1);
    }

    /// <summary>As many levels as the books pay for, or why none.</summary>
    public void OnAutoStrengthenBtnClicked()
    {
        if (operatingRetinueCache == null)
        {
            return;
        }
        if (fastLevelUPTimesCache > 0)
        {
            AutoStrengthenImpl();
            return;
        }
        // With no affordable level there are two causes: below the player's level it must be the
        // books, otherwise the companion has reached the cap and the player has to level up first.
        string message = operatingRetinueCache.LV < GameData.Instance.playerInfo.Lv
            ? "[FF0000]" + LSCManager.GetLS((LSInfo)BooksShortKey) + "[-]"
            : "[FF0000]" + LSCManager.GetLS((LSInfo)AtTheTopKey) + ", " + LSCManager.GetLS((LSInfo)RaisePlayerLevelKey);
        UIMain.Instance?.PopUpSelfDisappearPopUpPanel(message);
    }

    /// <summary>
    /// Expects fastLevelUPTimesCache to be above 0, which OnAutoStrengthenBtnClicked checks before
    /// calling, and sends that count as it stood at the last ApplyInfo.
    /// </summary>
    public void AutoStrengthenImpl()
    {
        if (operatingRetinueCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_RetinueLevelUp(operatingRetinueCache.ItemID, operatingRetinueCache.LV, fastLevelUPTimesCache);
    }

    public void OnBuyExpBookBtnClicked() => UIMain.Instance?.PopUpBuyExpBook();

    public void OnAwakeClicked()
    {
        if (HelperTools.CheckFunctionUnlocked(AwakeFunctionID) && operatingRetinueCache != null)
        {
            UIMain.Instance?.FadeToAwakeDetailPanel(operatingRetinueCache);
        }
    }

    public void OnPreviousBtnClicked() => StepTo(HelperTools.GetLeftRetinueOfTargetRetinue);

    public void OnNextBtnClicked() => StepTo(HelperTools.GetRightRetinueOfTargetRetinue);

    private void StepTo(Func<C_Retinue, C_Retinue> step)
    {
        if (operatingRetinueCache == null)
        {
            return;
        }
        // The neighbour is also passed to the detail panel, so both panels hold the same companion
        // after stepping.
        C_Retinue next = step(operatingRetinueCache);
        ApplyInfo(next);
        UIMain.Instance?.theRetinueDetailPanel?.UpdateOperatingRetinueCache(next);
    }

    /// <summary>
    /// The labels are filled in either case, but the row is shown only for a real gain. A companion
    /// whose healing stays at 0 on the next level therefore has no healing row.
    /// </summary>
    private static void DrawStatRow(GameObject? root, UILabel? beforeLabel, UILabel? afterLabel, UILabel? deltaLabel, BigDecimal before, BigDecimal after)
    {
        BigDecimal gain = after - before;
        SetText(beforeLabel, HelperTools.TranslateBigDecimalToGString(before));
        SetText(afterLabel, HelperTools.TranslateBigDecimalToGString(after));
        if (deltaLabel != null)
        {
            deltaLabel.Text = "[00FF00]+" + HelperTools.TranslateBigDecimalToGString(gain);
            // The green comes from the tag inside the text, so the label's own colour is set to
            // white.
            deltaLabel.Color = Color.White;
        }
        root?.SetActive(gain > (BigDecimal)0);
    }

    /// <summary>The disabled look never blocks the tap: the handler or the server decides.</summary>
    private static void SetLook(GameObject? button, bool normal) =>
        button?.GetComponent<UIButton>()?.SetState(normal ? UIButtonState.Normal : UIButtonState.Disabled);
}
