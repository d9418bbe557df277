/*
 * Draws one block of a ring board from a block record. ApplyInfo caches the record and switches
 * the structure, event, dice and monster parts on or off, leaving the sprite and level text to
 * ShowStructure. ShowHint reads the cached record later, so it does nothing until a non-null block
 * has been applied. The level effects and the hint popup are both reached through theAreaRoot, and
 * without it those calls quietly do nothing.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>One block view of the board ring: its structure and level, its event, dice and monster marks, and its hint.</summary>
public class SinglePreachingArea : Component
{
    public const float MonsterMarkScale = 0.5f;

    public int index;
    public UISprite? structureSprite;
    public UILabel? structureLevelLabel;
    public SinglePreachingArea? lastPreachingArea;
    public SinglePreachingArea? nextPreachingArea;
    public PreachingPanelPlayerCounter? theRelatedPlayerCounter;
    public GameObject? EXMark;
    public GameObject? diceMark;
    public UISprite? monsterMark;
    public GameObject? monsterRarityMark;
    public C_BeliefBlockInfo? blockInfoCache;

    public PreachingAreaRoot? theAreaRoot;

    public void ApplyInfo(C_BeliefBlockInfo? block)
    {
        blockInfoCache = block;
        if (block == null)
        {
            structureSprite?.GameObject.SetActive(false);
            EXMark?.SetActive(false);
            diceMark?.SetActive(false);
            monsterMark?.GameObject.SetActive(false);
            monsterRarityMark?.SetActive(false);
            return;
        }
        if (!block.isBigBlock)
        {
            // The config lookup is passed as a lambda so that it runs only for a positive id; an
            // empty block with structureId 0 never reaches the config manager.
            ShowStructure(block.structureId > 0, () =>
            {
                PreachingConfigManager.BeliefConstructionConfig row = PreachingConfigManager.GetBeliefConstructionConfig(block.structureId);
                return (row.icon, row.structureLevel);
            });
        }
        else if (structureSprite != null)
        {
            ShowStructure(block.specialStructureId >= 1, () =>
            {
                PreachingConfigManager.BeliefSpecialConstructionConfig row = PreachingConfigManager.GetBeliefSpecialConstructionConfig(block.specialStructureId);
                return (row.icon, row.constructionLevel);
            });
        }
        // A type outside 0 to 3 matches no case and leaves both marks as they were.
        switch (block.type)
        {
            case 2:
                EXMark?.SetActive(true);
                diceMark?.SetActive(false);
                break;
            case 3:
                EXMark?.SetActive(false);
                diceMark?.SetActive(true);
                break;
            case 0 or 1:
                EXMark?.SetActive(false);
                diceMark?.SetActive(false);
                break;
        }
        // A bossId of 0 or less means no monster, and the boss config is then not looked up.
        bool monster = block.bossId > 0;
        if (monsterMark != null)
        {
            monsterMark.GameObject.SetActive(monster);
            if (monster)
            {
                monsterMark.SpriteName = BossConfigManager.GetBossConfig(block.bossId).portrait ?? "";
                monsterMark.Transform.LocalScale = new Vector3(MonsterMarkScale, MonsterMarkScale, 1f);
            }
        }
        monsterRarityMark?.SetActive(monster);
    }

    private void ShowStructure(bool built, Func<(string? Icon, int Level)> row)
    {
        if (!built)
        {
            structureSprite?.GameObject.SetActive(false);
            structureLevelLabel?.Text = "";
            return;
        }
        (string? icon, int level) = row();
        if (structureSprite != null)
        {
            structureSprite.GameObject.SetActive(true);
            structureSprite.SpriteName = icon ?? "";
        }
        structureLevelLabel?.Text = "Lv." + level.ToString(CultureInfo.InvariantCulture);
    }

    public void PlayLevelUpEffect() => theAreaRoot?.thePanel?.PlayLevelEffect(this, up: true);

    public void PlayLevelDownEffect() => theAreaRoot?.thePanel?.PlayLevelEffect(this, up: false);

    /// <summary>The block's hint beside the view, kept inside the area.</summary>
    public void ShowHint()
    {
        PreachingPanelBlockDetail? detail = theAreaRoot?.theBlockDetailPopUp;
        if (detail == null || theAreaRoot == null || blockInfoCache == null)
        {
            return;
        }
        detail.ApplyInfo(blockInfoCache);
        // Parenting to this view with a zero local position puts the popup on the view's origin.
        // Moving it to the root with its world position kept then makes LocalPosition express that
        // spot in the root's space, which is what gets clamped. For an unscaled, unrotated view
        // directly under the root at (300, 40, 0), the value read is (300, 40, 0). Swapping the
        // two steps would lose the view's position.
        detail.Transform.SetParent(Transform);
        detail.Transform.LocalPosition = Vector3.Zero;
        detail.Transform.SetParent(theAreaRoot.Transform, worldPositionStays: true);
        Vector3 at = detail.Transform.LocalPosition;
        detail.Transform.LocalPosition = PreachingPanelBlockDetail.Clamp(at);
    }

    public void HideHint() => theAreaRoot?.theBlockDetailPopUp?.Hide();
}
