/// <summary>
/// The two kinds of action a menu or hub button takes: enter a state, or put up the wait overlay
/// and send a request whose reply's handler takes the overlay down and opens the screen; each
/// optionally behind a function-unlock check that, when it fails, has already told the player why.
/// </summary>
internal static class TapActions
{
    public static void EnterIfUnlocked(UIMain main, int functionID, UIState state)
    {
        if (HelperTools.CheckFunctionUnlocked(functionID))
        {
            main.FadeToUIState(state);
        }
    }

    public static void RequestIfUnlocked(int functionID, Action send)
    {
        if (HelperTools.CheckFunctionUnlocked(functionID))
        {
            Request(send);
        }
    }

    public static void Request(Action send)
    {
        GameMain.instance.EnterWaitServerPanel();
        send();
    }
}
