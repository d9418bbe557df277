using Engine;

/// <summary>The login part of the start screen; only the Enter press the auto-entering channels make exists so far.</summary>
public partial class LoginPartPanel : Component
{
    /// <summary>The live login panel; absent outside the start scene.</summary>
    public static LoginPartPanel? instance { get; internal set; }

    /// <summary>The Enter button; the login screen fills in what it does.</summary>
    public void OnEnterBtnClick()
    {
    }

    internal static void ResetInstance() => instance = null;
}
