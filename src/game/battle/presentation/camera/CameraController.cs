using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The one camera of the run. The player's virtual camera follows an invisible follower that drag, keys and the
/// screen edge steer, kept inside the stage's camera range; two event cameras, used in turn, frame story shots so
/// the rig blends from one to the next; a noise on the player camera shakes it.
/// </summary>
public sealed partial class CameraController : Component, IStoryCamera
{
    public const float camZ = -1;

    public Camera? cam;
    public VirtualCamera? playerVCM;
    public Transform? camFollower;
    public VirtualCamera? eventVCM1, eventVCM2;
    public bool vcmSwitch;
    public CustomCameraConfiner? playerCamConfiner;
    public CameraNoise? playerNoise;
    public Vector2 touchSpeed = new(17.8f, 10f), keySpeed = new(0.15f, 0.15f), borderSpeed = new(0.12f, 0.12f);
    public Vector2 borderRateMax = new(0.98f, 0.98f);
    public Vector2 borderRateMin;
    public bool borderCtrlActive = true;
    public bool campBloomActive;
    public Vector2 originTouchPos;
    public bool isSkipWaitClick;
    public bool resetOriginTouchPos = true;
    public Routine? camShakeProcess;

    protected override void Awake()
    {
        cam ??= Camera.Main(host);
        if (playerVCM != null)
        {
            playerCamConfiner ??= playerVCM.GetComponent<CustomCameraConfiner>();
            playerNoise ??= playerVCM.GetComponent<CameraNoise>();
        }
        borderRateMin = Vector2.One - borderRateMax;
    }

    public CameraController Init(IConfinerShape? mapRangeCollider)
    {
        if (playerCamConfiner != null)
        {
            playerCamConfiner.InvalidateCache();
            playerCamConfiner.boundingShape = mapRangeCollider;
        }
        var options = MainController.instance?.saveManager.optionInfo;
        if (options != null) (borderCtrlActive, campBloomActive) = (options.borderCtrlActive, options.campBloomActive);
        return this;
    }

    /// <summary>The camera range of a stage's tiles or of the camp: the shape on that object.</summary>
    public CameraController Init(SceneObject? mapRange) => Init(mapRange?.GetComponent<IConfinerShape>());

    public Camera? GetCamera() => cam;
    public VirtualCamera? GetPlayerVCM() => playerVCM;

    public void EnableVCM() => SetOn(playerVCM, true);
    public void DisableVCM() => SetOn(playerVCM, false);

    public void DisableEventVCMs()
    {
        SetOn(eventVCM1, false);
        SetOn(eventVCM2, false);
    }

    static void SetOn(VirtualCamera? vcm, bool on)
    {
        if (vcm != null) vcm.enabled = on;
    }

    public bool isPlayerVCMOn => playerVCM is { enabled: true };

    public void SetVCMPostion(float x, float y)
    {
        DisableVCM();
        SetVCMFollowerPos(x, y);
        EnableVCM();
    }

    public void SetVCMFollowerPos(float x, float y)
    {
        if (camFollower != null) camFollower.position = new Vector2(x, y);
    }

    public Vector2 GetVCMFollowerPos() => camFollower?.position ?? Vector2.Zero;

    public void ResetCameraPosition(float x, float y)
    {
        if (isPlayerVCMOn)
        {
            Log.Warning("[CamCtrl] ResetCameraPosition Fail, VCM is still enable");
            return;
        }
        if (cam != null) cam.transform.position = new Vector2(x, y);
    }

    /// <summary>Alternates between the two event cameras, so each new shot blends from the last.</summary>
    public VirtualCamera? UseEventVCM(Vector2 position, float orthographicSize)
    {
        vcmSwitch = !vcmSwitch;
        var vcm = vcmSwitch ? eventVCM1 : eventVCM2;
        if (vcm == null) return null;
        vcm.transform.position = position;
        vcm.orthographicSize = orthographicSize;
        vcm.enabled = true;
        return vcm;
    }

    public void ResetOriginTouchPos() => resetOriginTouchPos = true;

    public void PlayCamShake(float duration)
    {
        StopRoutine(camShakeProcess);
        camShakeProcess = StartRoutine(CamShake(duration));
    }

    System.Collections.IEnumerator CamShake(float duration)
    {
        Noise(0.15f, 20);
        yield return new WaitForSeconds(duration);
        Noise(0, 0);
        camShakeProcess = null;
    }

    public void Noise(float amplitudeGain, float frequencyGain)
    {
        if (playerNoise == null) return;
        (playerNoise.amplitudeGain, playerNoise.frequencyGain) = (amplitudeGain, frequencyGain);
    }

    public void SetKeySeed(float value) => keySpeed = new Vector2(value, value);
}
