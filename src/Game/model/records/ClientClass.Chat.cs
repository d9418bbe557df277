/*
 * Converts chat lines, scrolling broadcasts and notices from server messages into client records.
 * Chat history arrives grouped and is flattened, with each line going through the same converter
 * as a single live message. Broadcasts and notices come in wrapper messages whose entries are
 * converted one by one into lists that the wrapper records already own.
 */
using morvik;

/// <summary>Converters of chat lines, broadcasts and notices.</summary>
public static partial class ClientClass
{
    /// <summary>
    /// Used for a single incoming line and for history alike, so a change here affects both.
    /// </summary>
    public static C_ReceiveChatContentResponse S2C_BuildChatContentResponse(ChatProto proto)
    {
        return new C_ReceiveChatContentResponse
        {
            tabId = proto.tabId,
            playerName = proto.playerName,
            content = proto.content,
            sendTime = proto.sendTime,
            playerId = proto.playerId,
        };
    }

    /// <summary>One flat list; each line keeps its own tab (the outer group's tab is not read).</summary>
    public static List<C_ReceiveChatContentResponse> S2C_BuildChatList(List<EnterChatProto> groups)
    {
        var lines = new List<C_ReceiveChatContentResponse>();
        foreach (EnterChatProto group in groups)
        {
            // Groups are walked in order and lines in order within each, with no sorting by send
            // time. Two groups of 2 and 3 lines give a list of 5, the first group's lines in
            // front.
            foreach (ChatProto line in group.chatInfo)
            {
                lines.Add(S2C_BuildChatContentResponse(line));
            }
        }
        return lines;
    }

    /// <summary>
    /// Only the result code comes back; the sent text is not part of this reply.
    /// </summary>
    public static C_SendChatResponse S2C_BuildChatResultResponse(SendChatResponseProto proto)
    {
        return new C_SendChatResponse { result = proto.result };
    }

    public static C_WorldBroadcast S2C_Build_WorldBroadcast(WorldBroadcastProto proto)
    {
        var world = new C_WorldBroadcast();
        // The message order is kept, and no entry is dropped for its start or end time, so expired
        // broadcasts are left to the caller.
        foreach (BroadcastProto broadcast in proto.broadcasts)
        {
            world.Broadcasts.Add(S2C_Build_Broadcast(broadcast));
        }
        return world;
    }

    /// <summary>The play bookkeeping starts at 0.</summary>
    public static C_Broadcast S2C_Build_Broadcast(BroadcastProto proto)
    {
        // Only the schedule and the content are set here. Fields that track playing stay at the
        // record's defaults.
        return new C_Broadcast
        {
            BroadcastID = proto.id,
            StartTime = proto.startTime,
            EndTime = proto.endTime,
            PlayFrequent = proto.playFrequent,
            PlayNum = proto.playNum,
            Content = proto.content,
        };
    }

    /// <summary>No field of the message is taken: a default notice.</summary>
    public static C_Notice S2C_Build_Notice(NoticeProto? proto)
    {
        return new C_Notice();
    }

    public static C_WorldNotice S2C_Build_WorldNotice(WorldNoticeProto proto)
    {
        var world = new C_WorldNotice();
        // The list gets one notice per message entry, so its length matches the message even
        // though the entry contents are not carried over.
        foreach (NoticeProto notice in proto.notices)
        {
            world.Notices.Add(S2C_Build_Notice(notice));
        }
        return world;
    }

    public static C_SeasonNotice S2C_Build_SeasonNotice(SeasonNoticeProto proto)
    {
        // The notice converter accepts null, so a message without a season notice does not fail
        // here.
        var season = new C_SeasonNotice { seasonNotice = S2C_Build_Notice(proto.seasonNotice) };
        // An ID of -1 marks a season without a notice. The method then returns early and adds no
        // event notices, so callers see the list as the record created it.
        if (season.seasonNotice.ID == -1)
        {
            return season;
        }
        foreach (NoticeProto notice in proto.eventNotices)
        {
            season.eventNotices.Add(S2C_Build_Notice(notice));
        }
        return season;
    }
}
