using System.Numerics;
using Engine;

// Lending models out and parking them again.
public partial class CharacterPrefabManager
{
    public CharacterPrefabInfoSet? GetCharacterPrefab(string characterName) => GetCharacterPrefab(characterName, "", "");

    /// <summary>The model of that key; a key never prepared silently yields the first pooled model. Null only from an empty pool.</summary>
    public CharacterPrefabInfoSet? GetCharacterPrefab(string characterName, string leftWeapon, string rightWeapon)
    {
        string key = GetPoolKey(characterName, leftWeapon ?? "", rightWeapon ?? "");
        recentOperatingCharacterPrefabName = key;
        if (!nameGODic.ContainsKey(key))
        {
            if (nameList.Count == 0)
            {
                return null;
            }
            key = nameList[0];
        }
        return LendOut(key);
    }

    /// <summary>The model at that position of <see cref="nameList"/>; past the end the last one. Null from an empty pool or a negative index.</summary>
    public CharacterPrefabInfoSet? GetCharacterPrefab(int monsterID)
    {
        if (nameList.Count == 0 || monsterID < 0)
        {
            return null;
        }
        if (monsterID >= nameList.Count)
        {
            Log.Warning("OutOfRange");
            monsterID = nameList.Count - 1;
        }
        return LendOut(nameList[monsterID]);
    }

    public CharacterPrefabInfoSet? GetRandomCharacterPrefab()
    {
        if (nameList.Count == 0)
        {
            return null;
        }
        return LendOut(nameList[EngineRandom.Range(0, nameList.Count)]);
    }

    private CharacterPrefabInfoSet LendOut(string key)
    {
        recentOperatingCharacterPrefabName = key;
        GameObject model = nameGODic[key];
        model.SetActive(true);
        return new CharacterPrefabInfoSet(model, nameLocalScaleDic[key]);
    }

    public void ReturnCharacterPrefab()
    {
        if (recentOperatingCharacterPrefabName != null)
        {
            ReturnCharacterPrefab(recentOperatingCharacterPrefabName);
        }
    }

    /// <summary>Parks the model again; its rotation and scale stay as the receiver left them.</summary>
    public void ReturnCharacterPrefab(string key)
    {
        if (!nameGODic.TryGetValue(key, out GameObject? model) || model.IsDestroyed)
        {
            return;
        }
        model.SetParent(characterPrefabTemplateRootGO);
        model.SetActive(false);
        model.Transform.LocalPosition = Vector3.Zero;
    }

    public void ClearCharacterPrefab()
    {
        if (characterPrefabTemplateRootGO != null)
        {
            GameObject.Destroy(characterPrefabTemplateRootGO);
            characterPrefabTemplateRootGO = null;
            isInit = false;
        }
        nameList.Clear();
        nameGODic.Clear();
        nameLocalScaleDic.Clear();
    }
}
