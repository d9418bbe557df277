/*
 * Builds the refine screen's object tree and connects it to a GambleStoneRefinePanel. The centre
 * objects and the rate label go into the panel's fields, and a loop creates the six slot buttons
 * with a MysteryStoneSlotInfo on each, stored at the index of the stone it displays. The remaining
 * buttons call the panel's handlers directly.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The refine screen: six slots ("Slots/Slot1" … "Slot6", each with its icon, plus marker, effect
/// and flight target), the critical rate, the light and big effects, and the fill, clear, compose
/// and compose-all buttons.
/// </summary>
public static class GambleStoneRefinePanelLayout
{
    [ScreenLayout("SmallPanel/GambleStoneRefinePanel")]
    public static GameObject Build()
    {
        GambleStoneRefinePanel panel = LoadedPanel<GambleStoneRefinePanel>("GambleStoneRefinePanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.GambleStoneRefineState, panel.OnReturnBtnClicked);
        var centre = new GameObject("Centre", go);
        // UpdatePanel switches this object off on each redraw.
        panel.finalStone = new GameObject("FinalStone", centre).AddComponent<UISprite>();
        panel.composeLightRoot = Hidden(centre, "Light");
        panel.bigParticle = Hidden(centre, "BigEffect").AddComponent<ParticleSystem>();
        // Keeps activation from starting the effect; DelayedPlayBigParticle starts it with Play
        // after its delay.
        panel.bigParticle.PlayOnEnable = false;
        panel.criticalRateLabel = Label(go, "CriticalRate", "");

        var slots = new GameObject("Slots", go);
        // Entry i must be the handler that opens slot i, and there must be one entry per slot, so
        // a change of maxSlotNum needs a change here too.
        Action[] taps =
        [
            panel.OnRefineStoneSlot1Clicked, panel.OnRefineStoneSlot2Clicked, panel.OnRefineStoneSlot3Clicked,
            panel.OnRefineStoneSlot4Clicked, panel.OnRefineStoneSlot5Clicked, panel.OnRefineStoneSlot6Clicked,
        ];
        // UpdatePanel pairs this array with refineStoneSlots by index, so both take their length
        // from maxSlotNum.
        panel.mStoneSlots = new MysteryStoneSlotInfo?[GambleStoneRefinePanel.maxSlotNum];
        for (int i = 0; i < GambleStoneRefinePanel.maxSlotNum; i++)
        {
            // Names count from 1 while indices count from 0: "Slot1" is index 0 and opens the bag
            // for slot 0.
            GameObject slotObject = Button(slots, "Slot" + (i + 1).ToString(CultureInfo.InvariantCulture), "", taps[i]);
            MysteryStoneSlotInfo slot = slotObject.AddComponent<MysteryStoneSlotInfo>();
            slot.stoneIcon = new GameObject("Icon", slotObject).AddComponent<UISprite>();
            // Hangs under the icon object and not under the slot itself, unlike the plus marker
            // and the effect.
            slot.stoneNameLabel = Label(slot.stoneIcon.GameObject, "Label", "");
            slot.plusGO = new GameObject("Plus", slotObject);
            Label(slot.plusGO, "Label", "空");
            slot.theParticle = new GameObject("Effect", slotObject).AddComponent<ParticleSystem>();
            slot.theParticle.PlayOnEnable = false;
            // All six slots share the centre object as their end point.
            slot.endPosGO = centre;
            panel.mStoneSlots[i] = slot;
        }
        // Fills an empty set or tops up a partial one, depending on what the slots hold when it is
        // clicked.
        Button(go, "FillBtn", "一键放入", panel.OnOneBtnFixAllClicked);
        Button(go, "ClearBtn", "清空", panel.OnClearBtnClicked);
        Button(go, "ComposeBtn", LSCManager.GetLS(LSInfo.合成), panel.OnComposeBtnClicked);
        Button(go, "ComposeAllBtn", "一键合成", panel.OnComposeAllBtnClick);
        return root;
    }
}
