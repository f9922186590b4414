using System.Globalization;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Customers.Art;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>
/// The customer templates by animal index: walking in ("CustomerWalkIn{i}"), seated
/// ("CustomerSit{i}", tag "Charactor", with a "MouthPoint" child) and walking out
/// ("CustomerWalkOut{i}"), and the street's walker ("StreetWalker", a random animal).
/// </summary>
public static class CustomerTemplates
{
    public const string StreetWalker = "StreetWalker";
    public const string SeatedTag = "Charactor";
    public const string MouthPointName = "MouthPoint";
    public const float StreetScale = 0.55f;
    public const float ShopScale = 0.95f;

    /// <summary>Where the seated customer's mouth is, from its centre, in world units.</summary>
    public static readonly Vector2 MouthOffset = new(0f, -0.24f * ShopScale);

    /// <summary>Where a seated customer sits at the table unless its creator says otherwise.</summary>
    public static readonly Vector3 SeatPosition = new(0f, -0.15f, -1f);

    private static readonly Vector3 WalkInPosition = SeatPosition with { X = CharactorWalkToTable.StartX };
    private static readonly Vector3 WalkOutPosition = SeatPosition;

    public static string[] WalkingIn { get; } = Names("CustomerWalkIn");

    public static string[] Sitting { get; } = Names("CustomerSit");

    public static string[] WalkingOut { get; } = Names("CustomerWalkOut");

    public static void Register()
    {
        for (var i = 0; i < Animals.All.Count; i++)
        {
            var animal = i;
            Templates.Register(WalkingIn[i], () => WalkIn(animal));
            Templates.Register(Sitting[i], () => BuildSeated(animal));
            Templates.Register(WalkingOut[i], () => WalkOut(animal));
        }
        Templates.Register(StreetWalker, () => BuildStreetWalker(GameRandom.Shared.Next(0, Animals.All.Count)));
    }

    /// <summary>The seated customer of <paramref name="animal"/>, for restaurant scenes to add their serving parts to.</summary>
    public static SceneObject BuildSeated(int animal)
    {
        var obj = Figure(Sitting[animal], animal, AnimalPose.Sit, SeatPosition, ShopScale);
        obj.Tag = SeatedTag;
        var mouth = new SceneObject(MouthPointName, obj.Transform);
        mouth.Transform.LocalPosition = new Vector3(MouthOffset / ShopScale, 0f);
        CustomerLooks.AddSeated(obj, animal);
        return obj;
    }

    public static SceneObject BuildStreetWalker(int animal)
    {
        var obj = Figure(StreetWalker, animal, AnimalPose.Walk, new Vector3(0f, -3f, -2f), StreetScale);
        obj.Tag = walkingCharactor.PlayerTag;
        var body = obj.AddComponent<PhysicsBody>();
        body.Kind = BodyKind.Kinematic;
        body.GravityScale = 0f;
        obj.AddComponent<walkingCharactor>().charactorIndex = animal;
        CustomerLooks.AddWalking(obj, animal);
        return obj;
    }

    /// <summary>Seats the current customer from <paramref name="templates"/>; at the template's place when <paramref name="at"/> is null.</summary>
    public static SceneObject? CreateSeated(string[] templates, Vector3? at)
    {
        var index = GameData2.CurrentCharactorIndex;
        if (index < 0 || index >= templates.Length)
        {
            Log.Write($"No seated customer for index {index}.");
            return null;
        }
        return Templates.TryInstantiate(templates[index], at);
    }

    private static SceneObject WalkIn(int animal)
    {
        var obj = Figure(WalkingIn[animal], animal, AnimalPose.Walk, WalkInPosition, ShopScale);
        obj.AddComponent<CharactorWalkToTable>();
        CustomerLooks.AddWalking(obj, animal);
        return obj;
    }

    private static SceneObject WalkOut(int animal)
    {
        var obj = Figure(WalkingOut[animal], animal, AnimalPose.Walk, WalkOutPosition, ShopScale);
        obj.AddComponent<CharactorWalkOutOfShop>();
        CustomerLooks.AddWalking(obj, animal);
        return obj;
    }

    private static SceneObject Figure(string name, int animal, AnimalPose pose, Vector3 position, float scale)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        obj.AddComponent<SpriteRenderer>().SpriteName = Animals.SpriteName(animal, pose);
        return obj;
    }

    private static string[] Names(string prefix)
    {
        var names = new string[Animals.All.Count];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = prefix + i.ToString(CultureInfo.InvariantCulture);
        }
        return names;
    }
}
