namespace SweetStreet.Game.Shell.Saving;

/// <summary>Shows <see cref="SavingNotice"/> in every run that cannot save.</summary>
public sealed class SavingNoticeModule : IGameModule
{
    public void Install() => SavingNotice.Watch();
}
