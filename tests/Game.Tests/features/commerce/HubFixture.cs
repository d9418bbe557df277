using Testing;
using Testing.Screens;
using Kind = ActivityPanel.ActivityType;

namespace Game.Tests.Features.Commerce;

/// <summary>
/// The activity hub opened from its layout on the screen fixture, with its pages made from
/// theirs, at a fixed game clock. Requests stay in the send queue, where <see cref="Sent"/> reads them.
/// </summary>
internal sealed class HubFixture : IDisposable
{
    /// <summary>A game-clock moment: day number 19676 of the game's calendar, mid-morning there.</summary>
    public const long Now = 1_700_000_000_000;

    public static readonly long Today = (Now + GameTimeManager.Jetlag) / GameTimeManager.One_Day;

    public readonly ScreenFixture Screens = new();
    public readonly ActivityPanel Hub;

    public HubFixture()
    {
        GameTimeManager.instance.Local_MS = Now;
        Hub = Screens.Open<ActivityPanel>(UIState.AcvitiyState);
        SentRequests.TakeQueued();
    }

    public static C_EnterActivityDetail Entry(int mainID, Kind type, string title = "") =>
        new() { mainID = mainID, activityType = (int)type, activityTitle = title, activityDescription = title + " text" };

    /// <summary>Opens the hub with these server entries, as the enter reply does.</summary>
    public void Open(params C_EnterActivityDetail[] entries)
    {
        var response = new C_EnterActivityResponse();
        response.activityDetailList.AddRange(entries);
        Hub.ApplyInfo(response);
        Screens.Host.RunFrame();
        // Frames move the game clock; the tests act at the fixed moment.
        GameTimeManager.instance.Local_MS = Now;
    }

    public List<ActivityProp> Tabs => [.. Hub.theActivityPropRoot!.Tabs];

    public bool Waiting => Screens.Shell.waitingServerPanel!.GameObject.ActiveSelf;

    public bool MessageShown => Screens.Shell.thePopUpPanel!.GameObject.ActiveSelf;

    public string MessageText => Screens.Shell.thePopUpPanel!.contentLabel!.Text;

    public List<int> Sent() => [.. SentRequests.TakeQueued().Select(m => m.Type)];

    public static void SetText(LSInfo key, string text)
    {
        LSCManager.ScriptConfigDic.Remove((int)key);
        LSCManager.ScriptConfigDic.TryAdd((int)key, new LSCManager.ScriptConfig { ID = (int)key, Description = text });
    }

    public void Dispose() => Screens.Dispose();
}
