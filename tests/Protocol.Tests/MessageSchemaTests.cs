/*
 * Checks the message classes by reflection alone, without encoding anything. MessageTypes collects
 * the contract classes and Members pairs each annotated property with its ProtoMemberAttribute in
 * declaration order; nearly all tests walk these two. Broad tests apply one rule to every class:
 * shape, tag order, attributes, constructor defaults and the extension object. The theories then
 * pin chosen fields and tag gaps by hand, so that a mistake repeated consistently across the
 * classes can still be noticed.
 */
using System.Collections;
using System.ComponentModel;
using System.Reflection;
using morvik;
using ProtoBuf;

/// <summary>
/// Self-checks of the message classes as a whole: counts, the shared class shape, the
/// constructor defaults and the field attributes, plus hand-checked fields of a few classes.
/// </summary>
public sealed class MessageSchemaTests
{
    private static readonly Type[] MessageTypes = typeof(LoginProto).Assembly.GetTypes()
        .Where(t => t.Namespace == "morvik" && t.IsClass && !t.IsNested && t.GetCustomAttribute<ProtoContractAttribute>() != null)
        .OrderBy(t => t.Name, StringComparer.Ordinal)
        .ToArray();

    /// <summary>
    /// Single throws when the name is missing or occurs twice, so a mistyped class name in the test
    /// data fails at once.
    /// </summary>
    private static Type MessageType(string name) => MessageTypes.Single(t => t.Name == name);

    /// <summary>
    /// The metadata token stands for declaration order, which GetProperties does not promise and
    /// the rising-tags test relies on. Properties without the attribute are dropped, so the null
    /// hidden by the exclamation mark does not reach a caller.
    /// </summary>
    private static List<(PropertyInfo Property, ProtoMemberAttribute Member)> Members(Type t) =>
        t.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Select(p => (Property: p, Member: p.GetCustomAttribute<ProtoMemberAttribute>()!))
            .Where(x => x.Member != null)
            .OrderBy(x => x.Property.MetadataToken)
            .ToList();

    /// <summary>
    /// Only List&lt;&gt; counts as repeated. A byte[] is one value on the wire and is treated as a
    /// single field.
    /// </summary>
    private static bool IsList(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// Fixed totals, to be updated together with any class or field added or removed. They catch a
    /// lost field that the per-class rules would not miss, since those only look at what is
    /// present.
    /// </summary>
    [Fact]
    public void Schema_HasEveryClassAndField()
    {
        Assert.Equal(813, MessageTypes.Length);
        Assert.Equal(3665, MessageTypes.Sum(t => Members(t).Count));
        Assert.Equal(813, MessageTypes.Select(t => t.Name).Distinct().Count());
    }

    [Fact]
    public void Schema_NamesNotEndingInProto_AreExactlyTheFiveKnownOnes()
    {
        var odd = MessageTypes.Select(t => t.Name).Where(n => !n.EndsWith("Proto", StringComparison.Ordinal)).Order(StringComparer.Ordinal);
        Assert.Equal(new[] { "BuyFundGrowRedtip", "RetinueMyRetinueOffResponse", "RetinueMyRetinueOnResponse", "RetinueMyWeaponOffResponse", "RetinueMyWeaponOnResponse" }, odd);
    }

    /// <summary>
    /// The contract name has to equal the class name, and the parameterless constructor is needed
    /// by the tests that create instances through Activator.
    /// </summary>
    [Fact]
    public void EveryClass_HasTheSharedShape()
    {
        foreach (var t in MessageTypes)
        {
            Assert.True(typeof(IExtensible).IsAssignableFrom(t), t.Name);
            Assert.Equal(typeof(object), t.BaseType);
            Assert.True(t.IsPublic && !t.IsAbstract && !t.IsSealed, t.Name);
            Assert.Equal(t.Name, t.GetCustomAttribute<ProtoContractAttribute>()!.Name);
            Assert.NotNull(t.GetConstructor(Type.EmptyTypes));
            Assert.Empty(t.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic));
        }
    }

    [Fact]
    public void EveryClass_HasUniqueTagsRisingInDeclarationOrder()
    {
        foreach (var t in MessageTypes)
        {
            var tags = Members(t).Select(m => m.Member.Tag).ToList();
            Assert.True(tags.Count > 0, t.Name);
            Assert.True(tags.All(tag => tag > 0), t.Name);
            // Pairs each tag with its successor: 1, 2, 5 gives (1, 2) and (2, 5). The strict
            // comparison rules out duplicates as well as a wrong order, yet leaves gaps allowed.
            Assert.True(tags.Zip(tags.Skip(1)).All(p => p.First < p.Second), $"{t.Name}: {string.Join(",", tags)}");
        }
    }

