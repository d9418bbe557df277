using Engine;

// Where the panels show their boxes, and how a new account is stored.
public static partial class AccountForm
{
    public const string AccountPref = "Account";
    public const string PasswordPref = "Password";
    public const string AccountTypePref = "AccountType";

    /// <summary>The start scene's message box, titled with the notice title.</summary>
    public static void StartSceneBox(string content, Action? onClose) => Show(UIStart.instance?.popUpPanel, content, onClose);

    /// <summary>The main UI's message box, titled with the notice title.</summary>
    public static void MainSceneBox(string content, Action? onClose) => Show(UIMain.Instance?.thePopUpPanel, content, onClose);

    /// <summary>
    /// Writes "Account" and the password in protected form. When the platform cannot protect it
    /// the password is not stored at all (never in the clear) and the failure is logged.
    /// </summary>
    public static void StoreAccount(string account, string password)
    {
        PlayerPrefs.SetString(AccountPref, account);
        if (CredentialProtection.TryProtect(password, out string token))
        {
            PlayerPrefs.SetString(PasswordPref, token);
        }
        else
        {
            PlayerPrefs.DeleteKey(PasswordPref);
            Log.Error("The account password could not be protected and was not stored");
        }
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
