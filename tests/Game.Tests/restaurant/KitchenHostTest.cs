using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>Plays the juice shop's market and first kitchen stages on the headless host.</summary>
public abstract class KitchenHostTest : GameTest, IDisposable
{
    private HeadlessHost? host;

    protected HeadlessHost Host => host ?? throw new InvalidOperationException("Start a host first.");

    protected HeadlessHost Start(string scene, Action? before = null)
    {
        host?.Dispose();
        host = new HeadlessHost(prepare: () =>
        {
            GameCore.ResetStatics();
            new GameSounds().Install();
            new RestaurantStagesModule().Install();
            before?.Invoke();
        });
        host.Load(scene);
        return host;
    }

    protected SceneObject Object(string name) => Host.Find(name) ?? throw new Xunit.Sdk.XunitException($"no object \"{name}\"");

    protected static Vector2 At(SceneObject obj) => obj.Transform.Position2;

    /// <summary>Presses at one point, moves there in small steps and lets go.</summary>
    protected void DragTo(Vector2 from, Vector2 to, int steps = 20)
    {
        Host.Press(from.X, from.Y);
        for (var k = 1; k <= steps; k++)
        {
            var p = Vector2.Lerp(from, to, k / (float)steps);
            Host.Move(p.X, p.Y);
        }
        Host.RunFrames(3);
        Host.Release(to.X, to.Y);
        Host.RunFrames(2);
    }

    /// <summary>Moves a held finger by steps, one frame each.</summary>
    protected void Stroke(Vector2 from, Vector2 to, int steps)
    {
        for (var k = 1; k <= steps; k++)
        {
            var p = Vector2.Lerp(from, to, k / (float)steps);
            Host.Move(p.X, p.Y);
        }
    }

    /// <summary>How full a stage heart is drawn (1 to 3).</summary>
    protected static float HeartFill(int heart) =>
        SceneObject.Find("Heart" + heart + "Content")!.GetComponent<UiImage>()!.FillAmount;

    protected static bool IsDynamic(SceneObject obj) => obj.GetComponent<PhysicsBody>()?.Kind == BodyKind.Dynamic;

    public new void Dispose()
    {
        host?.Dispose();
        base.Dispose();
    }
}
