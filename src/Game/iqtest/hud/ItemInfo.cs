namespace SweetStreet.Game.IQTest.Hud;

/// <summary>One hint-item slot of a HUD: whether it is enabled, and its cool-down.</summary>
public sealed class ItemInfo
{
    /// <summary>Above 0 the slot fills its cool-down and can become pressable.</summary>
    public int m_ItemCount;

    public float m_CoolDownTime;

    public float m_RequiredCoolDownTime = 1f;

    public bool IsEnabled => m_ItemCount > 0;

    public bool IsReady => IsEnabled && m_CoolDownTime >= m_RequiredCoolDownTime;

    /// <summary>0..1 of the cool-down done (0 for a slot that is not enabled).</summary>
    public float Fill => IsEnabled && m_RequiredCoolDownTime > 0f ? Math.Clamp(m_CoolDownTime / m_RequiredCoolDownTime, 0f, 1f) : IsEnabled ? 1f : 0f;

    /// <summary>Fills the cool-down by <paramref name="seconds"/>; true in the step it becomes full.</summary>
    public bool CoolDown(float seconds)
    {
        if (!IsEnabled || m_CoolDownTime >= m_RequiredCoolDownTime)
        {
            return false;
        }
        m_CoolDownTime += seconds;
        if (m_CoolDownTime < m_RequiredCoolDownTime)
        {
            return false;
        }
        m_CoolDownTime = m_RequiredCoolDownTime;
        return true;
    }

    /// <summary>Starts the cool-down again (after a use or a refused press).</summary>
    public void Restart() => m_CoolDownTime = 0f;
}
