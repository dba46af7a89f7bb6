using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;
using ZarnUtil;

namespace Tarnwick.Tests.Game.UI;

/// <summary>
/// The screens on a windowless host, driven by clicks on named objects and by keys. Any error logged during a test
/// fails it, unless the test says it expects one.
/// </summary>
sealed class ScreenHost : IDisposable
{
    sealed class Ticker : Component
    {
        public HotkeyInvoker? invoker;
        protected internal override void Update() => invoker?.TickFrame();
    }

    /// <summary>
    /// Every key shows as its own name, in German with a "DE:" before it, and the slot questions have a place for
    /// the slot number.
    /// </summary>
    sealed class KeysAsText : ILocalizable
    {
        public string? GetLocalicationString(string localKey, string language)
        {
            var text = localKey.StartsWith("UI_Noti_Confirm", StringComparison.Ordinal) ? localKey + " {0}" : localKey;
            return language == "DE" ? "DE:" + text : text;
        }
    }

    public readonly GameHost host;
    public readonly ScreenPlatform platform = new();
    public readonly Canvas canvas;
    public readonly FakeGame game;
    public readonly LocalizationController localization;
    public readonly List<string> errors = [];
    public bool expectErrors { get; set; }
    readonly int thread = Environment.CurrentManagedThreadId;

    public ScreenHost(Action<ScreenPlatform>? setup = null)
    {
        setup?.Invoke(platform);
        host = new GameHost(platform, 7, new FixedClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc)));
        host.Screen = new ScreenInfo(1280, 720, 1);
        Log.Written += OnLog;
        var main = new SceneObject("Main");
        localization = main.AddComponent<LocalizationController>();
        localization.database.supportLanguages = [new("EN", "English"), new("TW", "繁體中文"), new("DE", "Deutsch")];
        localization.database.databases = [new KeysAsText()];
        localization.Init();
        localization.SetLanguage("EN");
        var resolution = main.AddComponent<ResolutionHelper>();
        resolution.Init();
        canvas = UIBuild.Canvas("Canvas");
        game = new FakeGame(canvas, resolution);
        canvas.AddComponent<Ticker>().invoker = game.hotkeyInvoker;
        host.Step();
    }

    void OnLog(LogLevel level, string text)
    {
        if (level >= LogLevel.Error && Environment.CurrentManagedThreadId == thread) errors.Add(text);
    }

    public void Dispose()
    {
        Log.Written -= OnLog;
        if (!expectErrors) Assert.Empty(errors);
    }

    public void Frames(int n = 1)
    {
        for (int i = 0; i < n; i++) host.Step();
    }

    public void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60));

    /// <summary>The topmost active object of that name: later in the tree is drawn later, so on top.</summary>
    public SceneObject? Find(string name)
    {
        SceneObject? found = null;
        void Visit(Transform t)
        {
            if (!t.sceneObject.activeInHierarchy) return;
            if (t.sceneObject.name == name) found = t.sceneObject;
            foreach (var c in t.Children) Visit(c);
        }
        Visit(canvas.transform);
        return found;
    }

    public bool Shows(string name) => Find(name) != null;

    /// <summary>A press and a release on the centre of the named object, as a player would make them.</summary>
    public void Click(string name)
    {
        var target = Find(name) ?? throw new InvalidOperationException($"nothing named {name} is showing");
        Click(target.GetComponent<RectTransform>()!);
    }

    public void Click(Component target)
    {
        ClickAt(target.Rect().GetScreenRect()!.Value.center);
    }

    public void ClickAt(Vector2 at)
    {
        host.Input.Enqueue(InputEvent.Move(at));
        host.Input.Enqueue(InputEvent.Press(at));
        host.Input.Enqueue(InputEvent.Release(at));
        Frames(1);
    }

    /// <summary>A spot of the backdrop that no card covers.</summary>
    public void ClickBackdrop() => ClickAt(new Vector2(20, 700));

    public void Press(Key key)
    {
        host.Input.Enqueue(InputEvent.Down(key));
        Frames(1);
        host.Input.Enqueue(InputEvent.Up(key));
        Frames(1);
    }

    public string? TextOf(string name) => Find(name)?.GetComponentInChildren<Label>()?.text;
}
