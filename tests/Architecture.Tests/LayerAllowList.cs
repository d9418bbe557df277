namespace Game.Tests.Architecture;

/// <summary>
/// The references against the folder order that the game's design makes on purpose, all from
/// the network layer up: the handlers and the shell reaching the screens, the battle and the
/// open screen through their singletons. Below the network layer the order is strict and an
/// entry there is refused. One entry per cross-call; a new wrong-way reference needs its own
/// entry here with its reason, and an entry nothing needs any more fails the check.
/// </summary>
public static class LayerAllowList
{
    public static readonly IReadOnlyList<AllowedReference> Entries =
    [
        // ui: the shell's panel table.
        new("ui/shell/UIMain*", "features/", "the shell declares, creates and enters every screen"),
        new("ui/shell/layout/MainSceneLayout*", "features/", "the main scene builds its own screens from their layouts and hands them to the shell"),

        // net: the login, player and system handlers apply a push to the shell, the battle and the open screen.
        new("net/NetReceiverHandler.Player.cs", "features/", "currency and counter pushes refresh the open screens that show them"),
        new("net", "UIMain", "handlers reach the open screens through the shell"),
        new("net", "UIState", "handlers ask which state the shell shows"),
        new("net", "HelperTools", "handlers show the shared error and reward pop-ups"),
        new("net", "PlayerInfoPanel", "the profile reply refreshes the player pop-up"),
        new("net", "DebugLog", "handlers write the debug trace of a reply"),
        new("net", "GameMain", "the link and its health live on the main object"),
        new("net", "LoadingManager", "replies that change scene go through the one scene loader"),
        new("net", "GameDefine", "the login service and session settings are build constants"),
        new("net", "AppSettings", "the login service reads the settings"),
        new("net", "UIStart", "login replies drive the login screen"),
        new("net", "UIStart_AssetBundle", "the update replies drive the resource update screen"),
        new("net", "NoticeManager", "the notice reply fills the notices"),
        new("net", "NoticePanel", "the server's notice message opens the notice screen"),
        new("net", "ChannelHalmQuick", "the store channel's login reply goes back to its channel"),
        new("net", "GameTimeManager", "the login snapshot starts the stamina step"),
        new("net", "MD5ByVelk", "the battle report digest is signed before it is sent"),
        new("net", "BattleManager", "battle replies reach the running battle"),
        new("net", "BattleManager.SkillUseInfo", "skill replies queue their skill use in the battle"),
        new("net", "AttributeChangeManager", "replies that change stats show the change"),
        new("net", "FastImprovementHUD", "upgrade replies refresh the battle's quick upgrade bar"),
        new("net", "FastImprovementState", "upgrade replies set the quick upgrade bar's state"),
        new("net", "GameOverPanel", "the revive reply revives through the battle's defeat screen"),

        // Requests are built in their feature's folder; the shell, the battle and the store channels send some.
        new("app", "NetSender", "the store channels send the order and receipt requests of the shop"),
        new("ui", "NetSender", "a screen's way in on the shell's panel table, which its entry buttons and the jumps run, and shared widgets send the request that opens or serves a screen"),
        new("battle/scene", "NetSender", "a battle of a mode ends, revives or upgrades with its mode's request"),

        // app: the main object and the scene loader drive the shell and the battle.
        new("app", "UIMain", "the loader and the main object open, hide and restore the shell"),
        new("app", "GeneralPopUpPanel", "the main object shows the link and update messages"),
        new("app", "UIBasePopUpPanel", "the main object closes pop-ups on a restart"),
        new("app", "WaitingServerPanel", "the main object shows the wait overlay while the link waits"),
        new("app", "HelperTools", "the main object shows the shared error messages"),
        new("app", "FxHideFlag", "the loader and the notice screen hide effects while they cover the screen"),
        new("app", "ModelView", "the loader sets up the model camera"),
        new("app", "TutorialManager", "the loader hands scenes to the tutorial"),
        new("app", "BroadCastManager", "the main object stops the broadcasts on a restart"),
        new("app", "BattleManager", "the loader sets up and ends the battles"),
        new("app", "AttributeChangeManager", "the loader clears the shown stat changes"),
        new("app", "LevelConfig", "the loader hands the map's camera route to the battle"),
        new("app", "LevelConfigForBoss", "the loader hands the boss camera node to the battle"),
        // app: the options screen is a state of the shell, laid out like every screen.
        new("app/OptionPanelLayout.cs", "ScreenLayoutAttribute", "the options screen's layout is found like every screen's"),
        new("app/OptionPanelLayout.cs", "ScreenParts", "the options screen starts from the shell's screen frame"),
        new("app/OptionPanelLayout.cs", "UIState", "the options screen's title is its state's name"),

        // ui: the shell and its widgets open battle and feature screens.
        new("ui", "BattleManager", "the shell and the tutorial ask the running battle"),
        new("ui", "AttributeChangeManager", "shared widgets show stat changes"),
        new("ui/shell/layout/MainSceneLayout.cs", "AttributeChangeLayout", "the main scene shows stat changes with the battle's line template"),
        new("ui", "ActivityPanel", "tips and the tutorial open the events screen"),
        new("ui/widgets/HideThePropPanel.cs", "ActivityPanel.ActivityType", "the card close resumes the hero-draw page only while the hub shows it"),
        new("ui", "AchievementPanel", "the tutorial points at the achievement screen"),
        new("ui", "BigLevelSelectDetailPanel", "how-to-get opens a chapter"),
        new("ui", "EntourageDetailPanel", "tips open a companion's detail"),
        new("ui", "EquipmentDetailPanel", "tips open an equipment's detail"),
        new("ui", "EquipmentInfoPopUp", "tips open an equipment's info"),
        new("ui", "EquipmentListPanel", "tips open the equipment list"),
        new("ui", "EquipmentRaisePanel", "tips open equipment upgrading"),
        new("ui", "LevelSelectSmallLevelDetailPanel", "how-to-get opens a stage's detail"),
        new("ui", "MysteryStoneBagPanel", "tips open the stone bag"),
        new("ui", "PackagePanel", "tips open the bag"),
        new("ui", "RelicDetailPopUp", "tips open a relic's detail"),
        new("ui", "RetinueInfoPopUp", "tips open a companion's info"),
        new("ui", "RetinueListPanel", "tips open the companion list"),
        new("ui", "RetinueRaisePanel", "tips open companion upgrading"),
        new("ui", "ShopPanel", "how-to-get opens the shop"),
        new("ui", "TimeLimitAwesomeHeroActivity", "tips show the limited hero event"),

        new("ui/widgets/cards/CardRevealRoot.cs", "ShopRewardItem", "a draw reveal turns the prize cards of the shop and of the hero-draw event, which call back the screen they sit on"),

        // battle/scene: battle pop-ups that are feature screens.
        new("battle/scene", "WantedBossBattlePanel", "the wanted boss battle shows its own panel"),
        new("battle/scene", "WantedBossBattlePanelLayout", "the battle UI lays out the wanted boss result with the other battle panels"),
    ];
}
