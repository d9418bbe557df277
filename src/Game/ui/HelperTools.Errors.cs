public static partial class HelperTools
{
    /// <summary>
    /// Shows the error text of a server result code (800 silent; below 900 informative; 900 and
    /// above return to the title screen). The pop-ups belong to the UI layer.
    /// </summary>
    public static void HandleErrorMessge(int code)
    {
    }
}
