/*
 * Plays whole swipes through GameHost and checks what the player would notice: where the fruit
 * ends up, which landing is reported and which sound plays. Start registers BuildScene under the
 * scene's name, and the host then runs that scene without the game's modules. A drop over the cart
 * moves the fruit to destPos and posts its landing name, which NotificationCenter delivers to the
 * StageRecorder method of that name.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Tests.Core.Behaviours;

/// <summary>A small market scene played on the headless host: the player drags fruit into the cart.</summary>
[Collection(GameCollection.Name)]
public sealed class DragSceneHostTests
{
    private const string Scene = "Drag Test Market";
    /// <summary>
    /// The samples are silent, but the 0.5 s length keeps the source playing long enough to be
    /// checked.
    /// </summary>
    private static readonly AudioClip Thud = new("thud", new float[SoundGenerator.SampleCount(0.5f)]);

    [Fact]
    public void Fruit_dragged_into_the_cart_lands_with_its_sound_and_a_second_fruit_dropped_short_goes_home()
    {
        using var host = Start();
        var stage = host.Find("Stage")!.GetComponent<StageRecorder>()!;

        // The swipe ends at the centre of the cart's 2 by 2 area, which spans x 3 to 5 and y -1 to
        // 1. The fruit then goes on to destPos, one unit above the drop point.
        host.Swipe(-4f, 0f, 4f, 0f, 0.4f);
        host.RunSeconds(0.5f);

        Assert.Equal(new Vector3(4f, 1f, 0f), host.Find("Apple")!.Transform.Position);
        Assert.Equal(["Apple_Landed"], stage.Heard);
        Assert.True(SoundManager.instance!.efxSource!.IsPlaying);
        Assert.Same(Thud, SoundManager.instance.efxSource.Clip);

        // This drop at (0, -3) lies outside the cart's area on both axes, so the pear must return
        // to its start without a report.
        host.Swipe(-4f, -3f, 0f, -3f, 0.3f);
        host.RunSeconds(0.5f);

        Assert.Equal(new Vector3(-4f, -3f, 0f), host.Find("Pear")!.Transform.Position);
        Assert.Equal(["Apple_Landed"], stage.Heard);
    }

    [Fact]
    public void A_drag_passing_exactly_through_the_world_origin_moves_the_fruit_on_every_frame()
    {
        using var host = Start();
        host.Press(-4f, 0f);
        var seen = new List<float>();
        // The step at x = 0 puts the pointer at exactly (0, 0), a real position that must not be
        // taken for a missing one. The press hit the apple's centre, so its x should equal the
        // pointer's on each step.
        for (var x = -3; x <= 2; x++)
        {
            host.Move(x, 0f);
            seen.Add(MathF.Round(host.Find("Apple")!.Transform.Position.X, 3));
        }

        Assert.Equal([-3f, -2f, -1f, 0f, 1f, 2f], seen);
    }

    // The market alone: no module of the game is needed.
    private static GameHost Start() => new(Scene, modules: [], before: () => SceneManager.Register(Scene, BuildScene));

    private static void BuildScene()
    {
        new SceneObject("Main Camera").AddComponent<Camera>();
        new SceneObject("SoundManager").AddComponent<SoundManager>();
        var cart = new SceneObject("Cart");
        cart.Transform.Position = new Vector3(4f, 0f, 0f);
        var area = cart.AddComponent<BoxCollider>();
        area.Size = new Vector2(2f, 2f);
        area.IsTrigger = true;
        cart.AddComponent<StaticObject>();
        var stage = new SceneObject("Stage").AddComponent<StageRecorder>();
        // The notification's name is also the name of the method called on the observer, so it
        // must match a StageRecorder method exactly.
        NotificationCenter.DefaultCenter.AddObserver(stage, "Apple_Landed");
        NotificationCenter.DefaultCenter.AddObserver(stage, "Pear_Landed");
        Fruit("Apple", new Vector2(-4f, 0f));
        Fruit("Pear", new Vector2(-4f, -3f));
    }

    /// <summary>
    /// The fruit reports under its name plus "_Landed", so another fruit also needs a StageRecorder
    /// method and an observer registered in BuildScene.
    /// </summary>
    private static void Fruit(string name, Vector2 at)
    {
        var fruit = new SceneObject(name) { Tag = SceneTouch.IngredientTag };
        fruit.Transform.Position = new Vector3(at, 0f);
        fruit.AddComponent<PhysicsBody>().Kind = BodyKind.Kinematic;
        fruit.AddComponent<CircleCollider>().Radius = 0.5f;
        var moving = fruit.AddComponent<MovingObject>();
        moving.destPos = new Vector3(4f, 1f, 0f);
        moving.MethodName = name + "_Landed";
        moving.clipLand = Thud;
    }

    private sealed class StageRecorder : Component
    {
        public List<string> Heard { get; } = [];

        public void Apple_Landed() => Heard.Add("Apple_Landed");

        public void Pear_Landed() => Heard.Add("Pear_Landed");
    }
}
