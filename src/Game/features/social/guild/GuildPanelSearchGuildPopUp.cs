using Engine;
using Engine.UI;

/// <summary>Searching a guild by name; the one result shows as a guild row.</summary>
public class GuildPanelSearchGuildPopUp : UIBasePopUpPanel
{
    public UIInputField? guildNameInput;
    public GuildPanelExistingGuildProp? theExistingProp;

    /// <summary>Hides the last result and empties the field's shown text; the typed value stays.</summary>
    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        theExistingProp?.GameObject.SetActive(false);
        guildNameInput?.Label?.Text = "";
    }

    public void OnSearchBtnClicked()
    {
        string name = guildNameInput?.Value ?? "";
        if (name.Length == 0)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_UNION_SEARCH(name);
    }

    public void OnSearchGuildServerConfirmed(C_UnionSearchResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        theExistingProp?.ApplyInfo(response.unionSummary);
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished() => GameObject.SetActive(false);
}
