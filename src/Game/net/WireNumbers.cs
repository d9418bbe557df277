using Engine;

namespace Kestrel.Network;

/// <summary>
/// No number the server sends may be NaN or infinite: such a value would show as "NaN" or
/// "Infinity" and spread into every sum it joins. The codec's decoders read every such float or
/// double of a message (nested ones and lists included) as 0 and count them; this writes the
/// one warning for the message, which the dispatch's repeat counting gates. Every finite value
/// stays exactly as sent.
/// </summary>
public static class WireNumbers
{
    /// <summary>The warning for a message that carried <paramref name="zeroed"/> such numbers, when it carried any.</summary>
    public static void Warn(int zeroed, int id)
    {
        if (zeroed > 0)
        {
            Log.Warning("Message " + NetDispatchTable.NameOf(id) + " carried " + zeroed + " NaN or infinite number(s), read as 0");
        }
    }
}
