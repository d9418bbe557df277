/// <summary>The guild screen; only the call the guild-gold push makes exists so far.</summary>
public partial class GuildPanel
{
    public void UpdateUnionGold()
    {
    }
}
