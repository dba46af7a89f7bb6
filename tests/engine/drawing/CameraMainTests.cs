/*
 * Checks that Camera.Main gives the right camera straight after a change of tag, enabled flag or
 * active parent, with no step in between, while destruction is looked at after one step. An
 * enabled camera with the main tag wins; without one the answer here is Low, whose depth is 1
 * against 5.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Drawing;

public class CameraMainTests
{
    [Fact]
    public void The_main_camera_follows_cameras_enabled_disabled_retagged_and_destroyed()
    {
        var host = TestPlatform.Host();
        Assert.Null(Camera.Main(host));
        var low = new SceneObject("Low").AddComponent<Camera>();
        var high = new SceneObject("High").AddComponent<Camera>();
        (low.depth, high.depth) = (1, 5);
        Assert.Same(low, Camera.Main(host));

        high.sceneObject.tag = Camera.MainTag;
        Assert.Same(high, Camera.Main(host));
        high.enabled = false;
        Assert.Same(low, Camera.Main(host));
        high.enabled = true;
        Assert.Same(high, Camera.Main(host));

        // A camera under an inactive parent is not enabled, and comes back with its parent.
        var rig = new SceneObject("Rig");
        high.transform.SetParent(rig.transform, false);
        rig.SetActive(false);
        Assert.Same(low, Camera.Main(host));
        rig.SetActive(true);
        Assert.Same(high, Camera.Main(host));

        // High goes with the rig as its child, so Low is main again.
        rig.Destroy();
        host.Step();
        Assert.Same(low, Camera.Main(host));
        low.sceneObject.Destroy();
        host.Step();
        Assert.Null(Camera.Main(host));
    }
}
