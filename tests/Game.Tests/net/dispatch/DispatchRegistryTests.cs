/*
 * Checks the dispatch table against the protocol constants, the row sets in the game assembly and
 * the body classes its rows name. Reflection supplies the independent side of each comparison:
 * constant fields for ids, a type scan for row sets, and generic calls for bodies whose class is
 * known only at run time. The last test also sends each encoded body through the real dispatch and
 * judges the outcome from the captured log. Two small private row sets claim one id to provoke the
 * builder's refusal.
 */
using System.Reflection;
using morvik;
using Engine;

namespace Game.Tests.Net.Dispatch;

/// <summary>The dispatch table's own checks: names, ids and body classes agree with the protocol.</summary>
public sealed class DispatchRegistryTests : DispatchTest
{
    /// <summary>
    /// The open generic method; it must be closed over a row's body type before it can be invoked.
    /// </summary>
    private static readonly MethodInfo Encode = typeof(Kestrel.Network.Client).GetMethod(nameof(Kestrel.Network.Client.SerializeMsg))!;

    [Fact]
    public void EveryCase_IsAServerIdOfTheProtocolUnderItsOwnName()
    {
        Assert.NotEmpty(NetDispatchTable.All);
        foreach ((int id, NetDispatchRow row) in NetDispatchTable.All)
        {
            Assert.Equal(id, row.Id);
            // Only a negative id may go without the S2C_ prefix, and the lookup below still
            // requires a constant of that name for it.
            Assert.True(row.Name.StartsWith("S2C_", StringComparison.Ordinal) || id < 0, id + " has no protocol name: " + row.Name);
            FieldInfo? field = typeof(ProtoMsgDefine).GetField(row.Name);
            Assert.True(field != null && (int)field.GetRawConstantValue()! == id, row.Name + " is not id " + id);
        }
    }

    [Fact]
    public void TheRowSetsListedAtBuildTime_AreEveryConcreteRowSetOfTheGame_InNameOrder()
    {
        // Abstract bases are left out because only concrete sets can be instantiated. Ordinal
        // sorting keeps the expected order independent of the machine's culture.
        string[] scanned = [.. typeof(NetDispatchRows).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && typeof(NetDispatchRows).IsAssignableFrom(type))
            .Select(type => type.FullName!)
            .Order(StringComparer.Ordinal)];

        // The sequences are compared element by element, so a missing, surplus or misplaced row
        // set fails the test.
        Assert.Equal(scanned, NetDispatchTable.FindAllRowSets().Select(set => set.GetType().FullName!));
    }

    [Fact]
    public void ASecondOwnerOfAnId_IsRefusedNamingBothSets()
    {
        var error = Assert.Throws<InvalidOperationException>(() => NetDispatchBuilder.Build([new FirstOwner(), new SecondOwner()]));

        Assert.Contains("S2C_PVP_PVP_INFO (" + ProtoMsgDefine.S2C_PVP_PVP_INFO + ")", error.Message, StringComparison.Ordinal);
        Assert.Contains(nameof(FirstOwner), error.Message, StringComparison.Ordinal);
        Assert.Contains(nameof(SecondOwner), error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void EveryCaseWithABody_DecodesTheClassItNames()
    {
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StartScene;
        using var cap = Log.Capture();
        foreach (NetDispatchRow row in NetDispatchTable.All.Values)
        {
            // A row without a body type has nothing to encode, so it is neither decoded nor
            // drained here.
            if (row.BodyType is not { } type)
            {
                continue;
            }
            object body = Activator.CreateInstance(type)!;
            var encoded = (Kestrel.ProtoMessage)Encode.MakeGenericMethod(type).Invoke(Kestrel.Network.Client.Instance, [row.Id, body])!;
            byte[] bytes = encoded.Data!.ToArray();

            // An exception inside the invoked Decode surfaces as a TargetInvocationException and
            // ends the test at that row, before the bytes reach the dispatch.
            object decoded = typeof(ProtoCodec).GetMethod(nameof(ProtoCodec.Decode))!.MakeGenericMethod(type)
                .Invoke(ProtoModel.Codec, [new ReadOnlyMemory<byte>(bytes)])!;
            Assert.IsType(type, decoded);

            Drain(Raw(row.Id, bytes));
        }

        // Only the snapshot, whose default envelope carries no profile, may be refused.
        Assert.All(cap.Lines(LogLevel.Error).Where(l => l.Contains("dropped", StringComparison.Ordinal)),
            line => Assert.StartsWith("Message S2C_ENTERGAMERET (1) dropped", line));
        // The check above looks at lines that say "dropped"; this one catches a decode failure
        // reported in any other wording.
        Assert.DoesNotContain(cap.Lines(LogLevel.Error), line => line.Contains(nameof(ProtoDecodeException), StringComparison.Ordinal)
            && !line.StartsWith("Message S2C_ENTERGAMERET", StringComparison.Ordinal));
    }

    private sealed class FirstOwner : NetDispatchRows
    {
        public override void Register(NetDispatchBuilder table) => table.LabelOnly(ProtoMsgDefine.S2C_PVP_PVP_INFO);
    }

    private sealed class SecondOwner : NetDispatchRows
    {
        /// <summary>
        /// The first id is claimed by no other set in the test, so the refusal has to come from the
        /// second. The clash counts even though one owner registers the id as label-only and the
        /// other as dropped.
        /// </summary>
        public override void Register(NetDispatchBuilder table)
        {
            table.LabelOnly(ProtoMsgDefine.S2C_PVP_ATTACK);
            table.Dropped<PvPBriefProto>(ProtoMsgDefine.S2C_PVP_PVP_INFO);
        }
    }
}
