using Engine;

public static partial class HelperTools
{
    private const string FallbackHero = "Zombie_male_A";

    /// <summary>A new copy of the UI template "UIPrefab/UI/" + name; null (info log) when missing.</summary>
    public static GameObject? NewUI(string name) =>
        GameDefine.assetbundleMode ? ABNewUI(name) : NewFromTemplate(GameDefine.UIPrefabPath, name, LogLevel.Info);

    public static GameObject? NewEquipObj(string name) =>
        GameDefine.assetbundleMode ? ABNewEquipObj(name) : NewFromTemplate(GameDefine.EquipObjPath, name, LogLevel.Info);

    /// <summary>A new character; a missing one is logged as an error and replaced by the fallback character.</summary>
    public static GameObject? NewHero(string name)
    {
        if (GameDefine.assetbundleMode)
        {
            return ABNewHero(name);
        }
        return NewFromTemplate(GameDefine.HeroModelPath, name, LogLevel.Error)
            ?? Templates.Instantiate(GameDefine.HeroModelPath + FallbackHero);
    }

    /// <summary>A new skill particle; a missing one gives an empty object named "EmptySkillParticle".</summary>
    public static GameObject NewSkillParticle(string name) =>
        NewFromTemplate(GameDefine.SkillParticlePath, name, LogLevel.Info) ?? new GameObject("EmptySkillParticle");

    public static GameObject? NewUIParticle(string name) => NewFromTemplate(GameDefine.UIParticlePath, name, LogLevel.Info);

    public static GameObject? NewScenePrefab(string name) => NewFromTemplate(GameDefine.SceneObjPath, name, LogLevel.Info);

    public static GameObject? NewSystem(string name) => NewFromTemplate(GameDefine.SystemPath, name, LogLevel.Info);

    public static GameObject? NewGuide(string name) => NewFromTemplate(GameDefine.UIGuidePath, name, LogLevel.Error);

    // Bundle mode loads a template from its bundle in the data folder ("uiprefab/ui/uimain.ab").
    // A missing or damaged bundle, or one without the asset, is logged as an error by the bundle
    // cache and gives a new empty object.
    public static GameObject ABNewUI(string name) => FromBundle(GameDefine.UIPrefabPath + name);

    public static GameObject ABNewEquipObj(string name) => FromBundle(GameDefine.EquipObjPath + name);

    public static GameObject ABNewHero(string name) => FromBundle(GameDefine.HeroModelPath + name);

    private static GameObject FromBundle(string path) =>
        AssetBundleMgr.TryLoadObjectFromFile((path + ".ab").ToLowerInvariant(), out GameObject? template)
            ? GameObject.Instantiate(template!)
            : new GameObject();

    private static GameObject? NewFromTemplate(string folder, string name, LogLevel missingLevel)
    {
        GameObject? made = Templates.Instantiate(folder + name);
        if (made == null)
        {
            string text = name + " is not existed!";
            if (missingLevel == LogLevel.Error)
            {
                Log.Error(text);
            }
            else
            {
                Log.Info(text);
            }
        }
        return made;
    }
}
