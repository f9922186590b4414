/*
 * Copies the saved coin count into a label on creation; later changes show only when Init is
 * called again.
 */
using System.Globalization;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Ladder;

/// <summary>Shows the saved coin count.</summary>
public sealed class TestAGoldLabel : Component
{
    public UiText? TextGold;

    protected override void OnCreate() => Init();

    public void Init() => TextGold?.Text = GameData2.GetCoins().ToString(CultureInfo.InvariantCulture);
}
