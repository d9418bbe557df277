// Shared pop-ups of the main screen that the message handlers refresh. Only the called members
// exist so far; the panels belong to the UI layer.

public partial class PlayerInfoPopUp
{
    public void ApplyInfo()
    {
    }
}
