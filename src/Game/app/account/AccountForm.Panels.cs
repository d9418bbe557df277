using Engine.UI;

// Input reading and the rule's order of refusals, shared by the account panels.
public static partial class AccountForm
{
    public static string Text(UIInputField? input) => input?.Value ?? "";

    public static void SetText(UIInputField? input, string text)
    {
        if (input != null)
        {
            input.Value = text;
        }
    }

    /// <summary>
    /// The first refusal of an account, a password and its repetition: empty account (521),
    /// empty password (522), repetition differs (524, exact comparison), a value outside the
    /// rule (523); null when all pass.
    /// </summary>
    public static LSInfo? FirstRefusal(string account, string password, string repeatPassword)
    {
        if (account.Length == 0)
        {
            return LSInfo.请输入帐号;
        }
        if (password.Length == 0)
        {
            return LSInfo.请输入密码;
        }
        if (!string.Equals(password, repeatPassword, StringComparison.Ordinal))
        {
            return LSInfo.密码不一致;
        }
        return IsInRule(account) && IsInRule(password) ? null : LSInfo.账号密码不符合规则;
    }

    /// <summary>Shows the refusal's box; true when there is none.</summary>
    public static bool Refuse(LSInfo? refusal, ShowBox showBox)
    {
        if (refusal is LSInfo key)
        {
            showBox(LSCManager.GetLS(key), null);
            return false;
        }
        return true;
    }
}
