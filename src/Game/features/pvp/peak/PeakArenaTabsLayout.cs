/*
 * Builds the opponents and trial tabs as hidden objects and wires their controls to the tab
 * components. PeakArenaPanelLayout.Build stores both components on the panel, whose ShowParts
 * later shows one or neither, and whose Open methods pass them the server's reply.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The opponents and trial tabs of the peak arena's layout.</summary>
public static class PeakArenaTabsLayout
{
    public static PeakArenaOpponent Opponents(GameObject parent, PeakArenaPanel panel)
    {
        GameObject go = Hidden(parent, "Opponents");
        PeakArenaOpponent tab = go.AddComponent<PeakArenaOpponent>();
        tab.thePanel = panel;
        tab.challengeTimesLabel = Label(go, "Challenges", "");
        tab.buyTimesLabel = Label(go, "Purchases", "");
        tab.myPTLabel = Label(go, "Points", "");
        tab.myRankLabel = Label(go, "Rank", "");
        // One handler per slot, in slot order; raising PeakArenaOpponent.Slots above three needs a
        // further entry here, or the loop runs past the end.
        Action[] taps = [tab.OnOpponent1Click, tab.OnOpponent2Click, tab.OnOpponent3Click];
        for (int i = 0; i < PeakArenaOpponent.Slots; i++)
        {
            GameObject slot = Button(go, "Opponent" + (i + 1).ToString(CultureInfo.InvariantCulture), "", taps[i]);
            // The slot lists are assigned by index, so the component must already have them sized
            // to Slots; index 0 belongs to the object named Opponent1.
            tab.OpponentIconList[i] = new GameObject("Icon", slot).AddComponent<UISprite>();
            tab.OpponentBorderList[i] = new GameObject("Border", slot).AddComponent<UISprite>();
            tab.OpponentNameList[i] = Label(slot, "Name", "");
            tab.OpponentServerList[i] = Label(slot, "Server", "");
            tab.OpponentPTList[i] = Label(slot, "Points", "");
            tab.hasDefeatedList[i] = Hidden(slot, "Defeated").AddComponent<UISprite>();
            Label(tab.hasDefeatedList[i].GameObject, "Text", "已击败");
        }
        GameObject refresh = Button(go, "RefreshBtn", "", tab.OnRefreshBtnClick);
        // Button makes the caption label itself, so it is fetched from the button to let the tab
        // change the text later.
        tab.refreshLabel = refresh.GetComponentInChildren<UILabel>(true);
        return tab;
    }

    public static PeakArenaTrial Trial(GameObject parent)
    {
        GameObject go = Hidden(parent, "Trial");
        PeakArenaTrial tab = go.AddComponent<PeakArenaTrial>();
        tab.bossIcon = new GameObject("Boss", go).AddComponent<UISprite>();
        tab.border = new GameObject("Border", go).AddComponent<UISprite>();
        // The unbeaten part starts shown and the beaten one hidden; PeakArenaTrial.ApplyInfo then
        // shows exactly one of them, by bossDefeated.
        tab.UnKilledRoot = new GameObject("Unbeaten", go);
        Label(tab.UnKilledRoot, "Text", LSCManager.GetLS(LSInfo.尚未被击杀));
        tab.KilledRoot = Hidden(go, "Beaten");
        tab.killerServer = Label(tab.KilledRoot, "Server", "");
        tab.killerName = Label(tab.KilledRoot, "Killer", "");
        tab.btprLabel = Label(go, "Recommended", "");
        tab.activeBtn = Button(go, "ChallengeBtn", LSCManager.GetLS(LSInfo.挑战), tab.ChallengeBossBtnClick);
        // Takes the place of the challenge button with a reason: at 1099 points RefreshBtn shows
        // this one, at 1100 with no cooldown left the button.
        tab.inActiveBtn = Hidden(go, "Disabled");
        tab.inActiveLabel = Label(tab.inActiveBtn, "Reason", "");
        return tab;
    }
}
