using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine;

/// <summary>
/// A windowless host for the motion tests: a fixed seed and clock, and a log that fails the test on any error it
/// was not told to expect.
/// </summary>
public sealed class MotionHost : IDisposable
{
    readonly int thread = Environment.CurrentManagedThreadId;
    readonly List<string> errors = [];
    int expectedErrors;

    public MotionHost(ulong seed = 7)
    {
        Host = new GameHost(new NullPlatform(), seed, new FixedClock(new DateTime(2024, 1, 1, 12, 0, 0, DateTimeKind.Utc)));
        Log.Written += Capture;
    }

    public GameHost Host { get; }
    public EngineTime Time => Host.Time;

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Steps whole frames covering <paramref name="seconds"/> of logic time.</summary>
    public void StepSeconds(float seconds) => Host.Step((int)MathF.Round(seconds / EngineTime.FrameSeconds));

    public SceneObject Make(string name, Vector2 at = default)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        return o;
    }

    public void ExpectErrors(int count) => expectedErrors += count;

    void Capture(LogLevel level, string message)
    {
        if (level == LogLevel.Error && Environment.CurrentManagedThreadId == thread) errors.Add(message);
    }

    public void Dispose()
    {
        Log.Written -= Capture;
        Assert.True(errors.Count == expectedErrors,
            $"Expected {expectedErrors} logged errors, got {errors.Count}:\n{string.Join("\n", errors)}");
    }

    sealed class NullPlatform : IPlatform
    {
        public IPreferenceStore Preferences => throw new NotSupportedException();
        public IDataFolder Data => throw new NotSupportedException();
        public IFontService Fonts => throw new NotSupportedException();
        public IDisplay Display => throw new NotSupportedException();
        public string SystemLanguage => "en-US";
        public bool IsDevelopmentBuild => true;
        public void OpenUrl(string url) { }
    }
}
