using Engine;
using Engine.UI;

/// <summary>
/// The guide templates "UIPrefab/GuideUI/" + name, one per step script, each carrying the
/// script of its name. A guide is a small tappable object whose first child is the hole the
/// highlight leaves open. Registered by the program at start-up.
/// </summary>
public static class GuideTemplates
{
    public const string HoleName = "Hole";

    /// <summary>The guide's hint: the caption of the control it points at, filled when it is placed.</summary>
    public const string HintName = "Hint";

    private const int HoleSize = 120;

    public static void Register()
    {
        Add<Guide_1>();
        Add<Guide_2>();
        Add<Guide_3>();
        Add<Guide_4>();
        Add<Guide_6>();
        Add<Guide_7>();
        Add<Guide_8>();
        Add<Guide_9>();
        Add<Guide_9_1>();
        Add<Guide_10>();
        Add<Guide_11>();
        Add<Guide_12>();
        Add<Guide_13>();
        Add<Guide_14>();
        Add<Guide_15>();
        Add<Guide_18>();
        Add<Guide_19>();
        Add<Guide_20>();
        Add<Guide_21>();
        Add<Guide_22>();
        Add<Guide_23>();
        Add<Guide_24>();
        Add<Guide_25>();
        Add<Guide_26>();
        Add<Guide_27>();
        Add<Guide_28>();
        Add<Guide_29>();
        Add<Guide_30>();
        Add<Guide_31>();
        Add<Guide_32>();
        Add<Guide_33>();
        Add<Guide_34>();
        Add<Guide_34_1>();
        Add<Guide_35>();
        Add<Guide_36>();
        Add<Guide_37>();
        Add<Guide_38>();
        Add<Guide_39>();
        Add<Guide_39_1>();
        Add<Guide_39_2>();
        Add<Guide_39_3>();
        Add<Guide_40>();
        Add<Guide_41>();
        Add<Guide_42>();
        Add<Guide_43>();
        Add<Guide_44>();
        Add<Guide_45>();
        Add<Guide_47>();
        Add<Guide_48>();
        Add<Guide_50>();
        Add<Guide_50_1>();
        Add<Guide_50_2>();
        Add<Guide_51>();
        Add<Guide_52>();
        Add<Guide_54>();
        Add<Guide_55>();
        Add<Guide_57>();
        Add<Guide_58>();
        Add<Guide_58_1>();
        Add<Guide_59>();
        Add<Guide_60>();
        Add<Guide_61>();
        Add<Guide_62>();
        Add<Guide_63>();
        Add<Guide_65>();
        Add<Guide_66>();
        Add<Guide_67>();
        Add<Guide_68>();
        Add<Guide_70>();
        Add<Guide_71>();
        Add<Guide_72>();
        Add<Guide_73>();
        Add<Guide_74>();
        Add<Guide_75>();
        Add<Guide_76>();
        Add<Guide_77>();
        Add<Guide_78>();
        Add<Guide_79>();
        Add<Guide_80>();
        Add<Guide_80_1>();
        Add<Guide_81>();
        Add<Guide_82>();
        Add<Guide_83>();
        Add<Guide_84>();
        Add<Guide_85>();
        Add<Guide_86>();
        Add<Guide_87>();
        Add<Guide_88>();
        Add<Guide_89>();
        Add<Guide_90>();
        Add<Guide_91>();
        Add<Guide_92>();
        Add<Guide_93>();
        Add<Guide_94>();
        Add<Guide_94_1>();
        Add<Guide_95>();
        Add<Guide_96>();
        Add<Guide_97>();
        Add<Guide_98>();
        Add<Guide_99>();
        Add<Guide_100>();
        Add<Guide_101>();
        Add<Guide_102>();
        Add<Guide_103>();
        Add<Guide_104>();
        Add<Guide_105>();
        Add<Guide_106>();
        Add<Guide_107>();
        Add<Guide_108>();
        Add<Guide_109>();
        Add<Guide_110>();
        Add<Guide_111>();
        Add<Guide_112>();
        Add<Guide_113>();
        Add<Guide_114>();
        Add<Guide_115>();
        Add<Guide_116>();
        Add<Guide_117>();
        Add<Guide_118>();
        Add<Guide_119>();
        Add<Guide_120>();
        Add<Guide_121>();
        Add<Guide_122>();
        Add<Guide_123>();
        Add<Guide_124>();
        Add<Guide_125>();
        Add<Guide_126>();
        Add<Guide_127>();
        Add<Guide_128>();
        Add<Guide_129>();
        Add<Guide_130>();
        Add<Guide_131>();
        Add<Guide_132>();
        Add<Guide_133>();
        Add<Guide_134>();
        Add<Guide_135>();
        Add<Guide_136>();
        Add<Guide_137>();
        Add<Guide_138>();
        Add<Guide_139>();
        Add<Guide_140>();
        Add<Guide_141>();
        Add<Guide_142>();
        Add<Guide_143>();
        Add<Guide_Challenge>();
        Add<Guide_Dump>();
        Add<Guide_Explore>();
        Add<Guide_RetinueDetailRaiseBtn>();
        Add<Guide_RetinueRaisePanelRaiseBtn>();
    }

    private static void Add<T>()
        where T : Component, IClickHandler, new() =>
        Templates.Register(GameDefine.UIGuidePath + typeof(T).Name, Build<T>);

    private static GameObject Build<T>()
        where T : Component, IClickHandler, new()
    {
        var root = new GameObject(typeof(T).Name);
        UISprite hole = new GameObject(HoleName, root).AddComponent<UISprite>();
        hole.Width = HoleSize;
        hole.Height = HoleSize;
        new GameObject(HintName, root).AddComponent<UILabel>();
        root.AddComponent<T>();
        return root;
    }
}
