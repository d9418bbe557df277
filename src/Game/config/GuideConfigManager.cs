
/// <summary>Tutorial steps by tutorial id and story lines by story id, each list in table order.</summary>
public class GuideConfigManager : ProtoBase
{
    public static OrderedTable<int, List<GUIDE_ITEM>> GuideDict = new();
    public static OrderedTable<int, List<STORY_ITEM>> StoryDict = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        using (LoadedRows<int, STORY_ITEM> lines = TableRows.Read("GuideStoryConfig", (m.GuideStoryConfig row) => row.ID,
            row => new STORY_ITEM { Icon = row.Icon, Name = row.Name, Pos = row.Pos, Text = row.Text }))
        {
            AddGrouped(lines, StoryDict);
        }
        using (LoadedRows<int, GUIDE_ITEM> steps = TableRows.Read("GuideConfig", (m.GuideConfig row) => row.ID, row => new GUIDE_ITEM
        {
            GuideType = row.GuideType,
            StoryID = row.StoryID,
            guidePrefabParent = row.GuidePrefabParent,
            GuidePrefab = row.GuidePrefab,
            functionVersionNeeded = row.FunctionVersionNeeded,
        }))
        {
            AddGrouped(steps, GuideDict);
        }
    }

    /// <summary>The tutorial's steps, each with its fired flag cleared; a miss logs and yields a new empty list.</summary>
    public static List<GUIDE_ITEM> GetGuideConfig(int guideID)
    {
        if (GuideDict.TryGetValue(guideID, out List<GUIDE_ITEM>? steps))
        {
            foreach (GUIDE_ITEM step in steps)
            {
                step.alreadyTriggered = false;
            }
            return steps;
        }
        ConfigMisses.Error("GetGuideConfig failed guideID = " + guideID);
        return new List<GUIDE_ITEM>();
    }

    public static List<STORY_ITEM> GetStoryConfig(int guideStoryID)
    {
        if (StoryDict.TryGetValue(guideStoryID, out List<STORY_ITEM>? lines))
        {
            return lines;
        }
        ConfigMisses.Error("GetStoryConfig failed guideStoryID = " + guideStoryID);
        return new List<STORY_ITEM>();
    }

    internal static void Reset()
    {
        GuideDict = new();
        StoryDict = new();
    }

    /// <summary>Appends each row to the list of its id, in file order; a run of rows of one id makes room for all of them at once.</summary>
    private static void AddGrouped<T>(in LoadedRows<int, T> rows, OrderedTable<int, List<T>> table)
        where T : class
    {
        // Room for every run's id at once, so the table does not regrow while it fills.
        table.EnsureCapacity(table.Count + CountRuns(rows));
        for (int i = 0; i < rows.Count;)
        {
            int id = rows.KeyAt(i);
            int end = i + 1;
            while (end < rows.Count && rows.KeyAt(end) == id)
            {
                end++;
            }
            // A new id (nearly every run) costs one table insert; a repeated id's new list is dropped.
            var list = new List<T>(end - i);
            if (!table.TryAdd(id, list))
            {
                table.TryGetValue(id, out list);
                list!.EnsureCapacity(list.Count + end - i);
            }
            for (; i < end; i++)
            {
                list.Add(rows.ItemAt(i)!);
            }
        }
    }

    /// <summary>The runs of equal ids: at least the new ids the rows bring, at most one more per repeat of an id.</summary>
    private static int CountRuns<T>(in LoadedRows<int, T> rows)
        where T : class
    {
        int runs = 0;
        for (int i = 0; i < rows.Count; i++)
        {
            if (i == 0 || rows.KeyAt(i) != rows.KeyAt(i - 1))
            {
                runs++;
            }
        }
        return runs;
    }

    public class GUIDE_ITEM
    {
        public int GuideType;
        public int StoryID;
        public string? guidePrefabParent;
        public string? GuidePrefab;
        public int functionVersionNeeded;

        /// <summary>Set by the tutorial engine when the step has fired.</summary>
        public bool alreadyTriggered;
    }

    public class STORY_ITEM
    {
        public string? Icon;
        public string? Name;
        public int Pos;
        public string? Text;
    }
}
