using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Choose;

/// <summary>A picture on the answer board: a tap ticks or unticks it. Switched off until the answer phase.</summary>
public sealed class AnswerObject : Component
{
    public bool IsAnswer;
    public bool Choosen;
    public SceneObject? GoRight;
    public AudioClip? ClipClick;

    private readonly PictureTap tap = new();

    protected override void OnUpdate()
    {
        if (tap.Tapped(Owner) && !LevelDecision.IsDecided)
        {
            Choosen = !Choosen;
            GoRight?.SetActive(Choosen);
            SoundManager.instance?.PlayChannel2(ClipClick);
        }
    }
}
