using Engine;
using Engine.UI;
using static LayoutParts;

public static partial class MainSceneLayout
{
    /// <summary>
    /// The main state's own widgets: the hang-up time gathered and the main buttons. Hidden
    /// until the shell's start-up enters a state.
    /// </summary>
    private static GameObject BuildMainScreen(UIMain main, GameObject parent)
    {
        var screen = new GameObject("MainScreen", parent);
        screen.SetActive(false);
        main.accumulatedHookTimeLabelBack = new GameObject("HookTimeBack", screen);
        Label(main.accumulatedHookTimeLabelBack, "Caption", Text(52));
        main.accumulatedHookTimeLabel = new GameObject("HookTime", main.accumulatedHookTimeLabelBack).AddComponent<SelfUpdateTimeLabel>();
        main.accumulatedHookTimeLabel.labelCache = main.accumulatedHookTimeLabel.GameObject.AddComponent<UILabel>();
        main.theHookClockManager = BuildHookClock(main.accumulatedHookTimeLabelBack);

        var buttons = new GameObject("Buttons", screen);
        Button(buttons, "StageBtn", Text(289), () => OpenStageDetail(main));
        Button(buttons, "OnHookBtn", Text(52), () => main.OpenOnHookPanel());
        BuildGiftButtons(main, screen);
        return screen;
    }

    /// <summary>The hang-up clock beside the time gathered: a face and its minute and hour hands, turned by the time.</summary>
    private static HookClockManager BuildHookClock(GameObject parent)
    {
        var clock = new GameObject("HookClock", parent);
        clock.AddComponent<UISprite>().SpriteName = "HookClockFace";
        HookClockManager manager = clock.AddComponent<HookClockManager>();
        manager.MinuteHand = Hand(clock, "MinuteHand");
        manager.HourHand = Hand(clock, "HourHand");
        return manager;

        static ClockHandAnimation Hand(GameObject clock, string name)
        {
            var hand = new GameObject(name, clock);
            hand.AddComponent<UISprite>().SpriteName = name;
            return hand.AddComponent<ClockHandAnimation>();
        }
    }

    /// <summary>
    /// The main screen's way into the stage battle: the detail pop-up of the furthest small
    /// stage open to the player (the first one for a new player), with its explore button.
    /// </summary>
    private static void OpenStageDetail(UIMain main)
    {
        if (main.theSmallLevelDetailPanel is not { } detail)
        {
            return;
        }
        C_NormalStageOpenInfo? opened = GameData.Instance.playerInfo.normalStageInfo.opendStageDetail;
        detail.ApplyInfo(opened?.rankID ?? 1, opened?.smallStageId ?? 1, showExploreBtn: true, skipPopUp: false);
    }
}
