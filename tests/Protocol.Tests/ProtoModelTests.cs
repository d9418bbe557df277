/*
 * Checks the codec that `ProtoModel` builds from message classes: which classes it holds, which
 * contracts `Build` refuses, and which bytes it writes. The refusal and encoding tests pass their
 * own small contracts, declared in the second namespace, to `Build`, so they don't depend on a
 * game message having the odd shape.
 */
using System.ComponentModel;
using ProtoBuf;
using ProtoBuf.Meta;
using Testing.Wire;

namespace Protocol.Tests
{
    public class ProtoModelTests
    {
        [Fact]
        public void Codec_HoldsEveryMessageClass_AndLeavesTheLibraryDefaultModelAlone()
        {
            var types = ProtoModel.Codec.MessageTypes.ToList();

            // An exact count, so adding or removing a message class has to change this number too.
            Assert.Equal(813, types.Count);
            Assert.All(types, t => Assert.Equal("morvik", t.Namespace));
            // (IsDefined would add the type to the default model; GetTypes only lists what it holds.)
            var inDefaultModel = RuntimeTypeModel.Default.GetTypes().Cast<MetaType>().Select(m => m.Type);
            Assert.DoesNotContain(inDefaultModel, t => t.Namespace == "morvik");
        }

        [Theory]
        [InlineData(typeof(TestContracts.UnsignedField), "not a wire schema type")]
        [InlineData(typeof(TestContracts.NonZeroDefault), "is not the zero")]
        [InlineData(typeof(TestContracts.NestsUnknownClass), "not a wire schema type or a message class")]
        public void Build_RejectsFieldsOutsideTheSchema(Type contract, string message)
        {
            // Only the listed contract is passed, so a class it refers to is unknown to the build.
            var error = Assert.Throws<InvalidOperationException>(() => ProtoModel.Build([contract]));
            Assert.Contains(message, error.Message);
        }

        [Fact]
        public void Build_SuppliesAMissingZeroDefault_AndIgnoresAFormatTheAttributeNames()
        {
            var codec = ProtoModel.Build([typeof(TestContracts.LooseAttributes)]);

            // level 0 without a [DefaultValue] writes nothing; the zig-zag and fixed formats are not used.
            Assert.Equal("", Hex.Of(codec.Encode(new TestContracts.LooseAttributes())));
            // Key 10 is field 2 as a varint, and -1 is sign-extended to 64 bits, giving ten bytes;
            // zig-zag would give 10-01. Key 18 is field 3 as a varint, where the fixed format
            // would need key 1D and four bytes.
            Assert.Equal("10-FF-FF-FF-FF-FF-FF-FF-FF-FF-01-18-01", Hex.Of(codec.Encode(new TestContracts.LooseAttributes { zigzag = -1, fixedInt = 1 })));
        }

        [Fact]
        public void HighTags_AreCheckedAndKept_LikeLowOnes()
        {
            var codec = ProtoModel.Build([typeof(TestContracts.HighTag)]);

            // Tag 300 as a varint has key 300 * 8 = 2400, written E0-12. E8-12 is 2408, the
            // undeclared tag 301, whose value 7 must survive re-encoding.
            var decoded = codec.Decode<TestContracts.HighTag>(Hex.Bytes("E0-12-05-E8-12-07"));

            Assert.Equal(5, decoded.value);
            Assert.Equal("E0-12-05-E8-12-07", Hex.Of(codec.Encode(decoded)));
            // E5-12 is tag 300 with wire type 5, which does not fit an int field read as a varint.
            Assert.Throws<ProtoDecodeException>(() => codec.Decode<TestContracts.HighTag>(Hex.Bytes("E5-12-01-00-00-00")));
        }
    }
}

// Test-only contracts, outside the game's message namespace.
namespace Protocol.Tests.TestContracts
{
    [ProtoContract]
    public class UnsignedField
    {
        [ProtoMember(1, IsRequired = true)]
        public uint value { get; set; }
    }

#pragma warning disable PBN0024 // the faulty default is the point of this contract
    [ProtoContract]
    public class NonZeroDefault
    {
        [ProtoMember(1, IsRequired = false)]
        [DefaultValue(5)]
        public int value { get; set; }
    }
#pragma warning restore PBN0024

    [ProtoContract]
    public class NestsUnknownClass
    {
        /// <summary>
        /// The inner class is itself a contract, but it is refused here because it is not in the
        /// list given to `Build`.
        /// </summary>
        [ProtoMember(1, IsRequired = false)]
        public NonZeroDefault? inner { get; set; }
    }

    [ProtoContract]
    public class LooseAttributes
    {
        [ProtoMember(1, IsRequired = false)]
        public int level { get; set; }

        [ProtoMember(2, IsRequired = false, DataFormat = DataFormat.ZigZag)]
        [DefaultValue(0)]
        public int zigzag { get; set; }

        [ProtoMember(3, IsRequired = false, DataFormat = DataFormat.FixedSize)]
        [DefaultValue(0)]
        public int fixedInt { get; set; }
    }

    [ProtoContract]
    public class HighTag : IExtensible
    {
        /// <summary>
        /// Holds fields the class does not declare, such as tag 301 above, so that encoding can
        /// write them back.
        /// </summary>
        private IExtension? extensionObject;

        [ProtoMember(300, IsRequired = true)]
        public int value { get; set; }

        IExtension IExtensible.GetExtensionObject(bool createIfMissing)
            => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
    }
}
