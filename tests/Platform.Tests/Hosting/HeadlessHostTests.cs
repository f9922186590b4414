/*
 * Drives a HeadlessHost and checks its scripted input, waits, object lookup, data folder and
 * settings. The constructor registers the TinyScenes in the static SceneManager; a test then opens
 * a host, acts on it and reads the outcome back from saved settings, from the PointerRecorder in
 * the scene or from the frame count. Seconds turn into frames at 60 a second, which is where the
 * expected counts come from.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Platform.Tests.Hosting;

public sealed class HeadlessHostTests : EngineTest
{
    /// <summary>
    /// Has to run before a host is opened on "Tiny" or "Other", because scenes are looked up by the
    /// name they were registered under.
    /// </summary>
    public HeadlessHostTests() => TinyScenes.Register();

    [Fact]
    public void Click_by_wildcard_taps_the_matching_ui_element_and_no_other()
    {
        using var host = new HeadlessHost(TinyScenes.Tiny);
        host.Click("Stop*");
        // TapCounter saves its count under "<name>.taps" when a tap lands, so the setting shows
        // which button was hit; a button that was not tapped has no entry at all.
        Assert.Equal("1", host.Setting("StopButton.taps"));
        Assert.Null(host.Setting("PlayButton.taps"));
        host.Click("*Play*");
        // PlayButton loads "Other" from its own update, so the test waits for the change, for at
        // most 0.1 s or 6 frames. Label exists in "Other" alone, which makes the Find below a
        // second proof of the switch.
        host.WaitScene(TinyScenes.Other, 0.1f);
        Assert.Equal(TinyScenes.Other, host.Scene);
        Assert.NotNull(host.Find("Lab*"));
    }

    [Fact]
    public void Click_on_a_name_nothing_has_says_what_was_looked_for()
    {
        using var host = new HeadlessHost(TinyScenes.Tiny);
        var error = Assert.Throws<AutomationException>(() => host.Click("Go*"));
        Assert.Contains("\"Go*\"", error.Message, StringComparison.Ordinal);
        Assert.Contains("\"Tiny\"", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Drag_moves_the_held_pointer_from_one_object_to_the_other_over_time()
    {
        using var host = new HeadlessHost(TinyScenes.Tiny);
        // The recorder adds one position per frame in which the pointer is held, so the length of
        // HeldAt is the number of held frames.
        var recorder = host.Find("Recorder")!.GetComponent<PointerRecorder>()!;
        host.Drag("Crate", "Basket", 0.5f);
        var path = recorder.HeldAt;
        // Down frame, 30 move frames; the pointer is up on the release frame.
        Assert.Equal(31, path.Count);
        AssertNear(TinyScenes.CratePosition, path[0]);
        AssertNear(TinyScenes.BasketPosition, path[^1]);
        // Entry 0 is the down frame, so entry 15 is 15 of 30 moves along: halfway from (-2, 0) to
        // (3, 1), which is (0.5, 0.5).
        AssertNear(Vector2.Lerp(TinyScenes.CratePosition, TinyScenes.BasketPosition, 0.5f), path[15]);
        // Pairs each position with the next one; the basket lies to the right of the crate, so X
        // must grow in every frame, with no pause or jump back.
        Assert.All(path.Zip(path.Skip(1)), step => Assert.True(step.Second.X > step.First.X));
        // 31 held frames and the release frame make 32; the one taken off is a frame that is not
        // part of the drag.
        Assert.Equal(32, host.FramesRun - 1);
    }

    [Fact]
    public void Swipe_and_hold_keep_the_pointer_down_for_their_time()
    {
        using var host = new HeadlessHost(TinyScenes.Tiny);
        var recorder = host.Find("Recorder")!.GetComponent<PointerRecorder>()!;
        host.Hold("Basket", 1f);
        // 1 s is 60 frames, and the down frame comes on top.
        Assert.Equal(61, recorder.HeldAt.Count);
        Assert.All(recorder.HeldAt, p => AssertNear(TinyScenes.BasketPosition, p));
        // The recorder keeps adding to one list, so the held frames of the first gesture are
        // dropped before the second is counted: 0.25 s is 15 frames, plus the down frame makes 16.
        recorder.HeldAt.Clear();
        host.Swipe(0, 0, 4, -2, 0.25f);
        Assert.Equal(16, recorder.HeldAt.Count);
        AssertNear(new Vector2(4, -2), recorder.HeldAt[^1]);
    }

    [Fact]
    public void Back_is_pressed_for_one_frame()
    {
        using var host = new HeadlessHost(TinyScenes.Tiny);
        var recorder = host.Find("Recorder")!.GetComponent<PointerRecorder>()!;
        host.Back();
        // The recorder counts a press in each frame that reports one, so a press that lasted into
        // these extra frames would push the count above 1.
        host.RunFrames(3);
        Assert.Equal(1, recorder.BackPresses);
    }

    [Fact]
    public void Waits_that_time_out_say_what_they_waited_for()
    {
        using var host = new HeadlessHost(TinyScenes.Tiny);
        var scene = Assert.Throws<AutomationException>(() => host.WaitScene("Home", 0.5f));
        Assert.Contains("scene \"Home\" did not load within 0.5 s (the scene is \"Tiny\")", scene.Message, StringComparison.Ordinal);
        // 0.5 s is 30 frames, and one more was run outside the wait. The wait is measured in
        // frames run, so the test does not depend on how fast the machine is.
        Assert.Equal(31, host.FramesRun);
        var obj = Assert.Throws<AutomationException>(() => host.WaitObject("Ghost", 0.1f));
        Assert.Contains("\"Ghost\"", obj.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Find_takes_a_path_when_names_repeat()
    {
        SceneManager.Register("Panels", () =>
        {
            var left = new SceneObject("Left");
            // Both children are called "Ok", so the tag is what tells which of them a lookup
            // returned.
            new SceneObject("Ok", left.Transform).Tag = "left";
            var right = new SceneObject("Right");
            new SceneObject("Ok", right.Transform).Tag = "right";
        });
        using var host = new HeadlessHost("Panels");
        Assert.Equal("right", host.Find("Right/Ok")!.Tag);
        // Stars work within each part of the path: "R*" fits Right but not Left, and "O*" then
        // fits the child.
        Assert.Equal("right", host.Find("R*/O*")!.Tag);
        // A path runs from parent to child, so the reversed order finds nothing, and neither does
        // a path that goes one level deeper than the objects do.
        Assert.Null(host.Find("Ok/Right"));
        Assert.Null(host.Find("Left/Ok/More"));
    }

    [Fact]
    public void The_temporary_data_folder_is_removed_on_dispose_unless_kept()
    {
        string removed, kept;
        // The paths are carried out of the using blocks because the folders can be judged only
        // after Dispose has run.
        using (var host = new HeadlessHost())
        {
            removed = host.DataFolderPath;
            File.WriteAllText(DataFolder.File("save.txt"), "x");
        }
        using (var host = new HeadlessHost(keepDataFolder: true))
        {
            kept = host.DataFolderPath;
        }
        // A kept folder is left to the caller, so the test deletes it itself, even when an
        // assertion fails.
        try
        {
            Assert.False(Directory.Exists(removed));
            Assert.True(Directory.Exists(kept));
        }
        finally
        {
            Directory.Delete(kept, recursive: true);
        }
    }

    [Fact]
    public void Settings_start_empty_and_the_store_maker_gets_the_data_folder()
    {
        string? folderGiven = null;
        // Written before the host exists, to show that a value from an earlier store does not
        // reach the new one.
        StoredSettings.SetString("left over", "x");
        using var host = new HeadlessHost(settings: folder =>
        {
            folderGiven = folder;
            return new MemorySettingsStore();
        });
        Assert.Equal(host.DataFolderPath, folderGiven);
        Assert.Null(host.Setting("left over"));
    }

    /// <summary>
    /// Compares by distance, since positions computed in floating-point steps need not match to the
    /// last bit.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
