/*
 * Runs the upgrade dialog for a single rule, from display to server request. PopUp caches the rule
 * and the number of missing talents, fills the texts and picks the buttons that apply. The normal
 * button sends at once, while the fruit and diamond buttons ask for confirmation first, and all
 * three end in Send with their own manner number. The handlers rely on the cached values, so PopUp
 * has to run before them. RulePanel closes the dialog when the server's answer arrives.
 */
using System.Globalization;
using System.Text;
using Engine;
using Engine.UI;

/// <summary>
/// A rule's upgrade: the bonus now and next, the realm it needs, the listed talents learned or
/// not, and the two make-ups for missing talents (rule fruits, or diamonds a few times a day).
/// </summary>
public class RulePanelUpgradeRulePopUp : UIBasePopUpPanel
{
    /// <summary>
    /// The manner numbers go to the server as they are, so they must keep the values it expects.
    /// </summary>
    public const int NormalManner = 0;
    public const int FruitManner = 1;
    public const int DiamondManner = 2;

    public UILabel? ruleNameLabel;
    public UILabel? ruleNameAndLevelLabel;
    public UILabel? recentAttributeLabel;
    public UILabel? nextAttributeLabel;
    public UILabel? needRealmNameLabel;
    public GameObject?[] needRealmStars = [];
    public UILabel? recentTalentStateLabel_Left;
    public UILabel? recentTalentStateLabel_Right;
    public UIScrollView? theRecentTalentStateScrollView;
    public GameObject? talentNotEnoughRoot;
    public UILabel? talentNumLabel;
    public GameObject? talentEnoughRoot;
    public UISprite? fruitIcon;
    public UILabel? fruitNumLabel;
    public GameObject? fruitNotEnoughRoot;
    public GameObject? fruitEnoughRoot;
    public UILabel? diamondCostLabel;
    public GameObject? diamondUpgradeBtn;
    public GameObject? diamondUpgradeBtn_Gray;
    public C_SingleRuleInfo? infoCache;
    /// <summary>
    /// Set by each PopUp call and read later by the fruit and diamond handlers, which don't count
    /// the talents again.
    /// </summary>
    public int notMeetTalentNum;

    /// <summary>
    /// Diamonds for making up <paramref name="missing"/> talents: the price row after the
    /// reborn-stone purchases made today, per missing talent. The rule make-ups bought only
    /// count against the day's allowance.
    /// </summary>
    public static int MakeUpPrice(C_PlayerInfo p, int missing)
    {
        ArgumentNullException.ThrowIfNull(p);
        // After 2 stone purchases today, row 3 applies; with 3 talents missing, the result is
        // three times that row's fruitPrice. No purchase record counts as 0 and uses row 1.
        int stonesBought = p.buyRebornStoneInfo?.buyTimes ?? 0;
        return RechargeConfigManager.GetConsumeConfig(stonesBought + 1).fruitPrice * missing;
    }

