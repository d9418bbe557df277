/*
 * Edits either of a guild's two texts in one pop-up. PopUp records which text is meant and puts
 * the current wording in the field, so it must run before the confirm button is used. Confirming
 * reads the field back, stops with a message at the first failed check, and otherwise sends the
 * text with the recorded choice.
 */
using Engine;
using Engine.UI;

/// <summary>The editor of the internal announcement (notice) or the public one (recruitment).</summary>
public class GuildPanelChangeAnnoucementPopUp : Component
{
    public UIInputField? annoucementInput;
    public bool operatingExternal;

    public void PopUp(string former, bool external)
    {
        GameObject.SetActive(true);
        operatingExternal = external;
        if (annoucementInput != null)
        {
            annoucementInput.Value = former;
            annoucementInput.Label?.Text = former;
        }
    }

    public void OnCancelBtnClicked() => GameObject.SetActive(false);

    /// <summary>Forbidden words and emoji are refused before sending; the server decides the rest.</summary>
    public void OnConfirmedBtnClicked()
    {
        string text = annoucementInput?.Value ?? "";
        if (KeywordsFilterManager.Instance.ContainIllegalityWords(text))
        {
            Message(LSInfo.输入信息存在敏感字_请重新输入);
            return;
        }
        if (HelperTools.ContainsUsualEmoji(text))
        {
            Message(LSInfo.输入信息中包含无法识别内容请重新输入);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        // The choice made in PopUp travels as a number, 1 for the public text and 0 for the
        // internal one.
        NetSender.instance.SEND_UNION_INFO_CHANGE(operatingExternal ? 1 : 0, text);
    }

    private static void Message(LSInfo text) =>
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.错误), LSCManager.GetLS(text));
}
