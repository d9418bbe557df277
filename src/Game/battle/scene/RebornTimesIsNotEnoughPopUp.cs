using Engine;
using Engine.UI;

/// <summary>Tells the player the next stage needs more reborns; either button releases the battle's pop-up pause.</summary>
public class RebornTimesIsNotEnoughPopUp : Component
{
    private const int ContentTextKey = 233;

    public UILabel? contentLabel;

    public void PopUp(int inputRebornTimesNeeded)
    {
        GameObject.SetActive(true);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        int stonesNeeded = PlayerEXPConfigManager.GetRebornConfig(inputRebornTimesNeeded).needRebornStoneNum;
        if (contentLabel != null)
        {
            // A localised text with stray braces shows as it stands instead of breaking the pop-up.
            contentLabel.Text = TextFormat.Format(LSCManager.GetLS((LSInfo)ContentTextKey),
                inputRebornTimesNeeded, stonesNeeded, player.rebornTimes, player.GetItemNum(ItemIds.RebornStone));
        }
    }

    public void OnStayAtStageBtnClicked()
    {
        Close();
        BattleManager.Instance?.StayAtRecentLevel();
    }

    public void OnGoToRebornBtnClicked()
    {
        Close();
        BattleManager.Instance?.GotoGetRebornStone();
    }

    private void Close()
    {
        GameObject.SetActive(false);
        BattleManager.Instance?.Resume(BattleManager.PopUpPause);
    }
}
