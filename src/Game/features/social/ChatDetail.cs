/*
 * Shows one chat line and starts a friend request when the sender's name is clicked. ApplyInfo
 * fills the three labels, keeps the sender's id and fits the click boxes to the new text;
 * ChatPanel then reads GetHeight to add up the length of its list. PlayerNameClick works from the
 * kept id, so ApplyInfo has to run before a click means anything.
 */
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// One chat line: the channel tag, the sender's name and the text, each label repeating the one
/// before it. The sender's name and text come from other players and reach the labels as they
/// are, colour tags included.
/// </summary>
public class ChatDetail : Component
{
    public UILabel? tabLabel;
    public UILabel? playerNameLabel;
    public UILabel? contentLabel;
    public int playerId;

    public void ApplyInfo(ChatType channel, string playerName, string content, int senderID)
    {
        string tab = channel switch
        {
            ChatType.World => "[ffff00]【" + LSCManager.GetLS(LSInfo.世界) + "】 [-]",
            ChatType.Guild => "[00ff00]【" + LSCManager.GetLS(LSInfo.公会) + "】 [-]",
            _ => "",
        };
        // For a world line from "Ann" saying "hi", this holds the world tag plus the coloured
        // "Ann", and contentLabel gets the same string with "hi" behind it.
        string name = tab + "[fec894]" + playerName + "[-]：";
        SetText(tabLabel, tab);
        SetText(playerNameLabel, name);
        SetText(contentLabel, name + content);
        playerId = senderID;
        // Comes after SetText because the box is measured from the label's current width and
        // height.
        FitCollider(tabLabel);
        FitCollider(playerNameLabel);
    }

    public float GetHeight() => (contentLabel?.Height ?? 0) + ChatPanel.RowPadding;

    public void PlayerNameClick()
    {
        // A negative id belongs to no player who can be befriended, so the click ends without a
        // pop-up.
        if (playerId < 0)
        {
            return;
        }
        UIMain? main = UIMain.Instance;
        if (playerId == GameData.Instance.playerInfo.ID)
        {
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.错误), LSCManager.GetLS(LSInfo.你不能向自己申请好友));
            return;
        }
        main?.PopUpMessageBox(LSCManager.GetLS(LSInfo.好友申请), LSCManager.GetLS(LSInfo.向该玩家发送好友申请),
            LSCManager.GetLS(LSInfo.是), LSCManager.GetLS(LSInfo.否), OnAddFriendConfirmed, null);
    }

    public void OnAddFriendConfirmed()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_SOCIAL_FRIEND_SEND_REQ(playerId.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static void FitCollider(UILabel? label)
    {
        if (label?.GetComponent<BoxCollider>() is { } box)
        {
            // The box starts at the label's origin and runs right and down: a label 80 wide and 20
            // high gets its centre at (40, -10).
            box.Center = new Vector3(label.Width / 2, -(label.Height / 2), 0);
            box.Size = new Vector3(label.Width, label.Height, 0);
        }
    }
}
