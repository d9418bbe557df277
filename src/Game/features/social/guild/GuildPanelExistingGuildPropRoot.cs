/// <summary>The guild list: highest level first, in the recycling ring.</summary>
public class GuildPanelExistingGuildPropRoot : TreskoPropRoot
{
    public void ApplyInfo(List<C_UnionSummary> guilds)
    {
        ArgumentNullException.ThrowIfNull(guilds);
        guilds.Sort((a, b) => b.unionLevel.CompareTo(a.unionLevel));
        base.ApplyInfo([.. guilds.Cast<TreskoPropData>()]);
    }

    /// <summary>Every row that shows a guild draws it again.</summary>
    public void OnUnionApplyServerConfirmed()
    {
        if (firstNode == null)
        {
            return;
        }
        TreskoPropNode node = firstNode;
        for (int i = 0; i < nodeNum; i++)
        {
            foreach (TreskoProp prop in node.propList)
            {
                if (prop is GuildPanelExistingGuildProp { infoCache: { } shown } row)
                {
                    row.ApplyInfo(shown);
                }
            }
            node = node.nextNode!;
        }
    }
}
