using Engine;

// Outlines of enemy models: a prefixed enemy pulses gold or blue, every other one keeps black.
public partial class BattleManager
{
    /// <summary>The outline a prefix rarity earns: 1 blue, above 1 gold, otherwise none.</summary>
    public static EnemyOutline OutlineForPrefixRarity(int prefixRarity) =>
        prefixRarity == 1 ? EnemyOutline.Blue : prefixRarity > 1 ? EnemyOutline.Gold : EnemyOutline.None;

    /// <summary>Gives every renderer of the model the outline pulse (added when missing) on its shared material.</summary>
    public static void SetEnemyOutline(GameObject? model, EnemyOutline outline)
    {
        if (model == null)
        {
            return;
        }
        var (from, to) = outline switch
        {
            EnemyOutline.Gold => ((255f, 255f, 150f, 50f), (255f, 255f, 150f, 190f)),
            EnemyOutline.Blue => ((0f, 130f, 255f, 50f), (0f, 130f, 255f, 190f)),
            _ => ((0f, 0f, 0f, 255f), (0f, 0f, 0f, 255f)),
        };
        foreach (Renderer renderer in model.GetComponentsInChildren<Renderer>(true))
        {
            if (renderer.Material is not { } material)
            {
                continue;
            }
            ToonShaderAnimation pulse = renderer.GameObject.GetComponent<ToonShaderAnimation>() ?? renderer.GameObject.AddComponent<ToonShaderAnimation>();
            // The table's colours are on a 0 to 255 scale; the engine's are fractions.
            pulse.Init(material, from.Item1 / 255f, from.Item2 / 255f, from.Item3 / 255f, from.Item4 / 255f,
                to.Item1 / 255f, to.Item2 / 255f, to.Item3 / 255f, to.Item4 / 255f);
        }
    }
}

/// <summary>The outline kinds of enemy models.</summary>
public enum EnemyOutline
{
    None,
    Blue,
    Gold,
}
