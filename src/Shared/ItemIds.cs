/// <summary>
/// The item ids with a fixed meaning in the game's rules, which the client and the server name
/// in code; every other item is known only by its table row.
/// </summary>
public static class ItemIds
{
    /// <summary>The equipment rank-up stone.</summary>
    public const int EquipmentRaiseStone = 50001;

    /// <summary>The reborn stone, the currency of rebirth and of the arena's shop.</summary>
    public const int RebornStone = 50002;

    /// <summary>The companion rank-up stone (the awaken stone).</summary>
    public const int RetinueRaiseStone = 50003;

    /// <summary>The companion experience book.</summary>
    public const int ExpBook = 50004;

    /// <summary>The card-draw ticket of the shop.</summary>
    public const int StoreDrawCard = 50005;

    /// <summary>The wanted boss's challenge ticket.</summary>
    public const int ChallengeTicket = 50006;

    /// <summary>The wish stone.</summary>
    public const int WishStone = 50007;

    /// <summary>The chat's world trumpet.</summary>
    public const int Trumpet = 50012;

    /// <summary>The belief board's controlled die.</summary>
    public const int ControlledDice = 50017;

    /// <summary>The relic spirit mine's reset ticket.</summary>
    public const int RelicMineResetTicket = 50067;

    /// <summary>The stamina potion.</summary>
    public const int StaminaPotion = 200001;

    /// <summary>The mining reset ticket.</summary>
    public const int MiningResetTicket = 200002;

    /// <summary>The purchase voucher.</summary>
    public const int Voucher = 300003;

    /// <summary>The gift box the VIP and first-charge previews show.</summary>
    public const int PreviewGiftBox = 100220;
}
