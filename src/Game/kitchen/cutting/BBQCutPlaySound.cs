using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Cutting;

/// <summary>The voice that asks to cut the seafood to pieces.</summary>
public sealed class BBQCutPlaySound : Component
{
    public AudioClip? ClipCutTheFoodToPieces;

    protected override void OnStart()
    {
        if (GameData2.SaladType == 0)
        {
            SoundManager.instance?.PlaySingle2(ClipCutTheFoodToPieces);
        }
    }
}
