/// <summary>The start screen. Only the call the message handlers make exists so far.</summary>
public partial class UIStart
{
    /// <summary>The live start screen; absent outside the start scene.</summary>
    public static UIStart? instance { get; internal set; }

    /// <summary>The server refused the new character.</summary>
    public void ReceiveCreateCharError(int value)
    {
    }

    internal static void ResetInstance() => instance = null;
}
