/*
 * Moves the juice stage from fruit to water to blending by answering two notifications, the second
 * posted by KettleWater after its pour. The centre calls handlers by name, so each public method
 * must keep the name its notification string carries.
 */
using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>Brings the kettle once the fruit is in, and switches the blend button and meter on after the water.</summary>
public sealed class JuicePourManager : Component
{
    public string KettleName = "KettleWater";
    public string BlenderButtonName = "BlenderButton";
    public string UI_BlenderPercentageName = "UI_BlenderPercentage";

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, CupFruit.CreateWaterName);
        NotificationCenter.DefaultCenter.AddObserver(this, KettleWater.EnableButtonName);
    }

    public void JuicePourManager_CreateWater()
    {
        var kettle = Templates.TryInstantiate(KettleName);
        // PourableContainer tracks the finger by object name, so this name is also the one the
        // drag uses.
        kettle?.Name = KettleName;
    }

    public void JuicePourManager_EnableButton()
    {
        SceneObject.Find(BlenderButtonName)?.GetComponent<BlenderBlending>()?.Enabled = true;
        var meter = SceneObject.Find(UI_BlenderPercentageName);
        // The canvas may sit on an inactive child, hence includeInactive; a missing meter is
        // skipped quietly.
        meter?.GetComponentInChildren<Canvas>(includeInactive: true)?.Enabled = true;
    }
}
