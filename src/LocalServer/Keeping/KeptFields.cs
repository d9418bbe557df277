/*
 * Turns an object's instance fields into JSON and back by reflection. Saving has two routes, Save
 * building a node tree and the public Write streaming to a writer; both walk Fields and choose a
 * form by the value's runtime type, so a change to one route's cases must be made in the other and
 * in Read. Load goes by the declared type instead, since the JSON names no types, and asks the
 * value already in the field only when the declaration is an interface or abstract. The only
 * shared state is the per-type caches, held in concurrent dictionaries.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using ProtoBuf;

namespace Peers;

/// <summary>
/// The kept form of an object's state: each instance field by name as JSON, read back into an
/// object of the same type. Protocol messages are kept in their wire encoding. Fields that hold
/// no state of the player (the registry, the clock, the peers, delegates, locks, other reply
/// sets, the seeded draws, which start their sequence anew with each start of the server as a
/// game server's do) are left out, and so is a field marked <see cref="NotKeptAttribute"/>:
/// what belongs to one run only. Every type read comes from a field's declaration or from the value the
/// freshly made object holds there, never from the file, so a file can only fill fields.
/// </summary>
internal static class KeptFields
{
    /// <summary>Nesting deeper than any state of the player: a cycle, not data.</summary>
    private const int MaxDepth = 32;

    /// <summary>
    /// Closed over the message type in Read. A lookup by name alone needs Decode to have a single
    /// public overload, or it throws as ambiguous.
    /// </summary>
    private static readonly MethodInfo DecodeMethod = typeof(ProtoCodec).GetMethod(nameof(ProtoCodec.Decode))!;

    // Found once a type: the keeper saves the sets an answer touched after every answer.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> KeptFieldsOf = new();
    /// <summary>
    /// Keyed by the value's runtime type, so a field declared as a base message still gets the
    /// encoder of its actual class.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<object, byte[]>> EncodeOf = new();
    private static readonly MethodInfo EncodeAsMethod = typeof(KeptFields).GetMethod(nameof(EncodeAs), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>
    /// The owner is depth 0 and its field values depth 1; each collection item or nested field adds
    /// one.
    /// </summary>
    public static JsonObject Save(object owner) => SaveObject(owner, 0);

    // A message's encoder by its type: a delegate, not a reflection call, since the keeper encodes
    // the messages of every set an answer touched.
    private static Func<object, byte[]> Encoder(Type type) =>
        EncodeOf.GetOrAdd(type, static type => EncodeAsMethod.MakeGenericMethod(type).CreateDelegate<Func<object, byte[]>>());

    /// <summary>
    /// Takes object so that the encoders of all message types fit one delegate signature; the cast
    /// holds because T is the runtime type the encoder was looked up by.
    /// </summary>
    private static byte[] EncodeAs<T>(object value) where T : class => ProtoModel.Codec.Encode((T)value);

    /// <summary>
    /// The same text as <see cref="Save"/>'s, written straight to <paramref name="writer"/>: no
    /// nodes, and none of the serializer's converters, which the first use would compile.
    /// </summary>
    public static void Write(Utf8JsonWriter writer, object owner) => WriteObject(writer, owner, 0);

    /// <summary>
    /// Streams what SaveObject builds as nodes: the same fields, names and order.
    /// </summary>
    private static void WriteObject(Utf8JsonWriter writer, object owner, int depth)
    {
        writer.WriteStartObject();
        foreach (FieldInfo field in Fields(owner.GetType()))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.FieldType, field.GetValue(owner), depth + 1);
        }
        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, Type declared, object? value, int depth)
    {
        // Tested before the depth, so a null just past the limit is still written.
        if (value is null)
        {
            writer.WriteNullValue();
            return;
        }
        // A value at depth 32 is written and one at 33 throws, which ends a cycle before it
        // overflows the stack. The declared type serves only to name the place in the message.
        if (depth > MaxDepth)
        {
            throw new NotSupportedException("State nested deeper than " + MaxDepth + " levels at " + declared.Name);
        }
        Type type = value.GetType();
        // The order of the cases matters: a string is also enumerable, and so is a dictionary, so
        // both must come before the general IEnumerable case. A boxed enum does not match the
        // integer cases and reaches its own.
        switch (value)
        {
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case char letter:
                writer.WriteStringValue(letter.ToString());
                break;
            case int or long or short or byte or sbyte:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            // Kept apart from the signed types because a ulong above long.MaxValue would overflow
            // Convert.ToInt64.
            case uint or ulong or ushort:
                writer.WriteNumberValue(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
                break;
            case float single:
                writer.WriteNumberValue(single);
                break;
            case decimal money:
                writer.WriteNumberValue(money);
                break;
            case double number:
                // JSON has no number for NaN or the infinities, so they go out as text such as
                // "NaN", which Read parses back.
                if (double.IsFinite(number))
                {
                    writer.WriteNumberValue(number);
                }
                else
                {
                    writer.WriteStringValue(number.ToString("R", CultureInfo.InvariantCulture));
                }
                break;
            case Enum:
                // Enums are kept by number, so renumbering the members changes what text already
                // kept means.
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case IExtensible:
                // A message is one base64 string here, so its inner nesting does not count towards
                // the depth.
                writer.WriteBase64StringValue(Encoder(type)(value));
                break;
            case IDictionary dictionary:
                (Type key, Type item) = DictionaryTypes(type);
                // Written as an array of pairs, since JSON property names can only be strings: a
                // dictionary holding 7 with value 2 becomes [[7,2]].
                writer.WriteStartArray();
                foreach (DictionaryEntry entry in dictionary)
                {
                    writer.WriteStartArray();
                    WriteValue(writer, key, entry.Key, depth + 1);
                    WriteValue(writer, item, entry.Value, depth + 1);
                    writer.WriteEndArray();
                }
                writer.WriteEndArray();
                break;
            case IEnumerable items:
                // The element type itself only feeds the depth message, but the lookup throws for
                // a collection without a generic element type, so one that could not be read back
                // is refused when saving.
                Type element = ElementType(type);
                writer.WriteStartArray();
                foreach (object? each in items)
                {
                    WriteValue(writer, element, each, depth + 1);
                }
                writer.WriteEndArray();
                break;
            default:
                // The depth goes on unchanged because WriteObject adds the level for the fields.
                WriteObject(writer, value, depth);
                break;
        }
    }

    /// <summary>Fills <paramref name="owner"/>'s fields from <paramref name="node"/>; a field the node lacks keeps its value.</summary>
    /// <exception cref="InvalidDataException">The node does not fit the fields.</exception>
    public static void Load(object owner, JsonObject node) => LoadObject(owner, node, 0);

    /// <summary>The fields kept of a type, its base types' included, in declaration order.</summary>
    public static IReadOnlyList<FieldInfo> Fields(Type type) => KeptFieldsOf.GetOrAdd(type, static type => [.. FindFields(type)]);

    /// <summary>
    /// Walks from the type itself up to its bases, because reflection on a derived type does not
    /// return the private fields of its bases. DeclaredOnly keeps inherited fields from turning up
    /// twice.
    /// </summary>
    private static IEnumerable<FieldInfo> FindFields(Type type)
    {
        for (Type? t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (FieldInfo field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // The filter looks at the declared type, not at the value held, so a field meant
                // to be left out needs an excluded type or the attribute.
                if (!NotState(field.FieldType) && !field.IsDefined(typeof(NotKeptAttribute), inherit: false))
                {
                    yield return field;
                }
            }
        }
    }

    /// <summary>
    /// Types compared with == are excluded only when declared exactly so; the IsAssignableFrom
    /// tests also cover subclasses and implementers.
    /// </summary>
    private static bool NotState(Type type) =>
        type == typeof(object) || type == typeof(ReplyRegistry) || type == typeof(ServerClock) || type == typeof(MachineClock)
        || type == typeof(ScriptedGameServer) || type == typeof(StageServerScript) || type == typeof(Lock) || type == typeof(Type)
        || type == typeof(Random) || typeof(Engine.IRandomSource).IsAssignableFrom(type)
        || typeof(Delegate).IsAssignableFrom(type) || typeof(IReplySet).IsAssignableFrom(type) || typeof(IExtension).IsAssignableFrom(type);

    private static JsonObject SaveObject(object owner, int depth)
    {
        var node = new JsonObject();
        foreach (FieldInfo field in Fields(owner.GetType()))
        {
            node[field.Name] = Write(field.FieldType, field.GetValue(owner), depth + 1);
        }
        return node;
    }

    private static void LoadObject(object owner, JsonObject node, int depth)
    {
        foreach (FieldInfo field in Fields(owner.GetType()))
        {
            // A missing name skips the field, while a name present with null goes through Read and
            // sets the field to null or its type's default.
            if (node.TryGetPropertyValue(field.Name, out JsonNode? value))
            {
                try
                {
                    // The present value is handed along so that Read can fill it in place or learn
                    // its class from it.
                    field.SetValue(owner, Read(field.FieldType, value, field.GetValue(owner), depth + 1));
                }
                catch (Exception e) when (e is InvalidOperationException or FormatException or ArgumentException or OverflowException or InvalidCastException or ProtoDecodeException)
                {
                    // InvalidDataException is not in the filter above, so an error deep in the
                    // state passes through the outer levels unwrapped and names the innermost
                    // field. Fields set before the failure keep their new values.
                    throw new InvalidDataException(owner.GetType().Name + "." + field.Name + ": " + e.Message, e);
                }
            }
        }
    }

    /// <summary>
    /// Builds nodes where WriteValue streams, with the same cases and the same depth count.
    /// </summary>
    private static JsonNode? Write(Type declared, object? value, int depth)
    {
        if (value is null)
        {
            return null;
        }
        if (depth > MaxDepth)
        {
            throw new NotSupportedException("State nested deeper than " + MaxDepth + " levels at " + declared.Name);
        }
        Type type = value.GetType();
        switch (value)
        {
            case string or bool or int or long or short or byte or uint or ulong or ushort or sbyte or char or float or decimal:
                return JsonValue.Create(value);
            case double number:
                return double.IsFinite(number) ? JsonValue.Create(number) : JsonValue.Create(number.ToString("R", CultureInfo.InvariantCulture));
            case Enum:
                return JsonValue.Create(Convert.ToInt64(value, CultureInfo.InvariantCulture));
            case IExtensible:
                byte[] bytes = Encoder(type)(value);
                return JsonValue.Create(Convert.ToBase64String(bytes));
            case IDictionary dictionary:
                var pairs = new JsonArray();
                (Type key, Type item) = DictionaryTypes(type);
                foreach (DictionaryEntry entry in dictionary)
                {
                    // The same key and value pair that WriteValue writes and Read expects.
                    pairs.Add(new JsonArray(Write(key, entry.Key, depth + 1), Write(item, entry.Value, depth + 1)));
                }
                return pairs;
            case IEnumerable items:
                Type element = ElementType(type);
                var list = new JsonArray();
                foreach (object? each in items)
                {
                    list.Add(Write(element, each, depth + 1));
                }
                return list;
            default:
                return SaveObject(value, depth);
        }
    }

    /// <summary>
    /// Array items, keys, values and collection items are read with no current value, so an element
    /// type that is an interface or abstract throws unless the item is null.
    /// </summary>
    private static object? Read(Type declared, JsonNode? node, object? current, int depth)
    {
        Type? underlying = Nullable.GetUnderlyingType(declared);
        if (node is null)
        {
            // For null, an int gives 0 and an int? gives null.
            return declared.IsValueType && underlying is null ? Activator.CreateInstance(declared) : null;
        }
        if (depth > MaxDepth)
        {
            // Unlike the writers' NotSupportedException, this type is one LoadObject catches, so
            // too deep a file is reported as InvalidDataException.
            throw new InvalidOperationException("state nested deeper than " + MaxDepth + " levels");
        }
        // An interface, an abstract class or object: the fresh value says which class it is.
        Type type = underlying ?? (declared.IsInterface || declared.IsAbstract ? current?.GetType() : declared)
            ?? throw new InvalidOperationException("no value to read " + declared.Name + " into");
        if (type == typeof(string))
        {
            return node.GetValue<string>();
        }
        if (type == typeof(double))
        {
            return node.GetValueKind() == System.Text.Json.JsonValueKind.String
                ? double.Parse(node.GetValue<string>(), CultureInfo.InvariantCulture) : node.GetValue<double>();
        }
        if (type.IsEnum)
        {
            // Any number is accepted, whether or not the enum defines a member for it.
            return Enum.ToObject(type, node.GetValue<long>());
        }
        // Bool and char count as primitive and land here too; decimal does not, so it is named.
        if (type.IsPrimitive || type == typeof(decimal))
        {
            return ReadNumber(type, node);
        }
        if (typeof(IExtensible).IsAssignableFrom(type))
        {
            var body = new ReadOnlyMemory<byte>(Convert.FromBase64String(node.GetValue<string>()));
            try
            {
                return DecodeMethod.MakeGenericMethod(type).Invoke(ProtoModel.Codec, [body]);
            }
            catch (TargetInvocationException e) when (e.InnerException is ProtoDecodeException inner)
            {
                // Invoke wraps what Decode throws; the inner exception is thrown instead because
                // LoadObject's filter knows only that type.
                throw inner;
            }
        }
        // Arrays must be taken before the IEnumerable branch, as they have no public Add to fill
        // them with.
        if (type.IsArray)
        {
            JsonArray items = node.AsArray();
            Type element = type.GetElementType()!;
            var array = Array.CreateInstance(element, items.Count);
            for (int i = 0; i < items.Count; i++)
            {
                array.SetValue(Read(element, items[i], null, depth + 1), i);
            }
            return array;
        }
        if (typeof(IDictionary).IsAssignableFrom(type))
        {
            // Starts from a new dictionary, so entries the constructor had put into the field do
            // not survive a load.
            var dictionary = (IDictionary)New(type);
            (Type key, Type item) = DictionaryTypes(type);
            foreach (JsonNode? pair in node.AsArray())
            {
                JsonArray entry = pair?.AsArray() ?? throw new InvalidOperationException("a dictionary entry is empty");
                // Set through the indexer, so a repeated key does not throw and the last pair
                // wins.
                dictionary[Read(key, entry[0], null, depth + 1)!] = Read(item, entry[1], null, depth + 1);
            }
            return dictionary;
        }
        if (typeof(IEnumerable).IsAssignableFrom(type))
        {
            Type element = ElementType(type);
            object collection = New(type);
            // Add serves lists and sets, Enqueue serves queues. Filling in file order restores the
            // enumeration order of a list or a queue.
            MethodInfo add = type.GetMethod("Add", [element]) ?? type.GetMethod("Enqueue", [element])
                ?? throw new NotSupportedException("no way to fill a " + type.Name);
            foreach (JsonNode? item in node.AsArray())
            {
                add.Invoke(collection, [Read(element, item, null, depth + 1)]);
            }
            return collection;
        }
        // A class reads into the fresh object when it is one of the same class, so what the file
        // lacks keeps its constructed value; a struct into a boxed copy.
        object target = current != null && current.GetType() == type && !type.IsValueType ? current : New(type);
        // A struct's target is a box, which reflection can fill; the caller stores it back into
        // the field or collection. The depth stays the same since LoadObject adds the level.
        LoadObject(target, node.AsObject(), depth);
        return target;
    }

    /// <summary>
    /// Each arm asks for the exact type, so 300 for a byte field throws instead of wrapping round,
    /// and LoadObject reports the field.
    /// </summary>
    private static object ReadNumber(Type type, JsonNode node) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => node.GetValue<bool>(),
        TypeCode.Int32 => node.GetValue<int>(),
        TypeCode.Int64 => node.GetValue<long>(),
        TypeCode.Int16 => node.GetValue<short>(),
        TypeCode.Byte => node.GetValue<byte>(),
        TypeCode.UInt32 => node.GetValue<uint>(),
        TypeCode.UInt64 => node.GetValue<ulong>(),
        TypeCode.UInt16 => node.GetValue<ushort>(),
        TypeCode.SByte => node.GetValue<sbyte>(),
        TypeCode.Char => node.GetValue<char>(),
        TypeCode.Single => node.GetValue<float>(),
        TypeCode.Decimal => node.GetValue<decimal>(),
        _ => throw new NotSupportedException("no number of type " + type.Name),
    };

    /// <summary>
    /// Without a parameterless constructor the object is made with no constructor or initializer
    /// run, so fields the file lacks stay null or zero.
    /// </summary>
    private static object New(Type type) =>
        type.IsValueType || type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);

    private static (Type Key, Type Value) DictionaryTypes(Type type)
    {
        // Looks through the implemented interfaces, so a Dictionary<int, string> gives int and
        // string, while a Hashtable, which has no generic one, is refused on saving as well as on
        // loading.
        Type face = type.GetInterfaces().FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IDictionary<,>))
            ?? throw new NotSupportedException("a dictionary of no known key and value: " + type.Name);
        Type[] args = face.GetGenericArguments();
        return (args[0], args[1]);
    }

    private static Type ElementType(Type type)
    {
        if (type.IsArray)
        {
            return type.GetElementType()!;
        }
        // Takes the first IEnumerable<> found, and its argument also selects the Add or Enqueue
        // overload in Read.
        Type face = type.GetInterfaces().FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IEnumerable<>))
            ?? throw new NotSupportedException("a collection of no known element: " + type.Name);
        return face.GetGenericArguments()[0];
    }
}
