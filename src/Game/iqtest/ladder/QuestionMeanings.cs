namespace SweetStreet.Game.IQTest.Ladder;

/// <summary>The English shown under the catalogue's Chinese texts; the catalogue itself keeps its originals.</summary>
public static class QuestionMeanings
{
    private static readonly Dictionary<string, string> English = new(StringComparer.Ordinal)
    {
        ["分类：观察力"] = "Observation",
        ["分类：记忆力"] = "Memory",
        ["分类：事物认知"] = "Knowing things",
        ["分类：观察分析"] = "Observe and think",
        ["分类：计算能力"] = "Counting",
        ["在60秒内找出两个图片4个不同的地方"] = "Find the 4 differences between the two pictures within 60 seconds.",
        ["妈妈让我去超市买东西，我们要记住要买的所有东西哦"] = "Mum sends us to the shop: remember everything we must buy!",
        ["给物体分类，考验你的反应速度"] = "Sort the things as fast as you can.",
        ["在30秒内记住玩具摆放的位置，把他们放回原位"] = "Remember where the toys stand, then put them back.",
        ["桌子上的5种工具，有一种和其他四种不一样，把它找出来吧"] = "One of the 5 tools is not like the others. Find it!",
        ["在20秒内记住所有图片中的物体，然后找出来。"] = "Remember the things in the pictures, then find them.",
        ["观察动物的特征，根据特点把他们关联起来"] = "Look at the animals and link each one to its trait.",
        ["通过前两个天平的规律，推算出一个菠萝等于多少个橙子"] = "Use the two scales: how many oranges weigh one pineapple?",
    };

    /// <summary>The English of a catalogue text, or nothing for a text of a catalogue we did not write.</summary>
    public static string Of(string original) => English.GetValueOrDefault(original, "");
}
