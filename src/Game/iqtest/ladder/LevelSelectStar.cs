/*
 * Colours the stars on the level buttons from the saved catalogue. OnCreate requests the catalogue
 * if there is none, and a routine waits until it has entries, then paints once. FindImage locates
 * each star by object name below its button, and IsGold picks the sprite.
 */
using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Catalogue;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Ladder;

/// <summary>Paints each level button's three stars gold for the stars of its last clear, silver otherwise.</summary>
public sealed class LevelSelectStar : Component
{
    /// <summary>
    /// Order matters: place 1 is the first name, so index and place differ by one.
    /// </summary>
    public static readonly string[] StarNames = ["Star_01", "Star_02", "Star_03"];

    public SceneObject[] LevelList = [];
    public string GoldSprite = "";
    public string SilverSprite = "";

    protected override void OnCreate()
    {
        if (GameData2.ListIQ is null)
        {
            HelperXML2.LoadXMLData();
        }
        StartRoutine(PaintWhenLoaded());
    }

    /// <summary>Whether star <paramref name="place"/> (1 to 3) is gold for <paramref name="stars"/> stars.</summary>
    public static bool IsGold(int place, int stars) => stars is >= 1 and <= 3 && stars >= place;

    private IEnumerator PaintWhenLoaded()
    {
        // The pattern fails for both null and an empty list, so either keeps the routine waiting.
        while (GameData2.ListIQ is not { Count: > 0 })
        {
            Log.Write("Start_Init等了一次");
            yield return Wait.Seconds(0.1f);
        }
        var levels = GameData2.ListIQ;
        // Button i takes the stars of catalogue entry i, so both lists need the same order; the
        // shorter one ends the loop.
        for (var i = 0; i < LevelList.Length && i < levels.Count; i++)
        {
            for (var place = 1; place <= StarNames.Length; place++)
            {
                if (FindImage(LevelList[i].Transform, StarNames[place - 1]) is { } star)
                {
                    // Two stars make places 1 and 2 gold and 3 silver. A count outside 1 to 3
                    // leaves all three silver.
                    star.SpriteName = IsGold(place, levels[i].Star) ? GoldSprite : SilverSprite;
                }
            }
        }
    }

    /// <summary>
    /// Searches depth first and excludes the root itself. A matching name without an image does not
    /// end the search, which goes on into that object's children.
    /// </summary>
    private static UiImage? FindImage(Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Owner.Name == name && child.Owner.GetComponent<UiImage>() is { } image)
            {
                return image;
            }
            if (FindImage(child, name) is { } deeper)
            {
                return deeper;
            }
        }
        return null;
    }
}
