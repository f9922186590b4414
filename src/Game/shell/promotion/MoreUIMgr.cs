using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Utilities;
using SweetStreet.Game.Shell.Panels;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;
using SweetStreet.Platform.Tweening;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Promotion;

/// <summary>
/// The more-games panel: slides down over the home screen with a grid of other apps' icons, built
/// once from "Config/SpreadUIConfig"; a tap opens that app's store page. It also opens by itself,
/// once, from the third counted play on.
/// </summary>
public sealed class MoreUIMgr : Component
{
    public const string ConfigPath = "Config/SpreadUIConfig";
    public const string SpriteFolder = "Sprite/";
    public const string ShownKey = "IsShowMoreGameUI";
    public const float OpenY = 20f;
    public const float ClosedY = 1200f;
    public const float SlideSeconds = 0.5f;
    public const int EntriesPerRow = 4;
    public const float RowHeight = 250f;

    public SceneObject? _goTarget;
    public SceneObject? _container;
    public string _goPre = MoreUIMgrTemplate.EntryTemplate;
    public UI_More? _uiMore;
    public UiButton? _btnNewShow;
    public UiButton? _btnClose;
    public SceneObject? _goMask;
    public SkeletalAnimation? _bgBone;
    public List<SpreadUINode>? _spreadUIList;

    /// <summary>Above this the grid scrolls instead of growing out of its panel.</summary>
    public float maxGridHeight = 3 * RowHeight;

    private Tween? slide;

    /// <summary>Rows of four for <paramref name="entries"/> entries, the last one possibly short.</summary>
    public static float GridHeight(int entries) => RowHeight * ((entries + EntriesPerRow - 1) / EntriesPerRow);

    protected override void OnCreate()
    {
        _btnNewShow?.OnClick.Add(_ => Open());
        _btnClose?.OnClick.Add(_ => Close());
        if (_bgBone is not null)
        {
            _bgBone.Completed += OnBackgroundCompleted;
        }
        if (StoredSettings.GetInt(SavedKeys.GamePlayTimes, 0) > 2 && StoredSettings.GetInt(ShownKey, 0) == 0)
        {
            Open();
            StoredSettings.SetInt(ShownKey, 1);
        }
    }

    public void Open()
    {
        AudioManager.Instance.PlayEffect("Level2Button");
        _goMask?.SetActive(true);
        SlideTo(OpenY, BuildGrid);
    }

    public void Close()
    {
        AudioManager.Instance.PlayEffect("Level2Button");
        _goMask?.SetActive(false);
        SlideTo(ClosedY, null);
    }

    /// <summary>Every entry whose name is the tapped object's opens its store page (names may repeat).</summary>
    public void OnClickItem(SceneObject item)
    {
        foreach (var node in Entries())
        {
            if (node.Name == item.Name)
            {
                Log.Write("name=====" + node.Name);
                Log.Write("packageName=====" + node.Packname);
                _uiMore?.GoToApp(node.Packname);
            }
        }
    }

    private void SlideTo(float y, Action? done)
    {
        if (_goTarget is null)
        {
            return;
        }
        slide?.Kill();
        // Real time: the home screen may have stopped game time for another panel.
        slide = _goTarget.Transform.LocalMoveY(y, SlideSeconds).InRealTime();
        if (done is not null)
        {
            slide.OnComplete(done);
        }
    }

    private void BuildGrid()
    {
        if (_container is null || _container.Transform.Children.Count > 0)
        {
            return;
        }
        var entries = Entries();
        foreach (var node in entries)
        {
            AddEntry(node);
        }
        _bgBone?.Play(MoreUIMgrTemplate.StartClip, false);
        if (_container.GetComponent<UiRect>() is { } grid)
        {
            grid.Size = new Vector2(grid.Size.X, MathF.Min(GridHeight(entries.Count), maxGridHeight));
        }
    }

    private void AddEntry(SpreadUINode node)
    {
        var entry = Templates.Instantiate(_goPre, parent: _container!.Transform);
        entry.Transform.LocalScale = Vector3.One;
        entry.Name = node.Name;
        if (entry.GetComponent<UiImage>() is { } icon)
        {
            icon.SpriteName = SpriteFolder + node.Sprite;
        }
        EventTriggerListener.Get(entry).onClick = OnClickItem;
    }

    private List<SpreadUINode> Entries() => _spreadUIList ??= SpreadUIEntries.Load(ConfigPath);

    private void OnBackgroundCompleted(string clip)
    {
        if (clip == MoreUIMgrTemplate.StartClip)
        {
            _bgBone!.Play(MoreUIMgrTemplate.IdleClip);
        }
    }
}
