using System.Numerics;
using SweetStreet.Game.Learning.Sorting;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Learning;

/// <summary>A child's finger in the garden: reaching it from Home, and dragging what falls.</summary>
internal static class SortingPlay
{
    public static GameHost FromHome(int seed = 4) => LearningPlay.FromHome("BtnFruitCategory", ShellScenes.FruitCategory, seed);

    public static CategoryObjectEmiter Emitter() => SceneObject.FindComponent<CategoryObjectEmiter>()!;

    /// <summary>Produce still falling that nobody has touched yet.</summary>
    public static List<FruitDropping> Falling() =>
        [.. SceneObject.FindComponents<FruitDropping>().Where(d => d.Enabled && !d.Trigged && !d.Owner.IsDestroyRequested)];

    /// <summary>Runs frames until an untouched item of the kind (any kind when null) is falling.</summary>
    public static FruitDropping WaitForItem(this GameHost game, string? type = null, float timeout = 30f)
    {
        for (var frame = 0; frame < timeout * 60; frame++)
        {
            if (Falling().Find(d => type is null || d.Type == type) is { } item)
            {
                return item;
            }
            game.RunFrames(1);
        }
        throw new Xunit.Sdk.XunitException($"no {type ?? "produce"} came in {timeout} s");
    }

    public static Vector2 BasketOf(this GameHost game, string type) => game.At(ProduceType.BasketOf(type));

    /// <summary>Drags the item from where it is falling to a point and lets go.</summary>
    public static void DropAt(this GameHost game, FruitDropping item, Vector2 to) =>
        game.DragTo(item.Transform.Position2, to, steps: 10, settleFrames: 2);
}
