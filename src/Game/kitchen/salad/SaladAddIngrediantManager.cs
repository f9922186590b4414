/*
 * Steps the salad assembly through a counter that moves on at each call of one handler. The first
 * call comes from OnStart; later ones arrive as notifications, from the bowl at its fourth
 * ingredient and from the oil bottle when its pour ends. The order of those posts alone decides
 * what each call does.
 */
using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Salad;

/// <summary>
/// "SaladPutTogether": the chosen salad's ingredients come out; after the fourth is in the bowl
/// the oil comes; after the pour a celebration, and the salad is served.
/// </summary>
public sealed class SaladAddIngrediantManager : Component
{
    /// <summary>
    /// Same text as the handler method's name, so rename the two together.
    /// </summary>
    public const string Next = "SaladAddIngrediantManager_Next";
    public const string NextScene = "RestaurantSalad";

    private const float CelebrateSeconds = 1.5f;

    /// <summary>
    /// Template names; a list that yields fewer than four drops never brings the oil, since the
    /// bowl posts at a count of exactly 4.
    /// </summary>
    public string[] FruitSaladIngrediants = [];
    public string[] BeefSaladIngrediants = [];
    public string[] SeafoodSaladIngrediants = [];
    public string Oil = "";
    public string CelebrateParticle = "";
    public AudioClip? ClipCelebrate;

    public int Stage = 1;

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, Next);

    protected override void OnStart() => SaladAddIngrediantManager_Next();

    public void SaladAddIngrediantManager_Next()
    {
        switch (Stage)
        {
            case 1:
                foreach (var ingredient in IngredientsOf(GameData2.SaladType))
                {
                    Templates.TryInstantiate(ingredient);
                }
                break;
            case 2:
                Templates.TryInstantiate(Oil);
                break;
            case 3:
                StartRoutine(Celebrate());
                break;
        }
        // After the celebration starts this becomes 4, which matches no case, so further
        // notifications only raise the number.
        Stage++;
    }

    /// <summary>
    /// Any type other than 1 or 2 gets the seafood list.
    /// </summary>
    public string[] IngredientsOf(int saladType) => saladType switch
    {
        SaladOrder.Beef => BeefSaladIngrediants,
        SaladOrder.Fruit => FruitSaladIngrediants,
        _ => SeafoodSaladIngrediants,
    };

    // Only the third step celebrates, so the restaurant loads once.
    private IEnumerator Celebrate()
    {
        SceneTouch.SpawnEffect(CelebrateParticle, Transform.Position);
        SoundManager.instance?.PlaySingle(ClipCelebrate);
        yield return Wait.Seconds(CelebrateSeconds);
        ShellNavigation.LoadScene(NextScene);
    }
}