    /// <summary>
    /// Three groups are told apart. Lists have no setter, are not marked required and carry no
    /// default. Optional value types and strings must declare a default. Required fields, and
    /// optional byte arrays or nested messages, must not.
    /// </summary>
    [Fact]
    public void EveryMember_CarriesItsWireNameAndTheAttributesOfItsLabel()
    {
        foreach (var t in MessageTypes)
        {
            foreach (var (p, m) in Members(t))
            {
                string where = $"{t.Name}.{p.Name}";
                Assert.Equal(p.Name, m.Name);
                Assert.Equal(DataFormat.Default, m.DataFormat);
                Assert.False(m.IsPacked, where);
                var def = p.GetCustomAttribute<DefaultValueAttribute>();
                var type = p.PropertyType;
                if (IsList(type))
                {
                    Assert.False(m.IsRequired, where);
                    Assert.False(p.CanWrite, where);
                    Assert.Null(def);
                    continue;
                }
                Assert.True(p.CanWrite, where);
                // Nested messages and byte arrays fall outside this test because their unset state
                // is null, not a zero value.
                bool zeroDefaulted = type.IsValueType || type == typeof(string);
                if (m.IsRequired || !zeroDefaulted)
                {
                    Assert.Null(def);
                }
                else
                {
                    Assert.NotNull(def);
                    // Activator gives the boxed zero of a value type, such as 0L or false; a
                    // string has no such constructor, so its empty text is written out.
                    object zero = type == typeof(string) ? "" : Activator.CreateInstance(type)!;
                    Assert.Equal(zero, def!.Value);
                    // Pins the boxed type too: a long field has to declare its default as a long,
                    // not as an int.
                    Assert.Equal(type, def.Value!.GetType());
                }
            }
        }
    }

