using System.Globalization;
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Opening the choose-one gift: the use names the choice by its number (from 1, in the row's
/// order); the gift goes and the chosen item comes, and the answer names what it gave.
/// </summary>
public static class ChooseOneGiftReplies
{
    public static bool Handles(int itemID) => itemID == SampleTables.ChooseOneGiftID;

    public static List<PeerFrame> Use(EnterGameCharProto player, ItemUseProto use)
    {
        ArgumentNullException.ThrowIfNull(use);
        IReadOnlyList<(int Type, int ID, int Count)> choices = Choices(SampleTables.ChooseOneGiftChoices);
        // One gift per use, and the choice must be one the row lists.
        if (use.num != 1 || use.itemIndex < 1 || use.itemIndex > choices.Count)
        {
            return [Answer(ServerErrors.BadRequest, use.itemId, 0)];
        }
        if (PlayerWallet.Count(player, use.itemId) < 1)
        {
            return [Answer(ServerErrors.ItemsShort, use.itemId, 0)];
        }
        (int type, int id, int count) = choices[use.itemIndex - 1];
        PeerFrame gift = PlayerWallet.Change(player, use.itemId, -1);
        PeerFrame chosen = PlayerWallet.Change(player, id, count, type);
        ItemUseResultProto answer = new() { result = 0, useInfo = new IntIntProto { intValue1 = use.itemId, intValue2 = 1 } };
        answer.getItems.Add(new IntIntProto { intValue1 = id, intValue2 = count });
        return [gift, chosen, ReplyRegistry.Frame(ProtoMsgDefine.S2C_ITEM_USE, answer)];
    }

    /// <summary>The choices of a gift text: "type:id[:count]" separated by ";", count 1 when left out.</summary>
    public static IReadOnlyList<(int Type, int ID, int Count)> Choices(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(choice =>
        {
            int[] parts = [.. choice.Split(':').Select(part => int.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture))];
            return (parts[0], parts[1], parts.Length > 2 ? parts[2] : 1);
        })];
    }

    private static PeerFrame Answer(int result, int itemID, int count) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_ITEM_USE, new ItemUseResultProto { result = result, useInfo = new IntIntProto { intValue1 = itemID, intValue2 = count } });
}
