using Engine;
using Engine.UI;

/// <summary>A plane of the vote list: name, kind, products and votes; a tap opens its detail, which shows its picture.</summary>
public class PlaneBattlePanelVoteTargetProp : UICustomProp
{
    public UISprite? planeIcon;
    public UILabel? planeNameLabel;
    public GameObject? planeTypeGO_Individual;
    public GameObject? planeTypeGO_Cross;
    public GeneralItem[] planeProductGI = [];
    public UILabel? recentTicketNumLabel;
    public GameObject? guildMasterAlreadyVotedMark;
    public C_PlaneVoteInfo? infoCache;

    public void ApplyInfo(C_PlaneVoteInfo plane)
    {
        ArgumentNullException.ThrowIfNull(plane);
        infoCache = plane;
        if (planeNameLabel != null)
        {
            planeNameLabel.Text = plane.planeName ?? "";
        }
        planeTypeGO_Individual?.SetActive(plane.planeType == 1);
        planeTypeGO_Cross?.SetActive(plane.planeType == 2);
        PlaneProducts.Show(planeProductGI, plane.itemList);
        if (recentTicketNumLabel != null)
        {
            recentTicketNumLabel.Text = plane.votes.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        guildMasterAlreadyVotedMark?.SetActive(plane.guildTarget);
    }

    /// <summary>The list goes at once; the detail of this plane opens in its place.</summary>
    public void OnClick()
    {
        if (infoCache == null || UIMain.Instance?.thePlaneBattlePanel?.voteRoot is not { } voteRoot)
        {
            return;
        }
        voteRoot.voteTargetPopUp?.GameObject.SetActive(false);
        voteRoot.voteTargetDetailPopUp?.PopUp(infoCache);
    }
}
