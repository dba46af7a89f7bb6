namespace Tarnwick.Engine;

/// <summary>An asynchronous scene load or unload: wait on it, or be called when it is done.</summary>
public sealed class SceneLoad : IWait
{
    internal SceneLoad(string sceneName) => this.sceneName = sceneName;

    public string sceneName { get; }
    public bool isDone { get; private set; }
    public bool failed { get; private set; }
    public Scene? scene { get; internal set; }
    public bool KeepWaiting => !isDone;

    public event Action<SceneLoad>? completed;

    internal void Finish(bool ok)
    {
        isDone = true;
        failed = !ok;
        completed?.Invoke(this);
    }
}
