// What the rank-list and buy-times handlers call on the mode screens. Only the called members
// exist so far; each keeps the last list it was given, which the screen will draw from.

public partial class DamageLadderPanel
{
    public C_RankListResponse? lastRankList;

    public void ApplyRankList(C_RankListResponse response) => lastRankList = response;
}

public partial class WantedBossPanel
{
    public C_RankListResponse? lastRankList;

    public void ReceiveRankList(C_RankListResponse response) => lastRankList = response;
}

public partial class SkillBattlePanel
{
    public C_RankListResponse? lastRankList;

    public void ApplyRankList(C_RankListResponse response) => lastRankList = response;
}

public partial class SurvivorTrialPanel
{
    public C_RankListResponse? lastRankList;

    public void ApplyRankList(C_RankListResponse response) => lastRankList = response;
}

public partial class QuickBuyStaminaPopUp
{
    /// <summary>The bought times arrived while a battle is up.</summary>
    public void OnBuyStaminaBtnServerConfirmed()
    {
    }
}
