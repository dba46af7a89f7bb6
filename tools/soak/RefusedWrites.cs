/*
 * Tries two ways of refusing writes, a locked folder and a full small disk, and gathers what the
 * game did wrong in an Outcome for each. Run first puts a record at a stage while the folder still
 * takes writes, then makes it refuse them, saves once through the slot screen and lets the
 * careless player go on. One store on that folder serves all these steps, so the later ones start
 * from the record laid down first. The folder is made writable or unmounted again before it is
 * deleted, even when a step throws.
 */
using System.Diagnostics;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools.Soak;

/// <summary>
/// A data folder that takes no more writes, read-only or full: the game must still start, go on from its records
/// and be played, the log must say why each save failed, and a slot save that failed must not be shown as saved.
/// </summary>
public static class RefusedWrites
{
    /// <summary>
    /// Run compares against these exact strings: "read-only" leads to Lock and Unlock, "full" to
    /// Mount and Fill.
    /// </summary>
    public static readonly string[] Modes = ["read-only", "full"];
    /// <summary>What a refused save logs; nothing else may be logged as an error.</summary>
    public static readonly string[] SaveErrors = ["SaveFile ERROR", "DeleteFile ERROR", "the unreadable text could not be kept", "[UISave] Save"];

    public sealed class Outcome
    {
        public string how = "";
        /// <summary>
        /// The log message that names slot 3's record as not written; it stays null when the run
        /// ends before the save is confirmed.
        /// </summary>
        public string? why;
        public readonly List<string> faults = [];
    }

    /// <summary>
    /// A mode that could not be set up adds no fault, so it counts as passed, and only the printed
    /// "how" tells that it was skipped.
    /// </summary>
    public static bool Report(ulong seed, long frames = 2_000)
    {
        var ok = true;
        foreach (var mode in Modes)
        {
            var outcome = Run(mode, seed, frames);
            Console.WriteLine($"   {mode} ({outcome.how}): the log said \"{outcome.why}\"");
            foreach (var fault in outcome.faults) Console.WriteLine("   " + fault);
            ok &= outcome.faults.Count == 0;
        }
        return ok;
    }