    public void PopUp(C_SingleRuleInfo rule)
    {
        ArgumentNullException.ThrowIfNull(rule);
        infoCache = rule;
        // The object was deactivated when the last close animation ended, so it has to be active
        // again before the opening animation plays.
        GameObject.SetActive(true);
        PlayPopUpAnimation();

        C_PlayerInfo p = GameData.Instance.playerInfo;
        RuleAndRealmConfigManager.RuleConfig config = RuleAndRealmConfigManager.GetRuleConfig(rule.rule);
        RuleAndRealmConfigManager.RuleLevelConfig recent = RuleAndRealmConfigManager.GetRuleLevelConfig(rule.level);
        RuleAndRealmConfigManager.RuleLevelConfig next = RuleAndRealmConfigManager.GetRuleLevelConfig(rule.level + 1);
        SetText(ruleNameLabel, config.ruleName);
        SetText(ruleNameAndLevelLabel, config.ruleName + "Lv" + rule.level.ToString(CultureInfo.InvariantCulture));
        SetText(recentAttributeLabel, config.attributeName + "x" + (recent.effectValue + 1).ToString(CultureInfo.InvariantCulture));
        SetText(nextAttributeLabel, config.attributeName + "x" + (next.effectValue + 1).ToString(CultureInfo.InvariantCulture));

        // The realm shown is the one the next level demands, not the player's current one.
        RuleAndRealmConfigManager.RealmConfig realm = RuleAndRealmConfigManager.GetRealmConfig(next.upgradeNeedRealmLevel);
        SetText(needRealmNameLabel, realm.realmName);
        for (int i = 0; i < needRealmStars.Length; i++)
        {
            needRealmStars[i]?.SetActive(i < realm.starNum);
        }

        C_TalentSystem page = p.GetRecentActivatedTalentSystem(false);
        var left = new StringBuilder();
        var right = new StringBuilder();
        for (int i = 0; i < rule.talentIdList.Count; i++)
        {
            int id = rule.talentIdList[i];
            // Talents alternate between the columns: indexes 0, 2 and 4 go left, 1 and 3 go right.
            // The bracketed prefix colours a learned name green and a missing one grey.
            bool learned = page.talentSkillList.Any(skill => skill.ID == id);
            (i % 2 == 0 ? left : right).Append(learned ? "[00FF00]" : "[808080]").Append(TalentConfigManger.GetTalentConfig(id).talentName).Append("\n\n");
        }
        SetText(recentTalentStateLabel_Left, left.ToString());
        SetText(recentTalentStateLabel_Right, right.ToString());
        // Reset once both columns have their new text, so the list opens at its start rather than
        // where the last rule was scrolled to.
        theRecentTalentStateScrollView?.ResetPosition();

        int count = rule.talentIdList.Count;
        int have = RulePanelSingleRuleProp.LearnedCount(rule, page);
        // An empty talent list counts as enough, matching the row's green plus.
        bool enough = have >= count;
        talentEnoughRoot?.SetActive(enough);
        talentNotEnoughRoot?.SetActive(!enough);
        diamondUpgradeBtn?.SetActive(!enough);
        diamondUpgradeBtn_Gray?.SetActive(enough);
        fruitIcon?.GameObject.SetActive(!enough);
        if (enough)
        {
            // Clears what an earlier rule with missing talents may have left behind; the return
            // then skips the fruit and diamond figures, which have no meaning here.
            notMeetTalentNum = 0;
            SetText(talentNumLabel, "");
            SetText(fruitNumLabel, "");
            fruitEnoughRoot?.SetActive(false);
            fruitNotEnoughRoot?.SetActive(true);
            return;
        }
        notMeetTalentNum = count - have;
        SetText(talentNumLabel, have.ToString(CultureInfo.InvariantCulture) + "/" + count.ToString(CultureInfo.InvariantCulture));
        if (fruitIcon != null)
        {
            fruitIcon.SpriteName = ItemConfigManager.GetItemConfig(config.levelUpNeedFruitID).icon;
        }
        double owned = p.GetItemNum(config.levelUpNeedFruitID);
        // Three missing talents need 30 fruits; exactly 30 owned is enough, as the test below uses
        // >=.
        int fruitsNeeded = notMeetTalentNum * RulePanelSingleRuleProp.FruitsPerMissingTalent;
        SetText(fruitNumLabel, HelperTools.TranslateDoubleToGString(owned) + "/" + fruitsNeeded.ToString(CultureInfo.InvariantCulture));
        fruitEnoughRoot?.SetActive(owned >= fruitsNeeded);
        fruitNotEnoughRoot?.SetActive(owned < fruitsNeeded);
        SetText(diamondCostLabel, MakeUpPrice(p, notMeetTalentNum).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Needs no confirmation, as this manner spends neither fruits nor diamonds in place of
    /// talents.
    /// </summary>
    public void OnRuleLevelUpBtnClicked() => Send(NormalManner);

    public void OnRuleForceLevelUpBtnClicked()
    {
        // The fruit stock isn't checked again here: PopUp shows this button only when enough
        // fruits were held. The request leaves only if the player confirms.
        string text = string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.你还差_个天赋来领悟这个法则你要消耗_个法则果实来强制升级这项法则后略),
            notMeetTalentNum, notMeetTalentNum * RulePanelSingleRuleProp.FruitsPerMissingTalent);
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), text, SendFruitUpgrade, null);
    }

    /// <summary>The daily make-up allowance first, then the diamonds, then the confirmation.</summary>
    public void OnDiamondBuyBtnClicked()
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        UIMain? main = UIMain.Instance;
        int allowed = RechargeConfigManager.GetVipConfig(p.vipLevel).ruleForceUpgradeTimes;
        int bought = p.ruleBuyTimesChallengeInfo?.buyTimes ?? 0;
        // Worked out again on the click, so it follows stone purchases made while the dialog was
        // open; the missing count is still the one from PopUp.
        int price = MakeUpPrice(p, notMeetTalentNum);
        // The allowance is checked before the diamonds, so a player with no purchases left isn't
        // told to get more diamonds.
        if (bought >= allowed)
        {
            // A result above 0 is the VIP level to advertise for a larger allowance; otherwise a
            // plain message says the day's purchases are used up.
            int target = RechargeConfigManager.GetHigherBuyRuleTimesVIPConfigLevel(allowed);
            if (target > 0)
            {
                main?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(target);
            }
            else
            {
                main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.每日购买转生石次数已用尽));
            }
            return;
        }
        // The shortfall is passed on: a price of 300 with 120 diamonds held reports 180. Holding
        // exactly the price is enough.
        if (p.Diamond < price)
        {
            main?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(price - p.Diamond);
            return;
        }
        // The last number is what remains before this purchase, and it is at least 1 because of
        // the check above.
        string text = string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.你还差_个天赋来领悟这个法则你要消耗_钻石来强中间都是废话今日剩余补足次数_),
            notMeetTalentNum, price, allowed - bought);
        main?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), text, SendDiamondUpgrade, null);
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    /// <summary>
    /// Hiding waits for the animation's end; deactivating in OnCloseBtnClicked would cut it off.
    /// </summary>
    public override void OnCloseAnimationFinished() => GameObject.SetActive(false);

    private void SendFruitUpgrade() => Send(FruitManner);

    private void SendDiamondUpgrade() => Send(DiamondManner);

    /// <summary>
    /// Only the rule and the manner are sent, not the price or the fruit count shown. Without a
    /// cached rule it returns before the waiting panel opens, so the player isn't left waiting for
    /// a request that never went out.
    /// </summary>
    private void Send(int manner)
    {
        if (infoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRuleLevelUp(infoCache.rule, manner);
    }
}
