using System.Diagnostics;
using Tarnwick.Engine;

namespace Tarnwick.Tools.Soak;

public enum RunStage { Starting, Title, Playing }

/// <summary>
/// One start of the program in the virtual display, played with xdotool until it is killed. What the program
/// reached is read from its log, whose new lines since the start are its own.
/// </summary>
sealed class WindowRun
{
    /// <summary>The title's first button (Continue, or New game for a new player) and the difficulty's OK, on a 1280 by 720 window.</summary>
    const int FirstButtonX = 260, FirstButtonY = 254, OptionsX = 260, OptionsY = 334, DifficultyOkX = 640, DifficultyOkY = 566;
    const int Width = 1280, Height = 720;
    static readonly string[] Keys = ["q", "e", "f", "Escape", "Escape", "Return", "space", "Tab"];
    /// <summary>Long enough for a start, or for a stage to load, on a busy machine.</summary>
    const int StartBudgetMs = 30_000, GoOnBudgetMs = 20_000;

    readonly string program, display, home, log;
    readonly Chance dice;
    readonly long logStart;
    Process? game;
    Stopwatch clock = new();
    int killAt;

    public WindowRun(string program, string display, string home, string log, Chance dice)
    {
        this.program = program;
        this.display = display;
        this.home = home;
        this.log = log;
        this.dice = dice;
        logStart = File.Exists(log) ? new FileInfo(log).Length : 0;
    }

    public DateTime Started { get; private set; }
    public bool ShownTitle { get; private set; }
    /// <summary>When the title showed in the log, from the start (the log is written out once a second).</summary>
    public int TitleMs { get; private set; }
    /// <summary>The stage or camp that Continue led into, when the run got that far.</summary>
    public string? WentOn { get; private set; }
    public string? Fault { get; private set; }

    /// <summary>Starts the program, plays it, and kills it <paramref name="killAfterMs"/> after its start.</summary>
    public RunStage Play(int killAfterMs)
    {
        killAt = killAfterMs;
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = home,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["XDG_DATA_HOME"] = home;
        Started = DateTime.UtcNow;
        game = Process.Start(start)!;
        // The system's libraries talk on both; what the game has to say is in its log.
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        clock = Stopwatch.StartNew();
        try { Drive(); }
        catch (KillTime) { }
        finally
        {
            if (!game.HasExited) game.Kill();
            game.WaitForExit();
            game.Dispose();
        }
        // Errors the program logged while it was alive: records a kill left must not give any.
        var errors = NewLog().Split('\n').Where(l => l.Contains(" [ERR] ", StringComparison.Ordinal)).ToList();
        if (errors.Count > 0) Fault ??= "the program logged errors: " + string.Join(" | ", errors.Take(3));
        return ShownTitle ? (WentOn != null ? RunStage.Playing : RunStage.Title) : RunStage.Starting;
    }

    sealed class KillTime : Exception;

    /// <summary>Waits, but never past the moment of the kill.</summary>
    void Wait(int ms)
    {
        var left = killAt - (int)clock.ElapsedMilliseconds;
        if (left <= ms)
        {
            if (left > 0) Thread.Sleep(left);
            throw new KillTime();
        }
        Thread.Sleep(ms);
        if (game!.HasExited)
        {
            Fault ??= $"the program ended by itself (exit {game.ExitCode})";
            throw new KillTime();
        }
    }

    string NewLog()
    {
        try
        {
            using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (stream.Length <= logStart) return "";
            stream.Seek(logStart, SeekOrigin.Begin);
            return new StreamReader(stream).ReadToEnd();
        }
        catch (FileNotFoundException) { return ""; }
        catch (DirectoryNotFoundException) { return ""; }
    }

    /// <summary>Waits until the log holds the text, failing the run when it has not within the budget.</summary>
    bool WaitForLog(string text, int budgetMs, string what)
    {
        var until = clock.ElapsedMilliseconds + budgetMs;
        while (clock.ElapsedMilliseconds < until)
        {
            if (NewLog().Contains(text, StringComparison.Ordinal)) return true;
            Wait(100);
        }
        Fault ??= what;
        return false;
    }

    void Drive()
    {
        if (!WaitForLog("[MainCtrl] ShowMainMenu", StartBudgetMs, $"the title did not come up within {StartBudgetMs / 1000} s")) return;
        ShownTitle = true;
        TitleMs = (int)clock.ElapsedMilliseconds;
        // The title fades in before it takes clicks.
        Wait(dice.Range(600, 1200));
        if (dice.Chances(0.4f))
        {
            Click(OptionsX, OptionsY);
            Wait(dice.Range(300, 700));
            for (var n = dice.Range(1, 5); n > 0; n--)
            {
                Click(dice.Range(300, 980), dice.Range(150, 600));
                Wait(dice.Range(100, 400));
            }
            Key("Escape");
            Wait(dice.Range(300, 700));
        }
        Click(FirstButtonX, FirstButtonY);
        Wait(800);
        // A new player is asked the difficulty first.
        if (!NewLog().Contains("[StageManager] LoadStage: ", StringComparison.Ordinal)) Click(DifficultyOkX, DifficultyOkY);
        if (!WaitForLog("[StageManager] LoadStage: ", GoOnBudgetMs, "Continue did not lead into a stage or the camp")) return;
        var loaded = NewLog();
        var at = loaded.IndexOf("[StageManager] LoadStage: ", StringComparison.Ordinal) + "[StageManager] LoadStage: ".Length;
        WentOn = loaded[at..].Split('\n')[0].Trim();
        // Then the careless player: clicks anywhere, the game's keys, until the kill.
        while (true)
        {
            if (dice.Chances(0.7f)) Click(dice.Range(0, Width), dice.Range(0, Height));
            else Key(dice.Pick(Keys));
            Wait(dice.Range(80, 400));
        }
    }

    void Click(int x, int y) => Xdotool("mousemove", x.ToString(), y.ToString(), "click", "1");

    void Key(string key) => Xdotool("key", key);

    void Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool", args) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
    }
}
