// The one way into a screen by its state: the function its row needs, then its row's way in.
// Go-to buttons, tips, hub rows, entry targets and the tutorial's steps all come through here.
public partial class UIMain
{
    /// <summary>Opens a state's screen as its row says; false where its function is closed (the check has said why).</summary>
    public bool OpenState(UIState state) => Open(ScreenJump.To(state));

    /// <summary>
    /// Opens where a jump leads: its function (its row's unless it names one) checked first, then
    /// <paramref name="beforeOpening"/>, its way in, and the back stack cleared where it says so.
    /// False, with nothing run, where the function is closed.
    /// </summary>
    public bool Open(ScreenJump jump, Action? beforeOpening = null)
    {
        ArgumentNullException.ThrowIfNull(jump);
        PanelSlot? slot = jump.State is { } state ? SlotOf(state) : null;
        int function = jump.Function ?? slot?.Function ?? 0;
        if (function != 0 && !HelperTools.CheckFunctionUnlocked(function))
        {
            return false;
        }
        beforeOpening?.Invoke();
        (jump.Instead ?? slot!.Way.Open)(this);
        if (jump.ClearsStack)
        {
            ClearUIStateStack();
        }
        return true;
    }

    /// <summary>Whether a state's way in sends a request whose reply opens its screen.</summary>
    internal static bool OpensByRequest(UIState state) => SlotOf(state).Way.SendsRequest;

    private static PanelSlot SlotOf(UIState state) =>
        PanelSlotsByState.TryGetValue(state, out PanelSlot? slot) ? slot : throw new InvalidOperationException(state + " has no row of the panel table");
}
