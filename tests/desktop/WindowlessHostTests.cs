/*
 * Runs whole games in a WindowlessHost and checks them through their log, their preference store
 * and their picture. Boot registers a scene with one Probe and a raycaster that finds it; the
 * host's Click, Drag and Press then travel through the engine's input to the Probe, which writes
 * what it received to the log. Disposing a host is itself a check, because it throws when an error
 * was logged that the test had not announced.
 */
using System.Numerics;
using Tarnwick.Desktop;
using Tarnwick.Engine;
using Tarnwick.Tests.TestSupport;

namespace Tarnwick.Tests.Desktop;

/// <summary>SDL is not safe to call from several threads at once, so its tests take turns.</summary>
[Collection("SDL")]
public class WindowlessHostTests
{
    /// <summary>Counts launches in the store, and logs what the pointer and keys do to it.</summary>
    sealed class Probe : Component, IHasScreenRect, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        protected override void Start()
        {
            // An empty store gives null, which counts as 0, so the first launch stores 1 and one
            // after a restart on the same store stores 2.
            var launches = int.Parse(host.Platform.Preferences.GetString("launches") ?? "0") + 1;
            host.Platform.Preferences.SetString("launches", launches.ToString());
            Log.Info($"launch {launches}");
        }

        protected internal override void Update()
        {
            if (host.Input.GetKeyDown(Key.Space)) Log.Info("space");
            if (host.Input.GetKeyDown(Key.E)) Log.Error("something broke");
        }

        /// <summary>
        /// Click aims at the middle of this rectangle, hence the (125, 125) in the test.
        /// ProbeRaycaster must cover the same area, or the click would miss.
        /// </summary>
        public ScreenRect? GetScreenRect() => new ScreenRect(100, 100, 50, 50);
        public void OnPointerClick(PointerEventData e) => Log.Info($"clicked at {e.position}");
        public void OnBeginDrag(PointerEventData e) => Log.Info("drag began");
        /// <summary>
        /// Required by IDragHandler; the tests look only at where a drag begins and ends.
        /// </summary>
        public void OnDrag(PointerEventData e) { }
        public void OnEndDrag(PointerEventData e) => Log.Info($"drag ended at {e.position}");
    }

    sealed class ProbeRaycaster(SceneObject target) : IPointerRaycaster
    {
        public int Priority => 0;
        public SceneObject? Raycast(Vector2 at) => new ScreenRect(100, 100, 50, 50).Contains(at) ? target : null;
    }

    static void Boot(GameHost host)
    {
        host.Scenes.Register("Probe", _ =>
        {
            var probe = new SceneObject("Probe");
            probe.AddComponent<Probe>();
            // Added inside the scene's builder because the raycaster needs the probe that was just
            // made.
            host.Pointer.AddRaycaster(new ProbeRaycaster(probe));
        });
        host.Scenes.LoadSceneNow("Probe");
    }

    [Fact]
    public void Clicks_drags_and_keys_reach_the_game()
    {
        using var game = new WindowlessHost(Boot);
        game.Step();
        game.Click("Probe");
        // Starts on the probe and ends far outside it; the probe that began the drag must still be
        // told of its end.
        game.Drag(new(110, 110), new(300, 300));
        game.Press(Key.Space);

        Assert.True(game.Log.Contains("clicked at <125, 125>"));
        Assert.True(game.Log.Contains("drag began"));
        Assert.True(game.Log.Contains("drag ended at <300, 300>"));
        // The drag also pressed on the probe, so a count of one shows that it was not taken for a
        // click as well.
        Assert.Equal(1, game.Log.Lines.Count(l => l.Message.StartsWith("clicked")));
        Assert.True(game.Log.Contains("space"));
        Assert.Throws<InvalidOperationException>(() => game.Click("Nobody"));
    }

    [Fact]
    public void Restart_keeps_the_store_on_disk()
    {
        // Declared before the game, so it is disposed after it and the folder outlives the store's
        // user.
        using var temp = new TempFolder();
        using var game = new WindowlessHost(Boot, new FilePreferenceStore(temp.Path));
        game.Step();
        game.Restart();
        game.Step();

        Assert.Equal("2", game.Store.GetString("launches"));
        Assert.True(game.Log.Contains("launch 2"));
    }

    [Fact]
    public void A_logged_error_fails_unless_it_was_expected()
    {
        // No using here: Dispose is the call under test and is expected to throw.
        var game = new WindowlessHost(Boot);
        game.Step();
        game.Press(Key.E);
        Assert.Throws<UnexpectedLogErrorException>(game.Dispose);

        // The check is the using itself: the test passes if Dispose stays quiet at the end of the
        // method.
        using var expecting = new WindowlessHost(Boot);
        expecting.ExpectError("something broke");
        expecting.Step();
        expecting.Press(Key.E);
    }

    [Fact]
    public void The_demo_answers_clicks_and_draws_its_frame()
    {
        using var game = new WindowlessHost(DemoScene.Boot, width: 640, height: 360);
        game.Step();
        game.Click("DemoButton");
        // The second click proves that the button still works after the first, and the log line
        // carries the count.
        game.Click("DemoButton");
        Assert.True(game.Log.Contains("Demo button clicked (2)"));

        var picture = game.Picture();
        Assert.True(picture.Distinct().Count() > 100, "the frame is more than a few flat colours");
        using var temp = new TempFolder();
        game.Screenshot(temp.File("demo.png"));
        Assert.True(new FileInfo(temp.File("demo.png")).Length > 1000);
    }
}
