public static partial class GameDefine
{
    /// <summary>Loaded by the restart logic and after the resource update.</summary>
    public static readonly string START_SCENE = "StartScene";

    public static readonly string LOADING_SCENE = "LoadingScene";

    /// <summary>The scenes of the build, in build order.</summary>
    public static readonly IReadOnlyList<string> BUILD_SECENE_LIST = Array.AsReadOnly(new[]
    {
        "MainScene/BattleScene", "MainScene/MainScene", "MainScene/MainScene_Empty", "MainScene/RestartScene",
        "Map/PeakScene", "Map/Stage01", "Map/Stage001", "Map/Stage001_2", "Map/Stage002", "Map/Stage003",
        "Map/Stage004", "Map/Stage005", "Map/Stage006", "Map/Stage007", "Map/Stage008", "Map/Stage009",
        "Map/Stage010", "Map/Stage011", "Map/Stage012", "Map/Stage013",
    });

    // Prefixes of packaged resources; the template, scene and table loaders put them before a name.
    public const string HeroModelPath = "CharacterPrefab/";
    public const string MasterModelPath = "MasterPrefab/";
    public const string SceneObjPath = "ScenePrefab/";
    public const string EquipObjPath = "WeaponPrefab/";
    public const string SkillParticlePath = "SkillParticlePrefab/";
    public const string BuffParticlePath = "BuffParticle_new/";
    public const string UIParticlePath = "UI_ParticlePrefab/";
    public const string UIPrefabPath = "UIPrefab/UI/";
    public const string UIIconPath = "UIPrefab/Icon/";
    public const string UIChapterMapPath = "UIPrefab/ChapterUI/";
    public const string UIGuidePath = "UIPrefab/GuideUI/";
    public const string StageScenePath = "Map/";
    public const string ProtoPath = "Config/ClientProto/";
    public const string SystemPath = "System/";
}
