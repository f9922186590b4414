namespace SweetStreet.Desktop.Tests;

public sealed class PointerEdgesTests
{
    [Fact]
    public void Mouse_edges_pass_through_including_a_click_inside_one_frame()
    {
        var edges = new PointerEdges();

        Assert.Equal((true, true, false), edges.Update(true, true, false, false));
        Assert.Equal((true, false, false), edges.Update(true, false, false, false));
        Assert.Equal((false, false, true), edges.Update(false, false, true, false));
        Assert.Equal((false, true, true), edges.Update(false, true, true, false));
    }

    [Fact]
    public void A_touch_goes_down_once_and_up_once()
    {
        var edges = new PointerEdges();

        Assert.Equal((true, true, false), edges.Update(false, false, false, true));
        Assert.Equal((true, false, false), edges.Update(false, false, false, true));
        Assert.Equal((false, false, true), edges.Update(false, false, false, false));
        Assert.Equal((false, false, false), edges.Update(false, false, false, false));
    }
}
