using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A character who joins the party when the stage is won, if still alive by then.</summary>
public sealed class MapRewardCharacterAlive : Component
{
    public string rewardKey = "";

    public void OnValidate()
    {
        if (!Enum.TryParse<CharacterDataKey>(rewardKey, out _))
            Log.Error($"[CharacterAliveReward] Fail rewardKey: {rewardKey}, Target: {name}");
    }

    public bool IsGot() => GetComponent<CharacterBase>() is { isInit: true, isDead: false };
}