    public static Outcome Run(string mode, ulong seed, long frames)
    {
        var outcome = new Outcome();
        // A fresh GUID keeps runs apart, so none meets another's records or locked folder.
        var folder = Path.Combine(Path.GetTempPath(), "tarnwick-refused-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var mounted = false;
        try
        {
            // The mount has to come before the store and the first record, since mounting over a
            // folder hides whatever was already in it.
            if (mode == "full") mounted = Mount(folder);
            var store = new FilePreferenceStore(folder);
            // Lays down the record that Start later goes on from. This must happen before the
            // folder is locked or filled, as no new record could be written afterwards.
            using (var first = new WindowlessHost(store: store))
            {
                first.Host.MakeCurrent();
                GameEntry.Boot(first.Host);
                first.Step();
                CarelessPlayer.StandAt(MainController.instance!.saveManager, "Stage_Leo");
            }
            outcome.how = mode == "read-only" ? Lock(folder) : mounted ? Fill(folder) : "no small disk could be mounted: skipped";
            // Without the small disk nothing would refuse the writes, so the checks below would
            // prove nothing; the finally block still removes the folder.
            if (mode == "full" && !mounted) return outcome;

            SaveIntoSlot(store, outcome);
            // The player gets the same list of messages, because its own saves are refused too and
            // those errors are the expected outcome here.
            var player = new CarelessPlayer(seed, store, SaveErrors);
            if (!player.Play(frames, startAt: null)) outcome.faults.Add("the careless player: " + player.Fault);
        }
        finally
        {
            // Undoing comes before deleting: files in a locked folder cannot be removed, and a
            // folder that is still a mount point cannot be deleted.
            if (mode == "read-only") Unlock(folder);
            if (mounted) Run("umount", folder);
            Directory.Delete(folder, recursive: true);
        }
        return outcome;
    }

    /// <summary>Goes on into the saved stage, then saves into slot 3 from the slot screen as a player does.</summary>
    static void SaveIntoSlot(FilePreferenceStore store, Outcome outcome)
    {
        using var host = new WindowlessHost(store: store);
        foreach (var expected in SaveErrors) host.ExpectError(expected);
        host.Host.MakeCurrent();
        GameEntry.Boot(host.Host);
        var main = MainController.instance!;
        if (!host.Host.StepUntil(() => Clickable(host, "Start"), 600))
        {
            outcome.faults.Add("the title menu did not come up");
            return;
        }
        host.Step(60);
        host.Click("Start", 30);
        // A fader that does not exist yet compares as not equal to 0, so the wait covers both the
        // stage and a finished fade, for up to 60 * 20 = 1200 steps.
        if (!host.Host.StepUntil(() => main.stageManager?.currentStage != null && main.screenFader?.alpha == 0, 60 * 20))
        {
            outcome.faults.Add("Start did not go on into the saved stage");
            return;
        }
        // Taken before the click, with the slot's stage name below, so that a change in either
        // afterwards shows the failed save being presented as done.
        var lastSave = main.saveManager.optionInfo.lastSaveIndex;
        var slots = (UISaveGameController)main.uiRootCtrl!.uiSaveGaemCtrl!;
        slots.ShowSaveGame(null);
        host.Step(60);
        var item = slots.view!.items[3];
        var before = item.stageName?.text;
        host.ClickAt(item.rootBtn!.sceneObject.GetComponent<RectTransform>()!.GetScreenRect()!.Value.center, 20);
        if (!host.Host.StepUntil(() => Clickable(host, "Confirm"), 120))
        {
            outcome.faults.Add($"the slot asked nothing: slot button interactable {item.rootBtn.button?.IsInteractable()}");
            return;
        }
        host.Click("Confirm", 60);
        // The message must hold the quoted key of slot 3's record, so a complaint about another
        // record does not count as the reason.
        outcome.why = host.Log.Lines.FirstOrDefault(l => l.Message.Contains($"'{SaveManager.PLAYERINFO_KEY}3' could not be written", StringComparison.Ordinal)).Message;
        if (outcome.why == null) outcome.faults.Add("nothing in the log says why the save failed");
        if (store.HasKey(SaveManager.PLAYERINFO_KEY + 3)) outcome.faults.Add("slot 3 was written after all");
        if (item.stageName?.text != before || main.saveManager.optionInfo.lastSaveIndex != lastSave)
            outcome.faults.Add("the slot screen shows the failed save as saved");
        if (!host.Log.Contains("[UISave] Save PlayerInfo Fail")) outcome.faults.Add("the slot screen did not hear that the save failed");
        // Pooled views are passed over, since one waiting for reuse is not a message on the
        // screen.
        if (!host.Host.FindAll<UINotificationView>().Any(v => !v.isPooled && v.sceneObject.activeInHierarchy))
            outcome.faults.Add("the player was not told that the save failed");
        if (host.Log.UnexpectedErrors.FirstOrDefault() is { Message: { } error }) outcome.faults.Add("logged " + error);
    }

    static bool Clickable(WindowlessHost host, string name)
    {
        // The pattern matches any value, so the answer is true whenever CentreOf returns and false
        // when it throws InvalidOperationException.
        try { return host.CentreOf(name) is var _; }
        catch (InvalidOperationException) { return false; }
    }

    /// <summary>The super-user ignores permission bits, so the folder is made immutable for it instead.</summary>
    static string Lock(string folder)
    {
        if (IsSuperUser())
        {
            Run("chattr", "+i", folder);
            return "immutable folder";
        }
        // Read and execute still let the game list the folder and open its records, while
        // creating, renaming or deleting files there needs the missing write bit.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        return "folder without write permission";
    }

    static void Unlock(string folder)
    {
        if (IsSuperUser()) Run("chattr", "-i", folder);
        else if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>A disk of 64 KiB of memory in the folder's place, where the super-user may mount one.</summary>
    static bool Mount(string folder) => OperatingSystem.IsLinux() && IsSuperUser() && Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", folder);

    /// <summary>Fills the small disk to its last byte.</summary>
    static string Fill(string folder)
    {
        try
        {
            // The file stays behind after it is closed, and so keeps the disk full until it is
            // unmounted. The endless loop ends only by the IOException of a write that no longer
            // fits, after at most 16 blocks of 4096 bytes on 64 KiB.
            using var filler = File.OpenWrite(Path.Combine(folder, "filler"));
            var block = new byte[4096];
            while (true) filler.Write(block);
        }
        catch (IOException) { }
        return "64 KiB disk filled";
    }

    /// <summary>
    /// Runs a system tool to its end and answers whether it exited with 0; calls with only string
    /// arguments land here rather than in the overload that runs a mode.
    /// </summary>
    static bool Run(string program, params string[] args)
    {
        using var p = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true })!;
        p.WaitForExit();
        return p.ExitCode == 0;
    }

    /// <summary>
    /// Decides between permission bits and the immutable flag, and whether a mount is tried at all.
    /// </summary>
    static bool IsSuperUser() => !OperatingSystem.IsWindows() && Environment.UserName == "root";
}
