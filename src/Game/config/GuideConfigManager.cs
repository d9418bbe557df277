using Engine;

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
            for (int i = 0; i < lines.Count; i++)
            {
                ListOf(StoryDict, lines.KeyAt(i)).Add(lines.ItemAt(i)!);
            }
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
            for (int i = 0; i < steps.Count; i++)
            {
                ListOf(GuideDict, steps.KeyAt(i)).Add(steps.ItemAt(i)!);
            }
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
        Log.Error("GetGuideConfig failed guideID = " + guideID);
        return new List<GUIDE_ITEM>();
    }

    public static List<STORY_ITEM> GetStoryConfig(int guideStoryID)
    {
        if (StoryDict.TryGetValue(guideStoryID, out List<STORY_ITEM>? lines))
        {
            return lines;
        }
        Log.Error("GetStoryConfig failed guideStoryID = " + guideStoryID);
        return new List<STORY_ITEM>();
    }

    internal static void Reset()
    {
        GuideDict = new();
        StoryDict = new();
    }

    private static List<T> ListOf<T>(OrderedTable<int, List<T>> table, int id)
    {
        if (!table.TryGetValue(id, out List<T>? list))
        {
            list = new List<T>();
            table.TryAdd(id, list);
        }
        return list;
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
