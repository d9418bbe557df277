using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// The displays the player's state and the battle rules show their changes on: the shell, the
/// scene loader, the stat-change lines and the running battle. Registered as the assembly loads,
/// so every caller, headless runs included, finds them as it found the screens before.
/// </summary>
internal sealed class ScreenDisplays : IStateDisplay, IBattleDisplay
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "the game assembly wires its own layers once; no host may run before it")]
    internal static void Register()
    {
        var displays = new ScreenDisplays();
        StateDisplay.Register(displays);
        BattleDisplay.Register(displays);
    }

    public int RecentSceneType => LoadingManager.Instance.RecentSceneType;

    public void ShowAccountInfo() => UIMain.Instance?.SetAccountInfo();

    public void UpdateMainAlerts() => UIMain.Instance?.UpdateAlerts();

    public bool ShowChatLineOnOpenChat(int tab) => UIMain.Instance?.ShowChatLineOnOpenChat(tab) ?? false;

    public void UpdateChatAlerts()
    {
        UIMain? shell = UIMain.Instance;
        if (shell != null && LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.MainScene)
        {
            shell.UpdateChatAlerts();
        }
    }

    public void QueueStatLine(string text)
        => AttributeChangeManager.attributeChangeSingleLineQueue.Enqueue(new AttributeChangeSingleLine(text, null));

    public void TakeStatLandmark(C_PlayerInfo player) => AttributeChangeManager.SetLandMark(player);

    public void UpdateBattleAlertMarks() => BattleManager.Instance?.UpdateSingleAlertMarks();

    public void ShowDataError() =>
        HelperTools.PopUpBoxBackToTitle(LSCManager.GetLS(LSInfo.数据异常), LSCManager.GetLS(LSInfo.游戏数据异常将返回登陆界面));

    public void PopUpStringLabel(string text, GameObject? anchor) => AttributeChangeManager.PopUpStringLabel(text, anchor);

    public void PopUpTriggerInfo(List<BattleManagerTriggerSkillManager.TriggerSkillInfo> triggered)
        => AttributeChangeManager.PopUpTriggerInfo(triggered);
}
