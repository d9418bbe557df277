using Engine;

/// <summary>The arena fight replay. Only what the main UI and the formation reply call exists so far.</summary>
[StandIn("PVP")]
public partial class BattleSimulationPanel : Component
{
    /// <summary>The formation face: the battle type, the line-up, the opponent and the mode's counter (none for a cliff-mine rob).</summary>
    public void PopUp(int battleType, List<C_RetinueFormation> retinueList, C_OpponentInfo opponentInfo, C_ChallengeInfo? challengeInfo)
    {
    }

    /// <summary>The replay of a server-decided fight with its reward items (empty when none).</summary>
    public void PopUp(bool isWin, C_ArenaBattleInfo battleInfo, List<C_Item> rewardItems)
    {
    }

    /// <summary>Runs the action the formation screen stored for the server's confirmation.</summary>
    public void OnServerConfirmForChangeFormation()
    {
    }

    /// <summary>Takes the companion picked in the list for a formation slot.</summary>
    public void ChangeRetinue(int formationSlot, int retinueID)
    {
    }

    /// <summary>Whether the left side's formation shows the companion.</summary>
    public bool LeftSideShows(int retinueID) => false;

    // What the tutorial's step scripts press; empty until the screen is built.
    public void ChallengeBtnClickImpl()
    {
    }

    public void OnGetItemRootConfirmBtnClicked()
    {
    }
}
