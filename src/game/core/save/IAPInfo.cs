using System.Text.Json.Serialization;

namespace Tarnwick;

/// <summary>
/// The coin purse and the free undo uses left. The counters may fall below 0, since every undo lowers them; a use
/// is free only while its counter is above 0.
/// </summary>
public sealed class IAPInfo
{
    public int freeUndoLastRoundCnt = 1;
    public int freeUndoThisRoundCnt = 1;
    public int coinCount;

    [JsonPropertyOrder(100)] public bool hasFreeUndoLastRound => freeUndoLastRoundCnt > 0;
    [JsonPropertyOrder(101)] public bool hasFreeUndoThisRound => freeUndoThisRoundCnt > 0;

    public void AddCoin(int n) => coinCount += n;
    public void SubCoin(int n) => coinCount -= n;

    public void ResetUndoFreeCount()
    {
        freeUndoLastRoundCnt = 1;
        freeUndoThisRoundCnt = 1;
    }
}
