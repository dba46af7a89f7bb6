using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Leo is with the party and the chemist's on Bridge Street is behind them: he knows about Aggie.</summary>
public sealed class IfLeoKnowAggieDie : Condition
{
    protected override bool EvaluateCondition()
    {
        if (StoryGame.Save is not { } save)
        {
            Log.Error("[IfLeoKnowAggieDie] ERROR, no find SaveManger");
            return false;
        }
        return save.playerInfo.IsLeoKnowAggieDie();
    }
}

/// <summary>The survivor is in the party and carries stress or has lost hope.</summary>
public sealed class IfMindSad : Condition
{
    public CharacterDataKey survivorCharKey;

    protected override bool EvaluateCondition()
    {
        if (StoryGame.Save is not { } save)
        {
            Log.Error("[IfHasSuvivor] ERROR, no find SaveManger");
            return false;
        }
        return save.playerInfo.GetCharacterInfo(survivorCharKey) is { isSad: true };
    }

    public override string GetSummary() => CharacterDataController.GetCharacterNameForm(survivorCharKey) + " is Sad";
}

/// <summary>Every one of the survivors named is in the party and alive; naming none holds.</summary>
public sealed class IfSurvive : Condition
{
    public List<CharacterDataKey> survivorCharKeys = [];

    protected override bool EvaluateCondition()
    {
        if (StoryGame.Save is not { } save)
        {
            Log.Error("[IfHasSuvivor] ERROR, no find SaveManger");
            return false;
        }
        return save.playerInfo.IsSurvive(survivorCharKeys);
    }

    public override string GetSummary() =>
        string.Concat(survivorCharKeys.Select(k => CharacterDataController.GetCharacterNameForm(k) + ","));
}

/// <summary>One of the heroes named joined the party and died on the way; one who never joined has not died.
/// The ending names the dead with it.</summary>
public sealed class IfDied : Condition
{
    public List<CharacterDataKey> deadCharKeys = [];

    protected override bool EvaluateCondition()
    {
        if (StoryGame.Save is not { } save)
        {
            Log.Error("[IfDied] ERROR, no find SaveManger");
            return false;
        }
        return save.playerInfo.IsAnyDead(deadCharKeys);
    }

    public override string GetSummary() =>
        string.Concat(deadCharKeys.Select(k => CharacterDataController.GetCharacterNameForm(k) + ",")) + " died";
}
