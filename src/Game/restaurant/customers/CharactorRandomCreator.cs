/*
 * Runs the entry scene from a random customer's arrival to the opening of the menu. OnCreate picks
 * the index, stores it in GameData2 for later use and makes the walker; the walker's arrival
 * notification then swaps it for the seated figure and starts the menu delay.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>
/// The entry scene's customer: a random animal walks in to the table, sits down, and a moment
/// later the restaurant menu opens.
/// </summary>
public sealed class CharactorRandomCreator : Component
{
    public const string CreateSitNotification = "CharactorRandomCreator_CreateSit";
    public const float MenuDelaySeconds = 0.8f;
    private const float SeatDepth = -1f;

    public string[] CharactorsWalking = [];
    public string[] CharactorSitting = [];
    public AudioClip? ClipChoose;

    private SceneObject? walker;

    protected override void OnCreate()
    {
        // Index 0 is left out, so two entries are the least that allow a draw, which then gives 1.
        // Returning here also skips the observer, so no menu follows.
        if (CharactorsWalking.Length < 2)
        {
            Log.Write("CharactorRandomCreator has no customers to choose from.");
            return;
        }
        // Index 0 is never chosen.
        GameData2.CurrentCharactorIndex = GameRandom.Shared.Next(1, CharactorsWalking.Length);
        walker = Templates.TryInstantiate(CharactorsWalking[GameData2.CurrentCharactorIndex]);
        NotificationCenter.DefaultCenter.AddObserver(this, CreateSitNotification);
        SoundManager.instance?.PlaySingle(ClipChoose);
    }

    public void CharactorRandomCreator_CreateSit(Notification notification)
    {
        SceneObject.Destroy(walker);
        var index = GameData2.CurrentCharactorIndex;
        // Both arrays are indexed by the same animal. If the seated one is shorter, the seat stays
        // empty but the menu still opens.
        if (index < CharactorSitting.Length)
        {
            var at = Transform.Position;
            Templates.TryInstantiate(CharactorSitting[index], new Vector3(at.X, at.Y, SeatDepth));
        }
        Invoke(OpenMenu, MenuDelaySeconds);
    }

    private void OpenMenu() => NotificationCenter.DefaultCenter.PostNotification(this, UI_Menu.InitNotification);
}
