using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The rules and realm screen: the realm with its stars, bonus and what the next realm needs,
/// one row per rule, and the upgrade pop-up a row opens. The server decides every upgrade.
/// </summary>
public partial class RulePanel : Component
{
    public UISprite? realmNameSprite;
    public GameObject?[] realmStars = [];
    public UILabel? realmNameLabel;
    public UILabel? upgradeRealmRequirementLabel;
    public UILabel? realmAttributeLabel;
    public GameObject? upgradeRealmBtn;
    public GameObject? upgradeRealmBtn_Gray;
    public RulePanelSingleRuleProp?[] ruleProps = [];
    public RulePanelUpgradeRulePopUp? thePopUp;

    /// <summary>The realm's picture: five realm levels share one, level 0 has its own.</summary>
    public static string RealmSpriteName(int realmLevel) =>
        SpriteWordTable.RealmBadge(((realmLevel + 4) / 5) + 1);

    public void ApplyInfo()
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        C_RulesInfo rules = p.rulesInfo ?? new C_RulesInfo();
        RuleAndRealmConfigManager.RealmConfig realm = RuleAndRealmConfigManager.GetRealmConfig(rules.realmLevel);
        RuleAndRealmConfigManager.RealmConfig next = RuleAndRealmConfigManager.GetRealmConfig(rules.realmLevel + 1);

        SetText(realmNameLabel, realm.realmName);
        SetText(upgradeRealmRequirementLabel, string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.需要_个法则到达_级), next.ruleNumNeeded, next.ruleLevelNeeded));
        // The HP line shows the whole HP factor: the realm raises HP by both of its values.
        float hpFactor = (1 + realm.attributeValue) * (1 + realm.HPValue);
        SetText(realmAttributeLabel,
            LSCManager.GetLS(LSInfo.全属性) + "x" + HelperTools.TranslateFloatToGString(realm.attributeValue + 1) + "\n"
            + LSCManager.GetLS(LSInfo.生命) + "x" + HelperTools.TranslateFloatToGString(hpFactor));
        if (realmNameSprite != null)
        {
            realmNameSprite.SpriteName = RealmSpriteName(realm.realmLevel);
        }
        for (int i = 0; i < realmStars.Length; i++)
        {
            realmStars[i]?.SetActive(i < realm.starNum);
        }
        for (int i = 0; i < rules.singleRuleInfoList.Count && i < ruleProps.Length; i++)
        {
            ruleProps[i]?.ApplyInfo(rules.singleRuleInfoList[i]);
        }

        bool canUpgrade = GameData.Instance.theSasayakiSystem.HaveRealmCanUpgrade();
        upgradeRealmBtn?.SetActive(canUpgrade);
        upgradeRealmBtn_Gray?.SetActive(!canUpgrade);
        if (!canUpgrade)
        {
            if (next.playerRebornTimesNeeded < 0)
            {
                SetText(upgradeRealmRequirementLabel, LSCManager.GetLS(LSInfo.暂不开放));
            }
            if (p.rebornTimes < next.playerRebornTimesNeeded)
            {
                SetText(upgradeRealmRequirementLabel, string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.转生_次), next.playerRebornTimesNeeded));
            }
        }
    }

    public void OnLevelUpRealmBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRealmLevelUp();
    }

    public void OnSingleRulePropClicked(C_SingleRuleInfo rule) => thePopUp?.PopUp(rule);

    /// <summary>A rule went up: its pop-up closes.</summary>
    public void OnLevelUpRuleServerResponse() => thePopUp?.PlayCloseAnimation();

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();
}
