using Engine;

/// <summary>The daily sign-in page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class SignInPanel : Component
{
    public void OnServerConfirm(C_ContSignResponse response)
    {
    }
}
