using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

public static partial class HelperTools
{
    private const long AwakeCycleMs = 6000;

    /// <summary>Shows the aptitude mark of the band holding the value (truncated to an integer).</summary>
    public static void SetApptitudeMarkSprite(UISprite? targetApptitudeMark, float targetApptitude)
    {
        if (targetApptitudeMark == null)
        {
            return;
        }
        targetApptitudeMark.GameObject.SetActive(true);
        int band = AptitudeStringConfigManager.GetAptitudeStringConfig((int)targetApptitude).targetRarityID;
        targetApptitudeMark.SpriteName = "ApptitudeMark_" + band.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The companion's aptitude: the sum of its three multipliers.</summary>
    public static void SetApptitudeMarkSprite(UISprite? targetApptitudeMark, RetinueConfigManger.RetinueConfig retinue) =>
        SetApptitudeMarkSprite(targetApptitudeMark, retinue.dpsMultiplier + retinue.hpMultiplier + retinue.hpsMultiplier);

    /// <summary>The equipment's aptitude: the integer sum of its seven stats.</summary>
    public static void SetApptitudeMarkSprite(UISprite? targetApptitudeMark, EquipmentConfigManger.EquipmentConfig equipment) =>
        SetApptitudeMarkSprite(targetApptitudeMark, equipment.criticalRate + equipment.parryRate + equipment.damage + equipment.HP
            + equipment.damageReduction + equipment.criticalDamage + equipment.parryDamage);

    /// <summary>Gives the object's sprite the end colour of the rarity's aptitude band; nothing without a sprite.</summary>
    public static void SetShinningEffectColor(GameObject targetShiningGO, int inputRarityID)
    {
        if (targetShiningGO.GetComponent<UISprite>() is not { } sprite)
        {
            return;
        }
        ConfigColor end = AptitudeStringConfigManager.GetTargetAptitudeStringConfigByTargetRarityID(inputRarityID).endColor;
        sprite.Color = new Color(end.r, end.g, end.b, end.a);
    }

    /// <summary>
    /// The awakening label, made from the template when missing ("awakeLevelLabel", at the
    /// template's place); shown only above level 0. None when neither label is given.
    /// </summary>
    public static UILabel? SetAwakeLevelLabel(UILabel? targetAwakeLevelLabel, UILabel? createFromIfAwakeLevelLabelIsNull, int inputAwakeLevel)
    {
        UILabel? label = targetAwakeLevelLabel ?? CopyBeside(createFromIfAwakeLevelLabelIsNull, "awakeLevelLabel", mirror: false);
        if (label == null)
        {
            return null;
        }
        label.GameObject.SetActive(inputAwakeLevel > 0);
        label.Text = LSCManager.GetLS(LSInfo.觉) + inputAwakeLevel.ToString(CultureInfo.InvariantCulture);
        return label;
    }

    /// <summary>The awakening sprite, made from the template when missing ("awakeSprite", at the template's place mirrored vertically).</summary>
    public static UISprite? SetAwakeSprite(UISprite? targetAwakeSprite, UISprite? createFromIfAwakeSpriteIsNull, int inputAwakeLevel)
    {
        UISprite? sprite = targetAwakeSprite ?? CopyBeside(createFromIfAwakeSpriteIsNull, "awakeSprite", mirror: true);
        if (sprite == null)
        {
            return null;
        }
        sprite.GameObject.SetActive(inputAwakeLevel > 0);
        sprite.SpriteName = inputAwakeLevel == 10 ? "AwakeLevel_Max" : "AwakeLevel_" + inputAwakeLevel.ToString(CultureInfo.InvariantCulture);
        return sprite;
    }

    private static T? CopyBeside<T>(T? template, string name, bool mirror)
        where T : UIWidget
    {
        if (template == null)
        {
            return null;
        }
        GameObject parent = template.GameObject.Parent ?? template.GameObject;
        GameObject copy = UITools.AddChild(parent, template.GameObject);
        copy.Name = name;
        Vector3 at = template.Transform.LocalPosition;
        copy.Transform.LocalPosition = mirror ? new Vector3(at.X, -at.Y, at.Z) : at;
        return copy.GetComponent<T>();
    }

    public static void UpdateAwakeLevelLabelAndPlusValue(UILabel awakeLevelLabel, UILabel rarityPlusNumLabel) =>
        CrossFade(awakeLevelLabel, rarityPlusNumLabel);

    public static void UpdateAwakeLevelMarkAndPlusValue(UISprite awakelevelSprite, UILabel rarityPlusNumLabel) =>
        CrossFade(awakelevelSprite, rarityPlusNumLabel);

    // One slot, two marks: on a six-second cycle of the game clock, so every view fades in step.
    private static void CrossFade(UIWidget mark, UILabel plus)
    {
        if (!mark.GameObject.ActiveSelf)
        {
            plus.Alpha = 1f;
            return;
        }
        if (!plus.GameObject.ActiveSelf || plus.Text.Length == 0)
        {
            mark.Alpha = 1f;
            return;
        }
        (mark.Alpha, plus.Alpha) = AwakeCrossFadeAlphas(GameTimeManager.instance.Local_MS);
    }

    /// <summary>The mark's and the plus label's alpha at a time of the game clock.</summary>
    public static (float Mark, float Plus) AwakeCrossFadeAlphas(long localMs)
    {
        long t = ((localMs % AwakeCycleMs) + AwakeCycleMs) % AwakeCycleMs;
        if (t < 2000)
        {
            return (1f, 0f);
        }
        if (t <= 3000)
        {
            float p = (t - 2000) / 1000f;
            return (1f - p, p);
        }
        if (t < 5000)
        {
            return (0f, 1f);
        }
        float m = (t - 5000) / 1000f;
        return (m, 1f - m);
    }

    /// <summary>
    /// Scales the start size, speed and rotation of every particle system on the object and below,
    /// inactive ones included, and the object's own scale.
    /// </summary>
    public static void ScaleParticleSystem(GameObject gameObj, float scale)
    {
        foreach (ParticleSystem particles in gameObj.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            particles.StartSize *= scale;
            particles.StartSpeed *= scale;
            particles.StartRotation *= scale;
        }
        gameObj.Transform.LocalScale *= scale;
    }
}
