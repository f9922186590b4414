/*
 * Turns notifications about the juice into animator triggers on the customer. The cup posts Drink,
 * PauseDrink and AfterDrink; the last starts a CustomerReaction routine chosen by the score. That
 * routine triggers a taste face, whose clip ends by calling afterExpression, and this posts
 * Reward. The reward therefore waits for the face to finish.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Serving;

/// <summary>The seated juice customer: drinks while the cup is at its mouth, then pulls a face by the order's score.</summary>
public sealed class CharactorDrink : Component
{
    /// <summary>
    /// These strings are spelled exactly like the handler methods below, and nothing else here ties
    /// a message to its method, so rename both together. Reward is only posted by this class, not
    /// observed.
    /// </summary>
    public const string Drink = "charactorDrink_Drink";
    public const string PauseDrink = "charactorDrink_PauseDrink";
    public const string AfterDrink = "charactorDrink_AfterDrink";
    public const string Reward = "JuiceRestaurantManager_Reward";

    public AudioClip[] ClipsTasteGood = [];
    public AudioClip[] ClipsTasteBad = [];
    /// <summary>
    /// Template names of the effects that go with the good and the bad face; CustomerReaction
    /// passes them to TemplateSpawn.
    /// </summary>
    public string? goGood;
    public string? goBad;
    public AudioClip? ClipSigh;

    private Animator? animator;

    protected override void OnCreate()
    {
        // Looked up once, so the Animator must already be on the object; without one the triggers
        // are skipped.
        animator = GetComponent<Animator>();
        var center = NotificationCenter.DefaultCenter;
        foreach (var name in (string[])[Drink, PauseDrink, AfterDrink,
                     "charactorDrink_Happy", "charactorDrink_Gloomy", "charactorDrink_Angry", "charactorDrink_Normal"])
        {
            center.AddObserver(this, name);
        }
    }

    public void charactorDrink_Drink() => animator?.SetTrigger("drink");

    public void charactorDrink_PauseDrink()
    {
        Log.Write("执行了charactorDrink_PauseDrink");
        animator?.SetTrigger("normalFace");
    }

    public void charactorDrink_AfterDrink()
    {
        if (GameData2.RestaurantIndex != 1)
        {
            return;
        }
        // The limit itself counts as good: with GoodScore at 10, a score of 9 gets the bad face
        // and 10 the good one.
        StartRoutine(GameData2.Score < CustomerReaction.GoodScore
            ? CustomerReaction.Bad(animator, goBad, ClipsTasteBad)
            : CustomerReaction.Good(animator, goGood, ClipsTasteGood));
    }

    public void charactorDrink_Happy() => animator?.SetTrigger("happy");

    public void charactorDrink_Gloomy()
    {
        animator?.SetTrigger("gloomy");
        Sfx.Single(ClipSigh);
    }

    public void charactorDrink_Angry() => animator?.SetTrigger("angry");

    public void charactorDrink_Normal() => animator?.SetTrigger("normalFace");

    /// <summary>The end of the good or bad face.</summary>
    public void afterExpression()
    {
        Log.Write(" afterExpression()");
        // The taste faces end here for good and bad alike, so a poor order also leads to the
        // Reward message.
        if (GameData2.RestaurantIndex == 1)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, Reward);
        }
    }
}
