/*
 * Checks that CharacterPrefabManager resolves model and weapon names only inside their own
 * folders. Templates are registered in the model folder and outside it, then names with path steps
 * are prepared. A refused model name yields Zombie_male_A and an error line, while a refused
 * weapon name leaves the model without that weapon.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>Model and weapon names come from config rows: they pick a template by name and never reach another folder.</summary>
[Collection(StaticsCollection.Name)]
public class CharacterModelNameTests : StaticStateTest
{
    [Theory]
    [InlineData("../UIPrefab/UI/UIMain")]
    [InlineData("..\\UIPrefab\\UI\\UIMain")]
    [InlineData("/UIPrefab/UI/UIMain")]
    [InlineData("CharacterPrefab/../UIPrefab/UI/UIMain")]
    public void NameWithPathSteps_FindsNoTemplateOutsideTheModels_AndGetsTheFallbackModel(string hostileName)
    {
        using var host = new HeadlessHost();
        // UIMain and Secret are registered so that a name which escaped its folder would have
        // something to find; without them the test could pass for the wrong reason.
        Templates.Register(GameDefine.UIPrefabPath + "UIMain", () => new GameObject("UIMain"));
        Templates.Register(GameDefine.HeroModelPath + "Zombie_male_A", () => new GameObject("Zombie_male_A"));
        Templates.Register(GameDefine.HeroModelPath + "Orc_A", () => new GameObject("Orc_A"));
        Templates.Register(GameDefine.SystemPath + "Secret", () => new GameObject("Secret"));
        var pool = new GameObject("Battle").AddComponent<CharacterPrefabManager>();
        pool.Init();
        using var cap = Log.Capture();

        pool.PrepareCharacterPrefab(hostileName);
        pool.PrepareCharacterPrefab("Orc_A", "../System/Secret", "");

        // The fallback is pooled under the requested name, not its own, so a later request with
        // the same name finds it.
        GameObject model = pool.nameGODic[CharacterPrefabManager.GetPoolKey(hostileName, "", "")];
        Assert.Equal("Zombie_male_A", model.Name);
        Assert.True(cap.Contains(LogLevel.Error, hostileName + " is not existed!"));
        GameObject orc = pool.nameGODic["Orc_A_../System/Secret_"];
        Assert.Null(HelperTools.FindChildTransform(orc.Transform, "Secret", false));
        Assert.DoesNotContain(pool.characterPrefabTemplateRootGO!.Children, g => g.Name is "UIMain" or "Secret");
    }
}
