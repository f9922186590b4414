/*
 * Checks that HeadlessHost.Click reaches real UiButton components through their OnClick events,
 * and that it passes over a matching button under an inactive parent. The clicks list records the
 * names in the order the events arrive.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.UI;

namespace SweetStreet.Platform.Tests.Hosting;

public sealed class UiClickTests : EngineTest
{
    private readonly List<string> clicks = [];

    [Fact]
    public void Click_presses_the_first_active_ui_button_that_matches_through_the_ui_events()
    {
        SceneManager.Register("Menu", () =>
        {
            var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
            var hidden = new SceneObject("Hidden", canvas.Transform);
            // Matches "Shop*" and comes first, but its parent is switched off below, so the click
            // has to go on to ShopButtonOpen.
            AddButton("ShopButton", hidden, new Vector2(0, 0));
            hidden.SetActive(false);
            AddButton("ShopButtonOpen", canvas.Owner, new Vector2(-500, 300));
            AddButton("PlayButton", canvas.Owner, new Vector2(400, -200));
        });
        using var host = new HeadlessHost("Menu");
        host.Click("Shop*");
        host.Click("Play*");
        Assert.Equal(["ShopButtonOpen", "PlayButton"], clicks);
    }

    private void AddButton(string name, SceneObject parent, Vector2 position)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        obj.AddComponent<UiRect>().Size = new Vector2(200, 100);
        obj.AddComponent<UiImage>();
        // Records the name the event delivers, so the test sees which button was pressed.
        obj.AddComponent<UiButton>().OnClick.Add(b => clicks.Add(b.Name));
    }
}
