public partial class DifficultyConfigManager
{
    public partial class DifficultyConfig
    {
        /// <summary>
        /// The drop and reward cells of a row in which every one is plain ("type:id" pieces,
        /// "type:id[:count]" rewards, digits only), read in the one scan that checks them and kept
        /// as numbers instead of twelve texts: the parse of such cells logs nothing and skips only
        /// empty pieces and items of id 0, so the lists made from the numbers on first read are the
        /// lists the texts parse to. The numbers are non-negative and written as base-128 varints
        /// (most take one to three bytes). Layout: per drop cell its item count, then type and id
        /// of each item; per reward cell the parts read (0 for none, then nothing more), type, id
        /// and, for three parts, the count.
        /// </summary>
        private static class PackedCells
        {
            private const int BufferLength = 256;
            private const int MaxVarintLength = 5;

            /// <summary>The packed cells; null when a cell is not plain (or the row holds more than the buffer).</summary>
            public static byte[]? TryPack(m.DifficultyConfig row)
            {
                Span<byte> buffer = stackalloc byte[BufferLength];
                int length = 0;
                bool plain = PackDrops(row.DropGroupID1, buffer, ref length) && PackDrops(row.DropGroupID2, buffer, ref length)
                    && PackDrops(row.DropGroupID3, buffer, ref length) && PackDrops(row.DropGroupID4, buffer, ref length)
                    && PackDrops(row.DropGroupID5, buffer, ref length) && PackDrops(row.DropGroupID6, buffer, ref length)
                    && PackDrops(row.DropGroupID7, buffer, ref length) && PackDrops(row.DropGroupID8, buffer, ref length)
                    && PackDrops(row.DropGroupIDd, buffer, ref length)
                    && PackReward(row.StarNumReward1, buffer, ref length) && PackReward(row.StarNumReward2, buffer, ref length)
                    && PackReward(row.StarNumReward3, buffer, ref length);
                return plain ? buffer[..length].ToArray() : null;
            }

            /// <summary>The items of the drop cell at <paramref name="at"/> (count 1 each), moving past it.</summary>
            public static List<C_Item> Drops(byte[] packed, ref int at)
            {
                int count = ReadVarint(packed, ref at);
                var items = new List<C_Item>(count);
                for (int k = 0; k < count; k++)
                {
                    int type = ReadVarint(packed, ref at);
                    int id = ReadVarint(packed, ref at);
                    items.Add(new C_Item { type = type, ItemID = id, Num = 1 });
                }
                return items;
            }

            /// <summary>The reward of the reward cell at <paramref name="at"/> (null for an empty cell), moving past it.</summary>
            public static C_Item? Reward(byte[] packed, ref int at)
            {
                int parts = ReadVarint(packed, ref at);
                if (parts == 0)
                {
                    return null;
                }
                int type = ReadVarint(packed, ref at);
                int id = ReadVarint(packed, ref at);
                int count = parts > 2 ? ReadVarint(packed, ref at) : 1;
                return new C_Item { type = type, ItemID = id, Num = count };
            }

            private static int ReadVarint(byte[] packed, ref int at)
            {
                int value = 0;
                for (int shift = 0; ; shift += 7)
                {
                    byte next = packed[at++];
                    value |= (next & 0x7F) << shift;
                    if (next < 0x80)
                    {
                        return value;
                    }
                }
            }

            /// <summary>Writes a non-negative number; false when the buffer has no room for it.</summary>
            private static bool WriteVarint(int value, Span<byte> buffer, ref int length)
            {
                if (length + MaxVarintLength > buffer.Length)
                {
                    return false;
                }
                uint rest = (uint)value;
                while (rest >= 0x80)
                {
                    buffer[length++] = (byte)(rest | 0x80);
                    rest >>= 7;
                }
                buffer[length++] = (byte)rest;
                return true;
            }

            /// <summary>";"-separated "type:id" pieces, empty pieces allowed, anything after a third ":" up to the next ";" unread.</summary>
            private static bool PackDrops(string? text, Span<byte> buffer, ref int length)
            {
                // The count comes first; it stays below 128, so its one byte is filled in at the end.
                if (length == buffer.Length)
                {
                    return false;
                }
                int countAt = length++;
                int count = 0;
                buffer[countAt] = 0;
                if (text is null)
                {
                    return true;
                }
                int i = 0;
                while (i < text.Length)
                {
                    if (text[i] == ';')
                    {
                        i++;
                        continue;
                    }
                    if (!ReadNumber(text, ref i, out int type) || i == text.Length || text[i] != ':')
                    {
                        return false;
                    }
                    i++;
                    if (!ReadNumber(text, ref i, out int id))
                    {
                        return false;
                    }
                    if (i < text.Length && text[i] == ':')
                    {
                        int next = text.IndexOf(';', i);
                        i = next < 0 ? text.Length : next;
                    }
                    else if (i < text.Length && text[i] != ';')
                    {
                        return false;
                    }
                    if (id == 0)
                    {
                        continue;
                    }
                    if (count == MaxItemsPerCell || !WriteVarint(type, buffer, ref length) || !WriteVarint(id, buffer, ref length))
                    {
                        return false;
                    }
                    count++;
                }
                buffer[countAt] = (byte)count;
                return true;
            }

            /// <summary>More items in one cell leave the row to its texts (a count must fit one varint byte).</summary>
            private const int MaxItemsPerCell = 100;

            /// <summary>Empty, "type:id" or "type:id:count", anything after a third ":" unread.</summary>
            private static bool PackReward(string? text, Span<byte> buffer, ref int length)
            {
                if (string.IsNullOrEmpty(text))
                {
                    return WriteVarint(0, buffer, ref length);
                }
                return ReadReward(text, out int parts, out int type, out int id, out int count)
                    && WriteVarint(parts, buffer, ref length) && WriteVarint(type, buffer, ref length) && WriteVarint(id, buffer, ref length)
                    && (parts < 3 || WriteVarint(count, buffer, ref length));
            }

            private static bool ReadReward(string text, out int parts, out int type, out int id, out int count)
            {
                parts = 0;
                id = count = 0;
                int i = 0;
                if (!ReadNumber(text, ref i, out type) || i == text.Length || text[i] != ':')
                {
                    return false;
                }
                i++;
                if (!ReadNumber(text, ref i, out id))
                {
                    return false;
                }
                parts = 2;
                if (i == text.Length)
                {
                    return true;
                }
                if (text[i] != ':')
                {
                    return false;
                }
                i++;
                parts = 3;
                return ReadNumber(text, ref i, out count) && (i == text.Length || text[i] == ':');
            }

            /// <summary>Reads a run of one to nine digits (the integers the parse reads by hand).</summary>
            private static bool ReadNumber(string text, ref int i, out int value)
            {
                int start = i;
                value = 0;
                while (i < text.Length && (uint)(text[i] - '0') <= 9)
                {
                    value = value * 10 + (text[i] - '0');
                    i++;
                }
                return i - start is > 0 and <= 9;
            }
        }
    }
}
