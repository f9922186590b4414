using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Customers;
using SweetStreet.Game.Restaurant.Customers.Scenes;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>The entry scene played through: a customer walks in, sits, the menu opens, a shop is chosen.</summary>
[Collection(GameCollection.Name)]
public sealed class EntryTests
{
    private const string Scene = "Restaurant Test";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_random_customer_walks_to_the_table_sits_and_the_menu_opens_eight_tenths_later(int seed)
    {
        var posts = new List<(string Name, float Time)>();
        void Record(Notification n) => posts.Add((n.name, Clock.Time));
        // Posting is a static event, so the handler is removed in the finally block; otherwise it
        // would go on recording posts from later tests.
        NotificationCenter.Posting += Record;
        try
        {
            using var host = new GameHost(EntryScene.Name, standIns: RestaurantExits.Scenes, soundPlayers: true, seed: seed);
            var index = GameData2.CurrentCharactorIndex;
            // Index 0 must not be drawn, so the range starts at 1.
            Assert.InRange(index, 1, CustomerTemplates.WalkingIn.Length - 1);
            Assert.NotNull(host.Find(CustomerTemplates.WalkingIn[index]));

            // Sitting at 3.1 to 3.25 seconds plus the 0.8 second delay puts the menu near 3.9 to
            // 4.05, so it must be off at 3.9 and on at 4.2.
            host.RunSeconds(3.9f);
            Assert.False(GameHost.CanvasOn("CvsMenu"));
            host.RunSeconds(0.3f);
            Assert.True(GameHost.CanvasOn("CvsMenu"));

            // Assert.Single also fails if the post came twice.
            var sat = Assert.Single(posts, p => p.Name == CharactorRandomCreator.CreateSitNotification).Time;
            var menu = Assert.Single(posts, p => p.Name == UI_Menu.InitNotification).Time;
            Assert.InRange(sat, 3.1f, 3.25f);
            Assert.InRange(menu - sat, 0.79f, 0.82f);
            Assert.Null(host.Find(CustomerTemplates.WalkingIn[index]));
            var seated = host.Find(CustomerTemplates.Sitting[index])!;
            Assert.Equal(CustomerTemplates.SeatPosition, seated.Transform.Position);
            Assert.Equal(CustomerTemplates.SeatedTag, seated.Tag);

            host.Click("ButtonJuice");
            host.RunFrames(1);
            Assert.Equal([UI_Menu.JuicePickUpScene], host.StandInBuilds);
        }
        finally
        {
            NotificationCenter.Posting -= Record;
        }
    }

    [Fact]
    public void The_served_customer_walks_out_for_about_three_seconds_and_home_opens_once()
    {
        using var host = new GameHost(Scene, standIns: RestaurantExits.Scenes, soundPlayers: true, before: () => SceneManager.Register(Scene, static () =>
            Templates.Instantiate(CustomerTemplates.WalkingOut[2])));

        host.RunSeconds(3f);
        Assert.Empty(host.StandInBuilds);
        Assert.InRange(host.Find(CustomerTemplates.WalkingOut[2])!.Transform.Position.X, -15f, -14.5f);
        // Home must open between 3 and 4.4 seconds; the one-entry list below also rules out a
        // second opening.
        host.RunSeconds(1.4f);

        Assert.Equal(["Home"], host.StandInBuilds);
    }

    [Fact]
    public void Restaurant_creators_seat_the_current_customer_here_or_at_the_template_place()
    {
        using var host = new GameHost(Scene, standIns: RestaurantExits.Scenes, soundPlayers: true, before: () =>
        {
            GameData2.CurrentCharactorIndex = 3;
            SceneManager.Register(Scene, static () =>
            {
                var here = new SceneObject("Creator1");
                here.Transform.Position = new Vector3(2f, 1f, -1f);
                here.AddComponent<restaurant1CharactorCreator>().charactorSit = CustomerTemplates.Sitting;
                // Creator2 is given no position, and its customer is expected at SeatPosition.
                new SceneObject("Creator2").AddComponent<Restaurant2CharactorCreator>().charactorSit = CustomerTemplates.Sitting;
            });
        });

        var seated = SceneObject.FindAllWithTag(CustomerTemplates.SeatedTag);
        Assert.Equal([new Vector3(2f, 1f, -1f), CustomerTemplates.SeatPosition], seated.Select(s => s.Transform.Position));
        Assert.All(seated, s => Assert.Equal(CustomerTemplates.Sitting[3], s.Name));
        Assert.NotNull(seated[0].Transform.Find(CustomerTemplates.MouthPointName));

        NotificationCenter.DefaultCenter.PostNotification(null, restaurant1CharactorCreator.CreateNotification);
        host.RunFrames(1);
        // Two customers were seated at the start, so the post must add exactly one more.
        Assert.Equal(3, SceneObject.FindAllWithTag(CustomerTemplates.SeatedTag).Count);
    }
}
