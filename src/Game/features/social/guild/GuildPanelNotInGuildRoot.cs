using Engine;

/// <summary>The guild list view of a player without a guild, with the create and search pop-ups.</summary>
public class GuildPanelNotInGuildRoot : Component
{
    public GuildPanelCreateGuildPopUp? theCreateGuildPopUp;
    public GuildPanelSearchGuildPopUp? theSearchGuildPopUp;
    public GuildPanelExistingGuildPropRoot? theExistingGuildPropRoot;

    public void OnGetUnionListResponse(List<C_UnionSummary> guilds) => theExistingGuildPropRoot?.ApplyInfo(guilds);

    public void OnCreateGuildBtnClicked() => theCreateGuildPopUp?.PopUp();

    public void OnSearchGuildBtnClicked() => theSearchGuildPopUp?.PopUp();

    /// <summary>Draws the guild rows and the search result again against the player's applications.</summary>
    public void OnUnionApplyServerConfirmed(C_UnionApplyResponse response)
    {
        theExistingGuildPropRoot?.OnUnionApplyServerConfirmed();
        if (theSearchGuildPopUp?.theExistingProp is { infoCache: { } shown } row)
        {
            row.ApplyInfo(shown);
        }
    }
}
