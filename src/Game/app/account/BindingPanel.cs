using Engine;

/// <summary>
/// The binding form inside the game (offered to visitor accounts): stores the registered
/// account for the next start without entering, and shows its boxes in the main UI's box.
/// </summary>
public class BindingPanel : BindingPartPanel
{
    protected override AccountForm.ShowBox Box => AccountForm.MainSceneBox;

    /// <summary>The account type becomes registered (2) and the account is stored, its password protected.</summary>
    public void RecordAccount()
    {
        GameMain.mAccountType = 2;
        AccountForm.StoreAccount(mAccount, mPassword);
        PlayerPrefs.SetInt(AccountForm.AccountTypePref, 2);
        PlayerPrefs.Save();
    }

    public override void BindingSuccess() => Close();

    public void Close() => PlayCloseAnimation();

    protected override void OnBindingAnswered()
    {
        RecordAccount();
        base.OnBindingAnswered();
    }
}
