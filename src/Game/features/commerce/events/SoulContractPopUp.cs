/*
 * Takes the player through two requests to the server. OnQueryBtnClicked sends the typed number,
 * the page forwards the reply to OnQueryServerResponse, and confirming the message box there sends
 * the application. PopUp must have stored the player's own record first, since both requests take
 * the activity's mainID from it.
 */
using System.Globalization;
using Engine.UI;

/// <summary>Signing a contract: a contract number typed, the player it names shown for confirmation, then the application.</summary>
public class SoulContractPopUp : UIBasePopUpPanel
{
    public UIInputField? theSignInput;
    public C_ActivityContractInfo? infoCache;
    public C_ActivityContractInfo? targetContractInfoCache;

    public void PopUp(C_ActivityContractInfo own)
    {
        infoCache = own;
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        if (theSignInput != null)
        {
            theSignInput.Value = "";
        }
    }

    /// <summary>Only a whole number is sent; any other text is cleared.</summary>
    public void OnQueryBtnClicked()
    {
        if (infoCache == null || theSignInput == null)
        {
            return;
        }
        // Surrounding spaces and a sign are accepted, so " 12 " gives 12, while "12a", an empty
        // field or a number beyond the int range is cleared without a request.
        if (!int.TryParse(theSignInput.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
        {
            theSignInput.Value = "";
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendActivityContractQuery(infoCache.mainID, number);
    }

    public void OnCloseBtnClicked() => GameObject.SetActive(false);

    public void OnQueryServerResponse(C_ActivityContractInfo target)
    {
        // Stored before the box opens, because the confirm handler reads the contract number from
        // it.
        targetContractInfoCache = target;
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示),
            CommerceTexts.Format(LSInfo.您确定要与_签约后略, target.name, target.contractLevel, target.returningValue.ToString(CultureInfo.InvariantCulture) + "%"),
            OnSignBtnClickedImpl, null);
    }

    public void OnSignBtnClickedImpl()
    {
        if (infoCache == null || targetContractInfoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendActivityContractSignApply(infoCache.mainID, targetContractInfoCache.contractID);
    }
}
