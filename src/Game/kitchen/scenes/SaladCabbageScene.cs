/*
 * Lays out the scene in which pulled cabbage leaves collect in a bowl. The bowl starts with its
 * five leaf pictures already in place but switched off, and CabbageBowl receives them together
 * with the names of the matching falling leaves. The cabbage itself is handed to SaladManager as a
 * template name, which is why Register also registers CabbageTemplate.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Kitchen.Salad;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Scenes;

/// <summary>"SaladCabbage": the cabbage above the bowl; its leaves are pulled off into the bowl.</summary>
public static class SaladCabbageScene
{
    public const string Name = "SaladCabbage";
    public const string BowlName = "CabbageBowl";

    /// <summary>The bowl sits well over a full pull below the cabbage's touch zones.</summary>
    public static readonly Vector3 BowlAt = new(0f, -3.5f, -1f);

    // Where each pulled leaf lies in the bowl, in the bowl's own units.
    private static readonly Vector3[] InBowl =
    [
        new(-1.3f, 0.5f, -0.1f), new(1.3f, 0.5f, -0.12f), new(-0.65f, 0.72f, -0.14f), new(0.65f, 0.72f, -0.16f), new(0f, 0.85f, -0.18f),
    ];

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        CabbageTemplate.Register();
    }

    private static void Build()
    {
        WorldBuilder.MainCamera();
        WorldBuilder.Sprite("SaladWall", "SaladWall", new Vector3(0f, 0f, 20f), 1.005f);
        // Only the name is passed, and no cabbage is built here.
        new SceneObject(nameof(SaladManager)).AddComponent<SaladManager>().Cabbage = CabbageTemplate.Name;
        BuildBowl();
    }

    private static void BuildBowl()
    {
        var bowl = new SceneObject(BowlName);
        bowl.Transform.Position = BowlAt;
        WorldBuilder.Child(bowl, "BowlBack", "SaladBowlBack", new Vector3(0f, 0f, 0.2f), 1);
        var leaves = new SpriteRenderer[InBowl.Length];
        for (var k = 0; k < leaves.Length; k++)
        {
            // Orders 2 to 6 put the leaves between the bowl's back at 1 and its front at 9, so
            // they look as if they lie inside.
            leaves[k] = WorldBuilder.Child(bowl, "SRCabbage" + (k + 1), "CabbageInBowl" + (k + 1), InBowl[k], 2 + k);
            leaves[k].Enabled = false;
        }
        WorldBuilder.Child(bowl, "BowlFront", "SaladBowlFront", new Vector3(0f, 0f, -0.3f), 9);
        // Index, picture and falling leaf go together: the first spot, at the left rim, belongs to
        // SRCabbage1 and Falling(1), the left outer leaf. Reordering InBowl or the cabbage's leaf
        // table alone would make a leaf land in another one's place.
        var catcher = bowl.AddComponent<CabbageBowl>();
        (catcher.SRCabbage1, catcher.SRCabbage2, catcher.SRCabbage3, catcher.SRCabbage4, catcher.SRCabbage5) = (leaves[0], leaves[1], leaves[2], leaves[3], leaves[4]);
        (catcher.CabbageFalling1, catcher.CabbageFalling2, catcher.CabbageFalling3, catcher.CabbageFalling4, catcher.CabbageFalling5) =
            (CabbageTemplate.Falling(1), CabbageTemplate.Falling(2), CabbageTemplate.Falling(3), CabbageTemplate.Falling(4), CabbageTemplate.Falling(5));
        catcher.ParitcleCelebrate = CabbageTemplate.Celebrate;
        catcher.ClipFinish = SaladSounds.Get(SaladSounds.Finish);
    }
}
