/// <summary>The daily resets: the midnight counters and the challenge and boss fight times.</summary>
public partial class NetReceiverHandler
{
    /// <summary>Copies the midnight counters into the profile; blocks the profile lacks are logged and skipped.</summary>
    public void Handle_Zero0ClockRefresh(C_ZeroClockRefreshResponse reset)
    {
        // Read once, so all the blocks below are written to the same profile object.
        C_PlayerInfo profile = Profile;
        // Each block is tested on its own, so a missing one costs only its own counters and the
        // later ones are still copied.
        if (profile.mysteryCaveInfo is { } cave)
        {
            cave.advanceExp = reset.mysteryCaveAdvanceExp;
            cave.curLevel = reset.mysteryCaveCurLevel;
            cave.dayRemain = reset.mysteryCaveDayRemain;
            cave.turnRemain = reset.mysteryCaveTurnRemain;
            // The list is refilled in place, so code that holds a reference to it sees the new
            // tools. The source must be a different list, because Clear runs before the copy.
            cave.toolList.Clear();
            cave.toolList.AddRange(reset.mysteryCaveTool);
        }
        else
        {
            LogAbsent(nameof(Handle_Zero0ClockRefresh), "mysteryCaveInfo");
        }
        if (profile.blackMarketInfo is { } market)
        {
            market.captureNum = reset.blackMarketCaptureNum;
            market.hitNum = reset.blackMarketHitNum;
            market.refreshNum = reset.blackMarketRefreshNum;
        }
        else
        {
            LogAbsent(nameof(Handle_Zero0ClockRefresh), "blackMarketInfo");
        }
        if (profile.grandSecretChallengeInfo is { } grandSecret)
        {
            // Changes one field of the existing counter, whereas kind 8 in HandleTotalTimesReset
            // replaces the whole object.
            grandSecret.battleTimes = reset.greateSecretPlaceBattleTimes;
        }
        else
        {
            LogAbsent(nameof(Handle_Zero0ClockRefresh), "grandSecretChallengeInfo");
        }
        if (profile.wantedInfo is { } wanted)
        {
            wanted.alreadyGotList.Clear();
            wanted.alreadyGotList.AddRange(reset.wantedAlreadyGot);
            wanted.diamondTimes = reset.wantedChallengeTimes;
            wanted.killNum = reset.wantedBossKillNum;
        }
        else
        {
            LogAbsent(nameof(Handle_Zero0ClockRefresh), "wantedInfo");
        }
        // This counter sits on the profile itself, so it needs no test for a missing block.
        profile.buyWishTimes = reset.wishTimes;
    }

    /// <summary>Each counter replaces the profile's counter of its kind; unknown kinds are skipped.</summary>
    public void HandleTotalTimesReset(List<C_ChallengeInfo> counters)
    {
        C_PlayerInfo profile = Profile;
        foreach (C_ChallengeInfo counter in counters)
        {
            // The counter object itself is stored, so if a kind occurs twice the later entry wins.
            // For example, IDs 1, 7 and 8 replace the boss battle and grand secret counters, and 7
            // changes nothing.
            switch (counter.ID)
            {
                case 1: profile.bossBattleChallengeInfo = counter; break;
                case 2: profile.arenaChallengeInfo = counter; break;
                case 3: profile.secretPlaceChallengeInfo = counter; break;
                case 4: profile.ladderChallengeInfo = counter; break;
                case 5: profile.goblinChallengeInfo = counter; break;
                case 6: profile.mineChallengeInfo = counter; break;
                case 8: profile.grandSecretChallengeInfo = counter; break;
                case 10: profile.buyRebornStoneInfo = counter; break;
                case 12: profile.ruleBuyTimesChallengeInfo = counter; break;
            }
        }
        // Runs whichever counters the list held, even for an empty list. A profile without belief
        // data is passed over with no log line.
        if (profile.beliefInfo is { } belief)
        {
            belief.buyDiceTimes = 0;
            belief.buyControlledDiceTimes = 0;
        }
    }

    /// <summary>
    /// Resets the existing object in place instead of replacing it; when the profile has none, that
    /// is logged and nothing else happens.
    /// </summary>
    public void HandleBossTimesReset()
    {
        if (Profile.bossIroIroInfo is { } bosses)
        {
            bosses.Reset();
        }
        else
        {
            LogAbsent(nameof(HandleBossTimesReset), "bossIroIroInfo");
        }
    }

    /// <summary>
    /// Works like HandleBossTimesReset for the hard stage, and also clears the failure records kept
    /// on the profile.
    /// </summary>
    public void HandleHardStageBossTimesReset()
    {
        C_PlayerInfo profile = Profile;
        if (profile.hardStageBossIroIroInfo is { } bosses)
        {
            bosses.Reset();
        }
        else
        {
            LogAbsent(nameof(HandleHardStageBossTimesReset), "hardStageBossIroIroInfo");
        }
        // These two fields lie outside the boss block, so they are zeroed even when that block is
        // missing.
        profile.hardStageLastChallengeFailTime = 0;
        profile.hardStageFailTimesToday = 0;
    }
}
