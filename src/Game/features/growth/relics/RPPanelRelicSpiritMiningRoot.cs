/*
 * Shows the active statue and the costs of mining from the player's palace data, and sends the
 * mining and reset requests. ApplyInfo is the single fill of the main view: it switches to that
 * view, draws statue, experience, costs and points, and has SetResetTimeInfo draw the reset part.
 * The three reply handlers end in ApplyInfo, which reads GameData again, so the player's data must
 * be up to date before they are called. The change view is filled separately by
 * ShiftToStatueChangeRoot.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// Statue mining in the relic palace: the active statue with its level and ability, the two ways
/// of mining relic spirit (belief points, diamonds) while uses are left, the reset, and a second
/// view that lists the statues to make another one active. The server decides every cost.
/// </summary>
public partial class RPPanelRelicSpiritMiningRoot : Component
{
    public const int ResetTicketID = ItemIds.RelicMineResetTicket;
    public const string NoStatueTitle = "一个圣像都没有！";
    public const string NoStatueText = "这跟说好的不一样";

    public enum SCMiningState
    {
        MainState = 0,
        ChangeStatueState = 1,
    }

    public GameObject? mainRoot;
    public GameObject? resetFreeRoot;
    public GameObject? costTicketRoot;
    public UILabel? costTicketNumLabel;
    public UISprite? statueIcon;
    public UILabel? statueNameLabel;
    public UILabel? statueAbilityLabel;
    public UIProgressBar? expSlider;
    public UILabel? curExpLabel;
    public UILabel? maxExpLabel;
    public UILabel? curLevelLabel;
    public UILabel? relicSpiritLabel;
    public GameObject? beliefStillCanMineRoot;
    public UILabel? beliefPtCostLabel;
    public GameObject? beliefMineTimesMaxRoot;
    public GameObject? diamondStillCanMineRoot;
    public UILabel? diamondPtCostLabel;
    public GameObject? diamondMineTimesMaxRoot;
    public UILabel? recentBeliefPtNumLabel;
    public GameObject? statueChangeRoot;
    public RPPanelRSMiningChangeStatuePropRoot? theChangeStatuePropRoot;
    public SCMiningState recentState;

    /// <summary>The statue carousel the main view hosts, turned to the active statue on every fill.</summary>
    public RPPanelRSMiningStatueRotationRoot? statueCarousel;

    public void ApplyInfo()
    {
        // Done before anything else, so a reply that arrives while the change view is open also
        // brings the main view back.
        ShiftToMainRoot();
        C_PlayerInfo p = GameData.Instance.playerInfo;
        C_RelicPalaceInfo palace = p.relicPalaceInfo;
        // ShownStatue below falls back to the first entry and needs a list that is not empty.
        // Returning here leaves the labels as the last fill set them.
        if (palace.relicStatueList.Count == 0)
        {
            Log.Error("UnExpected");
            UIMain.Instance?.PopUpSingelBtnMessageBox(NoStatueTitle, NoStatueText);
            return;
        }
        SetResetTimeInfo();
        C_RelicStatue statue = ShownStatue(palace.relicStatueList);
        statueCarousel?.ApplyInfo(palace.relicStatueList);

        TempleConfigManager.StatueExpConfig exp = TempleConfigManager.GetStatueExpConfig(statue.level);
        SetText(curExpLabel, HelperTools.TranslateDoubleToGString(statue.curExp));
        SetText(maxExpLabel, HelperTools.TranslateDoubleToGString(exp.levelUpExp));
        // A row with no experience for the next level would divide by zero, so its bar stays
        // empty.
        expSlider?.Set(exp.levelUpExp == 0 ? 0f : (float)(statue.curExp / exp.levelUpExp), notify: false);
        SetText(curLevelLabel, statue.level.ToString(CultureInfo.InvariantCulture));

        TempleConfigManager.TempleStatueConfig row = TempleConfigManager.GetTempleStatueConfig(statue.ID);
        if (statueIcon != null)
        {
            statueIcon.SpriteName = row.statueIcon ?? "";
            statueIcon.GameObject.GetComponent<Animation>()?.Play();
        }
        SetText(statueNameLabel, row.statueName ?? "");
        SetText(statueAbilityLabel, AbilityText(row, statue.level));

        // The rows are looked up by the number of exchanges already made. A useTime below 1 in the
        // row means this way of mining is used up, and the cost gives way to the limit notice.
        TempleConfigManager.TempleConfig belief = TempleConfigManager.GetTempleConfig(palace.beliefExhchangeTimes);
        TempleConfigManager.TempleConfig diamond = TempleConfigManager.GetTempleConfig(palace.diamondExchangeTimes);
        beliefStillCanMineRoot?.SetActive(belief.useTime > 0);
        beliefMineTimesMaxRoot?.SetActive(belief.useTime < 1);
        diamondStillCanMineRoot?.SetActive(diamond.useTime > 0);
        diamondMineTimesMaxRoot?.SetActive(diamond.useTime < 1);
        // A player without belief info counts as having 0 points, which turns any cost above 0
        // red.
        int beliefPoints = p.beliefInfo?.beliefPoint ?? 0;
        SetText(beliefPtCostLabel, (beliefPoints >= belief.beliefPtCost ? "[FFFFFF]" : "[FF0000]") + HelperTools.TranslateDoubleToGString(belief.beliefPtCost));
        SetText(diamondPtCostLabel, diamond.diamondCost.ToString(CultureInfo.InvariantCulture));
        SetText(relicSpiritLabel, p.relicSpirit.ToString(CultureInfo.InvariantCulture));
        SetText(recentBeliefPtNumLabel, beliefPoints.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The first active statue, or the first one when none is active.</summary>
    public static C_RelicStatue ShownStatue(List<C_RelicStatue> statues)
    {
        ArgumentNullException.ThrowIfNull(statues);
        // An empty list makes the index throw, so callers check the count first.
        return statues.Find(s => s.isActive) ?? statues[0];
    }

    /// <summary>The ability with its value at the level and how it is made: base + step per level.</summary>
    public static string AbilityText(TempleConfigManager.TempleStatueConfig row, int level)
    {
        ArgumentNullException.ThrowIfNull(row);
        // With base 10, step 2 and level 5 the value is 20, and each | in the description becomes
        // 20(10+2/ followed by the level word and a closing bracket.
        double value = row.effectBaseValue + (row.effectLvUpValue * level);
        // The translated level word becomes part of the format string, so it must not contain
        // curly braces.
        string how = string.Format(CultureInfo.InvariantCulture, "({0}+{1}/" + LSCManager.GetLS(LSInfo.级) + ")", row.effectBaseValue, row.effectLvUpValue);
        return (row.statueEffectDesc ?? "").Replace("|", value.ToString(CultureInfo.InvariantCulture) + how, StringComparison.Ordinal);
    }

    public void SetResetTimeInfo()
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        // The first reset is free; from the second on, the price of one ticket is shown instead.
        bool free = p.relicPalaceInfo.resetTimes == 0;
        resetFreeRoot?.SetActive(free);
        costTicketRoot?.SetActive(!free);
        if (!free)
        {
            double tickets = p.GetItemNum(ResetTicketID);
            // The text takes two arguments: the price 1, red without a ticket and green with at
            // least one, and then the number of tickets owned.
            SetText(costTicketNumLabel, string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo._枚_当前拥有_枚),
                (tickets < 1 ? "[FF0000]" : "[00FF00]") + "1[-]", tickets));
        }
    }

    public void ShiftToMainRoot()
    {
        recentState = SCMiningState.MainState;
        mainRoot?.SetActive(true);
        statueChangeRoot?.SetActive(false);
    }

    public void ShiftToStatueChangeRoot()
    {
        recentState = SCMiningState.ChangeStatueState;
        mainRoot?.SetActive(false);
        statueChangeRoot?.SetActive(true);
        // The list is read from the player's data each time the view opens, so a statue made
        // active since then shows correctly.
        theChangeStatuePropRoot?.ApplyInfo(GameData.Instance.playerInfo.relicPalaceInfo.relicStatueList);
    }

    public void OnBeliefPtMineBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        // The number names the way of mining: 1 pays with belief points, 2 below with diamonds.
        NetSender.instance.SendRelicPalaceExchange(1);
    }

    public void OnDiamondMineBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRelicPalaceExchange(2);
    }

    public void OnResetBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRelicPalaceReset();
    }

    public void OnChangeStatueBtnClicked() => ShiftToStatueChangeRoot();

    public void OnMineResponse(C_RelicSpiritExchangeResponse exchange)
    {
        ArgumentNullException.ThrowIfNull(exchange);
        // The item carries just its ID and type, with Num left at 0; the amount gained comes from
        // the server's result string behind a plus sign.
        AttributeChangeManager.PopUpItemWithOverrideString(new C_Item { ItemID = 31, type = 31, Num = 0 }, "+" + exchange.exchangeResultString, null);
        ApplyInfo();
    }

    public void OnResetServerResponse(C_ResetExchangeResponse reset)
    {
        AttributeChangeManager.PopUpStringLabel(LSCManager.GetLS(LSInfo.已重置), null);
        ApplyInfo();
    }

    public void OnChangeStatueResponse() => ApplyInfo();
}
