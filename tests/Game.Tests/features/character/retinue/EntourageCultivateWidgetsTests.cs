/*
 * Tests two small widgets on their own, built from bare game objects with only the labels they
 * write to, so no screen has to be opened. The cultivate card is given a companion and must print
 * its name, levels and book cost. The attribute change list is tested in two steps: one line is
 * filled directly, then the list is filled and must hide that line.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Features.Character.Retinue;

[Collection(StaticsCollection.Name)]
public sealed class EntourageCultivateWidgetsTests : StaticStateTest
{
    [Fact]
    public void CultivateCard_ShowsTheNameBothLevels_AndTheBookCostOfTheCompanionsOwnRow()
    {
        // The card reads the companion and cost tables, so the fixture is created first; the
        // attribute test below needs no fixture.
        using var f = new RetinueFixture();
        var go = new GameObject("Card");
        EntourageCultivatePanel card = go.AddComponent<EntourageCultivatePanel>();
        card.nameLabel = new GameObject("Name", go).AddComponent<UILabel>();
        card.levelLabel = new GameObject("Level", go).AddComponent<UILabel>();
        card.nextLevelLabel = new GameObject("Next", go).AddComponent<UILabel>();
        card.expBookCostLabel = new GameObject("Cost", go).AddComponent<UILabel>();
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(2);
        // The cost row is looked up with the companion's id, not its level.
        int cost = RetinueConfigManger.GetRetinueExpConfig(2).expBookCost;

        // Level 41 differs from ID 2, so a cost looked up by level would read another row. The
        // next level is simply 41 + 1.
        card.ApplyInfo(new C_Retinue(2) { LV = 41 });

        Assert.Equal((row.prefix + row.name, "41", "42", cost.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            (card.nameLabel.Text, card.levelLabel.Text, card.nextLevelLabel.Text, card.expBookCostLabel.Text));
    }

    [Fact]
    public void AttributeChange_ALineShowsTheGain_AndFillingTheListHidesEveryLine()
    {
        var go = new GameObject("Changes");
        EntourageAttributeChangeRoot list = go.AddComponent<EntourageAttributeChangeRoot>();
        EntourageAttributeChangeProp line = new GameObject("Line", go).AddComponent<EntourageAttributeChangeProp>();
        line.nameLabel = new GameObject("Name", line.GameObject).AddComponent<UILabel>();
        line.beforeLabel = new GameObject("Before", line.GameObject).AddComponent<UILabel>();
        line.afterLabel = new GameObject("After", line.GameObject).AddComponent<UILabel>();
        line.deltaLabel = new GameObject("Delta", line.GameObject).AddComponent<UILabel>();
        list.lines = [line];

        // The line takes the old and the new value and works out the gain itself: 150 - 120 prints
        // as +30.
        line.ApplyInfo("HP", (BigDecimal)120, (BigDecimal)150);
        Assert.Equal(("HP", HelperTools.TranslateBigDecimalToGString((BigDecimal)120), "+" + HelperTools.TranslateBigDecimalToGString((BigDecimal)30)),
            (line.nameLabel.Text, line.beforeLabel.Text, line.deltaLabel.Text));

        // Two fresh infos hold no difference, so the line that was just filled has nothing to show
        // and must be switched off.
        list.ApplyInfo(new BonusBattleInfo(), new BonusBattleInfo());
        Assert.False(line.GameObject.ActiveSelf);
    }
}
