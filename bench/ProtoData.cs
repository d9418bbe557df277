/*
 * Builds protobuf message objects by reflection and fills them with pseudo-random values. Snapshot
 * and Burst each start a fixed-seed Random and hand it to Fill, which visits a message's
 * properties and asks Value for each content; Value calls Fill again, one level deeper, for nested
 * messages. The single Random runs through the whole graph, so one draw added, removed or moved
 * changes all values after it.
 */
using System.Collections;
using System.Reflection;
using morvik;
using ProtoBuf;

namespace Bench;

/// <summary>
/// Realistic message contents for the codec benchmarks: a login snapshot of a mid-game player
/// (dozens of weapons, items, cards, companions and relics, every record present) and a burst
/// of small server messages. Seeded, so every run measures the same bytes.
/// </summary>
internal static class ProtoData
{
    /// <summary>
    /// Keyed by element type, not by property, so two lists of the same type get the same length.
    /// Small messages ignore the table.
    /// </summary>
    private static readonly Dictionary<Type, int> ListSizes = new()
    {
        [typeof(WeaponProto)] = 40,
        [typeof(ItemProto)] = 60,
        [typeof(CardProto)] = 30,
        [typeof(RetinueProto)] = 30,
        [typeof(RelicProto)] = 20,
        [typeof(StoreInfoProto)] = 6,
        [typeof(ChallengeInfoProto)] = 8,
    };

    /// <summary>
    /// Messages are created at depths 0 to 4; at depth 4 nested messages are left out, which also
    /// ends the recursion for types that contain themselves.
    /// </summary>
    private const int MaxDepth = 4;

    private static bool IsMessage(Type t) => t.IsDefined(typeof(ProtoContractAttribute), false);

    public static EnterGameCharProto Snapshot() => (EnterGameCharProto)Fill(typeof(EnterGameCharProto), new Random(7), 0, small: false);

    /// <summary>1,000 small server messages of five common kinds, in a fixed mix.</summary>
    public static object[] Burst()
    {
        var random = new Random(11);
        Type[] kinds = [typeof(StageStepProto), typeof(RewardProto), typeof(IntValueProto), typeof(ChatProto), typeof(VariableValuesProto)];
        // The index modulo five gives 200 messages of each kind, interleaved.
        return Enumerable.Range(0, 1000).Select(i => Fill(kinds[i % kinds.Length], random, 0, small: true)).ToArray();
    }

    private static object Fill(Type type, Random random, int depth, bool small)
    {
        var message = Activator.CreateInstance(type)!;
        foreach (var property in type.GetProperties())
        {
            if (property.GetCustomAttribute<ProtoMemberAttribute>() == null)
            {
                continue;
            }
            var t = property.PropertyType;
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
            {
                var element = t.GetGenericArguments()[0];
                var count = small ? 3 : ListSizes.GetValueOrDefault(element, element == typeof(int) ? 6 : 3);
                // Filled in place and never assigned, so the message's own constructor must have
                // created the list.
                var list = (IList)property.GetValue(message)!;
                // At the depth limit a list of messages stays empty, while a list of plain values
                // is still filled.
                for (var i = 0; i < count && (depth < MaxDepth || !IsMessage(element)); i++)
                {
                    list.Add(Value(element, property.Name, random, depth, small));
                }
            }
            else if (depth < MaxDepth || !IsMessage(Nullable.GetUnderlyingType(t) ?? t))
            {
                property.SetValue(message, Value(t, property.Name, random, depth, small));
            }
        }
        return message;
    }

    private static object Value(Type t, string name, Random random, int depth, bool small)
    {
        // One draw in ten is 10,000 to 999,999, the rest 0 to 119, so default varint encoding
        // yields both one-byte and longer values.
        if (t == typeof(int)) return random.Next(0, 10) == 0 ? random.Next(10_000, 1_000_000) : random.Next(0, 120);
        // The cast comes before the multiplication: the product can reach about 2.1e12, far beyond
        // int.
        if (t == typeof(long)) return name.Contains("Time") ? 1_765_000_000_000L + random.Next() : (long)random.Next(1_000, int.MaxValue) * random.Next(1, 1000);
        if (t == typeof(double)) return Math.Round(random.NextDouble() * 1e9, 2);
        if (t == typeof(float)) return (float)random.NextDouble();
        if (t == typeof(bool)) return random.Next(2) == 1;
        if (t == typeof(string)) return name.EndsWith("Big") ? $"{random.Next(100_000, 999_999)}{random.Next(100_000, 999_999)}E{random.Next(10, 90)}" : $"名字{random.Next(1000)}";
        if (t == typeof(byte[])) return Enumerable.Range(0, 128).Select(_ => (byte)random.Next(256)).ToArray();
        return Fill(t, random, depth + 1, small);
    }
}
