/*
 * Checks the popup that announces a new place on the map: it ignores clicks for its first second,
 * then one click starts its leaving animation and a single callback follows.
 */
namespace Tarnwick.Tests.Game.UI.Map;

public class NewMapPointTests
{
    [Fact]
    public void The_new_place_waits_a_second_for_a_click_then_leaves_and_answers_once()
    {
        using var s = new ScreenHost();
        var popup = new UINewMapPointController(s.game);
        int closed = 0;
        popup.Show("The Heron Hotel", () => closed++);
        s.Frames(20);
        Assert.Equal("The Heron Hotel", popup.view!.pointText!.text);
        s.ClickAt(new(640, 360));
        Assert.Equal(0, closed); // too early: the gate opens after a second
        s.Seconds(1);
        // The second click must neither restart the leaving nor answer again. The callback falls
        // between 1.1 and 1.3 seconds after them.
        s.ClickAt(new(640, 360));
        s.ClickAt(new(640, 360));
        s.Seconds(1.1f);
        Assert.Equal(0, closed);
        s.Seconds(0.2f);
        Assert.Equal(1, closed);
        Assert.Null(s.Find(UINewMapPointTemplate.Name));
        Assert.Equal(["UINewMapPointEnter", "UINewMapPointJump", "UINewMapPointGet"], s.game.sounds);
    }
}
