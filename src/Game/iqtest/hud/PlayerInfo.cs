namespace SweetStreet.Game.IQTest.Hud;

/// <summary>The gameplay HUD's two hint slots: the time potion and the answer.</summary>
public sealed class PlayerInfo
{
    public ItemInfo m_Item0 = new();

    public ItemInfo m_Item1 = new();
}
