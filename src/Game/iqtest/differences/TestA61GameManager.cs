/*
 * Scores a find-the-differences level from notifications instead of direct calls between spots and
 * manager. Each find arrives as the name of a tapped TestA61Item; the handler matches it against
 * four target fragments, sets that target's flag, and posts the win when all four are set. Showing
 * and hiding, at the start and on a reveal, switches only the sprite renderers of the tagged
 * spots.
 */
using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Differences;

/// <summary>
/// Find the differences: the spots appear 2 s into the level, each found difference is counted
/// by the name it was posted with, and the fourth distinct one wins. A spent answer shows the
/// differences and hides every other spot.
/// </summary>
public sealed class TestA61GameManager : Component
{
    /// <summary>
    /// The text equals the handler's method name, and AddObserver is given only this string, so
    /// rename both together.
    /// </summary>
    public const string RightNotification = "GameManagerA11_Right";

    /// <summary>
    /// Fragments must be lower case, because the posted name is lower-cased and then compared
    /// ordinally.
    /// </summary>
    public string TargetName1 = "";
    public string TargetName2 = "";
    public string TargetName3 = "";
    public string TargetName4 = "";

    private readonly List<SceneObject> spots = [];
    /// <summary>
    /// Flags go by target position, not by their own names: with TargetName1 set to "kite",
    /// AppleFound records the kite. Setting one twice leaves the count unchanged.
    /// </summary>
    private bool AppleFound;
    private bool ToyCarFound;
    private bool FlowerFound;
    private bool BellFound;

    public int FoundCount => (AppleFound ? 1 : 0) + (ToyCarFound ? 1 : 0) + (FlowerFound ? 1 : 0) + (BellFound ? 1 : 0);

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, RightNotification);
        NotificationCenter.DefaultCenter.AddObserver(this, PuzzleHud.LookAtAnswerNotification);
    }

    protected override void OnStart() => StartRoutine(ShowSpotsLater());

    public void GameManagerA11_Right(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        // "ToyCarLeft" becomes "toycarleft", which contains "toycar", so either side's spot counts
        // for the same difference. Data that is not a string becomes empty and matches nothing.
        var found = (notification.data as string ?? "").ToLowerInvariant();
        if (Contains(found, TargetName1))
        {
            AppleFound = true;
        }
        else if (Contains(found, TargetName2))
        {
            ToyCarFound = true;
        }
        if (Contains(found, TargetName3))
        {
            FlowerFound = true;
        }
        if (Contains(found, TargetName4))
        {
            BellFound = true;
        }
        if (FoundCount == 4 && !LevelDecision.IsDecided)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
        }
    }

    public void GameManagerA11_LookAtAnswer()
    {
        foreach (var spot in SceneObject.FindAllWithTag(SceneTouch.InteractTag, spots))
        {
            var item = spot.GetComponent<TestA61Item>();
            SetSprite(spot, item is { IsAnswer: true });
        }
    }

    private IEnumerator ShowSpotsLater()
    {
        SceneObject.FindAllWithTag(SceneTouch.InteractTag, spots);
        // The reveal passes the same list to its own search, so the wait needs a separate copy to
        // walk afterwards.
        var hidden = spots.ToArray();
        foreach (var spot in hidden)
        {
            SetSprite(spot, false);
        }
        yield return Wait.Seconds(2f);
        foreach (var spot in hidden)
        {
            if (!spot.IsDestroyed)
            {
                SetSprite(spot, true);
            }
        }
    }

    /// <summary>
    /// Every string contains the empty string, so without the length test an unset target would
    /// count as found.
    /// </summary>
    private static bool Contains(string found, string target) =>
        target.Length > 0 && found.Contains(target, StringComparison.Ordinal);

    private static void SetSprite(SceneObject spot, bool shown)
    {
        if (spot.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Enabled = shown;
        }
    }
}
