/*
 * Collects a name and an icon for a new guild and sends them to the server. PopUp resets the form
 * on each opening, and OnIconClicked moves the selection mark, which is the sole record of the
 * chosen icon. The create button runs its checks in order, stops at the first failure, and reads
 * the icon back from the marks. Closing plays an animation first, and the object is hidden only
 * when that has finished.
 */
using Engine;
using Engine.UI;

/// <summary>Creating a guild: a name of 3 to 8 characters and an icon, for 2500 diamonds the server takes.</summary>
public class GuildPanelCreateGuildPopUp : UIBasePopUpPanel
{
    public const int CreatePrice = 2500;
    public const int NameMin = 3;
    public const int NameMax = 8;

    public UIInputField? guildNameInput;
    public GuildPanelCreatePopUpSingleGuildIcon[] singleGuildIcons = [];

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        guildNameInput?.Value = "";
        OnIconClicked(0);
    }

    public void OnIconClicked(int index)
    {
        for (int i = 0; i < singleGuildIcons.Length; i++)
        {
            singleGuildIcons[i].selectedMark?.SetActive(i == index);
        }
    }

    /// <summary>Diamonds first, then the name's length, words and characters; the server takes the price.</summary>
    public void OnCreateGuildBtnClicked()
    {
        int diamonds = GameData.Instance.playerInfo.Diamond;
        // Exactly 2500 diamonds is enough; with 2400 the prompt is told that 100 are missing.
        if (diamonds < CreatePrice)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(CreatePrice - diamonds);
            return;
        }
        // Icon 0 is sent when no mark is active; should several be active, the highest index wins.
        int icon = 0;
        for (int i = 0; i < singleGuildIcons.Length; i++)
        {
            if (singleGuildIcons[i].selectedMark is { ActiveSelf: true })
            {
                icon = i;
            }
        }
        string name = guildNameInput?.Value ?? "";
        // Both limits are inclusive, and Length counts UTF-16 units, so a character outside the
        // basic plane counts as two.
        if (name.Length < NameMin || name.Length > NameMax)
        {
            Message(LSInfo.提示, LSInfo.公会名长度限制在3_8);
            return;
        }
        if (KeywordsFilterManager.Instance.ContainIllegalityWords(name))
        {
            Message(LSInfo.错误, LSInfo.公会名字存在敏感字_请重新输入);
            return;
        }
        if (HelperTools.ContainsUsualEmoji(name))
        {
            Message(LSInfo.错误, LSInfo.输入信息中包含无法识别内容请重新输入);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_UNION_CREATE(name, icon);
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished() => GameObject.SetActive(false);

    private static void Message(LSInfo title, LSInfo text) =>
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(title), LSCManager.GetLS(text));
}