    /// <summary>
    /// Required strings stay null while optional ones start as empty text, so the two can be told
    /// apart on a new object. Nested messages and byte arrays start as null, and value types as
    /// zero.
    /// </summary>
    [Fact]
    public void Constructor_SetsOptionalTextsAndListsOnly()
    {
        var faults = new List<string>();
        foreach (var t in MessageTypes)
        {
            var first = Activator.CreateInstance(t)!;
            // A second instance shows whether two objects share one list, in which case filling
            // one message would change the other.
            var second = Activator.CreateInstance(t)!;
            foreach (var (p, m) in Members(t))
            {
                object? value = p.GetValue(first);
                var type = p.PropertyType;
                // The order of the cases matters: lists and strings are reference types and have
                // to be picked out before the final case, which expects null.
                bool ok = IsList(type) ? value is IList { Count: 0 } && !ReferenceEquals(value, p.GetValue(second))
                    : type == typeof(string) ? Equals(value, m.IsRequired ? null : "")
                    : type.IsValueType ? Equals(value, Activator.CreateInstance(type))
                    : value == null;
                if (!ok) faults.Add($"{t.Name}.{p.Name}");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Asking with false must not create the object, so that question comes first; once created,
    /// the same instance is returned whichever flag is passed.
    /// </summary>
    [Fact]
    public void ExtensionObject_IsCreatedOnlyOnDemandAndThenKept()
    {
        foreach (var t in MessageTypes)
        {
            var message = (IExtensible)Activator.CreateInstance(t)!;
            Assert.True(message.GetExtensionObject(false) == null, t.Name);
            var created = message.GetExtensionObject(true);
            Assert.NotNull(created);
            Assert.Same(created, message.GetExtensionObject(false));
            Assert.Same(created, message.GetExtensionObject(true));
        }
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Label { Required, Optional, Repeated }

    [Theory]
    [InlineData("LoginProto", 1, "thirdpartyid", Label.Required, typeof(int))]
    [InlineData("LoginProto", 2, "userid", Label.Required, typeof(string))]
    [InlineData("LoginProto", 8, "clientVersion", Label.Optional, typeof(string))]
    [InlineData("DoubleValueProto", 1, "value", Label.Required, typeof(double))]
    [InlineData("IntValuesProto", 1, "values", Label.Repeated, typeof(List<int>))]
    [InlineData("YYBLoginInfoProto", 8, "friendOpenIds", Label.Repeated, typeof(List<string>))]
    [InlineData("EnterGameRetProto", 1, "data", Label.Optional, typeof(byte[]))]
    [InlineData("RewardProto", 1, "items", Label.Repeated, typeof(List<RewardItemProto>))]
    [InlineData("RewardItemProto", 5, "cardFromMarket", Label.Optional, typeof(CardProto))]
    [InlineData("RewardItemProto", 6, "lockEndTime", Label.Optional, typeof(long))]
    [InlineData("OpponentProto", 4, "rank", Label.Optional, typeof(int))]
    [InlineData("BattleDetailInfoProto", 11, "clickIntervalVariance", Label.Optional, typeof(float))]
    [InlineData("BattleCheckCardInfoProto", 8, "AGITrain", Label.Optional, typeof(int))]
    [InlineData("PveBattleRequestProto", 3, "battleRequest", Label.Required, typeof(BattleRequestProto))]
    [InlineData("BossAttackResultProto", 23, "testHps", Label.Repeated, typeof(List<long>))]
    [InlineData("WeaponProto", 5, "raise", Label.Optional, typeof(int))]
    [InlineData("WeaponProto", 11, "inlay1", Label.Optional, typeof(int))]
    [InlineData("WeaponEnchantProto", 3, "value", Label.Required, typeof(float))]
    [InlineData("EnterGameCharProto", 3, "isMale", Label.Required, typeof(bool))]
    [InlineData("EnterGameCharProto", 49, "soul", Label.Optional, typeof(int))]
    [InlineData("EnterGameCharProto", 52, "mysteryCave", Label.Optional, typeof(MysteryCaveProto))]
    [InlineData("EnterGameCharProto", 88, "battlePowerBig", Label.Optional, typeof(string))]
    [InlineData("PVPMessageProto", 2, "data", Label.Optional, typeof(byte[]))]
    [InlineData("UnionBossInfoChangeProto", 5, "isDead", Label.Optional, typeof(bool))]
    [InlineData("RankInfoProto", 20, "tid", Label.Optional, typeof(string))]
    [InlineData("RetinueMyRetinueOnResponse", 3, "myRetinueId", Label.Optional, typeof(int))]
    [InlineData("RetinueMyRetinueOffResponse", 2, "id", Label.Optional, typeof(int))]
    [InlineData("RetinueMyWeaponOnResponse", 3, "myWeaponId", Label.Optional, typeof(int))]
    [InlineData("RetinueMyWeaponOffResponse", 1, "result", Label.Required, typeof(int))]
    [InlineData("BuyFundGrowRedtip", 2, "ret", Label.Required, typeof(int))]
    public void Field_MatchesTheWireSchema(string className, int tag, string member, Label label, Type clrType)
    {
        // Looks the field up by tag and then checks its name, so a field that kept its name but
        // moved to another tag fails here. A missing tag makes Single throw.
        var (p, m) = Members(MessageType(className)).Single(x => x.Member.Tag == tag);
        Assert.Equal(member, p.Name);
        Assert.Equal(clrType, p.PropertyType);
        // Lists are tested first: IsRequired is false for them too, and they would otherwise pass
        // for optional.
        Assert.Equal(label, IsList(p.PropertyType) ? Label.Repeated : m.IsRequired ? Label.Required : Label.Optional);
    }

    /// <summary>
    /// The field count and the absent tags are checked together, so filling a gap fails on both.
    /// The listed tags need not be all the gaps: RankInfoProto has 9 fields but uses tag 20, so
    /// more numbers are free than the three named.
    /// </summary>
    [Theory]
    [InlineData("EnterGameCharProto", 86, new[] { 50, 51 })]
    [InlineData("WeaponProto", 32, new[] { 6, 7, 8, 9, 10 })]
    [InlineData("OpponentProto", 20, new[] { 3 })]
    [InlineData("DailyStageAttackResultProto", 7, new[] { 6, 7, 8, 9, 10 })]
    [InlineData("BuyFundGrowRedtip", 1, new[] { 1 })]
    [InlineData("RankInfoProto", 9, new[] { 9, 10, 19 })]
    public void GapClass_LeavesItsUnusedTagsOut(string className, int fieldCount, int[] unusedTags)
    {
        var tags = Members(MessageType(className)).Select(m => m.Member.Tag).ToList();
        Assert.Equal(fieldCount, tags.Count);
        Assert.All(unusedTags, tag => Assert.DoesNotContain(tag, tags));
    }
}
