public partial class RetinueConfigManger
{
    /// <summary>
    /// A retinue row's skill ids and ranks, peak passive skills and rune slots as loaded, kept in
    /// the row so their records and arrays can be made on first read.
    /// </summary>
    private readonly struct SkillAndSlotNumbers
    {
        /// <summary>
        /// Plain ints are kept instead of the message, so a row does not hold its whole message in
        /// memory. In the miss row they are all 0 and go unread, as that constructor fills the
        /// arrays itself.
        /// </summary>
        private readonly int activeID, activeUnlock, activeAdvance;
        private readonly int passive1ID, passive1Unlock, passive1Advance;
        private readonly int passive2ID, passive2Unlock, passive2Advance;
        private readonly int passive3ID, passive3Unlock, passive3Advance;
        private readonly int peakPassive1, peakPassive2, peakPassive3;
        private readonly int rune1, rune2, rune3, rune4;

        public SkillAndSlotNumbers(m.EntourageConfig row)
        {
            activeID = row.ActiveSkillID;
            activeUnlock = row.ActiveSkillUnlockRank;
            activeAdvance = row.ActiveSkillAdvanceRank;
            // The first passive's id comes from a member spelled unlike those of the other two.
            passive1ID = row.PassiveSkill1IS;
            passive1Unlock = row.PassiveSkill1UnlockRank;
            passive1Advance = row.PassiveSkill1AdvanceRank;
            passive2ID = row.PassiveSkill2ID;
            passive2Unlock = row.PassiveSkill2UnlockRank;
            passive2Advance = row.PassiveSkill2AdvanceRank;
            passive3ID = row.PassiveSkill3ID;
            passive3Unlock = row.PassiveSkill3UnlockRank;
            passive3Advance = row.PassiveSkill3AdvanceRank;
            peakPassive1 = row.PeakPassiveSkill1;
            peakPassive2 = row.PeakPassiveSkill2;
            peakPassive3 = row.PeakPassiveSkill3;
            rune1 = row.RuneSlot1;
            rune2 = row.RuneSlot2;
            rune3 = row.RuneSlot3;
            rune4 = row.RuneSlot4;
        }

        /// <summary>
        /// Makes a new object per call; the row's property stores the first one. LazyInitializer
        /// may run a factory twice when threads race and keeps one result, so these methods must
        /// stay free of side effects.
        /// </summary>
        public RetinueSkill ActiveSkill() => new(activeID, activeUnlock, activeAdvance);

        /// <summary>
        /// Has three entries even when an id is 0; passive skill 1 is at index 0.
        /// </summary>
        public RetinueSkill[] PassiveSkills() =>
        [
            new RetinueSkill(passive1ID, passive1Unlock, passive1Advance),
            new RetinueSkill(passive2ID, passive2Unlock, passive2Advance),
            new RetinueSkill(passive3ID, passive3Unlock, passive3Advance),
        ];

        /// <summary>
        /// Three entries, matching the miss row's array length.
        /// </summary>
        public int[] PeakPassiveSkills() => [peakPassive1, peakPassive2, peakPassive3];

        /// <summary>
        /// Slot 1 is at index 0, and the length is four as in the miss row.
        /// </summary>
        public int[] RuneSlots() => [rune1, rune2, rune3, rune4];
    }
}
