using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The alchemy screen: the picked piece's card (or the green plus that opens the list), its seven
/// aptitudes, the aptitude bar with its preview, the break-through button, the recipe rows with
/// the cost cards of the selected one, the free-refresh countdown, the refresh and use buttons,
/// the way to the mines and the description.
/// </summary>
public static class AlchemyPanelLayout
{
    public const int RecipeRows = 3;
    public const int CostCards = 2;

    [ScreenLayout("SmallPanel/AlchemyPanel")]
    public static GameObject Build()
    {
        AlchemyPanel panel = LoadedPanel<AlchemyPanel>("AlchemyPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.AlchemyState, panel.OnReturnBtnClicked);

        panel.greenPlusMark = Button(go, "PlusBtn", "+", panel.OnTargetEquipmentPlusMarkClicked);
        // The picked piece's card changes the piece like the plus it replaces (an item tip has nothing to show for a piece).
        panel.theEquipmentGeneralItem = GeneralItemLayout.Card(go, "Card", ownTap: false);
        panel.theEquipmentGeneralItem.GameObject.AddComponent<UIButton>().OnClick.Add(panel.OnTargetEquipmentPlusMarkClicked);
        panel.rankToSpecificRankCanBreakThroughLabel = Label(go, "BreakRankHint", "");
        panel.attributeRoot = new GameObject("Attributes", go);
        panel.HPApptitudeLabel = Aptitude(panel.attributeRoot, "HP", LSInfo.生命资质);
        panel.DamageAttackApptitudeLabel = Aptitude(panel.attributeRoot, "ATK", LSInfo.攻击资质);
        panel.DamageReductionLabel = Aptitude(panel.attributeRoot, "DEF", LSInfo.防御资质);
        panel.ParryRateLabel = Aptitude(panel.attributeRoot, "PR", LSInfo.格等资质);
        panel.ParryDamageLabel = Aptitude(panel.attributeRoot, "PD", LSInfo.格伤资质);
        panel.CriticalRateLabel = Aptitude(panel.attributeRoot, "CR", LSInfo.暴等资质);
        panel.CriticalDamageLabel = Aptitude(panel.attributeRoot, "CD", LSInfo.暴伤资质);
        panel.shiningValueLabel = Label(go, "Shining", "");
        panel.apptitudeSlider = Bar(go, "AptitudeBar");
        panel.newApptitudeSlider = Bar(go, "PreviewBar");
        panel.apptitudeValueLabel = Captioned(go, "Aptitude", LSCManager.GetLS(LSInfo.资质));
        panel.breakThroughBtn = Button(go, "BreakThroughBtn", "突破", panel.OnBreakThroughBtnClicked);
        panel.maxBreakThroughInfo = Hidden(go, "MaxBreakThrough");
        // The notice that no rank raises the cap any further.
        Label(panel.maxBreakThroughInfo, "Label", LSCManager.GetLS(LSInfo.已达最高等级));
        panel.breakThroughLabel = Label(go, "BreakHint", "");

        panel.theRecipeRoot = Recipes(go);
        panel.nextFreeRoot = new GameObject("NextFree", go);
        Label(panel.nextFreeRoot, "Caption", LSCManager.GetLS(LSInfo.下次免费));
        UILabel countdown = Label(panel.nextFreeRoot, "Countdown", "");
        panel.nextFreeTimeLabel = countdown.GameObject.AddComponent<SelfUpdateTimeLabel>();
        panel.nextFreeTimeLabel.labelCache = countdown;
        Button(go, "RefreshBtn", LSCManager.GetLS(LSInfo.刷新), panel.OnRefreshReceipeBtnClicked);
        Button(go, "UseBtn", "炼金", panel.OnUseReceipeBtnClicked);
        Button(go, "MiningBtn", LSCManager.GetLS(LSInfo.挖矿), panel.OnJumpToMiningPanelBtnClicked);
        Button(go, "DescriptionBtn", "?", panel.OnDescriptionBtnClicked);
        panel.descriptionRoot = Hidden(go, "Description");
        Button(panel.descriptionRoot, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnDescriptionCloseBtnClicked);
        return root;
    }

    /// <summary>One aptitude's row; the recipe's green gain is moved into the row beside its value.</summary>
    private static UILabel Aptitude(GameObject parent, string name, LSInfo caption) => Captioned(parent, name, LSCManager.GetLS(caption));

    private static AlchemyPanelRecipeRoot Recipes(GameObject parent)
    {
        var go = new GameObject("Recipes", parent);
        AlchemyPanelRecipeRoot recipes = go.AddComponent<AlchemyPanelRecipeRoot>();
        recipes.recipeProps = [.. Enumerable.Range(0, RecipeRows).Select(i =>
        {
            var rowGO = new GameObject("Row" + i, go);
            AlchemyPanelSingleRecipeProp row = rowGO.AddComponent<AlchemyPanelSingleRecipeProp>();
            rowGO.AddComponent<UIButton>().OnClick.Add(row.OnSinglePropClicked);
            row.attributeLabel = Label(rowGO, "Text", "");
            row.selectedMark = Hidden(rowGO, "Selected");
            return row;
        })];
        recipes.receipeNeedGeneralItems = [.. Enumerable.Range(0, CostCards).Select(i => GeneralItemLayout.Card(go, "Cost" + i))];
        recipes.exchangeItemCount = [.. recipes.receipeNeedGeneralItems.Select(card => card.GameObject.AddComponent<TimeLimitExchangeActivityExchangeItemCount>())];
        return recipes;
    }
}
