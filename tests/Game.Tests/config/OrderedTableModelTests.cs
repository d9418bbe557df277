/// <summary>The table against a plain model (a list of pairs in insertion order) through random edits.</summary>
public class OrderedTableModelTests
{
    [Theory]
    [InlineData(1, 1)]       // runs of ids
    [InlineData(2, 1024)]    // ids sharing their low bits
    [InlineData(3, 65536)]
    [InlineData(4, -7)]      // negative keys
    public void RandomEdits_MatchTheModel(int seed, int stride)
    {
        // A fixed seed replays the same edits, so a failing case can be repeated.
        var random = new Random(seed);
        var table = new OrderedTable<int, string>();
        var model = new List<KeyValuePair<int, string>>();
        for (int step = 0; step < 6000; step++)
        {
            // Only 300 keys serve 6000 steps, so edits often meet a key that is already present.
            int key = random.Next(300) * stride;
            string value = "v" + step;
            int at = model.FindIndex(pair => pair.Key == key);
            // Of ten draws, 0 to 3 add, 4 to 6 remove, 7 and 8 add or move, and 9 clears or
            // reserves room.
            switch (random.Next(10))
            {
                case < 4:
                    Assert.Equal(at < 0, table.TryAdd(key, value));
                    if (at < 0)
                    {
                        model.Add(new(key, value));
                    }
                    break;
                case < 7:
                    Assert.Equal(at >= 0, table.Remove(key));
                    if (at >= 0)
                    {
                        model.RemoveAt(at);
                    }
                    break;
                case < 9:
                    // Returns true when the key was already there. Either way the pair ends up
                    // last with the new value, which the model copies by removing and then adding.
                    Assert.Equal(at >= 0, table.AddOrMoveToEnd(key, value));
                    if (at >= 0)
                    {
                        model.RemoveAt(at);
                    }
                    model.Add(new(key, value));
                    break;
                default:
                    if (random.Next(20) == 0)
                    {
                        table.Clear();
                        model.Clear();
                    }
                    else
                    {
                        // Reserving room must leave the contents alone, so the model gets no
                        // matching edit.
                        table.EnsureCapacity(table.Count + random.Next(50));
                    }
                    break;
            }
            Assert.Equal(model.Count, table.Count);
            // The full comparison walks the whole table, so it runs on every 97th step and on the
            // last 99.
            if (step % 97 == 0 || step > 5900)
            {
                Assert.Equal(model, table.ToList());
                Assert.Equal(model.Select(pair => pair.Key), table.Keys);
                Assert.Equal(model.Select(pair => pair.Value), table.Values);
            }
            // Probes a key unrelated to the edit just made, so misses are tested too; a miss must
            // set the out value to null.
            int probe = random.Next(300) * stride;
            int found = model.FindIndex(pair => pair.Key == probe);
            Assert.Equal(found >= 0, table.TryGetValue(probe, out string? got));
            Assert.Equal(found >= 0 ? model[found].Value : null, got);
            Assert.Equal(found >= 0, table.ContainsKey(probe));
        }
    }

    [Fact]
    public void MissingKey_ThrowsKeyNotFound_AndPresizedTableHoldsEveryRow()
    {
        // A table made for 3 rows takes 1000, so it has to grow while keeping order and lookups
        // intact.
        var table = new OrderedTable<int, object>(3);
        Assert.Throws<KeyNotFoundException>(() => table[5]);
        object row = new();
        for (int i = 0; i < 1000; i++)
        {
            // Only the last row holds the known object, under key 999 * 1000.
            Assert.True(table.TryAdd(i * 1000, i == 999 ? row : new object()));
        }
        Assert.Same(row, table[999_000]);
        Assert.Throws<KeyNotFoundException>(() => table[1]);
        Assert.Equal(Enumerable.Range(0, 1000).Select(i => i * 1000), table.Keys);
    }

    [Fact]
    public void StringKeys_LookUpByValue()
    {
        var table = new OrderedTable<string, int>();
        table.TryAdd("a", 1);
        // Built at run time, this string is a different object from the literal "bbb", so only
        // comparison by value can find it.
        table.TryAdd(new string('b', 3), 2);
        Assert.Equal(2, table["bbb"]);
        Assert.True(table.Remove("a"));
        Assert.False(table.TryAdd("bbb", 3));
        // The refused add left the value at 2.
        Assert.Equal([new KeyValuePair<string, int>("bbb", 2)], table);
    }
}
