// The battle UI's message box and wait overlay.
public partial class BattleManager
{
    /// <summary>The pause reason of an open message box.</summary>
    public const int PopUpPauseReason = 8;

    public GeneralPopUpPanel? thePopUpPanel;
    public WaitingServerPanel? waitingServerPanel;
}
