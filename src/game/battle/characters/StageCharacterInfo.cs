namespace Tarnwick;

/// <summary>One unit as a snapshot keeps it, for undo and for continuing a stage later. Keys of none are -1.</summary>
public sealed class StageCharacterInfo
{
    public int characterKey;
    public string charDataKey = "";
    public int hp;
    public bool isActive;
    public bool isDead;
    public bool isDoneAct;
    public bool flipX;
    public bool isEscaped;
    public bool isUnderAttacked;
    public string tileKey = "";
    public int bindTargetCharKey = -1;
    public int aiTraceCharKey = -1;
    public int aiHuntCharKey = -1;
    public int killedByCharKey = -1;
}
