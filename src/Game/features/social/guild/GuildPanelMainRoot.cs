using Engine;
using Engine.UI;

/// <summary>The in-guild main page: name, level bar, internal announcement, the player's guild gold and the four function buttons.</summary>
public class GuildPanelMainRoot : Component
{
    public UILabel? annoucementLabel;
    public GuildPanelAlreadyInGuildRoot? theAlreadyInGuildRoot;
    public UILabel? contributionLabel;
    public UILabel? guildNameLabel;
    public GuildLvSlider? theGuildLvSlider;

    public void ApplyInfo()
    {
        if (GameData.Instance.unionDetailCache is { } guild)
        {
            guildNameLabel?.Text = guild.unionName ?? "";
            // The announcement is the guild officers' own text, shown as it comes.
            annoucementLabel?.Text = guild.notice ?? "";
        }
        UpdateUnionExp();
        UpdateUnionGold();
    }

    public void UpdateUnionGold() => contributionLabel?.Text = GuildGold.Text();

    public void UpdateUnionExp()
    {
        if (GameData.Instance.unionDetailCache is { } guild)
        {
            theGuildLvSlider?.ApplyInfo(guild);
        }
    }

    public void OnAffairBtnClicked() => Go(GuildState.AffairState);

    public void OnAltarBtnClicked() => Go(GuildState.AltarState);

    public void OnShopBtnClicked() => Go(GuildState.ShopState);

    public void OnBossBtnClicked() => Go(GuildState.BossState);

    private void Go(GuildState state) => theAlreadyInGuildRoot?.RecentState = state;
}
