using Engine;
using Kestrel.Network;

// The wait for the game server's answer to the login. A server that takes the connection but
// never answers would otherwise hold the enter-state machine (and a relogin's black screen)
// for ever: past the limit the connection is dropped and the attempt fails like a refused
// connection, so a relogin tries again within its limit and then leads back to the title.
public partial class GameMain
{
    /// <summary>Unscaled seconds from the connect to the complete login data.</summary>
    public const float LoginAnswerTimeout = 20f;

    /// <summary>Unscaled seconds the present login has waited.</summary>
    public float mLoginWaitTimer;

    /// <summary>Set while the player creates a character: the server has answered and waits for the player, not the other way round.</summary>
    public bool mCreatingCharacter;

    public void LoginAnswerUpdate()
    {
        if (mCreatingCharacter || EnterState is not (ENTER_STATE.ConnectState or ENTER_STATE.LoginState or ENTER_STATE.LoginDataState))
        {
            mLoginWaitTimer = 0f;
            return;
        }
        mLoginWaitTimer += Time.UnscaledDeltaTime;
        if (mLoginWaitTimer <= LoginAnswerTimeout)
        {
            return;
        }
        mLoginWaitTimer = 0f;
        Log.Warning("The game server did not answer the login within " + LoginAnswerTimeout + " s: the connection is dropped");
        Client.Instance.Close();
        ChangeEnterState(ENTER_STATE.FinishState);
        if (LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.ReLogInScene)
        {
            StartRelogin(LSCManager.GetLS(LSInfo.登录失败));
            return;
        }
        ReceiveEnterErrorMsg(2);
        UIStart.instance?.EndWaitForServer();
    }
}
