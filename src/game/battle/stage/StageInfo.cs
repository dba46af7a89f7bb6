using System.Numerics;

namespace Tarnwick;

/// <summary>
/// A running stage written down: for undo, and for going on with it later. Every unit of every camp is kept, camps
/// in round order and units in camp order. A snapshot is never changed once made.
/// </summary>
public sealed class StageInfo
{
    public string stageKey = "";
    public int round;
    public int survivorCnt;
    public string currentBGM = "";
    public Vector3 currentCamPos;
    public HashSet<string> hasMapRewardBases = [];
    public HashSet<string> gotMapRewardBases = [];
    public Dictionary<string, string[]?> gotEventKeys = [];
    public List<StageCharacterInfo> characterInfos = [];
}
