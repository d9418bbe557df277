using Engine;
using Engine.UI;
using static LayoutParts;

public static partial class MainSceneLayout
{
    // The text table has no plain name for the reborn count.
    private const string RebornTimesCaption = "转生次数";

    /// <summary>
    /// The top account bar: portrait, name, level with experience, battle power, diamonds, gold,
    /// stamina, reborn progress and reborn stones, and the name of the screen shown; its buttons
    /// open the player info pop-up, the stamina and reborn-stone purchases and the reborn progress's
    /// screen. The shell writes every value; the captions are the bar's own.
    /// </summary>
    private static void BuildAccountBar(UIMain main, GameObject root)
    {
        var account = new GameObject("AccountPanel", root);
        main.theAccountPanel = account;
        var head = new GameObject("TopAccountHead", account);
        main.topAccountHeadGO = head;
        main.accountHead = new GameObject("Portrait", head).AddComponent<UISprite>();
        main.accountBack_Big = new GameObject("PortraitBack", head).AddComponent<UISprite>();
        main.accountBack_Small = new GameObject("PortraitBackShort", head).AddComponent<UISprite>();
        main.accountNameLabel = Label(head, "Name", "");

        var level = new GameObject("Level", head);
        Label(level, "Caption", "Lv");
        main.playerLevelLabel = Label(level, "Value", "");
        main.xpBarRoot = new GameObject("XpBar", head);
        main.xpBarSlider = Bar(main.xpBarRoot, "Slider");
        Label(main.xpBarRoot, "Caption", Text(76));
        main.xpBarLabel = Label(main.xpBarRoot, "Value", "");
        main.levelUpParent = new GameObject("LevelUpAnchor", head).Transform;

        var power = new GameObject("CombatPower", head);
        Label(power, "Caption", Text(139));
        main.combatPowerLabel = Label(power, "Value", "");

        var diamond = new GameObject("Diamond", head);
        Label(diamond, "Caption", Text(75));
        main.crystalLabel = Label(diamond, "Value", "");
        var gold = new GameObject("Gold", head);
        Label(gold, "Caption", Text(74));
        main.coinLabel = Label(gold, "Value", "");

        var stamina = new GameObject("Stamina", head);
        Label(stamina, "Caption", Text(192));
        main.bossChallengeTimesSlider = StatedBar(stamina, "Slider");
        main.bossChallengeTimesLabel = Label(stamina, "Value", "");
        Button(stamina, "BuyBtn", LSCManager.GetLS(LSInfo.购买), main.OnBuyStaminaBtnClicked);

        var reborn = new GameObject("Reborn", head);
        Label(reborn, "Caption", Text(39));
        main.rebornProgressSlider = StatedBar(reborn, "Progress");
        main.rebornProgressLabel = Label(reborn, "ProgressValue", "");
        main.gotoRebornMark = new GameObject("GoToRebornMark", reborn);
        main.gotoRebornMark.SetActive(false);
        // The progress leads to the hero screen before the reborn level, to the reborn screen after it.
        Button(reborn, "GoToRebornBtn", LSCManager.GetLS(LSInfo.转生), main.OnGoToRebornBtnClicked);
        main.rebornTimesLabel = Captioned(reborn, "Times", RebornTimesCaption);
        main.rebornStoneProgressBarRoot = new GameObject("Stones", reborn);
        main.rebornStoneProgressBarSlider = Bar(main.rebornStoneProgressBarRoot, "Slider");
        Label(main.rebornStoneProgressBarRoot, "Caption", Text(277));
        main.rebornStoneProgressBarLabel = Label(main.rebornStoneProgressBarRoot, "Value", "");
        Button(main.rebornStoneProgressBarRoot, "BuyBtn", LSCManager.GetLS(LSInfo.购买转生石), main.OnBuyRebornStoneBtnClicked);
        // The player info pop-up, over the portrait.
        Button(head, "PlayerInfoBtn", Text(176), main.OnPlayerInfoClicked);

        main.uiStateNameLabel = Label(account, "StateName", "");
    }
}
