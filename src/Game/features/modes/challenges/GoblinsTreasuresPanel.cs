/*
 * Runs the goblin challenge screen on the counter kept in the player's profile. ApplyInfo draws
 * what is known and asks the server, whose answer comes back through HandleInfo and settles the
 * quick finish buttons. Both fight buttons go through Begin, which sends, offers a purchase or
 * explains the refusal.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The goblin treasure challenge: the day's challenges left, the fight and (when the server
/// allows it) the quick finish, buying a spent challenge back within the VIP limit, and the help.
/// </summary>
public partial class GoblinsTreasuresPanel : Component
{
    /// <summary>
    /// Serves both as the ID of a newly made counter and as the type sent with a purchase, so the
    /// two must agree.
    /// </summary>
    private const int GoblinBuyType = 5;

    public UILabel? restTimesLabel;
    public GameObject? quickBtnGo;
    public GameObject? quickGrayBtnGo;
    public GameObject? activityDescriptionRoot;
    public UILabel? limitTimesLabel;
    public UILabel? activityDescriptionLabel;
    public int canFast;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>
    /// A missing counter is created and stored in the profile, so later readers share the same
    /// object.
    /// </summary>
    private static C_ChallengeInfo Counter => Profile.goblinChallengeInfo ??= new C_ChallengeInfo { ID = GoblinBuyType };

    public void ApplyInfo()
    {
        activityDescriptionRoot?.SetActive(false);
        ApplyRestTimes();
        NetSender.instance.SendInfoGoblin();
    }

    public void HandleInfo(int inputCanFast)
    {
        canFast = inputCanFast;
        // 1 shows the live button and 0 the grey one, so the two are never on together.
        quickBtnGo?.SetActive(canFast == 1);
        quickGrayBtnGo?.SetActive(canFast == 0);
        ApplyRestTimes();
    }

    private void ApplyRestTimes()
    {
        C_ChallengeInfo counter = Counter;
        if (restTimesLabel != null)
        {
            // Shows what is left over the total: 1 used of 3 reads "2/3".
            restTimesLabel.Text = (counter.totalTimes - counter.battleTimes).ToString(CultureInfo.InvariantCulture) + "/" + counter.totalTimes.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Passes itself along so that Begin can run the whole check again after a purchase.
    /// </summary>
    public void BeganFightingClick() => Begin(BeganFightingClick, NetSender.instance.SendStartGoblin);

    public void QuickFightingClick()
    {
        if (canFast == 0)
        {
            return;
        }
        Begin(QuickFightingClick, NetSender.instance.SendFastGoblin);
    }

    /// <summary>Sends while challenges are left; else buys one (the pressed action runs again after the purchase) or tells why not.</summary>
    private static void Begin(Action pressed, Action send)
    {
        C_ChallengeInfo counter = Counter;
        UIMain? main = UIMain.Instance;
        // With 2 of 3 used the fight is sent; with 3 of 3 the purchase path below is taken.
        if (counter.battleTimes < counter.totalTimes)
        {
            // The gold per click is worked out from the profile before the request leaves, so it
            // is ready when the run starts.
            GameData.Instance.goblinClickGoldNum = BattleLogic.Instance.CalculateGoblinBattleClickGoldAmount(Profile);
            GameMain.instance.EnterWaitServerPanel();
            send();
            return;
        }
        int cap = RechargeConfigManager.GetVipConfig(Profile.vipLevel).buyGoblinsTreasuresTimes;
        if (counter.buyTimes >= cap)
        {
            // A result above 0 is the VIP level to advertise; otherwise no higher level helps and
            // the player is told to come back tomorrow.
            int target = RechargeConfigManager.GetHigherBuyGoblinTimesVIPConfigLevel(cap);
            if (target > 0)
            {
                main?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(target);
            }
            else
            {
                main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.今日哥布林挑战次数已满), LSCManager.GetLS(LSInfo.明天再来));
            }
            return;
        }
        // The pressed action is handed over before the prompt, because BuyGoblinTimes knows
        // nothing of which button was tapped.
        main?.RegisterBuyTimesServerResponse(pressed);
        // The price row is that of the next purchase: after 2 purchases today, row 3 is read.
        int price = RechargeConfigManager.GetConsumeConfig(counter.buyTimes + 1).goblinsTreasuresConsume;
        main?.PopUpMessageBox(LSCManager.GetLS(LSInfo.剩余次数不足),
            TextFormat.Format(LSCManager.GetLS(LSInfo.您今日的哥布林挑战次数已用完_是否需要花费_钻石购买1次挑战次数), price), BuyGoblinTimes, null);
    }

    public static void BuyGoblinTimes()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBuyTimes(GoblinBuyType, 1);
    }

    public void ActivityDescriptionClick() => activityDescriptionRoot?.SetActive(true);

    public void ActivityDescriptionClose() => activityDescriptionRoot?.SetActive(false);

    public void ReturnClick() => UIMain.Instance?.ReturnToLastUIState();
}
