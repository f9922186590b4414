namespace SweetStreet.Game.IQTest.Catalogue;

/// <summary>
/// The catalogue a new player starts with, line by line as it is written to "Xml.xml" (CRLF, one
/// element per line, the child order of each item kept as it has always been).
/// </summary>
public static class BuiltInCatalogue
{
    public const int LevelCount = 9;

    private const string Observation = "分类：观察力";
    private const string Memory = "分类：记忆力";
    private const string FindDifferences = "在60秒内找出两个图片4个不同的地方";

    private static readonly string[] Lines =
    [
        "<?xml version=\"1.0\" encoding=\"utf-8\"?>",
        "<Groupsss>",
        .. Item("1", "60", Observation, FindDifferences, "Test_A_6_1", timeFirst: false),
        .. Item("2", "60", Memory, "妈妈让我去超市买东西，我们要记住要买的所有东西哦", "Test_A_1_2", timeFirst: true),
        .. Item("3", "3600", "分类：事物认知", "给物体分类，考验你的反应速度", "Test_A_6_3", timeFirst: false),
        .. Item("4", "120", Memory, "在30秒内记住玩具摆放的位置，把他们放回原位", "Test_A_4_2", timeFirst: true),
        .. Item("5", "60", "分类：观察分析", "桌子上的5种工具，有一种和其他四种不一样，把它找出来吧", "Test_A_2_3", timeFirst: true),
        .. Item("6", "60", Observation, FindDifferences, "Test_A_6_2", timeFirst: false),
        .. Item("7", "60", Memory, "在20秒内记住所有图片中的物体，然后找出来。", "Test_A_1_1", timeFirst: false),
        .. Item("8", "60", Observation, "观察动物的特征，根据特点把他们关联起来", "Test_A_2_1", timeFirst: true),
        .. Item("9", "60", "分类：计算能力", "通过前两个天平的规律，推算出一个菠萝等于多少个橙子", "Test_A_3_3", timeFirst: true),
        "</Groupsss>",
    ];

    /// <summary>The whole document text.</summary>
    public static string Text { get; } = string.Join("\r\n", Lines);

    private static string[] Item(string id, string times, string testType, string question, string scene, bool timeFirst)
    {
        var head = new[] { "<Item>", $"<ID>{id}</ID>", "<Star>0</Star>" };
        var timesLine = $"<Times>{times}</Times>";
        string[] texts = [$"<Question>{question}</Question>", $"<TestType>{testType}</TestType>"];
        string[] middle = timeFirst ? [timesLine, .. texts] : [.. texts, timesLine];
        return [.. head, .. middle, $"<SceneNames>{scene}</SceneNames>", "</Item>"];
    }
}
