/// <summary>
/// What a change of the player's state shows on screen: the shell's account bar and alerts, the
/// open chat, the stat-change lines and the running battle's marks. The screens sit above the
/// state, so they register the one display in <see cref="StateDisplay.Current"/>.
/// </summary>
public interface IStateDisplay
{
    /// <summary>The <see cref="SCENE_TYPE"/> of the scene loaded last.</summary>
    int RecentSceneType { get; }

    /// <summary>Refreshes the shell's account bar, when the shell exists.</summary>
    void ShowAccountInfo();

    /// <summary>Refreshes the main screen's alerts, when the shell exists.</summary>
    void UpdateMainAlerts();

    /// <summary>Shows a new chat line on the open chat when it shows the line's tab; false when no open chat took it.</summary>
    bool ShowChatLineOnOpenChat(int tab);

    /// <summary>In the main scene, refreshes the chat's and the main screen's alerts after a new line.</summary>
    void UpdateChatAlerts();

    /// <summary>Queues one text line of the stat-change display.</summary>
    void QueueStatLine(string text);

    /// <summary>Takes the player's stats as the landmark the next stat change is shown against.</summary>
    void TakeStatLandmark(C_PlayerInfo player);

    /// <summary>Refreshes the running battle's alert marks, when a battle runs.</summary>
    void UpdateBattleAlertMarks();

    /// <summary>Tells the player the profile is impossible, in the main or battle scene's box whose buttons return to the title.</summary>
    void ShowDataError();
}

/// <summary>Where the player's state finds its display; the screens register it once, as the assembly loads.</summary>
public static class StateDisplay
{
    public static IStateDisplay Current { get; private set; } = new NoDisplay();

    public static void Register(IStateDisplay display)
    {
        ArgumentNullException.ThrowIfNull(display);
        Current = display;
    }

    /// <summary>Until the screens register theirs: nothing is shown and no scene is loaded.</summary>
    private sealed class NoDisplay : IStateDisplay
    {
        public int RecentSceneType => -1;

        public void ShowAccountInfo()
        {
        }

        public void UpdateMainAlerts()
        {
        }

        public bool ShowChatLineOnOpenChat(int tab) => false;

        public void UpdateChatAlerts()
        {
        }

        public void QueueStatLine(string text)
        {
        }

        public void TakeStatLandmark(C_PlayerInfo player)
        {
        }

        public void UpdateBattleAlertMarks()
        {
        }

        public void ShowDataError()
        {
        }
    }
}
