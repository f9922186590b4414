using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>
/// One fruit's freshness bar: it empties over 40 s and the fruit rots once, losing the level.
/// It hangs over its fruit wherever the fruit swings or falls.
/// </summary>
public sealed class HarvestingFruitNormalProgress : Component
{
    public const float FreshSeconds = 40f;
    public const float RotAt = 0.15f;
    public const string TimeUpLog = "时间到";

    public SpriteRenderer? _fruit;
    public SpriteRenderer? _img;
    public float curTime = FreshSeconds;
    public float maxTime = FreshSeconds;
    public float destTime;
    public bool _isTime = true;
    public bool _timebool = true;
    public Vector3 offset = new(0f, 0.75f, 0f);

    /// <summary>The bar's share of its picture, as drawn now.</summary>
    public float Shown => _img?.FillAmount ?? 0f;

    protected override void OnStart() => Draw();

    protected override void OnUpdate()
    {
        if (Clock.TimeScale == 0f || !_timebool)
        {
            return;
        }
        if (curTime > RotAt)
        {
            curTime = MathF.Max(curTime - Clock.DeltaTime, destTime);
            Draw();
        }
        else if (_isTime)
        {
            _isTime = false;
            Log.Write(TimeUpLog);
            _fruit?.GetComponent<HarvestingFruitfruit>()?.Fruitover();
            HarvestingFruitManager.Instance?.SetAgainUI();
        }
    }

    protected override void OnLateUpdate()
    {
        if (_fruit is { IsDestroyed: false })
        {
            Transform.Position = _fruit.Transform.Position + offset;
        }
    }

    /// <summary>After a watched video: 13 s more, and a fruit that rotted is fresh again.</summary>
    public void AddTime()
    {
        _isTime = true;
        curTime += HarvestingFruitManager.ExtraTimeSeconds;
        _fruit?.GetComponent<HarvestingFruitfruit>()?.AddTime();
        Draw();
    }

    /// <summary>An arrow through the fruit costs it some freshness.</summary>
    public void LoseTime(float seconds)
    {
        curTime = MathF.Max(curTime - seconds, destTime);
        Draw();
    }

    private void Draw()
    {
        if (_img is null || _img.Sprite is null)
        {
            return;
        }
        var onePixel = 1f / MathF.Max(1f, _img.Sprite.Size.X * 100f);
        _img.Fill = FillMethod.Horizontal;
        _img.FillAmount = Math.Clamp(curTime / maxTime, onePixel, 1f);
    }
}
