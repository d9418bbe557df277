/*
 * Register fills the dispatch table with one row per server message, tying a message id and its
 * wire type to a lambda. Most lambdas work in two steps: a ClientClass builder turns the wire
 * message into a client object, and a Handler method receives the result. Messages that carry only
 * plain values skip the builder and pass their fields straight on. The type argument of On has to
 * be the type sent under that id, since the lambda reads its fields or hands it to the builder.
 */
using morvik;

internal sealed class RetinueDispatchRows : NetDispatchRows
{
    /// <summary>Companions, their links and the card-collection messages.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // AddCards is private and called only from here, so without this call the card and
        // formation ids would get no row from this class.
        AddCards(table);

        // Counterpart of the Send_RetinueMyRetinueOn request that the soul-contract slot sends.
        // The rows from here to the one-key inlay pass DispatchLabel.Warning; the rows after it
        // and those in AddCards leave the label to the default of On.
        table.On<RetinueMyRetinueOnResponse>(ProtoMsgDefine.S2C_RETINUE_MYRETINUE_ON, m => Handler.Handle_RetinueMyRetinue_On(ClientClass.S2C_BuildRetinueMyRetinueOn(m)), DispatchLabel.Warning);
        table.On<RetinueMyRetinueOffResponse>(ProtoMsgDefine.S2C_RETINUE_MYRETINUE_OFF, m => Handler.Handle_RetinueMyRetinue_Off(ClientClass.S2C_BuildRetinueMyRetinueOff(m)), DispatchLabel.Warning);
        table.On<RetinueMyWeaponOnResponse>(ProtoMsgDefine.S2C_RETINUE_MYWEAPON_ON, m => Handler.Handle_RetinueMyWeapon_On(ClientClass.S2C_BuildRetinueMyWeaponOn(m)), DispatchLabel.Warning);
        table.On<RetinueMyWeaponOffResponse>(ProtoMsgDefine.S2C_RETINUE_MYWEAPON_OFF, m => Handler.Handle_RetinueMyWeapon_Off(ClientClass.S2C_BuildRetinueMyWeaponOff(m)), DispatchLabel.Warning);
        // Rank-up, star-up, level-up and awake each have their own wire type and handler but go
        // through S2C_BuildRetinueChange, so a change to what that name builds has to suit all
        // four.
        table.On<RetinueRankUpResponseProto>(ProtoMsgDefine.S2C_RETINUE_RANKUP, m => Handler.Handle_Retinue_RankUp(ClientClass.S2C_BuildRetinueChange(m)), DispatchLabel.Warning);
        table.On<RetinueRunesInlayResponseProto>(ProtoMsgDefine.S2C_RETINUE_RUNESINLAY, m => Handler.Handle_Retinue_RunesInLay(ClientClass.S2C_BuildRetinueRunesInLay(m)), DispatchLabel.Warning);
        table.On<RetinueStarUpResponseProto>(ProtoMsgDefine.S2C_RETINUE_STARUP, m => Handler.Handle_Retinue_StarUp(ClientClass.S2C_BuildRetinueChange(m)), DispatchLabel.Warning);
        table.On<RetinueLevelUpResponseProto>(ProtoMsgDefine.S2C_RETINUE_LEVELUP, m => Handler.Handle_RetinueLevelUp(ClientClass.S2C_BuildRetinueChange(m)), DispatchLabel.Warning);
        table.On<RetinueInBattleResponseProto>(ProtoMsgDefine.S2C_RETINUE_INBATTLE, m => Handler.Handle_RetinueInBattle(ClientClass.S2C_BuildRetinueInBattleResponse(m)), DispatchLabel.Warning);
        table.On<RetinueComposeResponseProto>(ProtoMsgDefine.S2C_RETINUE_COMPOSE, m => Handler.Handle_RetinueCompose(ClientClass.S2C_BuildRetinueCompose(m)), DispatchLabel.Warning);
        // The wire type is spelled "Rule" while the id, builder and handler say "Rune", so a
        // search for one spelling misses the other.
        table.On<RuleComposeResultProto>(ProtoMsgDefine.S2C_RUNE_COMPOSE, m => Handler.Handle_RuneCompose(ClientClass.S2C_BuildRuneComposeResult(m)), DispatchLabel.Warning);
        table.On<RetinueExpChangeProto>(ProtoMsgDefine.S2C_RETINUE_LEVEL_EXPERIENCE_CHANGE, m => Handler.Handle_RetinueLevelExpChange(ClientClass.S2C_BuildRetinueExpInfo(m)), DispatchLabel.Warning);
        table.On<RetinueInlayOneKeyResponseProto>(ProtoMsgDefine.S2C_RETINUE_INLAY_ONEKEY, m => Handler.Handle_RetinueInLayOneKey(ClientClass.S2C_BuildRetinueInLayOneKey(m)), DispatchLabel.Warning);
        // IntValueProto also carries the card removal and market-add messages, so the id alone
        // tells these apart. The bare number goes to the handler without a client object.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_RETINUE_DRAWCARD, m => Handler.Handle_Retinue_DrawCard(m.value));
        table.On<RetinueAwakeChangeProto>(ProtoMsgDefine.S2C_RETINUEAWAKE, m => Handler.Handle_Retinue_Awake(ClientClass.S2C_BuildRetinueChange(m)));
    }

    /// <summary>Messages of the card collection and the old formation record, accepted and dropped by their handlers.</summary>
    private static void AddCards(NetDispatchBuilder table)
    {
        // These rows follow the same pattern of builder, then handler. They keep the ids
        // registered even though nothing further comes of the messages.
        table.On<CardProto>(ProtoMsgDefine.S2C_CARD_ADD, m => Handler.Handle_CARD_ADD(ClientClass.S2C_Build_Card(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_CARD_REMOVE, m => Handler.Handle_CARD_REMOVE(m.value));
        table.On<CardLevelExperienceProto>(ProtoMsgDefine.S2C_CARD_LEVEL_EXPERIENCE_CHANGE, m => Handler.Handle_CARD_LEVEL_EXPERIENCE_CHANGE(ClientClass.S2C_Build_CardLevelExperience(m)));
        table.On<CardAwakeResultProto>(ProtoMsgDefine.S2C_CARD_AWAKE, m => Handler.Handle_CARD_AWAKE(ClientClass.S2C_Build_CardAwakeResult(m)));
        table.On<CardStrengthenResultProto>(ProtoMsgDefine.S2C_CARD_STRENGTHEN, m => Handler.Handle_CARD_STRENGTHEN(ClientClass.S2C_Build_CardStrengthenResult(m)));
        table.On<CardSoldResultProto>(ProtoMsgDefine.S2C_CARD_SOLD, m => Handler.Handle_CARD_SOLD(ClientClass.S2C_Build_CardSoldResult(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_CARD_MARKET_ADD, m => Handler.Handle_CARD_MARKET_ADD(m.value));
        // Both values of the pair are passed by position, the number first and the flag second.
        table.On<IntBoolProto>(ProtoMsgDefine.S2C_CARD_MARKET_REMOVE, m => Handler.Handle_CARD_MARKET_REMOVE(m.intValue, m.boolValue));
        // No client object is built: the handler gets the removed card ids, the awake-times list
        // and the gold cost directly from the message, in that order.
        table.On<CardOneButtonAwakeResultProto>(ProtoMsgDefine.S2C_CARD_ONE_BUTTON_AWAKE, m =>
            Handler.Handle_CARD_ONE_BUTTON_AWAKE_RESULT(m.removeCardInstIdList, m.cardInstIdAwakeTimeList, m.goldCost));
        table.On<FormationProto>(ProtoMsgDefine.S2C_FORMATION_INFO, m => Handler.Handle_FORMATION_INFO(ClientClass.S2C_Build_Formation(m)));
    }
}
