/*
 * Registers the panel art generator and pairs each panel's name with its build method. The methods
 * are passed as delegates, not called, so Install itself builds no panel.
 */
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>Registers the home panels as templates for the home screen to copy in, and their art.</summary>
public sealed class PanelsModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(PanelArt.Generate);
        Templates.Register(SettingsPanels.Setting, SettingsPanels.BuildSetting);
        Templates.Register(SettingsPanels.Config, SettingsPanels.BuildConfig);
        Templates.Register(InfoPanels.Info, InfoPanels.BuildInfo);
        Templates.Register(InfoPanels.LikeUs, InfoPanels.BuildLikeUs);
        Templates.Register(InfoPanels.Contact, InfoPanels.BuildContact);
        // The info panel's about button asks for its template by this same constant, so a missing
        // entry here would leave it nothing to copy in.
        Templates.Register(AboutPanel.Name, AboutPanel.Build);
        Templates.Register(MoreLinksPanel.Name, MoreLinksPanel.Build);
        Templates.Register(RadarChartPanel.Name, RadarChartPanel.Build);
        Templates.Register(FoldOutMenu.Name, FoldOutMenu.Build);
    }
}
