/*
 * Turns a relic message into a C_Relic with its attributes; a null message is logged as an error
 * and gives a blank relic, so callers always get a record.
 */
using morvik;

public static partial class ClientClass
{
    public static C_Relic S2C_BuildRelic(RelicProto proto)
    {
        var relic = new C_Relic();
        if (proto == null)
        {
            Engine.Log.Error("S2C_BuildRelic proto == null");
            return relic;
        }
        relic.instID = proto.instId;
        relic.type = proto.type;
        // Null entries are skipped, so the list can be shorter than the message's, but the order
        // stays.
        foreach (RelicAttributeProto attribute in proto.attributes)
        {
            if (attribute != null)
            {
                relic.attributeList.Add(S2C_BuildRelicAttribute(attribute));
            }
        }
        relic.isLocked = proto.isLocked;
        relic.lv = proto.lv;
        relic.exp = proto.exp;
        relic.star = proto.star;
        relic.rank = proto.rank;
        relic.position = proto.position;
        return relic;
    }

    public static C_RelicAttribute S2C_BuildRelicAttribute(RelicAttributeProto proto) =>
        new(proto.type, proto.value, proto.multiplier);
}
