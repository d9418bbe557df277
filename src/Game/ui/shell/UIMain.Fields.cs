// The shell's panels that the app shell reaches.
public partial class UIMain
{
    public WaitingServerPanel? waitingServerPanel;
    public GeneralPopUpPanel? thePopUpPanel;
}
