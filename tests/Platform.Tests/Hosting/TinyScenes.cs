using System.Numerics;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Tests.Hosting;

/// <summary>
/// "Tiny": a camera, two UI buttons (Play loads "Other"), a crate and a basket in the world, a
/// pointer recorder, a sprite with no art and a sound with no clip. "Other": a camera and a label.
/// </summary>
internal static class TinyScenes
{
    public const string Tiny = "Tiny";
    public const string Other = "Other";
    public const string MissingSprite = "NoSuchArt";
    public const string MissingSound = "NoSuchSound";

    public static readonly Vector2 CratePosition = new(-2f, 0f);
    public static readonly Vector2 BasketPosition = new(3f, 1f);

    public static void Register()
    {
        SceneManager.Register(Tiny, BuildTiny);
        SceneManager.Register(Other, () =>
        {
            AddCamera();
            _ = new SceneObject("Label");
        });
    }

    private static void BuildTiny()
    {
        AddCamera();
        AddButton("PlayButton", new Vector2(300, -200)).LoadsScene = Other;
        AddButton("StopButton", new Vector2(-300, 200));
        new SceneObject("Crate").Transform.Position = new Vector3(CratePosition, 0f);
        new SceneObject("Basket").Transform.Position = new Vector3(BasketPosition, 1f);
        new SceneObject("Recorder").AddComponent<PointerRecorder>();
        new SceneObject("Poster").AddComponent<SpriteRenderer>().SpriteName = MissingSprite;
        new SceneObject("Radio").AddComponent<AudioSource>().Clip = AudioLibrary.Get(MissingSound);
    }

    private static void AddCamera() => new SceneObject("Main Camera").AddComponent<Camera>();

    private static TapCounter AddButton(string name, Vector2 screen)
    {
        var button = new SceneObject(name).AddComponent<TapCounter>();
        button.ScreenCentre = screen;
        return button;
    }
}
