/// <summary>The queue of scrolling broadcasts and the pick of the next one to show.</summary>
public partial class GameData
{
    /// <summary>Replaces the queue with the full list (fresh play counters).</summary>
    public void ReceiveBroadCastInfo(C_WorldBroadcast world)
    {
        broadCastList.Clear();
        broadCastList.AddRange(world.Broadcasts);
    }

    /// <summary>Queues the broadcast unless one with its id is already queued.</summary>
    public void Handle_Broadcast_Add(C_Broadcast broadcast)
    {
        if (!broadCastList.Exists(queued => queued.BroadcastID == broadcast.BroadcastID))
        {
            broadCastList.Add(broadcast);
        }
    }

    /// <summary>Takes the broadcast out of the queue, so the marquee never picks it again, and records its id.</summary>
    public void Handle_Broadcast_Remove(int broadcastID)
    {
        broadCastList.RemoveAll(queued => queued.BroadcastID == broadcastID);
        broadCastRemoveIDList.Add(broadcastID);
    }

    public void ClearBroadCast()
    {
        broadCastList.Clear();
        broadCastRemoveIDList.Clear();
        recentBroadCastPreasure = 0;
    }

    /// <summary>
    /// The broadcast most overdue now (positive weight only; the first of equal weights), with
    /// its play recorded; none when nothing is due. Counts the due ones in
    /// <see cref="recentBroadCastPreasure"/>.
    /// </summary>
    public C_Broadcast? GetNewBroadCast()
    {
        recentBroadCastPreasure = 0;
        if (broadCastList.Count == 0)
        {
            return null;
        }
        long now = GameTimeManager.instance.Local_MS;
        C_Broadcast? best = null;
        long bestWeight = 0;
        foreach (C_Broadcast broadcast in broadCastList)
        {
            long weight = broadcast.GetPlayWeight(now);
            if (weight >= 1)
            {
                recentBroadCastPreasure++;
            }
            if (weight > bestWeight)
            {
                best = broadcast;
                bestWeight = weight;
            }
        }
        best?.RecoradPlayTime(now);
        return best;
    }
}
