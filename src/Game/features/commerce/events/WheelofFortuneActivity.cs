using Engine;

/// <summary>The wheel of fortune activity. Only what the main UI calls exists so far.</summary>
public partial class WheelofFortuneActivity : Component
{
    /// <summary>Asks the server for the wheel's information again.</summary>
    public void Refresh()
    {
    }
}
