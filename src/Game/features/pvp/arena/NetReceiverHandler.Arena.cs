/// <summary>The arena: fights, opponents and the formation the arena, grand secret place and mines share.</summary>
public partial class NetReceiverHandler
{
    public void Handle_PVP_PVP_INFO(C_PvPBrief brief)
    {
    }

    public void Handle_PVP_ATTACK(C_PvPAttackResult result)
    {
    }

    public void Handle_PVP_ATTACK_COMPLETE(C_PvPAttackCompleteResult result)
    {
    }

    public void Handle_PVP_REWARD(C_PvPReward reward)
    {
    }

    public void Handle_RefreshShop(C_RefreshShopResponse response)
    {
    }

    /// <summary>The server fought the arena battle; the screen replays it and shows what was won.</summary>
    public void Handle_StartArena(C_StartArenaResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        C_PlayerInfo profile = Profile;
        if (profile.arenaChallengeInfo != null)
        {
            profile.arenaChallengeInfo.battleTimes = response.battleTimes;
        }
        else
        {
            LogAbsent(nameof(Handle_StartArena), "arena challenge counter");
        }
        C_ArenaInfo? arena = profile.arenaInfo;
        if (arena != null)
        {
            arena.isBattleFirst = false;
            arena.rank = response.rank;
            // An empty list means the server kept the opponents on show.
            if (response.opponentList is { Count: > 0 } opponents)
            {
                arena.opponentList = opponents;
            }
        }
        else
        {
            LogAbsent(nameof(Handle_StartArena), "arena info");
        }
        UIMain.Instance?.theArenaPanel?.OnStartArenaResult(response);
    }

    /// <summary>No message routes here any more; kept for the old end-of-arena reply.</summary>
    public void Handle_EndArena(C_EndArenaResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        C_ArenaInfo? arena = Profile.arenaInfo;
        if (arena != null)
        {
            arena.rank = response.playerRank;
            if (response.opponentInfoList is { Count: > 0 } opponents)
            {
                arena.opponentList = opponents;
            }
        }
        LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.Arena);
    }

    public void Handle_Refresh_Opponent(C_RefreshOpponentResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        C_ArenaInfo? arena = Profile.arenaInfo;
        if (arena == null)
        {
            LogAbsent(nameof(Handle_Refresh_Opponent), "arena info");
            return;
        }
        arena.opponentList.Clear();
        arena.opponentList.AddRange(response.opponentInfoList ?? []);
        if (InMainScene)
        {
            UIMain.Instance?.theArenaPanel?.Refresh();
        }
    }

    /// <summary>The answer to opening the arena: the opponents on show, then the screen.</summary>
    public void HandleGetCurrentOpponentResponse(C_CurrentOpponentResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result) || response.opponentInfoList is not { Count: > 0 } opponents)
        {
            return;
        }
        C_ArenaInfo? arena = Profile.arenaInfo;
        if (arena == null)
        {
            LogAbsent(nameof(HandleGetCurrentOpponentResponse), "arena info");
            return;
        }
        arena.opponentList = opponents;
        UIMain.Instance?.FadeToArenaPanel();
    }

    public void HandleArenaFormationChangeResponse(C_ArenaFormationChangeResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        C_ArenaInfo? arena = Profile.arenaInfo;
        if (arena != null)
        {
            // Refilled in place: the team fight screen holds this very list.
            arena.retinueFormationList.Clear();
            arena.retinueFormationList.AddRange(response.retinueFormationList ?? []);
        }
        else
        {
            LogAbsent(nameof(HandleArenaFormationChangeResponse), "arena info");
        }
        // The formation screen waits for this confirmation to run its stored action.
        UIMain? main = UIMain.Instance;
        if (main != null && main.RecentUISTate is UIState.ArenaState or UIState.GrandSecret or UIState.MineState)
        {
            main.theBattleSimulationPanel?.OnServerConfirmForChangeFormation();
        }
    }

    public void HandlePeakFormationChangeResponse(C_ArenaFormationChangeResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        Profile.peakFormationList = response.retinueFormationList ?? [];
        UIMain.Instance?.pvpFormationPanel?.ReceivePeakFormationChange();
    }
}
