// The shell's message boxes.
public partial class UIMain
{
    /// <summary>The two-button box with the texts of keys 1 and 2.</summary>
    public void PopUpMessageBox(string inputTitle, string inputContent, Action? inputOnConfirm, Action? inputOnCancel) =>
        PopUpMessageBox(inputTitle, inputContent, LSCManager.GetLS(LSInfo.确定), LSCManager.GetLS(LSInfo.取消), inputOnConfirm, inputOnCancel);

    public void PopUpMessageBox(string inputTitle, string inputContent, string confirmInfo, string cancelInfo, Action? inputOnConfirm, Action? inputOnCancel)
    {
        if (thePopUpPanel == null)
        {
            return;
        }
        thePopUpPanel.RegisterClickEvent(inputOnConfirm, inputOnCancel);
        thePopUpPanel.PopUpTwoBtnMessageBox(inputTitle, inputContent, confirmInfo, cancelInfo);
    }

    /// <summary>The one-button box whose close button runs <paramref name="inputOnConfirm"/>.</summary>
    public void PopUpSingelBtnMessageBox(string inputTitle, string inputContent, Action? inputOnConfirm)
    {
        thePopUpPanel?.RegisterClickEvent(inputOnConfirm);
        thePopUpPanel?.PopUpSingleBtnMessageBox(inputTitle, inputContent);
    }
}
