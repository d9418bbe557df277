/*
 * Takes server replies about bought battle times, rank lists and single rank moves. Bought times
 * and rank moves are written to the player's data first, and then the panels that exist are told
 * to refresh. Rank lists are not stored here but go straight to the panel picked by their
 * rankType. Lists and moves share the RankKind numbers, while bought times have their own
 * numbering in ChallengeCounterOf: 1 is the boss battle there but the damage ladder in RankKind.
 */
using Engine;

/// <summary>Bought challenge times of every mode, the rank lists of all modes and rank moves.</summary>
public partial class NetReceiverHandler
{
    public void Handle_BuyTimesResponse(C_BuyTimesResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // The counter is updated before any panel refreshes and before the scene is checked, so a
        // purchase made during a battle is also in the profile. A kind without a counter, such as
        // 7, skips only this step; the refreshes below still run.
        C_ChallengeInfo? counter = ChallengeCounterOf(Profile, response.type);
        if (counter != null)
        {
            counter.battleTimes = response.battleTimes;
            counter.buyTimes = response.buyTimes;
        }
        // Outside the main scene the purchase came from the battle's quick-buy pop-up, so only
        // that is told, and the main-scene panels are left alone.
        if (!InMainScene)
        {
            BattleManager.Instance?.theQuickBuyStaminaPopUpPanel?.OnBuyStaminaBtnServerConfirmed();
            return;
        }
        UIMain? main = UIMain.Instance;
        if (main == null)
        {
            return;
        }
        main.theSmallLevelDetailPanel?.Refresh(false);
        main.theSmallLevelSelectPanel?.theSmallLevelDetailPanel?.Refresh(true);
        main.theRebornPanel?.ApplyInfo(Profile);
        main.Handle_BuyTimes();
    }

    /// <summary>The daily counter of a challenge kind; kinds without a counter give null.</summary>
    private static C_ChallengeInfo? ChallengeCounterOf(C_PlayerInfo profile, int kind) => kind switch
    {
        1 => profile.bossBattleChallengeInfo,
        2 => profile.arenaChallengeInfo,
        3 => profile.secretPlaceChallengeInfo,
        4 => profile.ladderChallengeInfo,
        5 => profile.goblinChallengeInfo,
        6 => profile.mineChallengeInfo,
        8 => profile.grandSecretChallengeInfo,
        10 => profile.buyRebornStoneInfo,
        12 => profile.ruleBuyTimesChallengeInfo,
        _ => null,
    };

    /// <summary>A rank list goes to the screen of its mode; kinds without a screen are dropped.</summary>
    public void HandleRankList(C_RankListResponse response)
    {
        // The wait panel is closed before the check for UIMain, so it does not stay up when there
        // is no main screen to take the list.
        GameMain.instance.LeaveWaitServerPanel();
        UIMain? main = UIMain.Instance;
        if (main == null)
        {
            return;
        }
        switch (response.rankType)
        {
            case RankKind.DamageLadder:
                main.theDamageLadderPanel?.ApplyRankList(response);
                break;
            case RankKind.Arena:
                main.theArenaPanel?.ApplyRankList(response);
                break;
            case RankKind.WantedBoss:
                main.theWantedBossPanel?.ReceiveRankList(response);
                break;
            case RankKind.SkillBattle:
                main.theSkillBattlePanel?.ApplyRankList(response);
                break;
            case RankKind.SurvivorTrial:
                main.theSurvivorTrialPanel?.ApplyRankList(response);
                break;
            case RankKind.GuildBoss:
                main.theGuildPanel?.alreadyInGuildRoot?.guildBossRoot?.ApplyRankList(response);
                break;
            case RankKind.PeakArena:
                main.thePeakArenaPanel?.ReceiveRankList(response);
                break;
        }
    }

    /// <summary>A rank move pushed by the server; its value is not used.</summary>
    public void HandleRankChange(C_RankChange change)
    {
        // A missing profile is logged but does not end the method, because the arena and guild
        // boss cases can run without one.
        C_PlayerInfo? profile = GameData.Instance.playerInfo;
        if (profile is null)
        {
            Log.Error("GameData.Instance.playerInfo == null");
        }
        switch (change.type)
        {
            // With no profile the guard fails and no other case matches, so the move is dropped
            // after the error logged above. The skill battle case works the same way.
            case RankKind.DamageLadder when profile != null:
                profile.damageLadderRank = change.rank;
                break;
            case RankKind.Arena:
                // Both the profile and its arena info may be absent; either way the new rank is
                // not stored, and the refresh below still runs.
                if (profile?.arenaInfo != null)
                {
                    profile.arenaInfo.rank = change.rank;
                }
                else
                {
                    Log.Error("Skip the RankChange for arena");
                }
                UIMain? main = UIMain.Instance;
                // The arena panels are refreshed only while the arena is the current screen. The
                // rank is stored above first, so a refresh that reads the profile finds the new
                // value.
                if (main != null && main.RecentUISTate == UIState.ArenaState)
                {
                    main.theArenaPanel?.RefreshRank();
                    main.theArenaPanel?.theArenaRankingPanel?.RefreshRank();
                }
                break;
            case RankKind.SkillBattle when profile != null:
                profile.skillBattleRank = change.rank;
                break;
            case RankKind.GuildBoss:
                Log.Error("NotImplemented HandleRankChange result Type == " + RankKind.GuildBoss);
                break;
        }
    }

    /// <summary>Rank kinds of rank lists and rank moves.</summary>
    private static class RankKind
    {
        /// <summary>
        /// These numbers are compared directly with rankType and type from the server, so changing
        /// one sends its lists and moves to the wrong case. Not every kind is handled in both
        /// switches: 3, 7 and 11 have a list screen but no case for a rank move.
        /// </summary>
        public const int DamageLadder = 1;
        public const int Arena = 2;
        public const int WantedBoss = 3;
        public const int SkillBattle = 6;
        public const int SurvivorTrial = 7;
        public const int GuildBoss = 8;
        public const int PeakArena = 11;
    }
}
