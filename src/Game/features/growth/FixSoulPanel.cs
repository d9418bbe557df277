/*
 * Shows the player's progress on the soul ladder and sends the request to light the next point.
 * Drawing reads the player info in GameData, never the reply itself, so a handler must store the
 * new values before it calls ApplyInfo. The draw also sets isEnough, which OnLightSoulClick uses
 * to choose between the request and the offer to go to the stages. Opening a box over the path
 * hides the steady effects, and each way out of it has to restore them.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The soul ladder: the soul level, the six points of its light path, the bonus reached, what the
/// next point gives and costs in soul fragments, and the special rewards of every sixth step.
/// </summary>
public partial class FixSoulPanel : Component
{
    public UILabel? fixSoulLvLabel;
    public UILabel? fixSoulAtrributeLabel;
    public UILabel? fixSoulAtrributePercentageLabel;
    public UILabel? lightSoulAtrributeLabel;
    public UILabel? consumeLightPathLabel;
    public FixSoulLightPathStatus? theFixSoulLightPathStatus;
    public bool isEnough;
    public FixSoullInfoPopUp? specialRewardPopUp;
    public UILabel? specialRewardDescriptionLabel;
    public GameObject? lightPatnBtnGo;
    public GameObject? bottomPanel;
    public GameObject? rightPanel;
    public GameObject? maxGo;

    public void ApplyInfo(C_FixSoulResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        Log.Info("返回的 补魂等级:" + response.soulLevel + ",点:" + response.soulPt + ",ID:" + response.soulID);
        // Passing false marks this as a redraw after a reply, which makes the newest point burst.
        ApplyInfo(false);
    }

    /// <summary>Draws the screen; only a redraw after a reply lets the point just lit burst.</summary>
    public void ApplyInfo(bool isInit)
    {
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // A player without soul info is drawn from a default object, which is not stored back.
        C_FixSoulInfo soul = player.fixSoulInfo ?? new C_FixSoulInfo();
        FixSoulConfigManager.FixSoulConfig row = FixSoulConfigManager.GetFixSoulConfig(soul.soulID);
        isEnough = false;
        specialRewardPopUp?.PlayCloseAnimation();
        Log.Info("记录显示的 补魂等级 :" + soul.soulLevel + ": 点 :" + soul.soulPoint + " :ID :" + soul.soulID);
        SetText(fixSoulLvLabel, "[ffd995]" + LSCManager.GetLS(LSInfo.补魂) + "\nLV[-]" + soul.soulLevel.ToString(CultureInfo.InvariantCulture));
        isEnough = player.soulPt >= row.consumeCrack;
        SetText(consumeLightPathLabel, player.soulPt.ToString(CultureInfo.InvariantCulture) + "/" + row.consumeCrack.ToString(CultureInfo.InvariantCulture));
        // This switches only the ready mark inside the button. The button itself still takes taps,
        // which is how the player reaches the message about missing fragments.
        lightPatnBtnGo?.SetActive(isEnough);
        // soulID names the point to be lit next, whose cost and gain are shown here, so the bonus
        // already reached ends one ID earlier: with soulID 8 it is taken for 7.
        BonusBattleInfo reached = FixSoulConfigManager.GetBonusBattleInfo(soul.soulID - 1);
        SetText(fixSoulAtrributeLabel, reached.GetChineseString());
        SetText(fixSoulAtrributePercentageLabel, reached.GetPercentageUpChineseString());
        SetText(lightSoulAtrributeLabel, soul.soulPoint == FixSoulLightPathStatus.Points
            ? "[ffd995]" + LSCManager.GetLS(LSInfo.点击进入下一级) + "[-]"
            : FixSoulConfigManager.GetFixSoulAttributeByID(soul.soulID));
        SetText(specialRewardDescriptionLabel, FixSoulConfigManager.GetFixSoulSpecialReward(soul.soulID));
        if (soul.soulPoint >= 0)
        {
            theFixSoulLightPathStatus?.ApplyInfo(soul, isInit);
        }
        // The comparison counts on IDs running from 1 without gaps. With 60 rows, 60 is still a
        // point to light and 61 shows the maximum note.
        bool pastTheEnd = soul.soulID > FixSoulConfigManager.fixSoulConfigDic.Count;
        maxGo?.SetActive(pastTheEnd);
        bottomPanel?.SetActive(!pastTheEnd);
        rightPanel?.SetActive(!pastTheEnd);
    }

    public void OnLightSoulClick()
    {
        if (isEnough)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendFixSoul();
            return;
        }
        theFixSoulLightPathStatus?.HideFx();
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.材料不足), LSCManager.GetLS(LSInfo.您的灵魂碎片不足_首次击败关底BOSS可获得灵魂碎片_是否前往关卡挑战),
            LSCManager.GetLS(LSInfo.前往关卡), LSCManager.GetLS(LSInfo.返回), GoToStages, RestoreFx);
    }

    public void SpecialRewardInfoPopClick()
    {
        if (specialRewardPopUp == null)
        {
            return;
        }
        // Closing leaves the pop-up object inactive, so it must be switched on before its
        // animation plays.
        specialRewardPopUp.GameObject.SetActive(true);
        specialRewardPopUp.PlayPopUpAnimation();
        theFixSoulLightPathStatus?.HideFx();
    }

    public void CloseSpecialInfoPop() => specialRewardPopUp?.PlayCloseAnimation();

    public void OnReturnBtnClick() => UIMain.Instance?.ReturnToLastUIState();

    public void RestoreFx() => theFixSoulLightPathStatus?.RestoreFx();

    private void GoToStages()
    {
        // Leaving for the stages does not pass through the cancel callback, so the effects hidden
        // for the message box are restored here.
        RestoreFx();
        UIMain.Instance?.FadeToLevelSelectState();
    }
}
