public partial class DifficultyConfigManager
{
    public partial class DifficultyConfig
    {
        /// <summary>
        /// The drop and reward cells of a row in which every one is plain ("type:id" pieces,
        /// "type:id[:count]" rewards, digits only), read in the one scan that checks them and kept
        /// as numbers instead of twelve texts: the parse of such cells logs nothing and skips only
        /// empty pieces and items of id 0, so the lists made from the numbers on first read are the
        /// lists the texts parse to. Layout: per drop cell its item count, then type and id of
        /// each item; per reward cell the parts read (0 for none), type, id and count.
        /// </summary>
        private static class PackedCells
        {
            private const int BufferLength = 64;
            private const int RewardLength = 4;

            /// <summary>The packed cells; null when a cell is not plain (or the row holds more than the buffer).</summary>
            public static int[]? TryPack(m.DifficultyConfig row)
            {
                Span<int> buffer = stackalloc int[BufferLength];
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
            public static List<C_Item> Drops(int[] packed, ref int at)
            {
                int count = packed[at++];
                var items = new List<C_Item>(count);
                for (int k = 0; k < count; k++, at += 2)
                {
                    items.Add(new C_Item { type = packed[at], ItemID = packed[at + 1], Num = 1 });
                }
                return items;
            }

            /// <summary>The reward of the reward cell at <paramref name="at"/> (null for an empty cell), moving past it.</summary>
            public static C_Item? Reward(int[] packed, ref int at)
            {
                int parts = packed[at];
                C_Item? item = parts == 0 ? null : new C_Item { type = packed[at + 1], ItemID = packed[at + 2], Num = parts > 2 ? packed[at + 3] : 1 };
                at += RewardLength;
                return item;
            }

            /// <summary>";"-separated "type:id" pieces, empty pieces allowed, anything after a third ":" up to the next ";" unread.</summary>
            private static bool PackDrops(string? text, Span<int> buffer, ref int length)
            {
                if (length == buffer.Length)
                {
                    return false;
                }
                int countAt = length++;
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
                    if (length + 2 > buffer.Length)
                    {
                        return false;
                    }
                    buffer[length++] = type;
                    buffer[length++] = id;
                    buffer[countAt]++;
                }
                return true;
            }

            /// <summary>Empty, "type:id" or "type:id:count", anything after a third ":" unread.</summary>
            private static bool PackReward(string? text, Span<int> buffer, ref int length)
            {
                if (length + RewardLength > buffer.Length)
                {
                    return false;
                }
                int at = length;
                length += RewardLength;
                int parts = 0;
                int type = 0;
                int id = 0;
                int count = 0;
                bool plain = string.IsNullOrEmpty(text) || ReadReward(text, out parts, out type, out id, out count);
                buffer[at] = parts;
                buffer[at + 1] = type;
                buffer[at + 2] = id;
                buffer[at + 3] = count;
                return plain;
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
