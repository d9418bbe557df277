using Engine;

/// <summary>
/// The buffs and debuffs active on the player, as three row lists (buffs, debuffs, others): one
/// row per buff id with its stacks merged and capped at the buff's maximum stack. Rebuilt from
/// the buff manager every frame into records the panel keeps, so a frame with buffs shown builds
/// nothing new; the manager's records are never changed.
/// </summary>
public class BuffDebuffDisplayPanel : Component
{
    private const int BuffDisplayType = 1;
    private const int DebuffDisplayType = 2;

    public BuffDebuffDisplayPropRoot? theBuffDisplayPropRoot;
    public BuffDebuffDisplayPropRoot? theDebuffDisplayPropRoot;
    public BuffDebuffDisplayPropRoot? theOtherDisplayPropRoot;
    public Transform? otherDisplayTransformHigh;
    public Transform? otherDisplayTransformLow;

    // Parents under which other battle code pops up its dispel texts.
    public GameObject? buffDispelStringDisplayParentRoot;
    public GameObject? debuffDispelStringDisplayParentRoot;

    // Reused every frame: the display runs each frame and an unchanged buff set should cost no new lists.
    private readonly List<BuffInfo> buffs = [];
    private readonly List<BuffInfo> debuffs = [];
    private readonly List<BuffInfo> others = [];
    private readonly List<BuffInfo> mergedBuffs = [];
    private readonly List<BuffInfo> mergedDebuffs = [];
    private readonly List<BuffInfo> mergedOthers = [];

    // The merged rows' records, kept from frame to frame, and the cap each row is held to.
    private readonly List<BuffInfo> buffRecords = [];
    private readonly List<BuffInfo> debuffRecords = [];
    private readonly List<BuffInfo> otherRecords = [];
    private readonly BonusBattleInfo cap = new();

    public void ApplyInfo()
    {
        buffs.Clear();
        debuffs.Clear();
        others.Clear();
        foreach (BuffInfo buff in BuffManager.Instance.activatedBuffList)
        {
            MonsterConfigManager.BuffConfig row = MonsterConfigManager.GetBuffConfig(buff.buffID);
            if (row.buffID < 0)
            {
                continue;
            }
            List<BuffInfo> target = row.buffDisplayType switch
            {
                BuffDisplayType => buffs,
                DebuffDisplayType => debuffs,
                _ => others,
            };
            target.Add(buff);
        }
        theBuffDisplayPropRoot?.ApplyInfo(MergeAndCap(buffs, mergedBuffs, buffRecords));
        theDebuffDisplayPropRoot?.ApplyInfo(MergeAndCap(debuffs, mergedDebuffs, debuffRecords));
        theOtherDisplayPropRoot?.ApplyInfo(MergeAndCap(others, mergedOthers, otherRecords));
    }

    public void Clear()
    {
        theBuffDisplayPropRoot?.ExternalClear();
        theDebuffDisplayPropRoot?.ExternalClear();
        theOtherDisplayPropRoot?.ExternalClear();
    }

    public void ChangeOtherBuffDisplayThransformToHigh() => MoveOtherListTo(otherDisplayTransformHigh);

    public void ChangeOtherBuffDisplayThransformToLow() => MoveOtherListTo(otherDisplayTransformLow);

    /// <summary>
    /// One record per buff id, in the order of each id's first record, keeping that record's
    /// name, end time and flags; values and bonuses of later stacks are added, then capped.
    /// The records are the panel's own (<paramref name="kept"/>), refilled in place.
    /// </summary>
    private List<BuffInfo> MergeAndCap(List<BuffInfo> records, List<BuffInfo> merged, List<BuffInfo> kept)
    {
        merged.Clear();
        foreach (BuffInfo record in records)
        {
            BuffInfo? existing = FindByID(merged, record.buffID);
            if (existing is null)
            {
                if (merged.Count == kept.Count)
                {
                    kept.Add(new BuffInfo());
                }
                BuffInfo copy = kept[merged.Count];
                CopyInto(copy, record);
                merged.Add(copy);
            }
            else
            {
                existing.buffValue += record.buffValue;
                existing.bonusBattleInfo.Add(record.bonusBattleInfo);
            }
        }
        foreach (BuffInfo row in merged)
        {
            Cap(row, MonsterConfigManager.GetBuffConfig(row.buffID));
        }
        return merged;
    }

    // As a fresh copy of the record would be, into a kept record.
    private static void CopyInto(BuffInfo copy, BuffInfo record)
    {
        copy.buffID = record.buffID;
        copy.buffName = record.buffName;
        copy.buffTillTime = record.buffTillTime;
        copy.bonusBattleInfo.Clear();
        copy.bonusBattleInfo.CopyFrom(record.bonusBattleInfo);
        copy.buffValue = record.buffValue;
        copy.lastTillBattle = record.lastTillBattle;
        copy.isTrigger = record.isTrigger;
        copy.triggerID = record.triggerID;
        copy.retinueID = record.retinueID;
    }

    private static BuffInfo? FindByID(List<BuffInfo> rows, int buffID)
    {
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].buffID == buffID)
            {
                return rows[i];
            }
        }
        return null;
    }

    // Lowering buffs carry negative values, so they are capped from below.
    private void Cap(BuffInfo merged, MonsterConfigManager.BuffConfig row)
    {
        BonusBattleInfo.MultiplyInto(cap, row.buffBonusBattleInfo, row.maxStackTimes);
        BigDecimal maxStacks = row.maxStackTimes;
        if (merged.buffValue > maxStacks)
        {
            merged.buffValue = maxStacks;
        }
        BonusBattleInfo.PickInto(merged.bonusBattleInfo, merged.bonusBattleInfo, cap, larger: !(row.singleEffectValue > 0));
    }

    private void MoveOtherListTo(Transform? anchor)
    {
        if (theOtherDisplayPropRoot is not null && anchor is not null)
        {
            theOtherDisplayPropRoot.Transform.LocalPosition = anchor.LocalPosition;
        }
    }
}
