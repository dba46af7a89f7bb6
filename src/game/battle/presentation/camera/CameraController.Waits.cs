using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The routines with which stories, lessons and screens wait for the player's next click.</summary>
public sealed partial class CameraController
{
    public bool WaitNextInput() => host.Input.GetMouseButtonUp(MouseButton.Left);

    /// <summary>Ends two frame ends after the button is let go, so whoever resumes does not see that click again.</summary>
    public IEnumerator WaitNextInputRoutine()
    {
        while (!WaitNextInput()) yield return null;
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
    }

    /// <summary>A wait that one click cuts short, together with every later one until the flag is cleared.</summary>
    public IEnumerator WaitCanSkipWaittingClick(float waitTime)
    {
        while (waitTime > 0 && !isSkipWaitClick)
        {
            if (WaitNextInput()) isSkipWaitClick = true;
            waitTime -= host.Time.deltaTime;
            yield return null;
        }
        yield return WaitForEndOfFrame.Instance;
    }

    public void ResetCanSkipWaittingClick() => isSkipWaitClick = false;
}
