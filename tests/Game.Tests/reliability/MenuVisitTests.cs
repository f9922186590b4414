using System.Runtime.CompilerServices;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Reliability;

/// <summary>Hours of play: a scene that has gone must not stay alive in memory.</summary>
[Collection(GameCollection.Name)]
public sealed class MenuVisitTests
{
    private const int Visits = 300;
    private const int FramesPerVisit = 20;

    private readonly List<WeakReference<SceneObject>> seen = [];
    private readonly ConditionalWeakTable<SceneObject, object> counted = [];

    [Fact]
    public void Visiting_the_restaurant_menu_hundreds_of_times_keeps_the_live_scene_objects_flat()
    {
        using var game = new GameHost(ShellScenes.Street);
        int? afterWarmUp = null;
        for (var visit = 1; visit <= Visits; visit++)
        {
            game.Load(ShellScenes.Entry);
            game.RunFrames(FramesPerVisit);
            Remember();
            game.Load(ShellScenes.Street);
            game.RunFrames(FramesPerVisit);
            if (visit == 20)
            {
                afterWarmUp = LiveObjects();
            }
        }

        var afterAll = LiveObjects();
        // The objects of the scene shown now, the kept ones and a visit or two the collector has
        // not reached yet; a leak would keep every one of the 300 menus.
        Assert.InRange(afterAll, 0, afterWarmUp!.Value + (afterWarmUp.Value / 2));
    }

    // Not inlined, so no local of the test keeps an object alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Remember()
    {
        foreach (var obj in Engine.Current.Objects)
        {
            if (counted.TryAdd(obj, counted))
            {
                seen.Add(new WeakReference<SceneObject>(obj));
            }
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private int LiveObjects()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        seen.RemoveAll(r => !r.TryGetTarget(out _));
        return seen.Count;
    }
}
