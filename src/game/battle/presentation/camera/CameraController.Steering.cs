using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class CameraController
{
    Vector2 PointerViewport() =>
        cam != null ? cam.ScreenToViewportPoint(host.Input.mousePosition) : Vector2.Zero;

    /// <summary>One frame of steering: drag, else keys, else the screen edge; then a pull back into range.</summary>
    public void UpdatePlayerCamCtrl()
    {
        if (!isPlayerVCMOn || playerVCM == null)
        {
            originTouchPos = PointerViewport();
            return;
        }
        if (resetOriginTouchPos)
        {
            resetOriginTouchPos = false;
            originTouchPos = PointerViewport();
        }
        var d = playerCamConfiner?.GetPreviousDisplacement(playerVCM) ?? Vector2.Zero;
        if (!TouchCtrl(d) && !KeyCtrl(d)) BorderCtrl(d);
        // A tenth of the last correction each frame draws the follower back inside the range.
        MoveFollower(Vector2.Lerp(d, Vector2.Zero, 0.9f));
    }

    bool TouchCtrl(Vector2 d)
    {
        var input = host.Input;
        if (input.GetMouseButtonDown(MouseButton.Left))
        {
            originTouchPos = PointerViewport();
            return true;
        }
        if (!input.GetMouseButton(MouseButton.Left)) return false;
        var v = PointerViewport();
        Step(-(v - originTouchPos), touchSpeed, d);
        originTouchPos = v;
        return true;
    }

    bool KeyCtrl(Vector2 d)
    {
        var input = host.Input;
        float x = input.GetKey(Key.A) || input.GetKey(Key.Left) ? -1 : input.GetKey(Key.D) || input.GetKey(Key.Right) ? 1 : 0;
        float y = input.GetKey(Key.W) || input.GetKey(Key.Up) ? 1 : input.GetKey(Key.S) || input.GetKey(Key.Down) ? -1 : 0;
        if (x == 0 && y == 0) return false;
        Step(new Vector2(x, y), keySpeed, d);
        return true;
    }

    void BorderCtrl(Vector2 d)
    {
        if (!borderCtrlActive) return;
        var v = PointerViewport();
        // A finger lifted leaves the pointer where it was: that is no request to scroll.
        if (v == originTouchPos) return;
        float x = v.X >= borderRateMax.X ? 1 : v.X <= borderRateMin.X ? -1 : 0;
        float y = v.Y >= borderRateMax.Y ? 1 : v.Y <= borderRateMin.Y ? -1 : 0;
        Step(new Vector2(x, y), borderSpeed, d);
    }

    /// <summary>Steps are per frame; none pushes further against a side the confiner is correcting.</summary>
    void Step(Vector2 input, Vector2 speed, Vector2 d) =>
        MoveFollower(new Vector2(Axis(input.X, speed.X, d.X), Axis(input.Y, speed.Y, d.Y)));

    static float Axis(float input, float speed, float correction) =>
        (input < 0 && correction > 0) || (input > 0 && correction < 0) ? 0 : input * speed;

    void MoveFollower(Vector2 by)
    {
        if (camFollower != null) camFollower.position += by;
    }
}
