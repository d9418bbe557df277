using Engine;

/// <summary>The guild screen. Only what the main UI and the guild replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class GuildPanel : Component
{
    public GuildPanelNotInGuildRoot? notInGuildRoot;
    public GuildPanelAlreadyInGuildRoot? alreadyInGuildRoot;

    /// <summary>Called when the guild screen is entered; the guild replies fill it.</summary>
    public void ApplyInfo()
    {
    }

    public void UpdateUnionGold()
    {
    }

    /// <summary>The not-in-guild view with the guild list.</summary>
    public void ShiftToNotInGuildModeImpl(C_UnionListResponse response)
    {
    }

    /// <summary>The in-guild view, drawn from the cached guild.</summary>
    public void ShiftToInGuildModeImpl()
    {
    }

    /// <summary>The new guild's detail is asked for; its reply opens the in-guild view.</summary>
    public void OnCreateGuildServerConfirmed(C_UnionCreateResponse response)
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_UNION_DETAIL();
    }

    public void OnSearchGuildServerConfirmed(C_UnionSearchResponse response)
    {
    }

    public void OnGetUnionMessage(C_UnionMessageResponse response)
    {
    }
}
