using Engine;

// Where the panels show their boxes, and how a new account is stored.
public static partial class AccountForm
{
    public const string AccountPref = "Account";
    public const string AccountTypePref = "AccountType";

    /// <summary>The start scene's message box, titled with the notice title.</summary>
    public static void StartSceneBox(string content, Action? onClose) => Show(UIStart.instance?.popUpPanel, content, onClose);

    /// <summary>The main UI's message box, titled with the notice title.</summary>
    public static void MainSceneBox(string content, Action? onClose) => Show(UIMain.Instance?.thePopUpPanel, content, onClose);

    /// <summary>Writes "Account" and the password in protected form (never in the clear).</summary>
    public static void StoreAccount(string account, string password)
    {
        PlayerPrefs.SetString(AccountPref, account);
        StoredPassword.Write(password);
    }

    private static void Show(GeneralPopUpPanel? box, string content, Action? onClose)
    {
        if (box == null)
        {
            return;
        }
        box.RegisterClickEvent(onClose);
        box.PopUpSingleBtnMessageBox(LSCManager.GetLS(LSInfo.提示), content);
    }
}
