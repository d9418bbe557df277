/*
 * Shows one talent page and sends the player's talent requests to the server. ApplyInfo is the
 * centre: it redraws the screen from a page, and both a change of RecentSelectingTabNum and
 * RefreshScreen lead to it. It also stores the shown page's number, the reset price and the
 * all-locked flag, which the click handlers read later, so it must run before them. Handlers that
 * alter talents first check that the shown page is the active one, then enter the server wait and
 * send. The static price methods work from a talent list and the config tables alone.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// One talent page of the hero: its talents with level and effect, the points left, the price of
/// the next talent and of a reset, and the buttons that create, level, lock and reset talents or
/// make the shown page the active one. The server decides every request.
/// </summary>
public partial class TalentPanel : Component
{
    public const int TalentPointItemID = 19;
    /// <summary>
    /// This talent and the next one lower the reset price; ResetDiscount adds their shares
    /// together.
    /// </summary>
    public const int DiscountTalentID = 20059;
    public const int SecondDiscountTalentID = 21059;
    private const int MaxNamesInWarning = 5;

    public UILabel? talentPtCountLabel;
    public GameObject? resetTalentBtnNormal;
    public GameObject? resetTalentBtnGray;
    /// <summary>
    /// Set by ApplyInfo from the shown page. It is also true for a page without talents, as 0
    /// locked equals 0 owned.
    /// </summary>
    public bool allTalentIsLocked;
    public GameObject? resetTalentDiamondCostTypeMark;
    public UILabel? resetTalentDiamondCostLabel;
    /// <summary>
    /// Discounted price from the last ApplyInfo; the reset confirmation prints it when no talent is
    /// locked.
    /// </summary>
    public int resetTalentDiamondCost;
    public UILabel? resetTalentReturnPtNumLabel;
    public UIScrollView? talentInfoScrollView;
    public UIGrid? talentInfoRoot;
    public TalentTemplateProp? talentInfoTemplate;
    /// <summary>
    /// Row objects of the shown page, in the order of its talents.
    /// </summary>
    public List<GameObject> recentShowingGOList = [];
    public GameObject? talentCostTypeMark;
    public UILabel? talentCostLabel;
    public UILabel? recentTalentNumLael;
    public GameObject? jumpToRuleBtn;
    public GameObject? jumpToRuleBtn_Gray;
    public SingleAlertMark? SAMonRuleBtn;
    public GameObject?[] selectedTabSprites = [];
    public GameObject?[] talentSystemTabs = [];
    public GameObject? applyThisTabBtn;
    public GameObject? alreadyAppliedInfo;
    public GameObject? advancedTalentUnlockedGO;
    public UILabel? advancedTalentNotUnlockedLabel;
    /// <summary>
    /// Page number counted from 1; tab sprite i belongs to page i + 1.
    /// </summary>
    public int recentSelectingTabNum;
    public GameObject? createNewTalentTemplate;

    public int RecentSelectingTabNum
    {
        get => recentSelectingTabNum;
        set
        {
            // Choosing the page already shown does nothing, so its rows and scroll position stay
            // as they are.
            if (value == recentSelectingTabNum)
            {
                return;
            }
            recentSelectingTabNum = value;
            ApplyInfo(GameData.Instance.playerInfo.GetTargetTalentSystem(value), true);
        }
    }

    /// <summary>
    /// Pass true for needToRepositeScrollView when another page comes up, as the property setter
    /// does; false skips the scroll view's reset.
    /// </summary>
    public void ApplyInfo(C_TalentSystem page, bool needToRepositeScrollView)
    {
        ArgumentNullException.ThrowIfNull(page);
        bool severalPages = FunctionVersionManager.Instance.MultipleTalentSystemAvailable();
        foreach (GameObject? tab in talentSystemTabs)
        {
            tab?.SetActive(severalPages);
        }
        for (int i = 0; i < selectedTabSprites.Length; i++)
        {
            selectedTabSprites[i]?.SetActive(page.tabID == i + 1);
        }
        // Writes the field, not the property, whose setter would start a second redraw from inside
        // this one.
        recentSelectingTabNum = page.tabID;

        int n = page.talentSkillList.Count;
        int k = page.talentSkillList.Count(talent => talent.isLocked);
        // A reset needs at least one unlocked talent. With n = 4 and k = 1 the normal button
        // shows; with k = 4, or with no talents, the gray one does.
        bool resettable = k != n && n != 0;
        resetTalentBtnNormal?.SetActive(resettable);
        resetTalentBtnGray?.SetActive(!resettable);
        allTalentIsLocked = k == n;
        SetText(talentPtCountLabel, page.remainTalent.ToString(CultureInfo.InvariantCulture));

        // Serves the log line below; ResetPrice works out the same base again and takes the
        // discount off.
        int basePrice = (k * k + n - k) * 10;
        float discount = ResetDiscount(page.talentSkillList);
        Log.Warning("resetTalentDiamondCost = " + basePrice);
        Log.Warning("finalValue = " + discount.ToString(CultureInfo.InvariantCulture));
        resetTalentDiamondCost = ResetPrice(n, k, discount);
        SetText(resetTalentDiamondCostLabel, HelperTools.TranslateDoubleToGString(resetTalentDiamondCost));
        PlaceMarkBeside(resetTalentDiamondCostTypeMark, resetTalentDiamondCostLabel);
        SetText(resetTalentReturnPtNumLabel, HelperTools.TranslateDoubleToGString(CalculateResetTalentReturnPt(page.talentSkillList)));

        // The old rows must go before DrawRows adds new ones, or both sets would show. Clearing
        // the list keeps the tutorial from reaching a destroyed row.
        foreach (GameObject row in recentShowingGOList)
        {
            GameObject.Destroy(row);
        }
        recentShowingGOList.Clear();

        SetText(talentCostLabel, HelperTools.TranslateLongToGString(CalculateNextNewTalentCost(page.talentSkillList)));
        PlaceMarkBeside(talentCostTypeMark, talentCostLabel);
        SetText(recentTalentNumLael, n.ToString(CultureInfo.InvariantCulture) + "/" + TalentConfigManger.totalTalentConfigNum.ToString(CultureInfo.InvariantCulture));
        DrawRows(page.talentSkillList, needToRepositeScrollView);

        // With several pages exactly one of these two shows; with a single page there is nothing
        // to choose and both stay hidden.
        applyThisTabBtn?.SetActive(!page.isEnabled && severalPages);
        alreadyAppliedInfo?.SetActive(page.isEnabled && severalPages);
        UpdateSAM();
        bool advanced = IsUnlocked(C_FunctionUnlock.AdvancedTalent);
        advancedTalentUnlockedGO?.SetActive(advanced);
        if (advancedTalentNotUnlockedLabel != null)
        {
            advancedTalentNotUnlockedLabel.GameObject.SetActive(!advanced);
            advancedTalentNotUnlockedLabel.Text = UnlockConfigManager.GetUnlockConfig(C_FunctionUnlock.AdvancedTalent).GetUnlockString() + LSCManager.GetLS(LSInfo.天赋进阶);
        }
    }

    /// <summary>
    /// Looks the page up again by its number, so the redraw uses the player data as it is now.
    /// </summary>
    public void RefreshScreen(bool needToRepositeScrollView) =>
        ApplyInfo(GameData.Instance.playerInfo.GetTargetTalentSystem(recentSelectingTabNum), needToRepositeScrollView);

    /// <summary>The reset discount of the page's discount talents, as a fraction, in single precision.</summary>
    public static float ResetDiscount(IEnumerable<C_TalentSkill> talents)
    {
        ArgumentNullException.ThrowIfNull(talents);
        float d = 0f;
        foreach (C_TalentSkill talent in talents)
        {
            if (talent.ID is DiscountTalentID or SecondDiscountTalentID)
            {
                TalentConfigManger.TalentConfig row = TalentConfigManger.GetTalentConfig(talent.ID);
                // Level 1 is worth the primary value and each further level adds the growth. With
                // a primary value of 10 and a growth of 2, level 4 gives 10 + 3 * 2 = 16 percent,
                // which adds 0.16.
                float growth = (float)(talent.level - 1) * row.attributeGrowth;
                float sum = row.primaryAttibutes + growth;
                d += sum / 100f;
            }
        }
        return d;
    }

    /// <summary>The diamonds a reset of n talents, k of them locked, costs: locked ones count squared.</summary>
    public static int ResetPrice(int n, int k, float discount)
    {
        // With n = 5, k = 2 and a discount of 0.25 the base is (4 + 3) * 10 = 70, the product 52.5
        // and the price 52.
        float product = (float)((k * k + n - k) * 10) * (1f - discount);
        return (int)MathF.Floor(product);
    }

    /// <summary>The points a reset gives back: every creation price paid so far and every level raised.</summary>
    public static double CalculateResetTalentReturnPt(List<C_TalentSkill> talents)
    {
        ArgumentNullException.ThrowIfNull(talents);
        double points = 0;
        for (int i = 0; i < talents.Count; i++)
        {
            // A creation's price depends on how many talents existed before it, so three talents
            // cost rows 0, 1 and 2. CalculateNextNewTalentCost would then read row 3.
            points += TalentConfigManger.GetTalentCreateConfig(i).createNeTalentNeedCount;
        }
        foreach (C_TalentSkill talent in talents)
        {
            points += TalentConfigManger.GetLevelUpTargetLevelNeedTalentPtNum(talent.level);
        }
        return points;
    }

    /// <summary>
    /// The number of talents owned is the row index, so a page without talents reads row 0.
    /// </summary>
    public static long CalculateNextNewTalentCost(List<C_TalentSkill> talents)
    {
        ArgumentNullException.ThrowIfNull(talents);
        TalentConfigManger.TalentCreateConfig row = TalentConfigManger.GetTalentCreateConfig(talents.Count);
        Log.Warning("CalculateNextNewTalentCost called inputTalentSkillList.Count = " + talents.Count);
        Log.Warning("createConfig = " + row.talentCount + " needCount " + row.createNeTalentNeedCount);
        return row.createNeTalentNeedCount;
    }

    /// <summary>
    /// The reset confirmation: the locked and the unlocked part, each floored apart, and their sum,
    /// which with a discount can be one below the price the screen shows.
    /// </summary>
    public string GetResetTalentPtWarningString()
    {
        // Reads the active page, while resetTalentDiamondCost comes from the shown one. They fit
        // together because the reset handler has checked by then that both are the same page.
        C_TalentSystem page = GameData.Instance.playerInfo.GetRecentActivatedTalentSystem(false);
        List<C_TalentSkill> talents = page.talentSkillList;
        int n = talents.Count;
        List<C_TalentSkill> locked = talents.Where(talent => talent.isLocked).ToList();
        int k = locked.Count;
        float keep = 1f - ResetDiscount(talents);
        // With n = 2, k = 1 and a discount of 0.25 each part is 7.5 and floors to 7, so the text
        // says 14, while ResetPrice floors 15 to 15.
        int lockedPart = (int)MathF.Floor(keep * (float)(k * k * 10));
        int unlockedPart = (int)MathF.Floor(keep * (float)((n - k) * 10));
        // With nothing locked there is one part, so the price already on the screen is used and
        // the two agree.
        if (k == 0)
        {
            return TextFormat.Format(LSCManager.GetLS(LSInfo.您将要洗掉_个天赋_需要花费_钻石_您确定要这样做吗), n, resetTalentDiamondCost);
        }
        // Names at most five locked talents. With seven locked, five names are followed by the 等
        // text; k itself is not printed.
        string names = string.Concat(locked.Take(MaxNamesInWarning).Select(talent => " 【" + TalentConfigManger.GetTalentConfig(talent.ID).talentName + "】"));
        if (k > MaxNamesInWarning)
        {
            names += LSCManager.GetLS(LSInfo.等);
        }
        return TextFormat.Format(LSCManager.GetLS(LSInfo.您锁定了__需要花费_钻石_您将洗掉_个天赋_需要花费_钻石_此次洗点总花费_钻石_您确定要这样做吗),
            names, lockedPart, n - k, unlockedPart, lockedPart + unlockedPart);
    }

    /// <summary>Talent requests act on the active page only; another page shown asks to apply it first.</summary>
    public bool CheckRecentOperatingTalentSystemIsNotActivatedWarning()
    {
        if (recentSelectingTabNum == GameData.Instance.playerInfo.GetRecentActivatedTalentSystem(false).tabID)
        {
            return true;
        }
        UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.请先启用该页天赋));
        return false;
    }

    public void OnTab1BtnClicked() => SelectTab(1);

    public void OnTab2BtnClicked() => SelectTab(2);

    public void OnCreateNewTalentBtnClicked()
    {
        if (!CheckRecentOperatingTalentSystemIsNotActivatedWarning())
        {
            return;
        }
        // Entered before sending, so the wait is in place when an answer comes.
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendTalentCreate();
    }

    /// <summary>
    /// Sends nothing itself: after the checks, SendReset goes to the message box as a callback, so
    /// the request waits for the player's answer.
    /// </summary>
    public void OnResetTalentPtBtnClicked()
    {
        if (!CheckRecentOperatingTalentSystemIsNotActivatedWarning())
        {
            return;
        }
        UIMain? main = UIMain.Instance;
        if (allTalentIsLocked)
        {
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.无法洗点), LSCManager.GetLS(LSInfo.当前所有天赋都是锁定状态_无法洗点));
            return;
        }
        if (GameData.Instance.playerInfo.GetRecentActivatedTalentSystem(false).talentSkillList.Count == 0)
        {
            return;
        }
        main?.PopUpMessageBox(LSCManager.GetLS(LSInfo.洗点), GetResetTalentPtWarningString(), SendReset, null);
    }

    /// <summary>
    /// Has no active-page check, since making the shown page the active one is the point of this
    /// request.
    /// </summary>
    public void OnApplyThisTabBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_ChangeTalentTab(recentSelectingTabNum);
    }

    /// <summary>
    /// The item is made just to ask where talent points come from; the same number serves as its
    /// ItemID and its type.
    /// </summary>
    public void OnTalentPtBtnClicked() =>
        UIMain.Instance?.ShowHowToGetIt(new C_Item { ItemID = TalentPointItemID, type = TalentPointItemID, Num = 1 });

    public void OnJumpToRuleBtnClicked() => JumpToRule();

    public void OnJumpToRuleBtnGrayClicked() => JumpToRule();

    public void OnReturnClick() => UIMain.Instance?.ReturnToLastUIState();

    /// <summary>
    /// The row hands over its own talent, and the request names it by ID, so the row's position
    /// plays no part.
    /// </summary>
    public void OnStrengthenRow(C_TalentSkill talent)
    {
        ArgumentNullException.ThrowIfNull(talent);
        if (!CheckRecentOperatingTalentSystemIsNotActivatedWarning())
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendTalentLevelUp(talent.ID, 1);
    }

    public void OnLockRow(C_TalentSkill talent)
    {
        ArgumentNullException.ThrowIfNull(talent);
        if (!CheckRecentOperatingTalentSystemIsNotActivatedWarning())
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        // One request works both ways: a locked talent sends 0 to unlock it, an unlocked one sends
        // 1 to lock it.
        NetSender.instance.SendTalentLock(talent.ID, talent.isLocked ? 0 : 1);
    }

    /// <summary>
    /// Goes through the first row's own button handler, so the tutorial passes the same active-page
    /// check as a tap. Without rows it does nothing.
    /// </summary>
    public void Tutorial_SimulateStrengthenFirstTalentSkill()
    {
        if (recentShowingGOList.Count > 0)
        {
            recentShowingGOList[0].GetComponent<TalentTemplateProp>()?.OnStrengthenBtnClicked();
        }
    }

    /// <summary>
    /// While the TalentTab function is locked the shown page stays. Setting the property, not the
    /// field, is what triggers the redraw.
    /// </summary>
    private void SelectTab(int page)
    {
        if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.TalentTab))
        {
            RecentSelectingTabNum = page;
        }
    }

    private static void SendReset()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendTalentRemove();
    }

    /// <summary>
    /// Shared by the normal and the gray button; the unlock check decides whether the screen
    /// changes.
    /// </summary>
    private static void JumpToRule()
    {
        if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.Rule))
        {
            UIMain.Instance?.FadeToUIState(UIState.RuleState);
        }
    }

    private void DrawRows(List<C_TalentSkill> talents, bool resetScroll)
    {
        if (talentInfoTemplate == null || talentInfoRoot == null)
        {
            return;
        }
        // Switched on so that the copies start active, and off again at the end so that the
        // template does not show as a row itself.
        talentInfoTemplate.GameObject.SetActive(true);
        for (int i = 0; i < talents.Count; i++)
        {
            TalentTemplateProp row = GameObject.Instantiate(talentInfoTemplate, talentInfoRoot.GameObject);
            // Names count from 1, so talents[0] becomes TalentItem1.
            row.GameObject.Name = "TalentItem" + (i + 1).ToString(CultureInfo.InvariantCulture);
            row.ApplyInfo(talents[i]);
            recentShowingGOList.Add(row.GameObject);
        }
        if (resetScroll)
        {
            talentInfoScrollView?.ResetPosition();
        }
        talentInfoRoot.Reposition();
        talentInfoTemplate.GameObject.SetActive(false);
    }

    /// <summary>
    /// Shows at most one rule button: none while the feature is unavailable, otherwise the normal
    /// or the gray one by its unlock. The alert mark also needs a realm or rule that can be
    /// upgraded, and &amp;&amp; skips those lookups when the normal button is hidden.
    /// </summary>
    private void UpdateSAM()
    {
        bool available = FunctionVersionManager.Instance.RuleAndRealmAvailable();
        bool unlocked = IsUnlocked(C_FunctionUnlock.Rule);
        jumpToRuleBtn?.SetActive(available && unlocked);
        jumpToRuleBtn_Gray?.SetActive(available && !unlocked);
        SasayakiSystem marks = GameData.Instance.theSasayakiSystem;
        bool alert = available && unlocked && (marks.HaveRealmCanUpgrade() || marks.HaveRuleCanUpgrade());
        SAMonRuleBtn?.GameObject.SetActive(alert);
    }

    /// <summary>A cost mark sits left of its centred label: half the printed width and a gap of 20.</summary>
    internal static void PlaceMarkBeside(GameObject? mark, UILabel? label)
    {
        if (mark != null && label != null)
        {
            // A label printed 60 wide puts the mark at -30 - 20 = -50. The width is read now, so
            // the label's text must be set before this call.
            mark.Transform.LocalPosition = new Vector3((-0.5f * label.PrintedSize.X) - 20f, 0f, 0f);
        }
    }

    private static bool IsUnlocked(int functionID) => GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(functionID);
}
