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

    // Bundle mode loads templates from downloaded asset bundles; this build ships no bundle
    // cache, so a bundle template is always missing: logged, and an empty object stands in.
    public static GameObject ABNewUI(string name) => MissingBundleTemplate(GameDefine.UIPrefabPath + name);

    public static GameObject ABNewEquipObj(string name) => MissingBundleTemplate(GameDefine.EquipObjPath + name);

    public static GameObject ABNewHero(string name) => MissingBundleTemplate(GameDefine.HeroModelPath + name);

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

    private static GameObject MissingBundleTemplate(string path)
    {
        Log.Error("LoadObjectFromFile failed: " + (path + ".ab").ToLowerInvariant());
        return new GameObject();
    }
}
