/*
 * Shows how full the active talent page is and what the next talent costs, and asks the server to
 * create one. ApplyInfo only reads the player; the new talent joins the page when
 * NetReceiverHandler.Handle_Talent_Create gets the reply.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>A separate new-talent widget: the active page's talent count out of 32, the next price, and its own create button.</summary>
public class CreateNewTalentProp : Component
{
    private const int MaxTalents = 32;

    public UILabel? talentCostLabel;
    public UILabel? recentTalentNumberLabel;
    public GameObject? resetTalentPtButton;

    public void ApplyInfo(C_PlayerInfo player)
    {
        ArgumentNullException.ThrowIfNull(player);
        List<C_TalentSkill> talents = player.GetRecentActivatedTalentSystem(false).talentSkillList;
        SetText(recentTalentNumberLabel, talents.Count.ToString(CultureInfo.InvariantCulture) + "/" + MaxTalents.ToString(CultureInfo.InvariantCulture));
        SetText(talentCostLabel, TalentPanel.CalculateNextNewTalentCost(talents).ToString(CultureInfo.InvariantCulture));
    }

    public void OnCreateNewTalentBtnClicked()
    {
        // The waiting panel goes up before the request leaves, so it already covers the screen
        // when the reply comes.
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendTalentCreate();
    }
}
