// The battle UI's message box and wait overlay.
public partial class BattleManager
{
    public GeneralPopUpPanel? thePopUpPanel;
    public WaitingServerPanel? waitingServerPanel;
}
