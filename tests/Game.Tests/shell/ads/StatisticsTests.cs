/*
 * Checks the usage statistics file that the level-start and level-end components write to when a
 * scene with both is loaded. Play builds a host with the switch set, registers the scene, loads it
 * and runs a frame. The tests then read the tab-separated lines from the data folder, so what they
 * compare is the file itself and not state in memory.
 */
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Ads;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Tests.Shell.Ads;

[Collection(GameCollection.Name)]
public sealed class StatisticsTests
{
    private const string Scene = "StatisticsTest";

    [Fact]
    public void Level_starts_and_finishes_are_not_recorded_unless_switched_on()
    {
        using var game = Play(enabled: false, "Archery 1");
        // The file must not even exist when switched off, yet the service still counts as started.
        Assert.False(File.Exists(DataFolder.File(UsageStatistics.FileName)));
        Assert.True(UsageStatistics.IsStarted);
    }

    [Fact]
    public void Switched_on_each_level_start_and_finish_is_one_line_and_the_run_one_session()
    {
        using var game = Play(enabled: true, "Archery 1");
        game.Load(Scene);

        // The first field of each line is dropped, so only the record kind and its values are
        // compared.
        var records = File.ReadAllLines(DataFolder.File(UsageStatistics.FileName)).Select(l => l.Split('\t')[1..]).ToList();
        // Two loads of the scene in one run give 1 session + 2 starts + 2 finishes = 5.
        Assert.Equal(5, records.Count);
        Assert.Equal(1, records.Count(r => r.SequenceEqual(["session", "sweet-street-desktop", "desktop"])));
        Assert.Equal(2, records.Count(r => r.SequenceEqual(["start", "Archery 1"])));
        Assert.Equal(2, records.Count(r => r.SequenceEqual(["finish", "Archery 1"])));
    }

    [Fact]
    public void A_level_name_with_tabs_or_line_breaks_stays_one_record()
    {
        using var game = Play(enabled: true, "Dodge\t2\nbonus");
        var lines = File.ReadAllLines(DataFolder.File(UsageStatistics.FileName));
        Assert.Equal(3, lines.Length);
        // The tab and the line break each become one space, so the start and the finish still end
        // in the name as one field.
        Assert.Equal(2, lines.Count(l => l.EndsWith("\tDodge 2 bonus", StringComparison.Ordinal)));
    }

    private static GameHost Play(bool enabled, string level)
    {
        var game = new GameHost(scene: null, new Dictionary<string, string> { [UsageStatistics.EnabledKey] = enabled ? "y" : "n" });
        SceneManager.Register(Scene, () =>
        {
            WorldBuilder.MainCamera();
            new SceneObject("Statistics").AddComponent<UI_Statistics>();
            new SceneObject("LevelStart").AddComponent<UI_StatisticsStartLevel>().levelName = level;
            new SceneObject("LevelEnd").AddComponent<UI_StatisticsEndLevel>().levelName = level;
        });
        game.Load(Scene);
        game.RunFrames(1);
        return game;
    }
}
