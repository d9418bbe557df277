/// <summary>What the companion star-mark and resonance pop-ups share: the ten formation rows with their lock texts, and the effect text.</summary>
public static class RetinueDetailBonusPopUpRows
{
    public const int Positions = 10;

    /// <summary>Rebirths a formation position needs: the main force's table, then the auxiliary force's.</summary>
    public static int GetRebornTimesNeeded(int retinueSlotNum) => retinueSlotNum switch
    {
        >= 0 and <= 4 => GameDefine.rebornTimesNeededToUnlockMainForceSlot[retinueSlotNum],
        >= 5 and <= 9 => GameDefine.rebornTimesNeededToUnlockAuxForceSlot[retinueSlotNum - 5],
        _ => 0,
    };

    /// <summary>Each row named by its position, "not in battle", then the lock text where the rebirths fall short.</summary>
    public static void DrawRows(EquipmentOrReinueSOrRSlotProp?[] rows, Action<int> onClick, bool hideStars)
    {
        ArgumentNullException.ThrowIfNull(rows);
        int reborns = GameData.Instance.playerInfo.rebornTimes;
        for (int i = 0; i < rows.Length; i++)
        {
            if (rows[i] is not { } row)
            {
                continue;
            }
            SetText(row.infoLabel, T(135) + (i + 1));
            SetText(row.valueLabel, "[646464]" + T(263));
            row.RegisterOnClickAction(onClick, i);
            if (hideStars)
            {
                row.SetStarVisibility(false);
            }
            int need = GetRebornTimesNeeded(i);
            if (need > reborns)
            {
                SetText(row.valueLabel, "[646464]" + TextFormat.Format(T(264), need));
            }
        }
    }

    public static string AssembleEffectString(int level, int need, double percentageUp) =>
        TextFormat.Format(T(469), level, need, HelperTools.TranslateDoubleToGString(percentageUp + 1));

    public static string T(int key) => LSCManager.GetLS((LSInfo)key);
}
