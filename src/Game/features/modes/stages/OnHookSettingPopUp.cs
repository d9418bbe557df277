/// <summary>The settings pop-up of the hang-up reward screen. Only what the settings reply calls exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class OnHookSettingPopUp
{
    public void OnServerResponse()
    {
    }
}
