using System.Numerics;
using Engine;

/// <summary>
/// The pool of character models of the current battle: each model is made once, with its
/// weapons, parked hidden under the holder and lent out to the enemy that uses it.
/// </summary>
public partial class CharacterPrefabManager : Component
{
    public const string HolderName = "characterPrefabTemplateRoot";
    public const string LeftHandBone = "Fx-LHand";
    public const string RightHandBone = "Fx-RHand";

    public bool isInit;
    public GameObject? characterPrefabTemplateRootGO;
    public List<string> nameList = [];
    public Dictionary<string, GameObject> nameGODic = [];
    public Dictionary<string, Vector3> nameLocalScaleDic = [];
    public string? recentOperatingCharacterPrefabName;

    /// <summary>What a receiver gets: the model, already active, and the scale to give it when placed.</summary>
    public class CharacterPrefabInfoSet
    {
        public GameObject targetCharacterPrefab;
        public Vector3 loaclScale;

        public CharacterPrefabInfoSet(GameObject targetCharacterPrefab, Vector3 loaclScale)
        {
            this.targetCharacterPrefab = targetCharacterPrefab;
            this.loaclScale = loaclScale;
        }
    }

    public static string GetPoolKey(string characterName, string leftWeapon, string rightWeapon) =>
        characterName + "_" + leftWeapon + "_" + rightWeapon;

    public void Init()
    {
        if (isInit)
        {
            return;
        }
        var holder = new GameObject(HolderName, GameObject);
        holder.Transform.LocalScale = Vector3.One;
        characterPrefabTemplateRootGO = holder;
        isInit = true;
    }

    public void PrepareCharacterPrefab(string characterName) => PrepareCharacterPrefab(characterName, "", "");

    public void PrepareCharacterPrefab(List<string> characterNames)
    {
        foreach (string name in characterNames)
        {
            PrepareCharacterPrefab(name, "", "");
        }
    }

    /// <summary>One model per index; lists shorter than the names give no weapon for the rest.</summary>
    public void PrepareCharacterPrefab(List<string> characterNames, List<string> leftWeapons, List<string> rightWeapons)
    {
        for (int i = 0; i < characterNames.Count; i++)
        {
            string left = i < leftWeapons.Count ? leftWeapons[i] : "";
            string right = i < rightWeapons.Count ? rightWeapons[i] : "";
            PrepareCharacterPrefab(characterNames[i], left, right);
        }
    }

    public void PrepareCharacterPrefab(string characterName, string leftWeapon, string rightWeapon)
    {
        leftWeapon ??= "";
        rightWeapon ??= "";
        string key = GetPoolKey(characterName, leftWeapon, rightWeapon);
        if (nameGODic.ContainsKey(key))
        {
            return;
        }
        Init();
        GameObject? model = HelperTools.NewHero(characterName);
        if (model == null)
        {
            // The loader has already logged the missing template and its fallback.
            return;
        }
        nameLocalScaleDic[key] = model.Transform.LocalScale;
        model.SetParent(characterPrefabTemplateRootGO);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        model.SetActive(false);
        if (leftWeapon.Length > 0)
        {
            PutOnEquip(model.Transform, leftWeapon, LeftHandBone);
        }
        if (rightWeapon.Length > 0)
        {
            PutOnEquip(model.Transform, rightWeapon, RightHandBone);
        }
        nameList.Add(key);
        nameGODic[key] = model;
    }

    /// <summary>
    /// Attaches a new equipment model to the named bone. A missing bone leaves the equipment
    /// loose, so it is destroyed at once instead of outliving the pool; null then.
    /// </summary>
    public GameObject? PutOnEquip(Transform root, string equipName, string boneName)
    {
        GameObject? equip = HelperTools.NewEquipObj(equipName);
        if (equip == null)
        {
            return null;
        }
        Transform? bone = HelperTools.FindChildTransform(root, boneName);
        if (bone == null)
        {
            Log.Warning("PutOnEquip bone not found " + boneName + " on " + root.Name);
            GameObject.Destroy(equip);
            return null;
        }
        equip.SetParent(bone.GameObject);
        equip.Transform.LocalPosition = Vector3.Zero;
        equip.Transform.LocalRotation = Quaternion.Identity;
        equip.Transform.LocalScale = Vector3.One;
        return equip;
    }
}
