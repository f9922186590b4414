using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>The inner circle: the circle comes 2 s after the question is spoken.</summary>
public sealed class TestA51GameManager : Component
{
    public SceneObject? Circle;
    public AudioClip? ClipIntro;

    protected override void OnCreate()
    {
        Circle?.SetActive(false);
        PuzzleSounds.Voice(ClipIntro);
        Invoke(() => Circle?.SetActive(true), 2f);
    }
}
