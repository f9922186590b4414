/*
 * Runs the feeding of the seated customer as a loop between notifications and animation callbacks.
 * A bite removes the food and plays the eating animation, whose end calls afterEat; that either
 * frees the remaining food for another bite or starts the final face, whose end calls
 * afterExpression to ask for the reward. GameData2.RestaurantIndex selects the rules in both
 * charactorEat_Eat and afterEat, so the two switches must be kept in step.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant.Serving;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.IceCream.Serving;

/// <summary>
/// The seated customer who is fed bite by bite: opens its mouth for the food, eats, and after the
/// meal shows a good or a bad face by the order's score, then asks for the reward.
/// </summary>
public sealed class charactorEat : Component
{
    /// <summary>
    /// Despite its name this also sets the meal length for restaurant 4, which shares CountBite.
    /// </summary>
    private const int IceCreamBites = 3;

    public AudioClip? clipEat;
    public AudioClip[] ClipsTasteGood = [];
    public AudioClip[] ClipsTasteBad = [];
    public string? goGood;
    public string? goBad;
    public AudioClip? ClipSigh;

    private readonly List<SceneObject> foods = [];
    private int foodEaten;

    /// <summary>Bites eaten so far.</summary>
    public int FoodEaten => foodEaten;

    protected override void OnCreate()
    {
        var center = NotificationCenter.DefaultCenter;
        // Each string is the name of a method below that handles it, so renaming a method means
        // changing its entry here and whatever posts it.
        foreach (var name in (string[])["charactorEat_OpenMouth", "charactorEat_Normal", "charactorEat_Eat", "charactorEat_Eat2",
                     "charactorEat_Happy", "charactorEat_Gloomy", "charactorEat_Angry"])
        {
            center.AddObserver(this, name);
        }
    }

    public void charactorEat_OpenMouth() => SetTrigger("openMouth");

    public void charactorEat_Normal() => SetTrigger("normalFace");

    public void charactorEat_Happy() => Express("happy");

    public void charactorEat_Gloomy() => Express("gloomy");

    public void charactorEat_Angry() => Express("angry");

    /// <summary>
    /// The notification carries the food's object name, as MovingObject3 sends it. A restaurant
    /// index other than 2, 3 or 4 makes the call do nothing.
    /// </summary>
    public void charactorEat_Eat(Notification notification)
    {
        switch (GameData2.RestaurantIndex)
        {
            case 2:
                Bite(notification, lockFoods: true);
                NotificationCenter.DefaultCenter.PostNotification(this, Serving.IceCreamReadyToEatSprite.HideDecoration);
                break;
            case 3:
                // The food stays unlocked because afterEat reacts after a single bite here and
                // never reaches the code that would unlock it.
                Bite(notification, lockFoods: false);
                break;
            case 4:
                Bite(notification, lockFoods: true);
                break;
        }
    }

    /// <summary>
    /// Takes a bite whatever the restaurant index, but the afterEat that follows still depends on
    /// it.
    /// </summary>
    public void charactorEat_Eat2(Notification notification) => Bite(notification, lockFoods: false);

    /// <summary>Called by the end of the bite animation.</summary>
    public void afterEat()
    {
        switch (GameData2.RestaurantIndex)
        {
            case 2:
                // Passed as a function so the score is judged at the last bite, not at each one.
                CountBite(() => GameData2.Score < CustomerReaction.GoodScore);
                break;
            case 3:
                // The upper bound is exclusive, so the score is 8 to 14 and just 8, one chance in
                // seven, counts as bad.
                GameData2.Score = GameRandom.Shared.Next(8, 15);
                React(bad: GameData2.Score <= 8);
                break;
            case 4:
                // The draw sits inside the function, so the score is replaced once, when the last
                // bite is counted. Below 9 again means 8 alone.
                CountBite(() =>
                {
                    GameData2.Score = GameRandom.Shared.Next(8, 15);
                    return GameData2.Score < 9;
                });
                break;
        }
    }

    /// <summary>Called by the end of the good or bad face.</summary>
    public void afterExpression()
    {
        Log.Write("执行afterExpression");
        NotificationCenter.DefaultCenter.PostNotification(this, CharactorDrink.Reward);
    }

    private void Bite(Notification notification, bool lockFoods)
    {
        // Data that is null or not a string removes nothing, yet the customer still plays the
        // bite.
        if (notification.data is string food)
        {
            SceneObject.Destroy(SceneObject.Find(food));
        }
        // Keeps a second scoop from being fed while the animation runs; CountBite unlocks the food
        // afterwards.
        if (lockFoods)
        {
            SetFoodsDraggable(false);
        }
        SetTrigger("eat");
        SoundManager.instance?.PlaySingle(clipEat);
    }

    private void CountBite(Func<bool> isBad)
    {
        foodEaten++;
        Log.Write("foodEaten" + foodEaten);
        // Bites 1 and 2 unlock the food and reset the face. The third goes to the reaction and
        // leaves the food locked.
        if (foodEaten < IceCreamBites)
        {
            SetFoodsDraggable(true);
            SetTrigger("normalFace");
        }
        else
        {
            React(isBad());
        }
    }

    private void React(bool bad)
    {
        var animator = GetComponent<Animator>();
        if (bad)
        {
            StartRoutine(CustomerReaction.Bad(animator, goBad, ClipsTasteBad));
            // Leaving here keeps the good reaction from starting on top of the bad one.
            return;
        }
        Log.Write("触发了charactorEat的tasteGood");
        StartRoutine(CustomerReaction.Good(animator, goGood, ClipsTasteGood));
    }

    private void Express(string trigger)
    {
        SetTrigger(trigger);
        SoundManager.instance?.PlaySingle(ClipSigh);
    }

    private void SetFoodsDraggable(bool draggable)
    {
        foods.Clear();
        // The tag is shared with other stage objects, so the MovingObject3 check picks out the
        // food. The list is a reused buffer, cleared before each search.
        foreach (var food in SceneObject.FindAllWithTag(StageTag.Name, foods))
        {
            if (food.GetComponent<MovingObject3>() is { } moving)
            {
                moving.Enabled = draggable;
            }
        }
    }

    /// <summary>
    /// Without an Animator the trigger is dropped silently, and the callbacks that the animations
    /// make would not follow.
    /// </summary>
    private void SetTrigger(string trigger) => GetComponent<Animator>()?.SetTrigger(trigger);

}
