using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Desktop;

public sealed partial class WindowlessHost
{
    /// <summary>Presses and releases the left button on the centre of the active object of that name.</summary>
    public void Click(string objectName, int framesAfter = 1) => ClickAt(CentreOf(objectName), framesAfter);

    public void ClickAt(float x, float y, int framesAfter = 1) => ClickAt(new Vector2(x, y), framesAfter);

    public void ClickAt(Vector2 at, int framesAfter = 1, MouseButton button = MouseButton.Left)
    {
        Host.Input.Enqueue(InputEvent.Move(at));
        Host.Input.Enqueue(InputEvent.Press(at, button));
        Step();
        Host.Input.Enqueue(InputEvent.Release(at, button));
        Step(Math.Max(1, framesAfter));
    }

    /// <summary>Presses at one point, moves to the other over some frames, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, MouseButton button = MouseButton.Left)
    {
        Host.Input.Enqueue(InputEvent.Move(from));
        Host.Input.Enqueue(InputEvent.Press(from, button));
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Host.Input.Enqueue(InputEvent.Move(Vector2.Lerp(from, to, (float)i / frames)));
            Step();
        }
        Host.Input.Enqueue(InputEvent.Release(to, button));
        Step();
    }

    public void Press(Key key, int framesAfter = 1)
    {
        Host.Input.Enqueue(InputEvent.Down(key));
        Step();
        Host.Input.Enqueue(InputEvent.Up(key));
        Step(Math.Max(1, framesAfter));
    }

    /// <summary>The active object of that name that can say where it is on screen.</summary>
    public SceneObject FindClickable(string objectName)
    {
        foreach (var target in Host.FindAll<IHasScreenRect>())
            if (target is Component c && c.sceneObject.name == objectName && c.sceneObject.activeInHierarchy)
                return c.sceneObject;
        throw new InvalidOperationException($"No active object called '{objectName}' is on screen");
    }

    public Vector2 CentreOf(string objectName)
    {
        var target = FindClickable(objectName);
        var rect = target.GetComponents<IHasScreenRect>().Select(r => r.GetScreenRect()).FirstOrDefault(r => r != null);
        return rect?.center ?? throw new InvalidOperationException($"'{objectName}' is not on screen now");
    }
}
