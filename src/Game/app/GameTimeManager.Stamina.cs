public partial class GameTimeManager
{
    /// <summary>The player profile of the login snapshot.</summary>
    public C_PlayerInfo? mPlayerInfo;

    /// <summary>The stamina step runs each frame; false until the login snapshot.</summary>
    public bool IsTickCheck;

    /// <summary>Takes the login snapshot: its profile, its server time, and starts the stamina step.</summary>
    public void ReceiveTimeData(C_PlayerInfo playerInfo)
    {
        mPlayerInfo = playerInfo;
        SetServerTime(playerInfo.CurrentTime);
        IsTickCheck = true;
    }

    /// <summary>
    /// Keeps the player's stamina time stamp within one recovery period of now while stamina is
    /// below the ceiling, so the next recovery time can be shown. The stamina count itself comes
    /// from the server and is not touched.
    /// </summary>
    public void StaminaTick()
    {
        if (mPlayerInfo is not { } player)
        {
            return;
        }
        if (player.Stamina >= GameDefine.FULL_STAMINA)
        {
            return;
        }
        // Jumps in one step to the last recovery time before now: the same stamp as adding
        // STAMINA_TIME while the next one is still earlier than now, without looping over a
        // stamp that is days old.
        long behind = Local_MS - player.LastStaminaUseTime;
        if (behind > GameDefine.STAMINA_TIME)
        {
            player.LastStaminaUseTime += (behind - 1) / GameDefine.STAMINA_TIME * GameDefine.STAMINA_TIME;
        }
    }

    public void TickUpdate()
    {
        if (IsTickCheck)
        {
            StaminaTick();
        }
    }

    public void StartGameTick() => IsTickCheck = true;

    public void CloseGameTick() => IsTickCheck = false;

    public void Reset() => IsTickCheck = false;

    protected override void Update() => TickUpdate();
}
