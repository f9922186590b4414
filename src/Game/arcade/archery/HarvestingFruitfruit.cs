using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>
/// A hanging fruit of one of four kinds, with its rotten look as its first child. An arrow through
/// it costs freshness; the basket collects it once.
/// </summary>
public sealed class HarvestingFruitfruit : Component
{
    public const float FadeSeconds = 1f;
    public const float RottenAlpha = 0.1f;

    public HarvestingFruitNormalProgress? _np;
    public string[] _texture = new string[8];

    /// <summary>What falls with the fruit and goes with it (its rope's holder).</summary>
    public SceneObject? holder;

    private bool collected;

    public int Kind { get; private set; }

    protected override void OnStart()
    {
        Kind = GameRandom.Shared.Next(0, 4);
        if (GetComponent<SpriteRenderer>() is { } look)
        {
            look.SpriteName = _texture[Kind];
        }
        if (Overlay is { } overlay)
        {
            overlay.GetComponent<SpriteRenderer>()?.SpriteName = _texture[Kind + 4];
            overlay.SetActive(false);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.CompareTag(ArcheryNames.ArrowTag))
        {
            _np?.LoseTime(HarvestingFruitArrow.FruitTimePenalty);
        }
        else if (other.Owner.CompareTag(ArcheryNames.BasketTag) && !collected)
        {
            collected = true;
            HarvestingFruitManager.Instance?.AddFruit();
            if (_np is not null)
            {
                SceneObject.Destroy(_np.Owner);
            }
            SceneObject.Destroy(holder ?? Owner);
        }
    }

    public void Fruitover()
    {
        Overlay?.SetActive(true);
        Fade(RottenAlpha);
    }

    public void AddTime()
    {
        Overlay?.SetActive(false);
        Fade(1f);
    }

    private SceneObject? Overlay => Transform.ChildCount > 0 ? Transform.GetChild(0).Owner : null;

    private void Fade(float alpha)
    {
        if (GetComponent<SpriteRenderer>() is { } look)
        {
            Tweens.Kill(look);
            look.FadeTo(alpha, FadeSeconds);
        }
    }
}
