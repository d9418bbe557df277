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
        panel.HPApptitudeLabel = Label(panel.attributeRoot, "HP", "");
        panel.DamageAttackApptitudeLabel = Label(panel.attributeRoot, "ATK", "");
        panel.DamageReductionLabel = Label(panel.attributeRoot, "DEF", "");
        panel.ParryRateLabel = Label(panel.attributeRoot, "PR", "");
        panel.ParryDamageLabel = Label(panel.attributeRoot, "PD", "");
        panel.CriticalRateLabel = Label(panel.attributeRoot, "CR", "");
        panel.CriticalDamageLabel = Label(panel.attributeRoot, "CD", "");
        panel.shiningValueLabel = Label(go, "Shining", "");
        panel.apptitudeSlider = Bar(go, "AptitudeBar");
        panel.newApptitudeSlider = Bar(go, "PreviewBar");
        panel.apptitudeValueLabel = Label(go, "Aptitude", "");
        panel.breakThroughBtn = Button(go, "BreakThroughBtn", "突破", panel.OnBreakThroughBtnClicked);
        panel.maxBreakThroughInfo = Hidden(go, "MaxBreakThrough");
        panel.breakThroughLabel = Label(go, "BreakHint", "");

        panel.theRecipeRoot = Recipes(go);
        panel.nextFreeRoot = new GameObject("NextFree", go);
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
