/*
 * Fills and switches the mining screen and sends the player's requests to the server. ApplyInfo
 * copies the profile's mine data into the labels, works out which reset is on offer and how many
 * digs the gold covers, and ends on the legacy tab. The button methods then act on those stored
 * results, so they depend on ApplyInfo having run since the last change. The back-yard and cliff
 * tabs open only when the server's answer arrives, through the ServerResponse methods. Setting
 * RecentState is what shows one part and hides the others.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The mining screen: three tabs (legacy digging, the back-yard mines, the cliff-mountain mines).
/// The legacy part prices the next digs from the cost table against the player's gold, offers the
/// day's reset (free once, by ticket, bought, or capped by VIP) and plays the dig result.
/// </summary>
public partial class MiningPanel : Component
{
    /// <summary>
    /// The numbers are used as indexes into the arrays of ApplyMinePanelState, so a new state needs
    /// a matching entry there in the same position.
    /// </summary>
    public enum MinePanelState
    {
        NormalMineState = 0,
        BackYardState = 1,
        CliffMountainState = 2,
    }

    /// <summary>
    /// ApplyResetLabel picks the value together with the button's text, and OnResetBtnClick acts on
    /// it later.
    /// </summary>
    public enum MineResetType
    {
        FreeToReset = 0,
        UseTicketToReset = 1,
        NeedToBuyTimes = 2,
        VIPCap = 3,
        ReachTopVIPCap = 4,
    }

    /// <summary>The mining reset ticket.</summary>
    public const int ResetTicketItemID = ItemIds.MiningResetTicket;

    private const int MineResetBuyType = 6;
    /// <summary>
    /// The last level tried, inclusive, when OnResetBtnClick searches for a VIP level with more
    /// resets.
    /// </summary>
    private const int HighestVipLevel = 19;

    public MinePanelState recentState;
    public MineResetType recentMineResetTyep;
    /// <summary>
    /// Digs already made today, taken from the profile by ApplyInfo; the next dig is priced from
    /// row todayMiningTimes + 1 of the cost table.
    /// </summary>
    public int todayMiningTimes;
    /// <summary>
    /// The count the ten-digs button shows and sends. It can be below ten when gold or the cost
    /// table runs short, and is 1 when even the first dig is too dear.
    /// </summary>
    public int canMiningTimes;
    /// <summary>
    /// The same for the as-many-as-possible button, with no limit of ten.
    /// </summary>
    public int canMiningAMAPTimes;

    public UILabel? oreLevelLabel;
    public UIProgressBar? oreProgressSlider;
    public UILabel? oreCurrentLabel;
    public UILabel? oreNeededLabel;
    public UILabel? mineOnceLabel;
    public UILabel? mineTenTimesLabel;
    public UILabel? mineAMAPTimesLabel;
    public UILabel? mineTenTimesBtnLabel;
    public UILabel? mineAMAPTimesBtnLabel;
    public UILabel? mineRestTimesLabel;
    public MiningDescription? descriptinRoot;

    public GameObject? legacyTabBtn;
    public GameObject? backYardTabBtn;
    public GameObject? cliffMountainTabBtn;
    public GameObject? legacyTabSelectedMark;
    public GameObject? backYardTabSelectedMark;
    public GameObject? cliffMountainTabSelectedMark;
    public GameObject? theLegacyMiningPanel;
    public BackYardMiningFieldPanel? theBackYardMiningFieldPanel;
    public CliffMountainMiningFieldPanel? theCliffMountainMiningFieldPanel;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>
    /// Assign through this property to change tabs; writing recentState directly leaves the visible
    /// parts as they were.
    /// </summary>
    public MinePanelState RecentState
    {
        get => recentState;
        set
        {
            recentState = value;
            ApplyMinePanelState();
        }
    }

    /// <summary>
    /// The dig count must be stored before ApplyPrices, which starts from it. The last step returns
    /// the screen to the legacy tab, whichever tab was open.
    /// </summary>
    public void ApplyInfo()
    {
        FunctionVersionManager versions = FunctionVersionManager.Instance;
        // The legacy button appears only if at least one other tab does, so a lone tab is not
        // offered.
        legacyTabBtn?.SetActive(versions.MyMineAvailable() || versions.CliffMountainAvailable());
        backYardTabBtn?.SetActive(versions.MyMineAvailable());
        cliffMountainTabBtn?.SetActive(versions.CliffMountainAvailable());
        // A profile without mine data is drawn from a fresh C_MineInfo, so the labels are still
        // filled.
        C_MineInfo mine = Profile.mineInfo ?? new C_MineInfo();
        todayMiningTimes = mine.todayMineTimes;
        SetOreLevel(mine.level);
        ApplyOreProgress(mine);
        ApplyResetLabel();
        ApplyPrices();
        RecentState = MinePanelState.NormalMineState;
    }

    public void SetOreLevel(int level)
    {
        if (oreLevelLabel != null)
        {
            oreLevelLabel.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The bar's share of the level's digs; a level that needs none shows full.</summary>
    public static float OreProgress(int mineTimes, int needTimes) => needTimes <= 0 ? 1f : (float)mineTimes / needTimes;

    private void ApplyOreProgress(C_MineInfo mine)
    {
        int need = MiningConfigManager.GetOreLevelNeedTimes(mine.level);
        if (oreProgressSlider != null)
        {
            oreProgressSlider.Value = OreProgress(mine.mineTimes, need);
        }
        if (oreCurrentLabel != null)
        {
            oreCurrentLabel.Text = mine.mineTimes.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (oreNeededLabel != null)
        {
            oreNeededLabel.Text = need.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// The first matching case wins: no reset counted yet, then a ticket in the bag, then a
    /// purchase left under the player's VIP level, and last one of the two cap messages. A ticket
    /// is thus offered before diamonds even if purchases remain.
    /// </summary>
    private void ApplyResetLabel()
    {
        C_ChallengeInfo counter = Profile.mineChallengeInfo ?? new C_ChallengeInfo();
        string text;
        int tickets = (int)Profile.GetItemNum(ResetTicketItemID);
        int allowed = RechargeConfigManager.GetVipConfig(Profile.vipLevel).buyMineTimes;
        if (counter.battleTimes + counter.buyTimes == 0)
        {
            text = LSCManager.GetLS(LSInfo.本次免费);
            recentMineResetTyep = MineResetType.NeedToBuyTimes;
        }
        else if (tickets > 0)
        {
            text = TextFormat.Format(LSCManager.GetLS(LSInfo.挖矿重置卷_张), HelperTools.TranslateDoubleToGString(tickets));
            recentMineResetTyep = MineResetType.UseTicketToReset;
        }
        else if (counter.buyTimes < allowed)
        {
            // The price row is the number of the coming reset: with battleTimes 1 and buyTimes 2
            // it is row 4. A price of 0 is worded as free, but the click still takes the purchase
            // route.
            int price = RechargeConfigManager.GetConsumeConfig(counter.battleTimes + counter.buyTimes + 1).mineConsume;
            text = price == 0 ? LSCManager.GetLS(LSInfo.本次免费) : TextFormat.Format(LSCManager.GetLS(LSInfo.花费_钻), price);
            recentMineResetTyep = MineResetType.NeedToBuyTimes;
        }
        else if (allowed >= RechargeConfigManager.GetTopVIPConfig().buyMineTimes)
        {
            // The player's allowance already matches that of the top VIP config, so the text gives
            // the limit instead of advising a higher level.
            text = "[ffd995]" + LSCManager.GetLS(LSInfo.已达次数上限) + "[-]";
            recentMineResetTyep = MineResetType.ReachTopVIPCap;
        }
        else
        {
            text = "[ffd995]" + LSCManager.GetLS(LSInfo.提升VIP等级) + "[-]";
            recentMineResetTyep = MineResetType.VIPCap;
        }
        if (mineRestTimesLabel != null)
        {
            mineRestTimesLabel.Text = text;
        }
    }

    /// <summary>
    /// The two tuple assignments also store canMiningTimes and canMiningAMAPTimes, which the dig
    /// buttons send, so this does more than draw. The button captions must come after them.
    /// </summary>
    private void ApplyPrices()
    {
        BigDecimal gold = Profile.Gold;
        int rows = MiningConfigManager.GetTotalMiningCostConfigLength();
        // The single dig keeps its price when gold is short and only turns red; its button still
        // sends the request.
        BigDecimal once = MiningConfigManager.GetMiningCost(todayMiningTimes + 1);
        SetText(mineOnceLabel, (gold < once ? "[FF0000]" : "[FFFFFF]") + HelperTools.TranslateBigDecimalToGString(once));
        (string tenPrefix, BigDecimal tenSum, canMiningTimes) = UpToTen(todayMiningTimes, rows, gold);
        SetText(mineTenTimesLabel, tenPrefix + HelperTools.TranslateBigDecimalToGString(tenSum));
        (string allPrefix, BigDecimal allSum, canMiningAMAPTimes) = AsManyAsPossible(todayMiningTimes, rows, gold);
        SetText(mineAMAPTimesLabel, allPrefix + HelperTools.TranslateBigDecimalToGString(allSum));
        SetText(mineTenTimesBtnLabel, TextFormat.Format(LSCManager.GetLS(LSInfo.挖_次), canMiningTimes));
        SetText(mineAMAPTimesBtnLabel, TextFormat.Format(LSCManager.GetLS(LSInfo.挖_次), canMiningAMAPTimes));
    }

    /// <summary>Up to ten digs from dig <paramref name="today"/> + 1: the colour prefix, the price and the count.</summary>
    public static (string Prefix, BigDecimal Sum, int Count) UpToTen(int today, int rows, BigDecimal gold)
    {
        BigDecimal sum = 0;
        int count = 0;
        // The second test stops at the end of the cost table: with 98 digs made and 100 rows, only
        // digs 99 and 100 are counted.
        for (int i = 0; i < 10 && today + i + 1 <= rows; i++)
        {
            BigDecimal cost = MiningConfigManager.GetMiningCost(today + i + 1);
            sum += cost;
            count = i + 1;
            // The sum already includes the dig that broke the budget, so its cost is taken off
            // again. With costs 100, 200, 300 and 350 gold, the third dig brings 600, and the
            // answer is 300 for 2 digs. With 50 gold the first dig already fails, and its price of
            // 100 is returned in red with a count of 1.
            if (gold < sum)
            {
                return i > 0 ? ("[FFFFFF]", sum - cost, i) : ("[FF0000]", sum, 1);
            }
        }
        // Reached when the gold covers the ten digs or the rows that are left. The empty prefix
        // adds no colour code, and with no rows left the sum and count are both 0.
        return ("", sum, count);
    }

    /// <summary>As many digs as the gold pays from dig <paramref name="today"/> + 1; free digs count without adding.</summary>
    public static (string Prefix, BigDecimal Sum, int Count) AsManyAsPossible(int today, int rows, BigDecimal gold)
    {
        BigDecimal sum = 0;
        int count = 0;
        // For a today of zero or more the second test is the one that ends the loop, at the last
        // row of the table.
        for (int i = 0; i + 1 <= rows && today + i + 1 <= rows; i++)
        {
            BigDecimal cost = MiningConfigManager.GetMiningCost(today + i + 1);
            // Counted before the cost is looked at, so that free digs are included. With costs 0,
            // 0, 100 and 50 gold, the third dig fails and the answer is 2 digs for 0.
            count = i + 1;
            if (cost > 0)
            {
                sum += cost;
                if (gold < sum)
                {
                    return i > 0 ? ("[FFFFFF]", sum - cost, i) : ("[FF0000]", sum, 1);
                }
            }
        }
        // Gold covered the rest of the table; past its last row this gives 0 digs for 0.
        return ("[FFFFFF]", sum, count);
    }

    public void OnMineOnceBtn() => SendMine(1);

    public void OnMineTenTimesBtn() => SendMine(canMiningTimes);

    public void OnMineAMAPTimesBtn() => SendMine(canMiningAMAPTimes);

    /// <summary>
    /// Sends the count as last computed, with no new check of gold here. The wait panel goes up
    /// before the request leaves.
    /// </summary>
    private static void SendMine(int times)
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendMineRequest(times);
    }

    public void OnResetBtnClick()
    {
        UIMain? main = UIMain.Instance;
        // With no dig today a reset would change nothing, so the player is told so and no ticket
        // or purchase is used.
        if (todayMiningTimes == 0)
        {
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.无需重置), LSCManager.GetLS(LSInfo.当前还未曾挖矿_不需要重置));
            return;
        }
        // ReachTopVIPCap has no case, so a click does nothing then; the button's text already
        // gives the reason.
        switch (recentMineResetTyep)
        {
            case MineResetType.FreeToReset:
            case MineResetType.UseTicketToReset:
                ResetMineImpl();
                break;
            case MineResetType.NeedToBuyTimes:
                // The reset is registered as the follow-up before the purchase is sent, so it is
                // in place when the answer comes. Buying and resetting are two separate requests.
                main?.RegisterBuyTimesServerResponse(ResetMineImpl);
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SendBuyTimes(MineResetBuyType, 1);
                break;
            case MineResetType.VIPCap:
                int bar = RechargeConfigManager.GetVipConfig(Profile.vipLevel).buyMineTimes;
                // Finds the lowest level that allows more resets than the player's own. With
                // allowances 1, 1, 2, 3 for levels 0 to 3 and a player at level 1, the panel names
                // level 2. If no level allows more, nothing opens.
                for (int level = 0; level <= HighestVipLevel; level++)
                {
                    if (RechargeConfigManager.GetVipConfig(level).buyMineTimes > bar)
                    {
                        main?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(level);
                        return;
                    }
                }
                break;
        }
    }

    /// <summary>
    /// Runs straight from the click for a free or ticket reset, and as the callback after a
    /// purchase.
    /// </summary>
    public void ResetMineImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendMineRest();
    }

    public void OnDescriptionBtnClick() => descriptinRoot?.PopUp();

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    public void OnLegacyMineTabBtnClicked() => RecentState = MinePanelState.NormalMineState;

    /// <summary>
    /// Only asks the server; the tab stays as it is until EnterBackYardMiningField_ServerResponse
    /// is called with the data. A locked function sends nothing.
    /// </summary>
    public void OnBackYardTabBtnClicked()
    {
        if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.BackYardMine))
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.Send_EnterBackYardMine();
        }
    }

    /// <summary>
    /// The field is made active first and then filled from the answer.
    /// </summary>
    public void EnterBackYardMiningField_ServerResponse(C_BackYardMineInfo info)
    {
        RecentState = MinePanelState.BackYardState;
        theBackYardMiningFieldPanel?.ApplyInfo(info);
    }

    /// <summary>
    /// Passes the result on without touching the tab, unlike the enter response.
    /// </summary>
    public void OnBackYardMiningField_UpgradeResult(C_BackYardMineUpgradeResponse response) =>
        theBackYardMiningFieldPanel?.OnUpgradeServerResponse(response);

    public void OnCliffMountainTabBtnClicked()
    {
        if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.CliffMountainMine))
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.Send_EnterCliffMountain();
        }
    }

    public void EnterCliffMountainMiningField_ServerResponse(C_CliffMountainInfo info)
    {
        RecentState = MinePanelState.CliffMountainState;
        theCliffMountainMiningFieldPanel?.ApplyInfo(info);
    }

    private void ApplyMinePanelState()
    {
        // Both arrays follow the order of MinePanelState. Parts and marks may be null, and those
        // are skipped.
        GameObject?[] parts = [theLegacyMiningPanel, theBackYardMiningFieldPanel?.GameObject, theCliffMountainMiningFieldPanel?.GameObject];
        GameObject?[] marks = [legacyTabSelectedMark, backYardTabSelectedMark, cliffMountainTabSelectedMark];
        foreach (GameObject? part in parts)
        {
            part?.SetActive(false);
        }
        int shown = (int)recentState;
        // A value outside the enum leaves the three parts hidden and the tab marks unchanged.
        if (shown < 0 || shown >= parts.Length)
        {
            return;
        }
        parts[shown]?.SetActive(true);
        for (int i = 0; i < marks.Length; i++)
        {
            marks[i]?.SetActive(i == shown);
        }
    }
}
