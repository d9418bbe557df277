/*
 * Covers the coloured outline that marks an enemy's rarity: first the choice of colour, then its
 * effect on a model's renderers. SetEnemyOutline is called twice on one model, as happens when a
 * model is reused.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public sealed class EnemyOutlineTests : StaticStateTest
{
    /// <summary>
    /// Zero and below give no outline, 1 gives blue, and 2 or more gives gold.
    /// </summary>
    [Theory]
    [InlineData(0, EnemyOutline.None)]
    [InlineData(1, EnemyOutline.Blue)]
    [InlineData(2, EnemyOutline.Gold)]
    [InlineData(5, EnemyOutline.Gold)]
    [InlineData(-1, EnemyOutline.None)]
    public void PrefixRarity_ChoosesTheOutline(int rarity, EnemyOutline expected) =>
        Assert.Equal(expected, BattleManager.OutlineForPrefixRarity(rarity));

    [Fact]
    public void EveryRendererWithAMaterial_PulsesItsOutline_AndAReusedModelGoesBackToBlack()
    {
        var model = new GameObject("Monster");
        model.AddComponent<Renderer>().Material = new Material("Body");
        var weapon = new GameObject("Weapon", model);
        weapon.AddComponent<Renderer>().Material = new Material("Sword");
        // This renderer has no material to animate, so three renderers yield only two pulses.
        new GameObject("Bare", model).AddComponent<Renderer>();

        BattleManager.SetEnemyOutline(model, EnemyOutline.Gold);

        var pulses = model.GetComponentsInChildren<ToonShaderAnimation>(true);
        Assert.Equal(2, pulses.Count);
        Assert.All(pulses, p => Assert.Equal(new Color(1f, 1f, 150f / 255f, 50f / 255f), p.colorTweenFrom));
        Assert.All(pulses, p => Assert.Equal(new Color(1f, 1f, 150f / 255f, 190f / 255f), p.colorTweenTo));
        Assert.Same(weapon.GetComponent<Renderer>()!.Material, weapon.GetComponent<ToonShaderAnimation>()!.targetMaterial);

        BattleManager.SetEnemyOutline(model, EnemyOutline.None);

        pulses = model.GetComponentsInChildren<ToonShaderAnimation>(true);
        // Still two: the second call reuses the pulse components and does not stack new ones.
        Assert.Equal(2, pulses.Count);
        Assert.All(pulses, p => Assert.Equal(new Color(0f, 0f, 0f, 1f), p.colorTweenTo));
    }
}
