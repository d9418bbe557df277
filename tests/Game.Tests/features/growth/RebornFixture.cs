using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Growth;

/// <summary>The reborn screen from its layout, for a player of the given level, reborn count and reborn stones.</summary>
internal sealed class RebornFixture : IDisposable
{
    public readonly ScreenFixture Screens;
    public readonly RebornPanel Panel;

    public RebornFixture(int rebornTimes, int level, int stones)
    {
        Screens = new ScreenFixture();
        Screens.Unlock(C_FunctionUnlock.Reborn);
        FunctionVersionManager.Instance.FunctionVersion = 0;
        Player.rebornTimes = rebornTimes;
        Player.Lv = level;
        Player.Items ??= new C_Items();
        Player.Items.Items.Add(new C_Item { ItemID = RebornPanel.RebornStoneID, type = 5, Num = stones });
        Player.talentSystemList.Add(new C_TalentSystem { tabID = 1, isEnabled = true, remainTalent = 7 });
        Screens.Shell.theVIPHoneyTrapPanel = new GameObject("VIP", Screens.Shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
        // As the hero screen's button opens it: the state, then the fill from the profile.
        Screens.Shell.FadeToRebornPanel();
        Panel = Screens.Panel<RebornPanel>()!;
        SentRequests.TakeQueued();
    }

    public C_PlayerInfo Player => Screens.Player;

    public GeneralPopUpPanel? Box => Screens.Shell.thePopUpPanel;

    public void Dispose() => Screens.Dispose();
}
