using System.Text.Json.Serialization;

namespace Tarnwick;

/// <summary>One hero of the current game, kept after death with <see cref="isDie"/> set.</summary>
public sealed class GameCharacterInfo
{
    public bool isDie;
    /// <summary>Health carried between stages; negative means the hero starts its next stage at full health.</summary>
    public int hp = -1;
    public bool isHungry;
    public int stress;
    public bool isHopeless;

    [JsonPropertyOrder(100)]
    public bool isSad => isHopeless || stress > 0;

    public void ResetHp(int hpMax)
    {
        if (!isDie && hp < 0) hp = hpMax;
    }
}

/// <summary>One stage the player has found.</summary>
public sealed class GameStageInfo
{
    public bool isNew = true;
    public GameStageType stageType = GameStageType.Found;
    public bool isNoUnderAttacked;
}
