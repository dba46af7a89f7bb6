namespace Tarnwick;

/// <summary>
/// The undo snapshots of the running stage. The snapshot record belongs to the stage, so these only store whatever
/// record type it hands over; a missing or unreadable one loads as null, which the stage treats as no snapshot.
/// </summary>
public sealed partial class SaveManager
{
    public const string ACTION_PROGRESS_KEY = "ActionProgress";
    public const string ROUND_PROGRESS_KEY = "RoundProgress";
    public const string LAST_ROUND_PROGRESS_KEY = "LastRoundProgress";
    public const int LAST_ROUND_PROGRESS_MAX = 3;

    public void SaveActionProgress<T>(T info) where T : class => Helper.SaveFile(info, ACTION_PROGRESS_KEY);
    public T? LoadActionProgress<T>() where T : class => Helper.LoadFile<T>(ACTION_PROGRESS_KEY);

    public void SaveRoundProgress<T>(T info) where T : class => Helper.SaveFile(info, ROUND_PROGRESS_KEY);
    public T? LoadRoundProgress<T>() where T : class => Helper.LoadFile<T>(ROUND_PROGRESS_KEY);

    public int GetLastRoundIndex(int round) => round % LAST_ROUND_PROGRESS_MAX;

    public void SaveLastRoundProgress<T>(T info, int round) where T : class =>
        Helper.SaveFile(info, LAST_ROUND_PROGRESS_KEY + GetLastRoundIndex(round));

    public T? LoadLastRoundProgress<T>(int round) where T : class =>
        round <= 0 ? null : Helper.LoadFile<T>(LAST_ROUND_PROGRESS_KEY + GetLastRoundIndex(round));

    public void DeleteLastRoundProgress(int round) => Helper.DeleteFile(LAST_ROUND_PROGRESS_KEY + GetLastRoundIndex(round));

    public void DeleteAllStageProgress()
    {
        Helper.DeleteFile(ACTION_PROGRESS_KEY);
        Helper.DeleteFile(ROUND_PROGRESS_KEY);
        for (int round = 0; round < LAST_ROUND_PROGRESS_MAX; round++) DeleteLastRoundProgress(round);
    }
}
