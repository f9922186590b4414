using System.Numerics;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>Plays the juice shop's market and first kitchen stages with only the sounds and the stages installed.</summary>
[Collection(GameCollection.Name)]
public abstract class KitchenHostTest : IDisposable
{
    private GameHost? host;

    protected GameHost Host => host ?? throw new InvalidOperationException("Start a host first.");

    protected GameHost Start(string scene, Action? before = null)
    {
        host?.Dispose();
        host = new GameHost(scene, modules: [new GameSounds(), new RestaurantStagesModule()], before: before);
        return host;
    }

    protected SceneObject Object(string name) => Host.Object(name);

    protected static Vector2 At(SceneObject obj) => obj.Transform.Position2;

    /// <summary>Presses at one point, moves there in small steps, rests a moment and lets go.</summary>
    protected void DragTo(Vector2 from, Vector2 to) => Host.DragTo(from, to, steps: 20, holdFrames: 3, settleFrames: 2);

    /// <summary>How full a stage heart is drawn (1 to 3).</summary>
    protected static float HeartFill(int heart) =>
        SceneObject.Find("Heart" + heart + "Content")!.GetComponent<UiImage>()!.FillAmount;

    protected static bool IsDynamic(SceneObject obj) => obj.GetComponent<PhysicsBody>()?.Kind == BodyKind.Dynamic;

    public void Dispose()
    {
        host?.Dispose();
        GC.SuppressFinalize(this);
    }
}
