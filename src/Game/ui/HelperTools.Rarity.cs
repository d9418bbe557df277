using Engine;

public static partial class HelperTools
{
    // Rarities 1 to 16; 9 to 16 are the shining forms of 1 to 8 and share their colour words.
    private static readonly string[] RarityTags =
    [
        "[FFFFFF]", "[00FF00]", "[00DCFF]", "[FFFF00]", "[B400FF]", "[FF8200]", "[FF0000]", "[FF6496]",
        "[D3D4D5]", "[ABCD03]", "[B1EEF6]", "[F5D96C]", "[C94E97]", "[E59100]", "[C21230]", "[E8817A]",
    ];

    private static readonly string[] RarityWords = ["White", "Green", "Blue", "Yellow", "Purple", "Orange", "Red", "Pink"];

    private static readonly int[] RarityTextKeys = [383, 384, 385, 386, 387, 388, 390, 389, 561, 562, 563, 564, 565, 566, 641, 738];

    private static readonly string[] GemSlotColours = ["Green", "Red", "White", "Yellow", "Orange", "Purple", "Blue"];

    private const string WhiteTag = "[FFFFFF]";
    private const int UnknownRarityKey = 567;
    private const int FirstColourTextKey = 792;

    private static bool IsRarity(int rarity) => rarity is >= 1 and <= 16;

    /// <summary>The colour tag of a rarity; white for any other value.</summary>
    public static string GetRarityColorTag(int rarity) => IsRarity(rarity) ? RarityTags[rarity - 1] : WhiteTag;

    /// <summary>The colour word of a rarity ("White" … "Pink"); "White" for any other value.</summary>
    public static string GetRarityName(int rarity) => IsRarity(rarity) ? RarityWords[(rarity - 1) % 8] : "White";

    /// <summary>The rarity's text in its colour; an unknown rarity gives the white "unknown" text, not closed.</summary>
    public static string GetRarityChineseName(int rarity) =>
        IsRarity(rarity)
            ? RarityTags[rarity - 1] + LSCManager.GetLS((LSInfo)RarityTextKeys[rarity - 1]) + "[-]"
            : WhiteTag + LSCManager.GetLS((LSInfo)UnknownRarityKey);

    /// <summary>The colour text of the equipment rank's rarity.</summary>
    public static string GetRarityColorChineseName(int rank)
    {
        int rarity = EquipmentConfigManger.GetEquipmentRankConfig(rank).rarityColorID;
        return LSCManager.GetLS((LSInfo)(FirstColourTextKey + (IsRarity(rarity) ? rarity - 1 : 0)));
    }

    public static string AssembleEquimentName(int rankID, string equipmentName, int awakeLevel)
    {
        EquipmentConfigManger.EquipmentRankConfig rank = EquipmentConfigManger.GetEquipmentRankConfig(rankID);
        return AssembleName(rank.rarityColorID, rank.suffix, equipmentName, awakeLevel);
    }

    public static string AssembleRetinueName(int rankID, string retinueName, int awakeLevel)
    {
        RetinueConfigManger.RetinueRankConfig rank = RetinueConfigManger.GetRetinueRankConfig(rankID);
        return AssembleName(rank.rarityColorID, rank.suffix, retinueName, awakeLevel);
    }

    // The colour is left open: the caller's label ends it.
    private static string AssembleName(int rarity, string suffix, string name, int awakeLevel)
    {
        string text = IsRarity(rarity) ? RarityTags[rarity - 1] + name + suffix : WhiteTag + name + "+0";
        return awakeLevel >= 1 ? text + string.Format(System.Globalization.CultureInfo.InvariantCulture, "({0}{1})", LSCManager.GetLS(LSInfo.觉), awakeLevel) : text;
    }

    public static string TranslateRankIDToAwesomeName(int rankID)
    {
        EquipmentConfigManger.EquipmentRankConfig rank = EquipmentConfigManger.GetEquipmentRankConfig(rankID);
        if (!IsRarity(rank.rarityColorID))
        {
            Log.Error("equipmentConfig.rarityColorID = " + rank.rarityColorID);
            return WhiteTag + "+0";
        }
        return RarityTags[rank.rarityColorID - 1] + LSCManager.GetLS((LSInfo)RarityTextKeys[rank.rarityColorID - 1]) + rank.suffix;
    }

    public static string GetEquipmentRaritySpriteName(int rank) =>
        "EquipmentRarity" + GetRarityName(EquipmentConfigManger.GetEquipmentRankConfig(rank).rarityColorID);

    public static string GetEquipmentRaritySpriteName(C_Weapon targetWeapon) => GetEquipmentRaritySpriteName(targetWeapon.rank);

    public static string GetGemSlotBackSpriteName(int inputColor) =>
        inputColor is >= 1 and <= 7 ? GemSlotColours[inputColor - 1] : "";

    public static string GetStarSpriteFromStarValue(int starValue) =>
        starValue is >= 1 and <= 8 ? "Star" + RarityWords[starValue - 1] : "Star_";

    /// <summary>Hides the star for a value without a star sprite, else shows it with that sprite.</summary>
    public static void SetStarSprite(Engine.UI.UISprite targetSprite, int starValue)
    {
        string name = GetStarSpriteFromStarValue(starValue);
        if (name == "Star_")
        {
            targetSprite.GameObject.SetActive(false);
            return;
        }
        targetSprite.GameObject.SetActive(true);
        targetSprite.SpriteName = name;
    }
}
