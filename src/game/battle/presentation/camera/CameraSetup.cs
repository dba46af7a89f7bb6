/*
 * Wires the whole camera rig in one call and returns its controller, which the caller must keep.
 * The brain is reused when the camera already has one, so that camera is not given a second. The
 * player and event cameras hang under one root object, and the controller holds references to
 * them.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The camera rig of the first scene: a brain on the main camera, the player camera with its follower,
/// confiner and noise, and two event cameras that start switched off.</summary>
public static class CameraSetup
{
    public static CameraController Build(Camera camera, Transform? parent)
    {
        var brain = camera.GetComponent<CameraBrain>() ?? camera.sceneObject.AddComponent<CameraBrain>();
        brain.outputCamera = camera;
        brain.defaultBlend = new CameraBlend(Ease.InOutSine, 1f);
        var root = new SceneObject("CameraController", parent);
        // The root stays off until its fields are filled, so CameraController.Awake, which derives
        // its missing references from cam and playerVCM, finds both set.
        root.SetActive(false);
        var ctrl = root.AddComponent<CameraController>();
        ctrl.cam = camera;
        ctrl.camFollower = new SceneObject("CamFollower", root.transform).transform;
        var player = new SceneObject("PlayerVCM", root.transform);
        ctrl.playerVCM = player.AddComponent<VirtualCamera>();
        (ctrl.playerVCM.follow, ctrl.playerVCM.orthographicSize, ctrl.playerVCM.priority) =
            (ctrl.camFollower, ConstValue.ORIGIN_ORTHOGRAPHIC_SIZE, 10);
        ctrl.playerVCM.damping = new System.Numerics.Vector2(0.15f, 0.15f);
        ctrl.playerCamConfiner = player.AddComponent<CustomCameraConfiner>();
        ctrl.playerCamConfiner.damping = 0.2f;
        ctrl.playerNoise = player.AddComponent<CameraNoise>();
        ctrl.playerVCM.confiner = ctrl.playerCamConfiner;
        ctrl.playerVCM.noise = ctrl.playerNoise;
        ctrl.eventVCM1 = EventCamera(root, "EventVCM1");
        ctrl.eventVCM2 = EventCamera(root, "EventVCM2");
        root.SetActive(true);
        // Priority 20 outranks the player camera's 10, so an event camera left on would take the
        // view; UseEventVCM switches one on when needed.
        ctrl.DisableEventVCMs();
        return ctrl;
    }

    static VirtualCamera EventCamera(SceneObject root, string name)
    {
        var vcm = new SceneObject(name, root.transform).AddComponent<VirtualCamera>();
        (vcm.priority, vcm.orthographicSize) = (20, ConstValue.ZOOMIN_ORTHOGRAPHIC_SIZE);
        return vcm;
    }
}
