namespace SampleData;

/// <summary>
/// The tutorials of the sample set: the opening one on the main screen, the first battle
/// lessons at levels 2 and 7, and the empty ones other tutorials wait with. Guide steps name a
/// guide template and the control it sits on.
/// </summary>
public static partial class SampleTables
{
    /// <summary>The opening tutorial: a story, then the road to the first stage.</summary>
    public const int OpeningTutorial = 1;

    /// <summary>At level 2 in the battle: a story, then three taps on the enemy.</summary>
    public const int TapTutorial = 3;

    /// <summary>At level 7 in the battle: the quick upgrade bar strengthens the first equipment, then a story.</summary>
    public const int QuickUpgradeTutorial = 11;

    public const int OpeningStory = 1;
    public const int TapStory = 2;
    public const int QuickUpgradeStory = 3;

    /// <summary>Where the tap tutorial's guide sits: the battle's tap surface.</summary>
    public const string BattleTapArea = "UIBattle:BattleArea:Normal:TapArea";

    public const int TeamBattleFirstWinTutorial = 3101;
    public const int TeamBattleFirstLossTutorial = 4401;

    /// <summary>The tutorial the equipment detail checks once every gem slot of the piece shown is filled.</summary>
    public const int GemsFilledTutorial = 27;

    private const int Story = 1;
    private const int Guide = 2;

    private static void AddGuides(Dictionary<string, byte[]> tables)
    {
        Put(tables, "GuideStoryConfig", new[]
        {
            StoryLine(OpeningStory, "勇士，欢迎来到这片大陆。"), StoryLine(OpeningStory, "恶魔正在侵袭村庄，我们需要你的力量。"), StoryLine(OpeningStory, "拿起武器，去第一关吧！"),
            StoryLine(TapStory, "点击敌人来攻击它。"),
            StoryLine(QuickUpgradeStory, "装备越强，击杀越快。"),
        });
        Put(tables, "GuideConfig", new[]
        {
            Step(OpeningTutorial, Story, OpeningStory),
            GuideStep(OpeningTutorial, "UIMain:Screens:MainScreen:Buttons:StageBtn", "Guide_1"),
            GuideStep(OpeningTutorial, "UIMain:Screens:LevelSelectPanel:Levels:LevelItem2", "Guide_2"),
            GuideStep(OpeningTutorial, "UIMain:Screens:SmallLevelSelectPanel:Levels:LevelItem2", "Guide_3"),
            Step(2, 0, 0),
            Step(TapTutorial, Story, TapStory),
            GuideStep(TapTutorial, BattleTapArea, "Guide_4"),
            GuideStep(QuickUpgradeTutorial, "UIBattle:FastImprovementHUD", "Guide_21"),
            GuideStep(QuickUpgradeTutorial, "UIBattle:FastImprovementHUD", "Guide_22"),
            Step(QuickUpgradeTutorial, Story, QuickUpgradeStory),
            // The battle tutorials every normal-stage spawn checks for.
            Step(BattleTutorials[0], 0, 0),
            Step(BattleTutorials[1], 0, 0),
            // The team battle's first-fight tutorials, checked when its result shows.
            Step(TeamBattleFirstWinTutorial, 0, 0),
            Step(TeamBattleFirstLossTutorial, 0, 0),
            Step(GemsFilledTutorial, 0, 0),
        }.Concat(GrowthRows.EmptyTutorials.Select(id => Step(id, 0, 0))));
    }

    private static m.GuideStoryConfig StoryLine(int story, string text) =>
        new() { ID = story, Icon = "npc", Pos = 0, Name = "向导", Text = text };

    private static m.GuideConfig Step(int tutorial, int type, int story) =>
        new() { ID = tutorial, GuideType = type, StoryID = story, GuidePrefabParent = "", GuidePrefab = "", FunctionVersionNeeded = 0 };

    private static m.GuideConfig GuideStep(int tutorial, string parent, string template) =>
        new() { ID = tutorial, GuideType = Guide, StoryID = 0, GuidePrefabParent = parent, GuidePrefab = template, FunctionVersionNeeded = 0 };
}
