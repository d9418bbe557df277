/*
 * Shows a hint with the description of one board block and fits its background to the text.
 * ApplyInfo turns the hint on, gets the words from Text, then measures the printed label. Text
 * picks them by block type and, for a block with a structure, adds the next level when there is
 * one. Clamp only computes a position; the caller has to apply it.
 */
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>The hint that describes a board block while the finger is dragged over it.</summary>
public class PreachingPanelBlockDetail : Component
{
    /// <summary>
    /// Limits used by Clamp. Each minimum must stay at or below its maximum, or Math.Clamp throws.
    /// A point at (100, -300) comes out as (75, -210), with its depth set to 0.
    /// </summary>
    public const float MinX = -75f;
    public const float MaxX = 75f;
    public const float MinY = -210f;
    public const float MaxY = 95f;
    /// <summary>
    /// Added once to the whole width and once to the whole height, not per side.
    /// </summary>
    public const int Margin = 50;

    public UISprite? backGroundSprite;
    public UILabel? contentLabel;

    public void ApplyInfo(C_BeliefBlockInfo block)
    {
        ArgumentNullException.ThrowIfNull(block);
        GameObject.SetActive(true);
        if (contentLabel == null)
        {
            return;
        }
        contentLabel.Text = Text(block);
        if (backGroundSprite != null)
        {
            // Read after the text is set, since the size depends on it. The cast drops fractions:
            // a printed width of 120.7 gives 120 + 50 = 170.
            Vector2 printed = contentLabel.PrintedSize;
            backGroundSprite.Width = (int)printed.X + Margin;
            backGroundSprite.Height = (int)printed.Y + Margin;
        }
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>The hint's place inside the area root's rectangle.</summary>
    public static Vector3 Clamp(Vector3 at) => new(Math.Clamp(at.X, MinX, MaxX), Math.Clamp(at.Y, MinY, MaxY), 0f);

    public static string Text(C_BeliefBlockInfo block)
    {
        ArgumentNullException.ThrowIfNull(block);
        switch (block.type)
        {
            case 0:
                return LSCManager.GetLS(LSInfo.传教起点格子描述);
            // Type 1 holds structures of both sizes, and each size has its own id field and its
            // own table of rows.
            case 1 when !block.isBigBlock:
                return SmallStructureText(block.structureId);
            case 1:
                return BigStructureText(block.specialStructureId);
            case 2:
                return LSCManager.GetLS(LSInfo.传教事件描述);
            case 3:
                return LSCManager.GetLS(LSInfo.传教地图骰子加二描述);
            default:
                // An unknown type gives an empty hint rather than an error.
                return "";
        }
    }

    private static string SmallStructureText(int structureId)
    {
        // Id 0 means that nothing is built, so it is answered before any row is looked up.
        if (structureId == 0)
        {
            return LSCManager.GetLS(LSInfo.传教空地描述);
        }
        PreachingConfigManager.BeliefConstructionConfig cur = PreachingConfigManager.GetBeliefConstructionConfig(structureId);
        string text = LSCManager.GetLS(LSInfo.当前等级) + cur.structureName + "\n" + cur.structureDescription;
        // Only the row of exactly the next id is a next level: a missing one is the top level.
        if (PreachingStructures.NextSmallLevel(structureId) is { } next)
        {
            text += "\n\n" + LSCManager.GetLS(LSInfo.下一等级) + next.structureName + "\n" + next.structureDescription;
        }
        return text;
    }

    private static string BigStructureText(int specialStructureId)
    {
        if (specialStructureId == 0)
        {
            return LSCManager.GetLS(LSInfo.传教大型空地描述);
        }
        PreachingConfigManager.BeliefSpecialConstructionConfig cur = PreachingConfigManager.GetBeliefSpecialConstructionConfig(specialStructureId);
        PreachingConfigManager.BeliefSpecialConstructionConfig next = PreachingConfigManager.GetNextBeliefSpecialConstructionConfig(specialStructureId);
        string text = LSCManager.GetLS(LSInfo.当前等级) + cur.constructionName + "\n" + cur.constructionDescription;
        // The following row counts as a next level only within the same type. If id 10 were of
        // type 1 and id 11 of type 2, block 10 would show its current level alone.
        if (next.constructionType == cur.constructionType)
        {
            text += "\n\n" + LSCManager.GetLS(LSInfo.下一等级) + next.constructionName + "\n" + next.constructionDescription;
        }
        return text;
    }
}
