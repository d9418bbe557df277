using Engine;

/// <summary>
/// The guild screen: the not-in-guild view with the guild list for a player without a guild, or
/// the in-guild view. The list and detail replies decide which one shows; entering does nothing.
/// </summary>
public partial class GuildPanel : Component
{
    public GuildPanelNotInGuildRoot? notInGuildRoot;
    public GuildPanelAlreadyInGuildRoot? alreadyInGuildRoot;

    /// <summary>Called when the guild screen is entered; the list and detail replies fill it.</summary>
    public void ApplyInfo()
    {
    }

    public void UpdateUnionGold() => alreadyInGuildRoot?.UpdateUnionGold();

    public void ShiftToNotInGuildModeImpl(C_UnionListResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        notInGuildRoot?.GameObject.SetActive(true);
        alreadyInGuildRoot?.GameObject.SetActive(false);
        notInGuildRoot?.OnGetUnionListResponse(response.unionSummaryList ?? []);
    }

    public void ShiftToInGuildModeImpl()
    {
        notInGuildRoot?.GameObject.SetActive(false);
        alreadyInGuildRoot?.GameObject.SetActive(true);
        alreadyInGuildRoot?.ApplyInfo();
    }

    /// <summary>The new guild's detail is asked for; its reply opens the in-guild view.</summary>
    public void OnCreateGuildServerConfirmed(C_UnionCreateResponse response)
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_UNION_DETAIL();
    }

    public void OnSearchGuildServerConfirmed(C_UnionSearchResponse response) =>
        notInGuildRoot?.theSearchGuildPopUp?.OnSearchGuildServerConfirmed(response);

    public void OnGetUnionMessage(C_UnionMessageResponse response) =>
        alreadyInGuildRoot?.guildAffairRoot?.OnUnionLogServerConfirmed(response);

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();
}
