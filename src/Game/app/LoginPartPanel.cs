using Engine;

/// <summary>The login panel of the start screen. Only the buttons the account panels press exist so far.</summary>
public class LoginPartPanel : Component
{
    /// <summary>Enters the game with the stored account.</summary>
    public virtual void OnEnterBtnClick()
    {
    }

    /// <summary>The login button.</summary>
    public virtual void OnLoginBtnClick()
    {
    }
}
