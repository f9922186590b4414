/*
 * Checks the customers' drawings and the way their faces change. The art test generates every
 * animal in every pose, the scene test looks for sprites that were requested but not drawn, and
 * the face tests seat one customer in a small scene of its own. There, animator triggers change
 * the sprite, and a recorder on the same object hears the calls made when a face ends.
 */
using SweetStreet.Game.Restaurant.Customers;
using SweetStreet.Game.Restaurant.Customers.Art;
using SweetStreet.Game.Restaurant.Customers.Scenes;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>The customers' art and faces: every look drawn, every animal its own, faces that follow the serving triggers.</summary>
[Collection(GameCollection.Name)]
public sealed class CustomerLooksTests
{
    private const string Scene = "Looks Test";

    [Fact]
    public void Every_animal_has_every_pose_and_no_two_animals_or_poses_share_a_drawing()
    {
        // Holds the SVG text of all animals and poses together. Add returns false for a text
        // already present, so two poses of one animal are caught just like two animals alike.
        var drawings = new HashSet<string>();
        for (var animal = 0; animal < Animals.All.Count; animal++)
        {
            foreach (var pose in Enum.GetValues<AnimalPose>())
            {
                var svg = AnimalArt.Generate(Animals.SpriteName(animal, pose));
                Assert.NotNull(svg);
                Assert.Equal(new System.Numerics.Vector2(AnimalArt.Width, AnimalArt.Height), SpriteLibrary.ReadViewBoxSize(svg));
                Assert.True(drawings.Add(svg), $"{Animals.SpriteName(animal, pose)} looks like another sprite");
            }
        }
        // An unknown animal or pose gives null, not some substitute drawing.
        Assert.Null(AnimalArt.Generate("AnimalDragonSit"));
        Assert.Null(AnimalArt.Generate("AnimalBearDance"));
    }

    [Theory]
    [InlineData(StreetScene.Name)]
    [InlineData(EntryScene.Name)]
    public void The_scenes_ask_for_no_sprite_that_is_not_drawn(string scene)
    {
        // The request list is static and may hold names from earlier tests, so those already
        // missing are noted and subtracted below.
        var missingBefore = SpriteLibrary.Requested.Where(r => r.Missing).Select(r => r.Name).ToList();
        using var host = new GameHost(scene, standIns: RestaurantExits.Scenes, soundPlayers: true, seed: 5);
        // Canvases are switched on before the frames run, so that their art is requested within
        // the five seconds.
        ShowEveryCanvas();
        host.RunSeconds(5f);

        Assert.Equal([], SpriteLibrary.Requested.Where(r => r.Missing).Select(r => r.Name).Except(missingBefore));
    }

    [Theory]
    [InlineData("drink", AnimalPose.Drink)]
    [InlineData("openMouth", AnimalPose.OpenMouth)]
    [InlineData("tasteBad", AnimalPose.Bad)]
    [InlineData("happy", AnimalPose.Good)]
    [InlineData("angry", AnimalPose.Bad)]
    public void A_seated_customer_shows_the_face_its_trigger_asks_for(string trigger, AnimalPose pose)
    {
        using var host = Seated(out var customer);
        customer.GetComponent<Animator>()!.SetTrigger(trigger);
        // The trigger only asks for a change; the frames let the animator act on it before the
        // sprite is read.
        host.RunFrames(2);

        Assert.Equal(Animals.SpriteName(3, pose), customer.GetComponent<SpriteRenderer>()!.SpriteName);
    }

    [Fact]
    public void Tasting_calls_back_when_the_face_ends_and_a_bite_returns_to_the_resting_face()
    {
        using var host = Seated(out var customer);
        var heard = customer.AddComponent<ServingRecorder>();
        var animator = customer.GetComponent<Animator>()!;

        animator.SetTrigger("eat");
        // Waits just past the end of the bite, when the callback has come and the resting face is
        // back.
        host.RunSeconds(CustomerLooks.BiteSeconds + 0.1f);
        Assert.Equal(["afterEat"], heard.Calls);
        Assert.Equal(Animals.SpriteName(3, AnimalPose.Sit), customer.GetComponent<SpriteRenderer>()!.SpriteName);

        animator.SetTrigger("tasteGood");
        host.RunSeconds(CustomerLooks.ExpressionSeconds - 0.2f);
        Assert.Equal(Animals.SpriteName(3, AnimalPose.Good), customer.GetComponent<SpriteRenderer>()!.SpriteName);
        Assert.Equal(["afterEat"], heard.Calls);
        // The face was checked 0.2 seconds before its end, and 0.4 more goes 0.2 beyond it. The
        // second call must fall between the two.
        host.RunSeconds(0.4f);
        Assert.Equal(["afterEat", "afterExpression"], heard.Calls);
    }

    /// <summary>
    /// Registers a scene holding nothing but the fourth sitting customer, index 3, before the host
    /// opens it. The caller owns the returned host and disposes it.
    /// </summary>
    private static GameHost Seated(out SceneObject customer)
    {
        var host = new GameHost(Scene, standIns: RestaurantExits.Scenes, soundPlayers: true, before: static () => SceneManager.Register(Scene, static () =>
            Templates.Instantiate(CustomerTemplates.Sitting[3])));
        host.RunFrames(1);
        customer = host.Find(CustomerTemplates.Sitting[3])!;
        return host;
    }

    // The menu, the tips and the kitchen panels are asked for their art only while shown.
    private static void ShowEveryCanvas()
    {
        // Inactive objects are included, since panels that are closed at the start are the ones to
        // be shown.
        foreach (var canvas in SceneObject.FindComponents<Platform.UI.Canvas>(includeInactive: true))
        {
            canvas.Enabled = true;
        }
    }

    /// <summary>
    /// Stands on the customer to note the callbacks in the order they arrive. It shares no
    /// interface with the caller, so its method names must stay exactly as they are to be found.
    /// </summary>
    private sealed class ServingRecorder : Component
    {
        public List<string> Calls { get; } = [];

        public void afterEat() => Calls.Add("afterEat");

        public void afterExpression() => Calls.Add("afterExpression");
    }
}
