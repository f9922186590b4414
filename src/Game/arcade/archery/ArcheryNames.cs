/*
 * Holds the strings by which archery objects and sounds are looked up. The bow finds its quiver by
 * name, and the arrow and bomb compare tags, so a value changed here must still match what the
 * scene's objects carry.
 */
namespace SweetStreet.Game.Arcade.Archery;

/// <summary>The names and tags the archery scene's parts find each other by.</summary>
public static class ArcheryNames
{
    public const string Scene = "HarvestingFruit";
    public const string Bow = "弓";
    public const string Quiver = "箭袋";
    public const string Canvas = "Canvas";
    public const string LevelMap = "关卡UI";
    public const string Lock = "锁";

    public const string FruitTag = "Fruit";
    public const string RopeTag = "Regatta";
    public const string BasketTag = "basket";
    public const string GroundTag = "Ground";
    public const string WoodTag = "wood";
    public const string BubbleTag = "Bubble";
    /// <summary>
    /// Carried by arrows: a bomb goes off only for an owner with this tag, and its blast leaves
    /// such bodies unpushed.
    /// </summary>
    public const string ArrowTag = "Respawn";

    public const string HitSound = "射中1";
    public const string BubbleSound = "泡泡";
    public const string CutSound = "割开";
    public const string BlastSound = "爆炸";
    public const string DrawSound = "拉弓";
    public const string ShotSound = "箭";
    public const string LevelSound = "点击关卡";
    public const string ClickSound = "点击音效1";
    public const string LoseSound = "失败";
    public const string StarSound = "openChest";
    public const string Music = "BGM_2";
}
