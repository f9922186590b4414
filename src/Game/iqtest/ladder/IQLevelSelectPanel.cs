/*
 * Opens the level hub on the page holding the current level and handles its buttons. OnCreate
 * places the panels, then moves in the shared ones and one page; the arrows go through TurnTo,
 * which swaps pages and repaints the dots. The ways out, which are the current level, home and
 * shop, first pass Leave, so one tap wins and later ones do nothing. The scene change itself is
 * left to PanelAnimator or to the button's UIP_Level.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.UI;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Panels;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Ladder;

/// <summary>
/// The hub's screen: its panels slide in on the page of the current level, the level buttons
/// start, refuse or shrug, the arrows page, and home or the shop are one tap away. It leaves once.
/// </summary>
public sealed class IQLevelSelectPanel : Component
{
    /// <summary>Levels on each page: 1 to 5, then 6 to 9.</summary>
    public const int LevelsPerPage = 5;

    public PanelMotion? Banner;
    public PanelMotion? Title;
    public PanelMotion? Buttons;
    public PanelMotion[] Pages = [];
    public UiImage[] PageDots = [];
    public string DotOnSprite = "";
    public string DotOffSprite = "";

    /// <summary>
    /// Set by the first successful Leave and not cleared here; it also stops page turns while the
    /// next scene is on its way.
    /// </summary>
    private bool leaving;

    public int CurrentPage { get; private set; }

    public bool IsLeaving => leaving;

    /// <summary>The page that shows level <paramref name="level"/> (0-based).</summary>
    public static int PageOf(int level) => (level - 1) / LevelsPerPage;

    protected override void OnCreate()
    {
        // These settings are static, so they are set again here instead of relying on what an
        // earlier screen left.
        PanelAnimator.Speed = 1f;
        PanelAnimator.AutoAnimate = true;
        // Level 5 gives (5 - 1) / 5 = 0 and level 6 gives 1. With two pages, level 11 would give 2
        // and is clamped to 1. The inner Max keeps the upper bound at 0 when there are no pages,
        // as Clamp throws if it is below the lower one.
        CurrentPage = Math.Clamp(PageOf(GameData2.GetIQIndex()), 0, Math.Max(0, Pages.Length - 1));
        for (var i = 0; i < Pages.Length; i++)
        {
            Pages[i].Place(false);
        }
        foreach (var panel in new[] { Banner, Title, Buttons })
        {
            panel?.Place(false);
            panel?.MoveIn();
        }
        if (Pages.Length > 0)
        {
            Pages[CurrentPage].MoveIn();
        }
        PaintDots();
    }

    /// <summary>
    /// The button supplies the place for the burst and the way to its UIP_Level, but the scene
    /// opened there depends on the saved current level, not on this button.
    /// </summary>
    public void Button_CurrentLevel(UiButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (!Leave())
        {
            return;
        }
        UISoundController.Play();
        UIParticleController.Burst(button, GameRandom.Shared.Next(2) == 0 ? UIParticleController.Kind.PlayStars : UIParticleController.Kind.PlayConfetti);
        PanelAnimator.MoveAllOut();
        button.Owner.GetComponentInParent<UIP_Level>()?.GoToNext();
    }

    public void Button_ClearedLevel() => UISoundController.No();

    public void Button_LockedLevel() => UISoundController.Disable();

    public void Button_Home()
    {
        if (Leave())
        {
            UISoundController.Back();
            PanelAnimator.LoadSceneAfter(this, ShellScenes.Home, 1.5f);
        }
    }

    public void Button_Shop()
    {
        if (Leave())
        {
            UISoundController.Click();
            PanelAnimator.LoadSceneAfter(this, IQScenes.Shop, 1.5f);
        }
    }

    public void Button_PreviousPage() => TurnTo(CurrentPage - 1);

    public void Button_NextPage() => TurnTo(CurrentPage + 1);

    private void TurnTo(int page)
    {
        // With no pages, any number is either below zero or past the end, so Pages[CurrentPage] is
        // not reached.
        if (leaving || page < 0 || page >= Pages.Length || page == CurrentPage)
        {
            return;
        }
        UISoundController.Click();
        var forward = page > CurrentPage;
        // Offsets are set before the moves that use them. Going from page 0 to 1, the old page
        // leaves towards x = -1920 and the new one comes from +1920; going back mirrors this.
        Pages[CurrentPage].OutOffset = new System.Numerics.Vector2(forward ? -1920f : 1920f, 0f);
        Pages[CurrentPage].MoveOut();
        Pages[page].OutOffset = new System.Numerics.Vector2(forward ? 1920f : -1920f, 0f);
        Pages[page].MoveIn();
        CurrentPage = page;
        PaintDots();
    }

    private void PaintDots()
    {
        for (var i = 0; i < PageDots.Length; i++)
        {
            PageDots[i].SpriteName = i == CurrentPage ? DotOnSprite : DotOffSprite;
        }
    }

    /// <summary>
    /// Returns true to the first caller alone, so test it before any sound or scene load.
    /// </summary>
    private bool Leave()
    {
        if (leaving)
        {
            return false;
        }
        leaving = true;
        return true;
    }
}
